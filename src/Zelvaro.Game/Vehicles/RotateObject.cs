namespace App.Vehicles;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RotateObject : Component
{
    public Vector3 axis;

    /// <summary>Degrees a second for each unit of <see cref="axis"/>.</summary>
    public float rate;

    protected override void OnFrame()
    {
        if (rate != 0)
        {
            Vector3 turn = axis * (rate * Clock.Delta);
            Transform.TurnBy(turn.X, turn.Y, turn.Z);
        }
    }
}
