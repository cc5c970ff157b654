namespace Talvor.Respawning.Snap;

/// <param name="tid">The text id under which its poses are kept.</param>
/// <param name="snapTarget">What a snap moves.</param>
public sealed record SnappedObject(string tid, Transform? snapTarget)
{
    public int GetTidHash() => tid.GetHashCode();
}
