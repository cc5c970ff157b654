namespace Zelvaro.Engine.Animation;

/// <summary>
/// Lets a chain of bones hang from its object, trail in the wind of its wearer's movement and flutter: a scarf, a ribbon. It is only
/// for the eye. The links hang along their own down axis and stay behind the object, which keeps them out of the back.
/// </summary>
/// <param name="wearer">Only its own movement makes wind, not that of something that carries it.</param>
public sealed class Streamer(Transform wearer, IReadOnlyList<Transform> links) : Component
{
    /// <summary>At this speed, in metres a second, wind and weight pull equally.</summary>
    private const float HalfLiftSpeed = 2.6f;
    private const float FastestWind = 14;
    private const float FollowSeconds = 0.07f;
    private const float FlutterDegreesPerSecond = 1150;
    private const float WidestFlutter = 0.45f;
    private const float LeastClearance = 0.17f;

    private readonly Vector3[] _directions = new Vector3[links.Count];
    private Vector3 _lastPosition;
    private Vector3 _wind;

    protected override void OnEnable()
    {
        Array.Fill(_directions, Vector3.Down);
        (_lastPosition, _wind) = (wearer.DrawnPose.Position, Vector3.Zero);
    }

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
        {
            return;
        }

        float follow = 1 - MathF.Exp(-Clock.Delta / FollowSeconds);
        Vector3 position = wearer.DrawnPose.Position;
        Vector3 wind = wearer.Parent is null ? ((_lastPosition - position) / Clock.Delta).LimitedTo(FastestWind) : Vector3.Zero;
        (_lastPosition, _wind) = (position, Vector3.Lerp(_wind, wind, follow));

        Vector3 pull = (Vector3.Down + _wind / HalfLiftSpeed).Unit, back = -Transform.Forward;
        float gust = Scalar.Saturate(_wind.Length() / (2 * HalfLiftSpeed));
        for (int i = 0; i < links.Count; i++)
        {
            // Each link follows the one above, so a change runs down the chain as a wave.
            pull = _directions[i] = Vector3.Lerp(_directions[i], pull, follow).Unit;
            float phase = Clock.Now * FlutterDegreesPerSecond - 95 * i;
            Vector3 ripple = Vector3.Cross(pull, Transform.Right) * Scalar.Sin(phase) + Transform.Right * 0.5f * Scalar.Sin(0.57f * phase);
            Vector3 direction = pull + ripple * (gust * gust * WidestFlutter * (i + 1) / links.Count);
            // What would pull it into the back lays it along the back instead.
            direction += (back - Transform.Up) * MathF.Max(LeastClearance - Vector3.Dot(direction, back), 0);
            links[i].Rotation = Quaternion.Between(-Transform.Up, direction) * Transform.Rotation;
        }
    }
}
