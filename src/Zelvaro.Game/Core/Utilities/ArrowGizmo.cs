namespace App.Utilities;

/// <summary>Marks an object whose forward direction matters to whoever lays out the scene. It has no effect in play.</summary>
public sealed class ArrowGizmo : Component;
