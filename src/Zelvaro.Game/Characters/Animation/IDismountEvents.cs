namespace App.Characters.Animation;

/// <summary>What the clips for getting off a motorbike or bicycle tell the rider.</summary>
public interface IDismountEvents
{
    /// <summary>The rider leaves the saddle.</summary>
    void OnGetOffBike();
}
