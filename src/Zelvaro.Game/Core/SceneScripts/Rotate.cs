namespace App.SceneScripts;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Rotate : Component
{
    public Vector3 axis;
    public float rate;

    protected override void OnFrame()
    {
        Vector3 turn = axis * Clock.Delta * rate;
        Transform.TurnBy(turn.X, turn.Y, turn.Z);
    }
}
