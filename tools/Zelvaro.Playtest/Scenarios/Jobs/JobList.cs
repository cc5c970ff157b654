/*
 * Plays the job list by doing its deeds and reading the result off the labels of the hero's
 * PlayerMonitor. Play finishes the first list in the order of its lines; the cars that Steal
 * returns are the same ones BlowUp later destroys, so the thefts must come first. TheEnd then
 * restarts the stage, writes counters just short of the fifth list's end into the preferences, and
 * finishes the list and the game from there. Vehicles and people are placed relative to one pose,
 * Street.
 */
using App;
using App.GUI;
using App.Vehicles;
using App.Weapons;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Ui;
using Zelvaro.Playtest.Scenarios.Driving;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>
/// The first job list done by deeds: three cars and two motorbikes stolen, three vehicles blown up, three gangsters and three
/// street police officers shot; the next list doubles every target. Then, in the fifth list, the last theft and the last bitcoin
/// end the game.
/// </summary>
public sealed class JobList : DrivingScenario
{
    /// <summary>Vehicles stand this far apart down the street, so that no blast or wreck reaches the next.</summary>
    private const float Apart = 30;

    private static readonly Pose Street = new(new Vector3(RoadNetwork.Spacing / 2 + Road.LaneOffset, 0, -40));

    /// <summary>
    /// Looked up at each use, so reads after a restart go to the monitor of the hero then in play.
    /// </summary>
    private PlayerMonitor JobsOnHud => Hero.Require<PlayerMonitor>();

    protected override void Play()
    {
        OpenCity();
        QuietTheStreets();
        CheckLines("STEAL CAR: 0/3", "STEAL BIKE: 0/2", "DESTROY VEHICLE: 0/3", "GANGSTER KILLED: 0/3", "STREET COP KILLED: 0/3");
        Check(Line(JobsOnHud.coiny) == "NUMBER OF BITCOINS: 0/31", "no bitcoin has been found");

        // The spread runs the lazy Select once, here, so the three thefts happen now and in order,
        // at places 0 to 2. Walking the list later steals nothing again.
        List<VehicleComponents> cars = [.. Fleet.OrdinaryCars.Take(3).Select((car, i) => Steal(car, i))];
        Until(() => Notice == "Job STEAL CAR: 3/3 Completed", 1, "the notice says that the car line is done");
        // Roadsters count on the bike line, and places 3 and 4 keep them clear of the three cars
        // to be blown up.
        Steal(Fleet.Roadster, 3);
        Steal(Fleet.Roadster, 4);
        CheckLines("STEAL CAR: 3/3", "STEAL BIKE: 2/2", "DESTROY VEHICLE: 0/3");
        Step("five vehicles stolen");

        GiveGun(GunType.Rpg, 1, 3);
        Draw(GunType.Rpg);
        foreach (VehicleComponents car in cars)
        {
            BlowUp(car);
        }

        CheckLines("DESTROY VEHICLE: 3/3");
        Step("three vehicles destroyed");

        GiveGun(GunType.Pistol, 12, 96);
        Draw(GunType.Pistol);
        for (int i = 0; i < 3; i++)
        {
            ShootDead(Arrange(EnemyType.Civil, gangster: true), "a gangster");
        }

        for (int i = 0; i < 3; i++)
        {
            ShootDead(Arrange(EnemyType.Police, gangster: false), "an officer");
        }

        // Counts carry over and only targets double, so 3/3 becomes 3/6. The wait comes first
        // because CheckLines reads the labels at once.
        Until(() => Line(JobsOnHud.car) == "STEAL CAR: 3/6", 4, "the next list doubles the targets");
        CheckLines("STEAL CAR: 3/6", "STEAL BIKE: 2/4", "DESTROY VEHICLE: 3/6", "GANGSTER KILLED: 3/6", "STREET COP KILLED: 3/6");
        Until(() => Notice == "Job list 1 Completed", 3, "the notice says that the first list is done");
        Check(World.Preferences.ReadInt("carNMax") == 6 && World.Preferences.ReadInt("questCounter") == 1, "the new targets and the list are stored");
        Step("the second list");

        TheEnd();
    }

    /// <summary>Loads a game in the fifth list with one theft and one bitcoin to go; the theft finishes the list, the bitcoin the game.</summary>
    private void TheEnd()
    {
        Stage.Restart();
        // Written after the restart and before the city opens, so that the city comes up with
        // these counts. Targets are the first list's doubled four times: 3 becomes 48 and 2
        // becomes 32. A questCounter of 4 means four lists done, just as it read 1 after the
        // first.
        foreach ((string key, int value) in (ReadOnlySpan<(string, int)>)
            [("coiny", 30), ("questCounter", 4), ("carN", 47), ("carNMax", 48), ("bikeN", 32), ("bikeNMax", 32), ("vehicN", 48), ("vehicNMax", 48),
             ("gang", 48), ("gangMax", 48), ("cop", 48), ("copMax", 48)])
        {
            World.Preferences.WriteInt(key, value);
        }

        OpenCity();
        QuietTheStreets();
        CheckLines("STEAL CAR: 47/48", "STEAL BIKE: 32/32");
        Check(Line(JobsOnHud.coiny) == "NUMBER OF BITCOINS: 30/31", "thirty bitcoins have been found");
        Steal(Fleet.Saloon, 0);
        Until(() => Notice == "Job list 5 Completed", 4, "the last theft finishes the fifth list");
        Pass(3);
        // Finishing the list alone must not stop the clock; a scale of zero is how the end of the
        // game is recognised below.
        Check(World.Clock.Scale > 0, "the game goes on while a bitcoin is still to be found");
        Step("the fifth list done");

        // The height limit leaves out coins above street level, which the hero could not reach by
        // running. Of the rest, the one nearest the world's origin is taken.
        SceneObject coin = Scene.FindAllTagged(PlayerMonitor.CoinTag).Where(coin => coin.Transform.Position.Y < 1.5f)
            .MinBy(coin => coin.Transform.Position.Flat.Length()) ?? throw new ScenarioFailure("No bitcoin lies in the street.");
        // Kept from before the pickup, because the check after the restart can only compare
        // places.
        Vector3 at = coin.Transform.Position;
        PlaceHero(new Pose((at + new Vector3(0, 0, -5)).Flat));
        RunTo(at.Flat, within: 0.5f);
        Until(() => Line(JobsOnHud.coiny) == "NUMBER OF BITCOINS: 31/31", 2, "the last bitcoin is found");
        Until(() => World.Clock.Scale == 0, 4, "the game ends");
        Check(Find<UiManagerNewforGamePlay>().missionfail is { Active: true }, "the result screen shows");
        Step("the end");

        Stage.Restart();
        OpenCity();
        Check(Line(JobsOnHud.coiny) == "NUMBER OF BITCOINS: 31/31", "every bitcoin still counts as found after a restart");
        Check(!Scene.FindAllTagged(PlayerMonitor.CoinTag).Any(other => other.Transform.Position.DistanceTo(at) < 1), "the bitcoin taken does not come back");
    }

    /// <summary>
    /// A missing or sleeping label counts as no notice, so text left over in a hidden one cannot
    /// satisfy a wait.
    /// </summary>
    private string Notice => JobsOnHud.dalsiLevel is { Object.IsAwake: true } notice ? notice.Text : "";

    private static string Line(Label? line) => line?.Text ?? "";

    /// <summary>
    /// Each expected line may match any of the five labels, and lines not passed in go unchecked.
    /// The bitcoin label is not among them.
    /// </summary>
    private void CheckLines(params string[] lines)
    {
        Label?[] shown = [JobsOnHud.car, JobsOnHud.bike, JobsOnHud.vehicle, JobsOnHud.Gangster, JobsOnHud.streetCop];
        foreach (string line in lines)
        {
            Check(shown.Any(label => Line(label) == line), $"the job list shows \"{line}\", among {string.Join(" | ", shown.Select(Line))}");
        }
    }

    /// <summary>A vehicle parked down the street, which the hero gets in and out of.</summary>
    private VehicleComponents Steal(Template template, int place)
    {
        VehicleComponents vehicle = template.Spawn(Street * new Pose(new Vector3(0, 0, place * Apart))).Require<VehicleComponents>();
        Pass(0.5f);
        bool car = vehicle.type == VehicleType.Car;
        // The hero stands closer to a bike than to a car. For a car at place 2 that is 2.2 to the
        // side and 2 * 30 - 0.6 = 59.4 down the street.
        PlaceHero(Street * new Pose(car ? new Vector3(-2.2f, 0, place * Apart - 0.6f) : new Vector3(-1.6f, 0, place * Apart - 1), car ? 90 : 60));
        GetIn(vehicle);
        GetOut(vehicle);
        return vehicle;
    }

    private void BlowUp(VehicleComponents car)
    {
        // Eighteen metres back, with vehicles 30 apart, leaves the hero about 12 metres past the
        // previous wreck.
        PlaceHero(new Pose((car.Transform.Position + new Vector3(-5, 0, -18)).Flat));
        LookAt(car.Transform.Position + Vector3.Up * 0.6f);
        Tap(Key.MouseLeft);
        Until(() => !car.IsAlive(), 3, "a rocket destroys the car");
        Pass(3);
    }

    /// <summary>Arranges someone from the pools who stands a few metres ahead of the hero, facing them.</summary>
    private Health Arrange(EnemyType type, bool gangster)
    {
        PlaceHero(Street * new Pose(new Vector3(-6, 0, 0)));
        // Health is restored for each person, so harm from one encounter does not add up over the
        // six.
        Hero.Require<Health>().ResetHealth(1);
        EnemyPooler pools = Find<EnemyPooler>();
        // People of the wrong sort are held here until the search ends; pushed back at once, they
        // could be popped again. If the pool runs out first, the scenario fails.
        List<Resetor> others = [];
        Resetor person = pools.Pop(type) ?? throw new ScenarioFailure($"Expected an idle person of kind {type}.");
        while (gangster != person.Object.Name.StartsWith(Pedestrian.GangsterName, StringComparison.Ordinal))
        {
            others.Add(person);
            person = pools.Pop(type) ?? throw new ScenarioFailure("Expected another idle person.");
        }

        others.ForEach(pools.Push);
        person.Transform.Pose = Hero.Transform.Pose * new Pose(new Vector3(0, 0, 9), 180);
        // Switched on only after the move, so the agent starts from its new place.
        person.Require<NavAgent>().Enabled = true;
        return person.Require<Health>();
    }
}
