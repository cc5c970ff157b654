using App;
using App.Enemies;
using App.Vehicles.Helicopter;
using App.Weapons;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Air;

/// <summary>At three stars the gunship comes, fires bursts and rockets at the hero, and goes down under the hero's minigun.</summary>
public sealed class Gunship : CityScenario
{
    protected override void Play()
    {
        OpenCity();
        // Under the crossing of the nearest gunship circuit, where the gunship comes over twice a lap.
        SplineCircuit circuit = Scene.FindAll<SplineCircuit>().MinBy(holder => holder.Transform.Position.DistanceTo(Layout[PlaceKind.Start].Position))!;
        PlaceHero(new Pose(circuit.Transform.Position with { Y = Layout[PlaceKind.Start].Position.Y }, 0));

        // Arranged: a hero wanted at three stars, and tough enough to last out the attack.
        CrimeManager crime = Find<CrimeManager>();
        Health hero = Hero.GetBelow<Health>()!;
        hero.maxHealth = 1_000_000;
        hero.ResetHealth(1);
        Pass(0.1f, () => crime.SetCrime(crime.criminalityTresholds[2] + 1));
        Until(() => crime.StarCount >= 3, 2, "the hero is wanted at three stars");
        HelicopterAI? gunship = null;
        Until(() => (gunship = Near()) is not null, 10, "a gunship comes", () => crime.SetCrime(crime.criminalityTresholds[2] + 100));
        Step("the gunship comes");

        int shots = 0, rockets = 0, bursts = 0;
        float lastShot = -10;
        gunship!.midlleWeaponController.GetBelow<WeaponLauncher>()!.OnShot += () =>
        {
            bursts += World.Clock.Now - lastShot > 1.5f ? 1 : 0;
            (shots, lastShot) = (shots + 1, World.Clock.Now);
        };
        gunship.leftWeaponController.GetBelow<WeaponLauncher>()!.OnShot += () => rockets++;
        float health = hero.GetCurrentHealthNumeric();
        // The hero looks up at it from the pavement, until it has fired bursts and a rocket of its is in the air.
        MoverMissile? rocket = null;
        Until(() => bursts >= 2 && rockets > 0 && (rocket = Scene.FindAll<MoverMissile>().FirstOrDefault()) is not null, 150,
            "it fires bursts of its gun and a pair of rockets", () =>
        {
            crime.SetCrime(crime.criminalityTresholds[2] + 100);
            AimAt(gunship.Transform.Position);
        });
        Pass(0.7f, () => AimAt(gunship.Transform.Position));
        Step("a rocket on its way");
        Until(() => !rocket!.IsAlive(), 6, "the rocket goes off");
        Pass(1.5f);
        Step("its smoke hangs on");
        Check(Scene.FindAll<ParticleEmitter>().Any(smoke => smoke.Lingers && smoke.Count > 20), "the smoke of the rocket's way hangs in the air after the blast");
        Check(hero.GetCurrentHealthNumeric() < health, "the hero is hit");
        Step("under fire");

        GiveGun(GunType.Minigun, 500, 2000);
        Draw(GunType.Minigun);
        HelicopterCrashAnimation crash = gunship.Require<HelicopterCrashAnimation>();
        Vector3 last = gunship.Transform.Position;
        Hold(Key.MouseLeft);
        Until(() => crash.Running, 40, "the hero's minigun brings the gunship down", () =>
        {
            Vector3 now = gunship.Transform.Position, velocity = (now - last) / World.Clock.Delta;
            last = now;
            AimAt(now + Vector3.Up * 1.2f + velocity * (now.DistanceTo(HeroPosition) / 170));
        });
        Release(Key.MouseLeft);
        Step("hit");
        // The hero watches it fall.
        Until(() => !gunship.IsAlive(), 7, "it explodes", () => AimAt(gunship.Transform.Position));
        Check(Scene.FindAll<App.Vehicles.Fire.WreckDestroyer>().Count > 0, "its burnt remains lie in the town");
        Step("shot down");
    }

    private HelicopterAI? Near() => Scene.FindAll<HelicopterAI>().FirstOrDefault(ai => ai.Transform.Position.Flat.DistanceTo(HeroPosition.Flat) < 150);
}
