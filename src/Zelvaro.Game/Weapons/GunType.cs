namespace App.Weapons;

/// <summary>The guns. Saves hold the names and the animator takes the numbers.</summary>
public enum GunType
{
    /// <summary>Bare hands.</summary>
    Unknown = 0,
    Pistol = 1,
    Cq16 = 2,
    Rpg = 3,
    Revolver = 4,
    Carbine = 5,
    Qk47 = 6,
    Minigun = 7,
    Shotgun = 8,
}
