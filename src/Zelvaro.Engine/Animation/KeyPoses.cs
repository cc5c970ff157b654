namespace Zelvaro.Engine.Animation;

/// <summary>
/// Writes a clip as a row of poses. It starts at rest, and each key keeps whatever it does not change of the key before. Values
/// are relative to a part's rest pose, and angles may run past a full turn.
/// <code>
/// new KeyPoses("Reload")
///     .At(0.3f).Turn("Gun", -20, 0, 15).Move("Magazine", 0, -0.2f, 0)
///     .At(0.9f, Easing.Rush).Move("Magazine", 0, 0, 0)
///     .At(1.2f).Rest()
///     .Once();
/// </code>
/// </summary>
public sealed class KeyPoses(string name)
{
    private const float SamplesPerSecond = 60;

    private readonly List<Key> _keys = [new(0, Easing.Even, [])];
    private readonly List<Cue> _cues = [];

    private Dictionary<string, (Vector3 Offset, Vector3 Angles)> Parts => _keys[^1].Parts;

    /// <summary>Begins the key that is reached at a time, in seconds from the start.</summary>
    public KeyPoses At(float seconds, Easing easing = Easing.Smooth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(seconds, _keys[^1].Seconds);
        _keys.Add(new Key(seconds, easing, new(Parts)));
        return this;
    }

    /// <param name="part">The name of an object below the animated one, or <see cref="ClipTrack.Self"/>.</param>
    public KeyPoses Move(string part, float x, float y, float z)
    {
        Parts[part] = Parts.GetValueOrDefault(part) with { Offset = new Vector3(x, y, z) };
        return this;
    }

    /// <inheritdoc cref="Move"/>
    public KeyPoses Turn(string part, float pitch, float yaw, float roll)
    {
        Parts[part] = Parts.GetValueOrDefault(part) with { Angles = new Vector3(pitch, yaw, roll) };
        return this;
    }

    /// <summary>Returns every part to its rest pose in this key.</summary>
    public KeyPoses Rest()
    {
        Parts.Clear();
        return this;
    }

    /// <summary>Sends a message at the time of this key.</summary>
    public KeyPoses Send<T>(Action<T> deliver)
        where T : class
    {
        _cues.Add(Cue.To(_keys[^1].Seconds, deliver));
        return this;
    }

    /// <summary>The clip, ending at the last key.</summary>
    public Clip Once() => Bake(loops: false, Vector3.Zero);

    /// <summary>The clip, starting again after the last key, which should equal the first.</summary>
    public Clip Looped(Vector3 travel = default) => Bake(loops: true, travel);

    private Clip Bake(bool loops, Vector3 travel)
    {
        float length = _keys[^1].Seconds;
        int steps = Math.Max(1, Scalar.Round(length * SamplesPerSecond));
        ClipTrack[] tracks = [.. _keys.SelectMany(key => key.Parts.Keys).Distinct().Select(part =>
            new ClipTrack(part, [.. Enumerable.Range(0, steps + 1).Select(step => Sample(part, length * step / steps))]))];
        return new Clip(name, length, tracks) { Loops = loops, Travel = travel, Cues = [.. _cues] };
    }

    private Pose Sample(string part, float seconds)
    {
        int index = _keys.FindLastIndex(key => key.Seconds <= seconds);
        Key from = _keys[index], to = _keys[Math.Min(index + 1, _keys.Count - 1)];
        float share = to.Easing.Apply(Scalar.Unmix(from.Seconds, to.Seconds, seconds));
        var (a, b) = (from.Parts.GetValueOrDefault(part), to.Parts.GetValueOrDefault(part));
        return new Pose(Vector3.Lerp(a.Offset, b.Offset, share), Quaternion.FromAngles(Vector3.Lerp(a.Angles, b.Angles, share)));
    }

    private sealed record Key(float Seconds, Easing Easing, Dictionary<string, (Vector3 Offset, Vector3 Angles)> Parts);
}
