namespace App;

/// <summary>The layers that physics and cameras tell apart.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Zones, sensors and pick-ups: triggers that the crosshair, shots and the rope pass through.</summary>
    public const int Sensor = 2;
    public const int UI = 5;
    public const int Node = 8;

    /// <summary>Parts of a body that pass damage on to their owner.</summary>
    public const int Impact = 10;
    public const int Player = 11;
    public const int Enemy = 12;
    public const int Climbable = 13;

    /// <summary>Bullets and missiles in flight.</summary>
    public const int Projectile = 14;

    /// <summary>Spent shells and other litter, which touches only the ground and walls.</summary>
    public const int Debris = 15;

    /// <summary>Awnings and the like: nothing bumps into them, but the camera keeps out of them.</summary>
    public const int Canopy = 16;

    /// <summary>The flat map under the island and its icons, which only the map cameras see.</summary>
    public const int Map = 20;
}
