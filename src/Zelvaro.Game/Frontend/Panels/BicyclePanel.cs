using App.Vehicles.Drivers;

namespace App.GUI;

/// <summary>The panel of bicycles and gyroboards.</summary>
public sealed class BicyclePanel() : AbstractPanel(SharedGuiType.VehicleButton, SharedGuiType.MiniMap, SharedGuiType.PauseButton)
{
    private BicycleDriver? bicycleDriver;
    private GyroboardDriver? gyroboardDriver;
    private AbstractVehicleDriver[] _playerDrivers = [];

    protected override bool AlwaysShowsVehicleButton => false;

    public override PanelType GetPanelType() => PanelType.Bicycle;

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject? player = World.Scene.FindTagged(Tags.Player);
        bicycleDriver = player?.Get<BicycleDriver>();
        gyroboardDriver = player?.Get<GyroboardDriver>();
        _playerDrivers = [.. new AbstractVehicleDriver?[] { bicycleDriver, gyroboardDriver }.OfType<AbstractVehicleDriver>()];
    }

    // The vehicle button is there to get off by, for as long as the hero rides.
    protected override void OnFrame() =>
        sharedGui.vehicleButton?.Active = Array.Exists(_playerDrivers, driver => driver.Runnable(false) || driver.Running());
}
