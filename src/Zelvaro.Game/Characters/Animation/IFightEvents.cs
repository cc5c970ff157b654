namespace App.Characters.Animation;

/// <summary>What a character's fighting clips tell it.</summary>
public interface IFightEvents
{
    /// <summary>The fist lands.</summary>
    void OnPunch();

    /// <summary>The foot lands.</summary>
    void OnKick();

    /// <summary>The kick is over.</summary>
    void OffKick();
}
