namespace App.Cameras;

/// <summary>One of the ways in which the main camera moves; see <see cref="CameraManager"/>.</summary>
public abstract class CameraBehaviour : Component
{
    /// <summary>If so, the camera is drawn smoothed between steps while this is in charge.</summary>
    public virtual bool MovesInPhysicsSteps => false;
}
