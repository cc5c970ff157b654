using App.Vehicles.Drivers;

namespace App.GUI;

/// <summary>The pilot's panel. Its exit button shows only where the helicopter could land.</summary>
public sealed class HelicopterPanel() : AbstractPanel(
    SharedGuiType.VehicleButton, SharedGuiType.MiniMap, SharedGuiType.PauseButton, SharedGuiType.LeftJoystick, SharedGuiType.Crosshair)
{
    private HelicopterDriver? _pilot;

    protected override bool AlwaysShowsVehicleButton => false;

    public override PanelType GetPanelType() => PanelType.Helicopter;

    protected override void OnFrame()
    {
        _pilot ??= World.Scene.FindTagged(Tags.Player)?.Get<HelicopterDriver>();
        sharedGui.vehicleButton?.Active = _pilot?.CanLand() == true;
    }
}
