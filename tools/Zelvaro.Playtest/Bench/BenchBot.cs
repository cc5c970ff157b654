using System.Diagnostics;
using App;
using App.GUI;
using App.Player;
using App.SaveSystem;
using App.Vehicles;
using App.Weapons;
using Zelvaro.Content;
using Zelvaro.Engine.Input;
using Zelvaro.Playtest.Scenarios.Driving;

namespace Zelvaro.Playtest.Bench;

/// <summary>
/// The benchmark's fixed route at a given quality: a drive round the blocks about the square, then a gunfight at four stars, three
/// minutes in all, or a share of each part. It acts through the controls, as a player would.
/// </summary>
internal sealed class BenchBot(int quality, BenchMeter meter, float share) : DrivingScenario
{
    public const float DrivingSeconds = 100, FightingSeconds = 80;

    private const float DrivingKph = 55;
    private const float FourStarsCrime = 700;

    /// <summary>Junctions round a ring of blocks about the square, in driving order.</summary>
    private static readonly Vector3[] Route =
    [
        new(45, 0, 45), new(135, 0, 45), new(135, 0, -135), new(-135, 0, -135), new(-135, 0, 135), new(45, 0, 135),
    ];

    public double CityLoadSeconds { get; private set; }

    public double PreparationSeconds { get; private set; }

    public double RouteWallSeconds { get; private set; }

    public float RouteGameSeconds { get; private set; }

    public int Gen2Collections { get; private set; }

    protected override void Play()
    {
        World.Preferences.WriteInt("Quality", quality);
        SharedGui.ApplyQuality(quality);

        // The program starts this work at launch and once the menu shows, and it runs while the start-up screen and the menu are up.
        long preparing = Stopwatch.GetTimestamp();
        Preparation.Start().Wait();
        PreparationSeconds = Stopwatch.GetElapsedTime(preparing).TotalSeconds;
        long loadStart = Stopwatch.GetTimestamp();
        Open(SceneNames.City);
        // As the program does once a scene is up after the menu.
        GC.Collect();
        CityLoadSeconds = Stopwatch.GetElapsedTime(loadStart).TotalSeconds;
        Pass(0.5f);

        int gen2 = GC.CollectionCount(2);
        long start = Stopwatch.GetTimestamp();
        float gameStart = World.Clock.RealNow;
        meter.Recording = true;
        Drive();
        Fight();
        meter.Recording = false;
        RouteWallSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        RouteGameSeconds = World.Clock.RealNow - gameStart;
        Gen2Collections = GC.CollectionCount(2) - gen2;
    }

    private void Drive()
    {
        float end = World.Clock.RealNow + DrivingSeconds * share;
        VehicleComponents car = Scene.FindAll<VehicleComponents>()
            .Where(vehicle => vehicle.type == VehicleType.Car)
            .MinBy(vehicle => vehicle.Transform.Position.DistanceTo(HeroPosition))!;
        PlaceHero(new Pose(car.Transform.Pose * new Vector3(-3, 0, 0), car.Transform.Rotation));
        GetIn(car);
        for (int leg = 0; World.Clock.RealNow < end && car.IsAlive(); leg++)
        {
            Vector3 point = Route[leg % Route.Length];
            Reaches(() => (point - car.Transform.Position).Flat.Length() < 8 || World.Clock.RealNow >= end, 40, () => Steer(car, point, DrivingKph));
        }

        Release(Key.W, Key.A, Key.D, Key.S);
        if (car.IsAlive() && car.driver == Hero.Transform)
        {
            Hold(Key.S);
            Reaches(() => Kph(car) < 1, 8);
            Release(Key.S);
            Tap(Key.F);
            Reaches(() => HeroStands, 8);
        }
    }

    /// <summary>Wanted at four stars, with every gun, against whoever is about.</summary>
    private void Fight()
    {
        foreach (GunType type in PlayerSaveEntity.GunTypes)
        {
            GiveGun(type, ammo: 30, reserve: 999);
        }

        Find<CrimeManager>().SetCrime(FourStarsCrime);
        float end = World.Clock.RealNow + FightingSeconds * share;
        for (int burst = 0; World.Clock.RealNow < end; burst++)
        {
            if (burst % 4 == 0)
            {
                Tap(Key.Tab);
            }

            Health? target = Scene.FindAll<RagdollHelper>()
                .Where(body => body.Object.Tag != Tags.Player && body.Get<Health>() is { } health && !health.Dead())
                .MinBy(body => body.Transform.Position.DistanceTo(HeroPosition))?.Get<Health>();
            Vector3 aim = target?.Transform.Position + Vector3.Up * 1.1f ?? HeroPosition + Hero.Transform.Forward * 20;
            Reaches(() => World.Clock.RealNow >= end, 1.5f, () =>
            {
                AimAt(target.IsAlive() ? target!.Transform.Position + Vector3.Up * 1.1f : aim);
                SetKey(Key.MouseLeft, World.Clock.Frame % 20 < 12);
            });
            Release(Key.MouseLeft);
        }
    }
}
