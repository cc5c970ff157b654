namespace App.Cameras;

/// <summary>The scene service on the main camera that keeps exactly one of its behaviours enabled.</summary>
public sealed class CameraManager : Component
{
    public void SetPlayerCamera() => SwitchTo<PlayerCamera>();

    public void SetHelicopterCamera(Transform cameraTarget)
    {
        this.GetComponentSafe<HelicopterCamera>()?.targetPosition = cameraTarget;
        SwitchTo<HelicopterCamera>();
    }

    private void SwitchTo<T>()
        where T : CameraBehaviour
    {
        foreach (CameraBehaviour behaviour in GetAll<CameraBehaviour>())
        {
            behaviour.Enabled &= behaviour is T;
        }

        if (this.GetComponentSafe<T>() is { } wanted)
        {
            Transform.Smoothed = wanted.MovesInPhysicsSteps;
            wanted.Enabled = true;
        }
    }
}
