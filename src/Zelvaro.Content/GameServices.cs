/*
 * Prepares what a scene with the hero relies on. Add first sets which physics layers meet, then
 * fills one "Services" object with the configuration, the vehicle and gun templates, saving,
 * pooling and the pick-up factories, and returns it. The layer rules go to the physics of
 * World.Current and not to the scene passed in, so the right world must be current when Add is
 * called.
 */
using App;
using App.Cameras;
using App.PickUps;
using App.SaveSystem;
using Zelvaro.Content.Characters;
using Zelvaro.Content.Guns;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content;

/// <summary>The services that every scene with the hero in it needs.</summary>
public static class GameServices
{
    public static GameConfigAsset Config { get; } = new(GameTitle.Pemblo, killMoneyPercentage: 80, minKillMoney: 25, maxKillMoney: 120);

    /// <summary>Returns their object, for a scene to add its own to.</summary>
    public static SceneObject Add(Scene scene)
    {
        SeparateLayers(World.Current.Physics);
        SceneObject services = scene.Add("Services");
        services.Add(new ConfigContainer { gameConfig = Config });
        services.Add(new TemplatesContainer
        {
            vehicleTemplates = Vehicles.Fleet.Asset,
            gunTemplates = new() { weaponLauncherTemplates = [.. Arsenal.All.Select(gun => gun.Template)], collectableGunLoadTemplates = PickUps.GunLoads },
        });
        services.Add<SaveEntities>();
        services.Add<WhoIsInitializer>();
        services.Add<SmartPooler>();
        services.Add<AccelerationJoystick>();
        services.Add(new CollectableMoneyFactory { moneyTemplate = PickUps.Money });
        services.Add(new HealBoxFactory { healBoxTemplate = PickUps.HealBox });
        services.Add<CollectableGunLoadFactory>();
        return services;
    }

    /// <summary>
    /// Projectiles and debris each get a list of the layers they meet, and Canopy gets an empty
    /// one. A new layer that bullets should hit has to be added to the Projectile list here.
    /// </summary>
    private static void SeparateLayers(PhysicsWorld physics)
    {
        physics.SetLayersMet(Layers.Projectile, LayerSet.Of(Layers.Default, Layers.Impact, Layers.Player, Layers.Enemy, Layers.Climbable));
        physics.SetLayersMet(Layers.Debris, LayerSet.Of(Layers.Default, Layers.Climbable));
        physics.SetLayersMeet(Layers.Sensor, Layers.Climbable, false);
        physics.SetLayersMet(Layers.Canopy, LayerSet.None);
    }
}
