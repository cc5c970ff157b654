namespace App.Utilities;

/// <summary>Marks a place where objects appear. It has no behaviour.</summary>
public sealed class ObjectSpawner : Component;
