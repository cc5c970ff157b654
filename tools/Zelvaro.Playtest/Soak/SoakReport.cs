/*
 * Tallies of a soak's activities, with open setters, beside a peak of the object counts that only
 * Absorb can set, from the samples a SoakWatch took.
 */
namespace Zelvaro.Playtest.Soak;

/// <summary>What a soak did, printed as the last line of its run.</summary>
public sealed class SoakReport
{
    public int Roams { get; set; }

    public int Fights { get; set; }

    public int Shootings { get; set; }

    public int Ropes { get; set; }

    public int Lasers { get; set; }

    public int Drives { get; set; }

    public int Deaths { get; set; }

    public int Arrests { get; set; }

    public int PeakObjects { get; private set; }

    internal void Absorb(SoakWatch watch) => Absorb(watch.ObjectCounts);

    /// <summary>
    /// Replaces the peak instead of raising it; an empty list gives 0, because Max would throw on
    /// it.
    /// </summary>
    internal void Absorb(IReadOnlyList<int> objectCounts) => PeakObjects = objectCounts.Count > 0 ? objectCounts.Max() : 0;
}
