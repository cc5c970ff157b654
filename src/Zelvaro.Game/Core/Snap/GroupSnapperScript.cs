namespace Talvor.Respawning.Snap;

/// <summary>Records the poses of a group of objects under a number, and puts the objects back into them.</summary>
public sealed class GroupSnapperScript : Component
{
    public SnapAsset snapData = new();
    public SnappedObject?[] snappedObjects = [null];

    /// <summary>Records the objects' poses as they are now.</summary>
    public void SnapToIndex(int index)
    {
        foreach (SnappedObject? snapped in snappedObjects)
        {
            if (snapped?.snapTarget.IfAlive() is { } target)
            {
                snapData.SaveSnap(new SnapItem(index, target.LocalPosition, target.LocalRotation), snapped);
            }
        }
    }

    /// <param name="registerUndo">Has no effect: there is no editing history in play.</param>
    public void ApplySnap(int snapIndex, bool registerUndo = false)
    {
        foreach (SnappedObject? snapped in snappedObjects)
        {
            if (snapped?.snapTarget.IfAlive() is { } target
                && snapData.TryGetBySnappedObject(snapped, out SnapGroup? group)
                && group.TryGetByIndex(snapIndex, out SnapItem snap))
            {
                target.LocalPose = new Pose(snap.position, snap.rotation);
            }
        }
    }

    public void ApplySnap(string snapName, bool registerUndo = false)
    {
        if (Array.IndexOf(snapData.snapNames, snapName) is >= 0 and var index)
        {
            ApplySnap(index, registerUndo);
        }
        else
        {
            Log.Error($"Snap '{snapName}' was not found.");
        }
    }
}
