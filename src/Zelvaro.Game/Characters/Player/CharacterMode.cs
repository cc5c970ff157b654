namespace App.Player;

/// <summary>What a character is doing.</summary>
public enum CharacterMode
{
    Default = 0,

    /// <summary>Doing nothing, with the player's controls switched off.</summary>
    Uncontrolled = 1,
    Fight = 2,
    Gun = 3,
    Car = 4,
    Bike = 5,
    Bicycle = 6,
    Gyroboard = 7,
    Helicopter = 8,
    Climb = 9,
    Rope = 10,
}
