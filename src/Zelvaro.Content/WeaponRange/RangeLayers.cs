using App;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.WeaponRange;

/// <summary>The layers of the range, and which of them meet.</summary>
public static class RangeLayers
{
    public const int Ground = Layers.Default;
    public const int Sensor = Layers.Sensor;

    /// <summary>The weapon in hand, which only the weapon camera draws.</summary>
    public const int ViewModel = 9;
    public const int Player = Layers.Player;
    public const int Enemy = Layers.Enemy;
    public const int Projectile = Layers.Projectile;
    public const int Debris = Layers.Debris;

    /// <summary>The chainsaw's blade, which cuts what stands and lies in the yard but never its owner.</summary>
    public const int Blade = 16;

    /// <summary>What shots, swings and bombs hit.</summary>
    public static LayerSet Shootable => LayerSet.Of(Ground, Enemy, Projectile);

    /// <summary>What keeps the body from standing up, and what the troopers look through.</summary>
    public static LayerSet Solid => LayerSet.Of(Ground);

    public static void Separate(PhysicsWorld physics)
    {
        physics.SetLayersMet(ViewModel, LayerSet.None);
        physics.SetLayersMet(Projectile, LayerSet.Of(Ground, Enemy, Projectile));
        physics.SetLayersMet(Debris, LayerSet.Of(Ground, Debris));
        physics.SetLayersMet(Blade, LayerSet.Of(Ground, Enemy, Projectile));
        physics.SetLayersMet(Sensor, LayerSet.Of(Player));
        physics.SetLayersMeet(Player, Enemy, true);
    }
}
