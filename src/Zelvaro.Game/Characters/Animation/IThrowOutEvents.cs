namespace App.Characters.Animation;

/// <summary>What the clips that pull someone out of or off a vehicle tell the one who pulls.</summary>
public interface IThrowOutEvents
{
    /// <summary>The heave: the driver leaves the seat.</summary>
    void OnThrowOutDriver();
}
