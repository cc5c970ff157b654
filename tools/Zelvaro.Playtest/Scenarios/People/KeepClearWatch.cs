using App.Vehicles;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Playtest.Scenarios.People;

/// <summary>
/// Looks for traffic that stands where a player would curse it: in the middle of a junction, or on a zebra crossing. It goes by
/// the paint that the player sees, not by the traffic graph.
/// </summary>
/// <param name="longestSeconds">Standing in a junction or on a crossing for longer than this blocks it.</param>
public sealed class KeepClearWatch(float longestSeconds)
{
    /// <summary>Slower than this, in m/s, a vehicle stands.</summary>
    private const float StandingSpeed = 0.5f;

    /// <summary>
    /// Somebody or something this near ahead is what a standing vehicle waits for: the hero or a walker in its way, or another
    /// vehicle, whether queued or left there. The watch is for the one at the head, which stands there by its own choice.
    /// </summary>
    private const float AheadMetres = 10;

    public const string InAJunction = "in a junction";

    private static readonly RoadNetwork Network = new();

    private readonly Dictionary<AIVehicle, float> _standing = [];
    private readonly HashSet<AIVehicle> _blocked = [];

    public List<string> Faults { get; } = [];

    public int Blocked => _blocked.Count;

    public float LongestSeconds => longestSeconds;

    public void Look(IEnumerable<AIVehicle> traffic, float seconds)
    {
        foreach (AIVehicle ai in traffic)
        {
            bool stands = ai.Get<VehicleComponents>()!.Body.Speed < StandingSpeed && !WaitsForSomebody(ai) && !PutsOutAFire(ai);
            string? where = stands ? InTheWay(ai) : null;
            float standing = where is null ? 0 : _standing.GetValueOrDefault(ai) + seconds;
            _standing[ai] = standing;
            if (standing > longestSeconds && _blocked.Add(ai))
            {
                Faults.Add($"{ai.Object.Name} stood {where} at {ai.Transform.Position}, {World.Current.Clock.Now:0} s in, (held {ai.trafficStop}, waiting {ai.waitingTime:0.0}, backing {ai.RearGear}, brake {ai.AIBrake}) beside {Neighbours(ai)}");
            }
        }
    }

    /// <summary>A fire truck at a burning vehicle in a junction stands there at work, since it can reach the fire from nowhere else.</summary>
    private static bool PutsOutAFire(AIVehicle ai) =>
        ai.Get<App.FiretruckAI>()?.TargetFire is { } fire && fire.IsAlive() && fire.IsInFire() && ai.KeepsClear(fire.Transform.Position)
        && fire.Transform.Position.DistanceTo(ai.Transform.Position) < App.FiretruckAI.SprayDistance;

    /// <summary>Whether another vehicle, the hero or a walker is just ahead.</summary>
    private static bool WaitsForSomebody(AIVehicle ai)
    {
        Scene scene = World.Current.Scene;
        Vector3 nose = (ai.raycastPoint ?? ai.Transform).Position, ahead = ai.Transform.Forward.Flat.Unit;
        foreach (string tag in (ReadOnlySpan<string>)[App.Tags.Vehicle, App.Tags.Player, App.Tags.Enemy])
        {
            foreach (SceneObject other in scene.FindAllTagged(tag))
            {
                Vector3 way = (other.Transform.Position - nose).Flat;
                if (other != ai.Object && way.Length() < AheadMetres && Vector3.Dot(way.Unit, ahead) > 0.5f)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The vehicles near one that stands, which it may be waiting for.</summary>
    private static string Neighbours(AIVehicle ai)
    {
        Vector3 at = ai.Transform.Position;
        IEnumerable<string> near = World.Current.Scene.FindAllTagged(App.Tags.Vehicle)
            .Where(other => other != ai.Object && other.Transform.Position.DistanceTo(at) < 12)
            .Select(other => $"{other.Name} {other.Get<AIVehicle>()?.vehicleStatus} {other.Transform.Position.DistanceTo(at):0} m off");
        return string.Join(", ", near);
    }

    /// <summary>Where the vehicle's nose, middle or tail lies in a junction or on a crossing, or null.</summary>
    public static string? InTheWay(AIVehicle ai)
    {
        Vector3 middle = ai.Transform.Position, nose = (ai.raycastPoint ?? ai.Transform).Position;
        Vector3 tail = 2 * middle - nose;
        foreach (Vector3 point in (ReadOnlySpan<Vector3>)[nose, middle, tail])
        {
            if (Where(point) is { } where)
            {
                return where;
            }
        }

        return null;
    }

    private static string? Where(Vector3 point)
    {
        foreach (Junction junction in Network.Junctions)
        {
            if (!junction.HasSignals)
            {
                continue;
            }

            Vector3 offset = (point - junction.Center).Flat;
            if (MathF.Abs(offset.X) < Road.HalfWidth && MathF.Abs(offset.Z) < Road.HalfWidth)
            {
                return InAJunction;
            }

            foreach (RoadEnd end in junction.Ends)
            {
                Vector3 fromCrossing = point - end.Crossing.Position;
                float along = MathF.Abs(Vector3.Dot(fromCrossing, end.Inward)), across = MathF.Abs(Vector3.Dot(fromCrossing, Vector3.Cross(Vector3.Up, end.Inward)));
                if (along < RoadEnd.CrossingWidth / 2 && across < Road.HalfWidth)
                {
                    return "on a crossing";
                }
            }
        }

        return null;
    }
}
