/*
 * Plays three stories of a destroyed car in one city session, steering the hero through simulated
 * keys and mouse. Play opens the city, stops the traffic and hands out the guns before the first
 * story, and each story then spawns its own car near the shared Street pose. Burn has to see its
 * wreck cleared away before DestroyOutright spawns the next car on the same spot. DrivenCar
 * supplies the cars with a driver, and ShootUntil does the shooting that moves the first car from
 * one stage of damage to the next.
 */
using App;
using App.Player;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Vehicles.Fire;
using App.Weapons;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>
/// Cars under fire: one's driver gets out before it burns and goes up, leaving a wreck for a while; one hit by a rocket dies with its
/// driver; and one goes up while the hero is climbing into it.
/// </summary>
public sealed class Wreck : DrivingScenario
{
    /// <summary>
    /// Burn waits 0.4 + 2 + (45 - 6) = 41.4 seconds after the car goes up and expects the wreck to
    /// be there, then allows 8 more for it to go. The wreck's lifetime must fall inside that
    /// window.
    /// </summary>
    private const float WreckSeconds = 45;

    /// <summary>
    /// Cars and hero are placed relative to this pose, so moving it moves all three stories. The
    /// stray shot in the last one is offset along the world's axes instead, so turning this pose
    /// would not turn the shot.
    /// </summary>
    private static readonly Pose Street = new(new Vector3(RoadNetwork.Spacing / 2 + Road.LaneOffset, 0, -10));

    protected override void Play()
    {
        OpenCity();
        QuietTheStreets();
        GiveGun(GunType.Qk47, 30, 90);
        GiveGun(GunType.Rpg, 1, 0);
        Burn();
        DestroyOutright();
        GoUpWhileGettingIn();
    }

    private void Burn()
    {
        (VehicleComponents car, Health driver) = DrivenCar(Fleet.Saloon);
        VehicleExplosion fires = car.Require<VehicleExplosion>();
        PlaceHero(Street * new Pose(new Vector3(-4, 0, -14)));
        Draw(GunType.Qk47);
        Health health = car.Require<Health>();
        // Worked out anew at each call, so the aim follows the car if it rolls. Once the car is
        // gone it gives the default vector rather than reading the transform of a destroyed
        // object.
        Vector3 Aim() => car.IsAlive() ? car.Transform.Position + Vector3.Up * 0.8f : default;
        ShootUntil(() => health.GetCurrentHealth() < 0.9f, Aim, "the first shots hit the car");
        CarDriver getOut = driver.Require<CarDriver>();
        // Only aims and does not fire, so the hero adds no damage while the driver climbs out.
        Until(() => !getOut.Running(), 6, "the driver gets out", () => AimAt(Aim()));
        Step("the driver has got out");
        Check(car.driver is null && driver.Transform.Parent is null && !driver.Dead(), "the driver stands by the car");

        // Damage adds up on the same car: each ShootUntil stops firing at the next stage, so the
        // small fire, the big fire and the blast can be checked one by one.
        ShootUntil(() => fires.engineFire1!.Active, Aim, "the car catches fire");
        Pass(1.5f, () => AimAt(Aim()));
        Step("the small fire");
        // The small fire has burnt for 1.5 seconds without another shot by now, and must not have
        // grown into the big one in that time.
        Check(fires.engineFire1!.Active && !fires.engineFire2!.Active, "a small fire burns while the car is still fairly whole");
        ShootUntil(() => fires.engineFire2!.Active, Aim, "the fire grows");
        Pass(1.5f, () => AimAt(Aim()));
        Step("the big fire");
        Check(!fires.engineFire1!.Active && fires.engineFire2!.Active, "the big fire takes over");
        ShootUntil(() => !car.IsAlive(), Aim, "the car goes up");
        Pass(0.4f);
        Step("the blast");
        // Single throws unless exactly one wreck is in the scene, so no earlier story may leave
        // one behind.
        FireManager wreck = Scene.FindAll<FireManager>().Single(fire => fire.IsWreck());
        Check(wreck.IsInFire(), "the wreck burns");
        Pass(2);
        Step("the wreck");
        Pass(WreckSeconds - 6);
        Check(wreck.IsAlive(), "the wreck is still there after 40 s");
        Until(() => !wreck.IsAlive(), 8, "the wreck is cleared away");
    }

    private void DestroyOutright()
    {
        (VehicleComponents car, Health driver) = DrivenCar(Fleet.Hatchback);
        PlaceHero(Street * new Pose(new Vector3(-3, 0, -22)));
        Draw(GunType.Rpg);
        LookAt(car.Transform.Position + Vector3.Up * 0.6f);
        Tap(Key.MouseLeft);
        // The trigger was tapped once, so a single rocket has to do it.
        Until(() => !car.IsAlive(), 3, "a rocket destroys the car outright");
        Pass(0.3f);
        Step("destroyed outright");
        Check(driver.Dead() && driver.Transform.Parent is null, "its driver is thrown out dead");
    }

    private void GoUpWhileGettingIn()
    {
        Draw(GunType.Unknown);
        VehicleComponents car = Fleet.Estate.Spawn(Street * new Pose(new Vector3(0, 0, 6))).Require<VehicleComponents>();
        Health health = car.Require<Health>();
        // Leaves so little health that one pistol projectile is enough to finish the car.
        health.ResetHealth(0.02f);
        PlaceHero(Street * new Pose(new Vector3(-2.2f, 0, 5.4f), 90));
        Tap(Key.F);
        CarDriver getIn = Hero.Require<CarDriver>();
        // The shot must come while the hero is partway in, so this waits for the climbing
        // animation to pass 0.4 of its length.
        Until(() => Hero.Require<App.Characters.Animation.PlayerAnimatorHandler>().GetInCarState.Progress > 0.4f, 6, "the hero climbs in");
        Step("climbing into a burning car");

        // A stray shot from down the street.
        Arsenal.Pistol.Projectile.Spawn(new Pose(car.Transform.Position + new Vector3(0.3f, 1, 14), Quaternion.Facing(new Vector3(0, -0.4f, -14))));
        // The projectile starts 14 metres along the street and 1 metre up, and its direction drops
        // 0.4 over those 14, so it arrives about 0.6 metres above the car's position.
        Until(() => !car.IsAlive(), 2, "the car goes up with the hero half in it");
        Pass(0.5f);
        Step("thrown clear");
        Check(Hero.Parent is null && !getIn.Running() && Hero.Active, "the hero is out of the car and still in the game");
        RagdollHelper ragdoll = Hero.Require<RagdollHelper>();
        Until(() => !ragdoll.Ragdolled && !ragdoll.StandingUp, 12, "the hero gets up, or respawns");
        Vector3 from = HeroPosition;
        HoldFor(1, Key.W);
        // A hero who died in the blast passes too; only a living one has to walk.
        Check(HeroPosition.DistanceTo(from) > 1 || Hero.Require<Health>().Dead(), "the hero walks on");
    }

    /// <summary>Arranges streets without traffic, which would drive into the line of fire.</summary>
    private void QuietTheStreets()
    {
        // The spawner goes off first, so that it cannot replace the vehicles destroyed below.
        // Vehicles without an aiVehicle, or with another status, stay.
        Find<VehicleSpawner>().Enabled = false;
        foreach (VehicleComponents vehicle in Scene.FindAll<VehicleComponents>().Where(vehicle => vehicle.aiVehicle?.vehicleStatus == VehicleStatus.AI))
        {
            vehicle.Object.Destroy();
        }
    }

    /// <summary>A car in the street with a person at the wheel, as the traffic would leave one.</summary>
    private (VehicleComponents Car, Health Driver) DrivenCar(Template template)
    {
        VehicleComponents car = template.Spawn(Street).Require<VehicleComponents>();
        SceneObject person = Townsperson.Standing(Cast.Civilians[0]).Spawn(Street);
        // With this status the car counts as traffic, so calling QuietTheStreets after this would
        // destroy it.
        car.aiVehicle!.vehicleStatus = VehicleStatus.AI;
        person.Require<CarDriver>().RunDirectlySitting(car);
        Pass(0.5f);
        return (car, person.Require<Health>());
    }

    /// <summary>Short bursts at a point until something is so.</summary>
    private void ShootUntil(Func<bool> done, Func<Vector3> aim, string expectation)
    {
        // AimAt runs on each call, whether or not the trigger is down. The trigger is held for
        // four frames out of eight, and only while the aim is off by less than 2.
        Until(done, 8, expectation, () => SetKey(Key.MouseLeft, AimAt(aim()) < 2 && World.Clock.Frame % 8 < 4));
        Release(Key.MouseLeft);
    }
}
