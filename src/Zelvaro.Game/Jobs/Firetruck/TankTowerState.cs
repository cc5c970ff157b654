namespace App;

/// <summary>What the fire truck's turret follows.</summary>
public enum TankTowerState
{
    /// <summary>It stays as it is.</summary>
    Stay = 0,

    /// <summary>It turns back to where it was at the start.</summary>
    Home = 1,
    PlayerControl = 2,
    Target = 3,
}
