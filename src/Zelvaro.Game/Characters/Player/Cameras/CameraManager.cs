using App.Vehicles;

namespace App.Cameras;

/// <summary>The scene service on the main camera that keeps exactly one of its behaviours enabled.</summary>
public sealed class CameraManager : Component
{
    public VehicleCamera? vehicleCamera;
    public PlayerCamera? playerCamera;
    public GunShopCamera? gunShopCamera;
    public SkinShopCamera? skinShopCamera;
    public HelicopterCamera? helicopterCamera;

    public void SetPlayerCamera() => SwitchTo(playerCamera);

    public void SetGunShopCamera() => SwitchTo(gunShopCamera);

    public void SetSkinShopCamera() => SwitchTo(skinShopCamera);

    /// <summary>Follows a vehicle with its own distances and fixed views.</summary>
    public void SetVehicleCamera(VehicleComponents vehicle)
    {
        if ((vehicleCamera ??= this.GetComponentSafe<VehicleCamera>()) is { } camera)
        {
            VehicleComponents.CameraViewSetting view = vehicle.cameraViewSetting;
            camera.cameraSwitchView = view.cameraViews;
            (camera.distance, camera.height, camera.Angle) = (view.distance, view.height, view.angle);
            (camera.target, camera.vehicleType, camera.rotatedTarget) = (vehicle.handleTrigger.Root, vehicle.type, vehicle.cameraTarget);
        }

        SwitchTo(vehicleCamera);
    }

    public void SetHelicopterCamera(Transform cameraTarget)
    {
        (helicopterCamera ??= this.GetComponentSafe<HelicopterCamera>())?.targetPosition = cameraTarget;
        SwitchTo(helicopterCamera);
    }

    protected override void OnCreate()
    {
        vehicleCamera = Get<VehicleCamera>();
        playerCamera = Get<PlayerCamera>();
        gunShopCamera = Get<GunShopCamera>();
        skinShopCamera = Get<SkinShopCamera>();
        helicopterCamera = Get<HelicopterCamera>();
    }

    // A scene keeps only the behaviours that it uses, so a missing one is told when it is asked for.
    private void SwitchTo<T>(T? wanted)
        where T : CameraBehaviour
    {
        wanted ??= this.GetComponentSafe<T>();
        foreach (CameraBehaviour behaviour in GetAll<CameraBehaviour>())
        {
            behaviour.Enabled &= behaviour == wanted;
        }

        if (wanted is not null)
        {
            Transform.Smoothed = wanted.MovesInPhysicsSteps;
            wanted.Enabled = true;
        }
    }
}
