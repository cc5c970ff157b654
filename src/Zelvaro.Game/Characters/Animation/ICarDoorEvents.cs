namespace App.Characters.Animation;

/// <summary>What a character's car clips tell it.</summary>
public interface ICarDoorEvents
{
    /// <summary>The latch opens.</summary>
    void OnOpenDoor();

    /// <summary>The door falls shut.</summary>
    void OnCloseDoor();
}
