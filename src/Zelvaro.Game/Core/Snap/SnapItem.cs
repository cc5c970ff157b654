namespace Talvor.Respawning.Snap;

/// <summary>The local pose that an object has in the snap with this number.</summary>
public readonly record struct SnapItem(int index, Vector3 position, Quaternion rotation);
