/*
 * Holds at most one pose per snap number as long as poses are added through `SaveSnap`, which
 * overwrites an existing number in place.
 */
namespace Talvor.Respawning.Snap;

/// <summary>All the recorded poses of one object.</summary>
public sealed class SnapGroup
{
    public required string tid;
    public List<SnapItem> snaps = [];

    /// <summary>
    /// Compare it only within one run: .NET seeds string hashes anew for each process.
    /// </summary>
    public int GetTidHash() => tid.GetHashCode();

    public bool TryGetByIndex(int snapIndex, out SnapItem snap) => TryGetByIndex(snapIndex, out snap, out _);

    public bool TryGetByIndex(int snapIndex, out SnapItem snap, out int position)
    {
        // A miss gives a default snap and position 0, so check the result before using either.
        int found = snaps.FindIndex(item => item.index == snapIndex);
        (snap, position) = found < 0 ? default : (snaps[found], found);
        return found >= 0;
    }

    public void SaveSnap(SnapItem snap)
    {
        if (TryGetByIndex(snap.index, out _, out int position))
        {
            snaps[position] = snap;
        }
        else
        {
            snaps.Add(snap);
        }
    }
}
