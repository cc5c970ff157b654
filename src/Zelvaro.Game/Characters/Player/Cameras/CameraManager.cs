using App.Vehicles;

namespace App.Cameras;

/// <summary>The scene service on the main camera that keeps exactly one of its behaviours enabled.</summary>
public sealed class CameraManager : Component
{
    public void SetPlayerCamera() => SwitchTo<PlayerCamera>();

    public void SetGunShopCamera() => SwitchTo<GunShopCamera>();

    public void SetSkinShopCamera() => SwitchTo<SkinShopCamera>();

    /// <summary>Follows a vehicle with its own distances and fixed views.</summary>
    public void SetVehicleCamera(VehicleComponents vehicle)
    {
        if (this.GetComponentSafe<VehicleCamera>() is { } camera)
        {
            VehicleComponents.CameraViewSetting view = vehicle.cameraViewSetting;
            camera.cameraSwitchView = view.cameraViews;
            (camera.distance, camera.height, camera.Angle) = (view.distance, view.height, view.angle);
            (camera.target, camera.vehicleType, camera.rotatedTarget) = (vehicle.handleTrigger.Root, vehicle.type, vehicle.cameraTarget);
        }

        SwitchTo<VehicleCamera>();
    }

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
