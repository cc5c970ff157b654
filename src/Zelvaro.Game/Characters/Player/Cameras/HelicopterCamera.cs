/*
 * Eases the camera towards its target's position and heading in physics steps, and holds still
 * without a live target.
 */
namespace App.Cameras;

/// <summary>Trails a point that the helicopter carries.</summary>
public sealed class HelicopterCamera : CameraBehaviour
{
    public float smooth = 10;
    public Transform? targetPosition;

    public override bool MovesInPhysicsSteps => true;

    protected override void OnPhysicsStep()
    {
        if (targetPosition.IsAlive())
        {
            // With smooth at 10, a 0.02 s step gives a factor of 0.2.
            Transform.Position = Vector3.Mix(Transform.Position, targetPosition.Position, Clock.Delta * smooth);
            Transform.Forward = Vector3.Mix(Transform.Forward, targetPosition.Forward, Clock.Delta * smooth);
        }
    }
}
