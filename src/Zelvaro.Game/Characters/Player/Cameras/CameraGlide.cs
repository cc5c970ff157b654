namespace App.Cameras;

/// <summary>Glides the camera to whichever pose it is sent to, as a stand or a hall changes what it shows.</summary>
public sealed class CameraGlide : Component
{
    /// <summary>Seconds in which the camera covers most of the way.</summary>
    public float glideSeconds = 0.35f;

    public Transform? target;

    /// <summary>Puts the camera at the pose at once, as when the scene opens.</summary>
    public void JumpTo(Transform pose)
    {
        target = pose;
        (Transform.Position, Transform.Rotation) = (pose.Position, pose.Rotation);
    }

    protected override void OnLateFrame()
    {
        if (target is null)
        {
            return;
        }

        float factor = 1 - MathF.Exp(-Clock.Delta * 3 / glideSeconds);
        Transform.Position = Vector3.Lerp(Transform.Position, target.Position, factor);
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, target.Rotation, factor);
    }
}
