namespace App.Utilities;

/// <summary>Makes a pick-up's model turn and bob, so that it catches the eye.</summary>
public sealed class Hover : Component
{
    private const float DegreesPerSecond = 110;
    private const float BobMetres = 0.06f;

    private Vector3 _rest;

    protected override void OnCreate() => _rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        float turn = Clock.Now * DegreesPerSecond;
        Transform.LocalPose = new Pose(_rest + Vector3.Up * BobMetres * Scalar.Sin(1.5f * turn), turn);
    }
}
