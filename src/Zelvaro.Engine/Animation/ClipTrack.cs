namespace Zelvaro.Engine.Animation;

/// <summary>How one named part moves through a clip.</summary>
/// <param name="Samples">
/// Evenly spaced from the clip's start to its end, and relative to the part's rest pose: the position is added to it, and the
/// rotation is about the part's own axes.
/// </param>
public sealed record ClipTrack(string Part, Pose[] Samples)
{
    /// <summary>The part name that stands for the animated object itself.</summary>
    public const string Self = "";

    /// <summary>The same movement by the part's twin on the other side. Twins' names end in "Left" and "Right".</summary>
    public ClipTrack Mirror() => new(Twin, Array.ConvertAll(Samples, static pose => new Pose(
        pose.Position with { X = -pose.Position.X }, pose.Rotation with { Y = -pose.Rotation.Y, Z = -pose.Rotation.Z })));

    private string Twin =>
        Part.EndsWith("Left", StringComparison.Ordinal) ? Part[..^"Left".Length] + "Right"
        : Part.EndsWith("Right", StringComparison.Ordinal) ? Part[..^"Right".Length] + "Left"
        : Part;

    internal Pose At(float fraction)
    {
        float place = fraction * (Samples.Length - 1);
        int index = Math.Min((int)place, Samples.Length - 1);
        Pose from = Samples[index], to = Samples[Math.Min(index + 1, Samples.Length - 1)];
        return new Pose(Vector3.Lerp(from.Position, to.Position, place - index), Quaternion.Lerp(from.Rotation, to.Rotation, place - index));
    }
}
