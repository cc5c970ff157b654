using App;
using App.Vehicles;
using App.Vehicles.Traffic;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Playtest.Scenarios.People;

/// <summary>Follows every computer-driven vehicle as a player would see it: where it drives, whether it tips, and why it stands.</summary>
public sealed class TrafficWatch
{
    /// <summary>Standing longer than this with nothing ahead to wait for counts as stuck.</summary>
    public const float StuckSeconds = 30;

    /// <summary>Slower than this, in m/s, a vehicle stands.</summary>
    private const float StandingSpeed = 0.5f;

    /// <summary>How far ahead another road user makes a queue.</summary>
    private const float QueueMetres = 16;

    /// <summary>Within this of a junction's middle the lanes cross, and the side of the road is not judged.</summary>
    private const float JunctionMetres = 18;
    private const float OverturnDegrees = 60;

    /// <summary>A vehicle held at a red light is seen to go again within this of the light turning green.</summary>
    private const float GreenGoSeconds = 10;

    private readonly Dictionary<AIVehicle, Record> _records = [];

    /// <summary>Waiting for someone to get out of the way now and then takes a few seconds.</summary>
    public KeepClearWatch KeepClear { get; } = new(longestSeconds: 6);

    public int Seen => _records.Count;

    public int Faulty => _records.Values.Count(record => record.Fault is not null);

    public int StoppedAtRed => _records.Values.Count(record => record.HeldAtRed);

    public int WentAtGreen => _records.Values.Sum(record => record.WentAtGreen);

    public float RightSideShare => _sideSamples == 0 ? 1 : (float)_rightSide / _sideSamples;

    public IEnumerable<string> Faults => _records.Values.Select(record => record.Fault).OfType<string>();

    private int _sideSamples, _rightSide;

    /// <summary>What the hero sees of how fast each kind goes: on the open road, and across a junction.</summary>
    public SpeedWatch Speeds { get; } = new();

    /// <summary>The traffic on the road: vehicles with a computer at the wheel.</summary>
    public static List<AIVehicle> Traffic(Scene scene) =>
        [.. scene.FindAllTagged(Tags.Vehicle).Select(vehicle => vehicle.Get<AIVehicle>()).OfType<AIVehicle>()
            .Where(ai => ai.vehicleStatus == VehicleStatus.AI && ai.Get<VehicleComponents>()?.driver is not null)];

    public void Look(Scene scene, float seconds)
    {
        List<AIVehicle> traffic = Traffic(scene);
        foreach (AIVehicle ai in traffic)
        {
            if (!_records.TryGetValue(ai, out Record? record))
            {
                _records[ai] = record = new Record(ai.Object.Name);
            }

            Transform body = ai.Transform;
            Vector3 at = body.Position;
            if (record.Fault is null && MetresFromCentreLine(at) > Road.HalfWidth)
            {
                record.Fault = $"{record.Name} left the asphalt at {at} {Side(body)} near={ai.distance < 70} spd={ai.Get<VehicleComponents>()!.Body.Speed * 3.6f:0}";
            }

            if (record.Fault is null && body.Up.AngleTo(Vector3.Up) > OverturnDegrees)
            {
                record.Fault = $"{record.Name} overturned at {at}";
            }

            float speed = ai.Get<VehicleComponents>()!.Body.Speed;
            bool red = ai.trafficStop;
            record.HeldAtRed |= red && speed < StandingSpeed;
            if (speed < StandingSpeed && !red && !QueueAhead(body, traffic, scene))
            {
                record.Standing += seconds;
                if (record.Fault is null && record.Standing > StuckSeconds)
                {
                    record.Fault = $"{record.Name} stood for {StuckSeconds} s at {at} with nothing to wait for";
                }
            }
            else
            {
                record.Standing = 0;
            }

            WatchTheLight(record, ai, speed, seconds);
            JudgeTheSide(body, speed);
            Speeds.Look(ai, speed);
        }

        Speeds.LookAtRiders(scene, traffic);

        KeepClear.Look(traffic, seconds);
    }

    private static void WatchTheLight(Record record, AIVehicle ai, float speed, float seconds)
    {
        if (ai.trafficStop && speed < StandingSpeed)
        {
            record.WaitingAt = ai.currentNodeConnector?.node;
            record.SinceGreen = -1;
        }
        else if (record.WaitingAt is { } node)
        {
            record.SinceGreen = node.trafficMode == TrafficMode.Go ? MathF.Max(record.SinceGreen, 0) + seconds : record.SinceGreen;
            if (speed > 2 && record.SinceGreen is >= 0 and < GreenGoSeconds)
            {
                record.WentAtGreen++;
                record.WaitingAt = null;
            }
            else if (record.SinceGreen >= GreenGoSeconds)
            {
                record.WaitingAt = null;
            }
        }
    }

    /// <summary>Cars keep to the right of the centre line, away from the junctions.</summary>
    private void JudgeTheSide(Transform body, float speed)
    {
        Vector3 at = body.Position;
        (float alongX, float alongZ) = (ToLine(at.X), ToLine(at.Z));
        if (speed < 2 || MathF.Max(alongX, alongZ) < JunctionMetres)
        {
            return;
        }

        // On a street along z the centre line is at a fixed x, and the other way round.
        Vector3 fromLine = alongX < alongZ ? new Vector3(SignedToLine(at.X), 0, 0) : new Vector3(0, 0, SignedToLine(at.Z));
        _sideSamples++;
        _rightSide += Vector3.Dot(fromLine, body.Right) > 0 ? 1 : 0;
    }

    private static string Side(Transform body)
    {
        Vector3 at = body.Position;
        Vector3 fromLine = ToLine(at.X) < ToLine(at.Z) ? new Vector3(SignedToLine(at.X), 0, 0) : new Vector3(0, 0, SignedToLine(at.Z));
        return Vector3.Dot(fromLine, body.Right) > 0 ? "right" : "left";
    }

    private static bool QueueAhead(Transform body, List<AIVehicle> traffic, Scene scene)
    {
        Vector3 at = body.Position, ahead = body.Forward.Flat.Unit;
        foreach (SceneObject other in scene.FindAllTagged(Tags.Vehicle).Concat(scene.FindAllTagged(Tags.Enemy)).Concat(scene.FindAllTagged(Tags.Player)))
        {
            Vector3 way = (other.Transform.Position - at).Flat;
            if (other.Transform != body && way.Length() < QueueMetres && way.Length() > 0.1f && Vector3.Dot(way.Unit, ahead) > 0.7f)
            {
                return true;
            }
        }

        return traffic.Count == 0;
    }

    public static float MetresFromCentreLine(Vector3 at) => MathF.Min(ToLine(at.X), ToLine(at.Z));

    /// <summary>The streets run along every odd multiple of half the spacing.</summary>
    private static float ToLine(float coordinate) => MathF.Abs(SignedToLine(coordinate));

    private static float SignedToLine(float coordinate)
    {
        float shifted = coordinate - RoadNetwork.Spacing / 2;
        return shifted - MathF.Round(shifted / RoadNetwork.Spacing) * RoadNetwork.Spacing;
    }

    private sealed class Record(string name)
    {
        public string Name { get; } = name;

        public string? Fault { get; set; }

        public float Standing { get; set; }

        public bool HeldAtRed { get; set; }

        public int WentAtGreen { get; set; }

        public Node? WaitingAt { get; set; }

        public float SinceGreen { get; set; } = -1;
    }
}
