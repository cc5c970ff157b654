/*
 * Keeps one `SnapGroup` per object id, found by a linear search, and creates the group when an
 * object's first pose is saved.
 */
using System.Diagnostics.CodeAnalysis;

namespace Talvor.Respawning.Snap;

/// <summary>Named sets of poses for a group of objects.</summary>
public sealed class SnapAsset
{
    /// <summary>The snaps' names, by number.</summary>
    public string[] snapNames = [""];
    public List<SnapGroup> groups = [];

    public bool TryGetBySnappedObject(SnappedObject snapped, [NotNullWhen(true)] out SnapGroup? group)
    {
        // Objects are matched by the hash of their id, not by reference, so a new `SnappedObject`
        // with the same id finds the same poses.
        group = groups.Find(candidate => candidate.GetTidHash() == snapped.GetTidHash());
        return group is not null;
    }

    public void SaveSnap(SnapItem snap, SnappedObject snapped)
    {
        if (!TryGetBySnappedObject(snapped, out SnapGroup? group))
        {
            groups.Add(group = new SnapGroup { tid = snapped.tid });
        }

        group.SaveSnap(snap);
    }
}
