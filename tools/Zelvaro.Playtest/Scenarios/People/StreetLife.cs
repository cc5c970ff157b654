using App;
using App.AI;
using App.Vehicles;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Playtest.Scenarios.People;

/// <summary>
/// At each quality the town fills with people and traffic around the hero. Walkers keep to pavements and crossings, cars to their
/// side of the road and to the lights, and all of them follow the hero across town.
/// </summary>
public sealed class StreetLife : CityScenario
{
    /// <summary>People whom the spawner sends out, per quality.</summary>
    private static readonly int[] Limits = [4, 7, 10];

    /// <summary>Vehicles that the spawner keeps on the road, per quality.</summary>
    private static readonly int[] TrafficLimits = [4, 7, 18];

    private const float TrafficMinutes = 5;

    /// <summary>The share of traffic that may go wrong in some way over the long watch.</summary>
    private const float FaultyShare = 0.1f;

    /// <summary>The share of traffic that may stand in a junction's way now and then, waiting for someone in front of it.</summary>
    private const float BlockingShare = 0.05f;

    /// <summary>
    /// The share of greens that may find a vehicle still in the junction: a light waits for the box to clear only so long, and
    /// then lets the traffic across go round whatever is stuck there.
    /// </summary>
    private const float GreenOverTrafficShare = 0.01f;

    /// <summary>How deep into the road a walker has to be to count as off the pavement.</summary>
    private const float IntoTheRoad = 0.6f;

    private const int WatchEvery = 10;

    private static readonly AreaSet Walkable = new(~(1u << NavAreas.Road));

    private readonly Dictionary<Transform, Vector3> _lastSeen = [];
    private int _samples, _onRoad, _onCrossing;
    private float _walked, _offCourse;
    private int _moving;
    private int _riderSamples;
    private TrafficWatch _traffic = new();
    private readonly GreenWatch _greens = new();
    private readonly StandWatch _standing = new();
    private float _ridden;

    protected override void Play()
    {
        for (int quality = 0; quality < Limits.Length; quality++)
        {
            World.Preferences.WriteInt("Quality", quality);
            OpenCity();
            Check(IsDeepInRoad(new Vector3(RoadNetwork.Spacing / 2, 0, -25)), "the middle of a street counts as road");
            Check(Find<HumanSpawner>().maxHumanCount == Limits[quality], $"quality {quality} keeps {Limits[quality]} people");
            Check(Find<VehicleSpawner>().maxVehicleCount == TrafficLimits[quality], $"quality {quality} keeps {TrafficLimits[quality]} vehicles");
            float filled = Until(() => People().Count >= Limits[quality], 30, $"{Limits[quality]} people walk or ride about at quality {quality}", Watch);
            Console.WriteLine($"    filled in {filled:0.0} s");
            // The parked car and motorbike, and the helicopter on its pad, count towards the limit too.
            filled = Until(() => Scene.FindAllTagged(Tags.Vehicle).Count >= TrafficLimits[quality] && TrafficWatch.Traffic(Scene).Count >= TrafficLimits[quality] - 3, 60,
                $"{TrafficLimits[quality]} vehicles are about at quality {quality}, most of them driving", Watch);
            Console.WriteLine($"    traffic filled in {filled:0.0} s");
            Pass(8, Watch);
            Step($"the street at quality {quality}");
            Check(People().Count <= Limits[quality] + 1, "the population keeps near its limit");
            Check(TrafficWatch.Traffic(Scene).Count <= TrafficLimits[quality] + 1, "the traffic keeps near its limit");
        }

        LookAtAPasserBy();
        AcrossTown();
        WatchTheTraffic();
        CheckBetween("share of walker time deep in the road away from crossings", (float)_onRoad / _samples, 0, 0.03f);
        CheckBetween("average degrees between where walkers face and where they go", _offCourse / _moving, 0, 15);
        CheckBetween("share of walker time on crossings", (float)_onCrossing / _samples, 0.01f, 0.5f);
        CheckBetween("share of walker time spent standing", 1 - (float)_moving / _samples, 0, 0.12f);
        Check(_standing.Faults.Count == 0, $"nobody stands about for {StandWatch.LongestSeconds} s with nothing to wait for, but {string.Join("; ", _standing.Faults)}");
        Check(_riderSamples > 0, "some people ride bicycles and gyroboards");
        CheckBetween("average riding speed in metres a second", _ridden / (_riderSamples * WatchEvery * Clock.FrameSeconds), 1, 5);
        CheckBetween("average walking speed in metres a second", _walked / (_samples * WatchEvery * Clock.FrameSeconds), 0.9f, 2);
    }

    /// <summary>Turns to watch whoever comes by nearest, on foot or riding, and goes to meet the nearest when nobody comes by.</summary>
    private void LookAtAPasserBy()
    {
        if (!Reaches(() => Nearest() is { } near && near.Position.DistanceTo(HeroPosition) < 25, 20, Watch) && Nearest() is { } person)
        {
            RunTo(person.Position, within: 15);
        }

        Until(() => Nearest() is { } near && near.Position.DistanceTo(HeroPosition) < 25, 40, "somebody comes by within 25 m", Watch);
        Transform passerBy = Nearest()!;
        Pass(1, () => AimAt(passerBy.Position + Vector3.Up - View.Right * 1.5f));
        for (int frame = 0; frame < 4; frame++)
        {
            Pass(0.12f, () => AimAt(passerBy.Position + Vector3.Up - View.Right * 1.5f));
            Step($"a passer-by, {frame + 1} of 4");
        }

        // Most people ride bicycles and gyroboards, and a rider who comes by is as much a passer-by.
        Transform? Nearest() => People().MinBy(person => person.Position.DistanceTo(HeroPosition));
    }

    /// <summary>The hero runs two blocks down a street; the people behind stay behind and new ones appear ahead.</summary>
    private void AcrossTown()
    {
        Vector3 from = new(RoadNetwork.Spacing / 2, 0, -RoadNetwork.Spacing), to = new(RoadNetwork.Spacing / 2, 0, RoadNetwork.Spacing);
        PlaceHero(new Pose(from));
        Pass(10, Watch);
        RunTo(to);
        Until(() => People().Count(person => person.Position.DistanceTo(HeroPosition) < 100) >= Limits[^1] - 1, 30,
            "the people are around the hero again", Watch);
        // The helicopter on its pad takes one place of the traffic for good.
        Until(() => TrafficWatch.Traffic(Scene).Count(car => car.Transform.Position.DistanceTo(HeroPosition) < 130) >= TrafficLimits[^1] - 3, 60,
            "the traffic is around the hero again", Watch);
        Step("across town");
    }

    /// <summary>The hero stands on a corner for five minutes while the traffic goes by.</summary>
    private void WatchTheTraffic()
    {
        _traffic = new TrafficWatch();
        Vector3 corner = new(RoadNetwork.Spacing / 2 + 12, 0, RoadNetwork.Spacing / 2 + 12);
        PlaceHero(new Pose(corner, -135));
        float seconds = TrafficMinutes * 60;
        for (int minute = 0; minute < TrafficMinutes; minute++)
        {
            Pass(seconds / TrafficMinutes, WatchTraffic);
            Step($"traffic, minute {minute + 1}");
        }

        Console.WriteLine($"    vehicles seen {_traffic.Seen}, faulty {_traffic.Faulty}; {string.Join("; ", _traffic.Faults)}");
        Console.WriteLine($"    {_traffic.Speeds}");
        Console.WriteLine($"    held at red {_traffic.StoppedAtRed}, went at green {_traffic.WentAtGreen}");
        Console.WriteLine($"    stood in the way {_traffic.KeepClear.Blocked}: {string.Join("; ", _traffic.KeepClear.Faults)}");
        Check(_traffic.Seen >= TrafficLimits[^1], "the whole traffic passes under watch");
        CheckBetween("share of traffic that left the asphalt, overturned or stood for nothing", (float)_traffic.Faulty / _traffic.Seen, 0, FaultyShare);
        CheckBetween($"share of traffic that stood over {_traffic.KeepClear.LongestSeconds} s on a crossing or in a junction", (float)_traffic.KeepClear.Blocked / _traffic.Seen, 0, BlockingShare);
        CheckBetween("share of driving time on the right of the centre line", _traffic.RightSideShare, 0.9f, 1);
        Console.WriteLine($"    greens {_greens.Greens}, across traffic still in the junction {_greens.Faults.Count}: {string.Join("; ", _greens.Faults)}");
        CheckBetween("share of greens given across traffic still in the junction", (float)_greens.Faults.Count / _greens.Greens, 0, GreenOverTrafficShare);
        SpeedWatch speeds = _traffic.Speeds;
        if (speeds.GearboxOpenRoad.Count > 0)
        {
            CheckBetween("gearbox traffic's speed on the open road as a share of the other traffic's", speeds.GearboxOpenRoad.Value / speeds.OpenRoad.Value, 0.8f, 1.2f);
        }

        Check(_traffic.StoppedAtRed > 0, "cars stop at red lights");
        Check(_traffic.WentAtGreen > 0, "cars held at red go on at green");
    }

    /// <summary>The walkers' figures are those of the walk about town; here only the traffic is judged.</summary>
    private void WatchTraffic()
    {
        _greens.Look(Scene);
        if (World.Clock.Frame % WatchEvery == 0)
        {
            _standing.Look(Scene);
            _traffic.Look(Scene, WatchEvery * Clock.FrameSeconds);
        }
    }

    /// <summary>Walkers, and riders on bicycles and gyroboards.</summary>
    private List<Transform> People() => [.. Walkers(), .. Riders()];

    private List<Transform> Riders() =>
        [.. Scene.FindAllTagged(Tags.Enemy).Where(person => person.IsAwake && person.Root.Tag is Tags.Bicycle or Tags.Gyroboard).Select(person => person.Transform)];

    private List<Transform> Walkers() =>
        [.. Scene.FindAllTagged(Tags.Enemy).Where(person => person.Transform.Parent is null && person.IsAwake).Select(person => person.Transform)];

    private bool IsDeepInRoad(Vector3 point) => World.Navigation.Nearest(point, IntoTheRoad, Walkable) is null;

    private void Watch()
    {
        if (World.Clock.Frame % WatchEvery != 0)
        {
            return;
        }

        _standing.Look(Scene);

        foreach (Transform rider in Riders())
        {
            _riderSamples++;
            if (_lastSeen.TryGetValue(rider, out Vector3 was) && was.DistanceTo(rider.Position) is < 6 and var step)
            {
                _ridden += step;
            }

            _lastSeen[rider] = rider.Position;
        }

        foreach (Transform walker in Walkers())
        {
            _samples++;
            Vector3 at = walker.Position;
            if (_lastSeen.TryGetValue(walker, out Vector3 last) && last.DistanceTo(at) is < 3 and var step)
            {
                _walked += step;
                if (step > 0.1f)
                {
                    _moving++;
                    _offCourse += walker.Forward.Flat.AngleTo((at - last).Flat);
                }
            }

            _lastSeen[walker] = at;
            _onRoad += IsDeepInRoad(at) ? 1 : 0;
            _onCrossing += World.Navigation.Nearest(at, 0.05f, AreaSet.Of(NavAreas.Crossing)) is null ? 0 : 1;
        }
    }
}
