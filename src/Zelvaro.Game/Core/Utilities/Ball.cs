namespace App.Utilities;

/// <summary>Marks an object as a ball. It has no behaviour.</summary>
public sealed class Ball : Component;
