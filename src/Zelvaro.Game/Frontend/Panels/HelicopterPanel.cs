namespace App.GUI;

/// <summary>The pilot's panel.</summary>
public sealed class HelicopterPanel() : AbstractPanel(
    SharedGuiType.VehicleButton, SharedGuiType.MiniMap, SharedGuiType.PauseButton, SharedGuiType.LeftJoystick, SharedGuiType.Crosshair)
{
    protected override bool AlwaysShowsVehicleButton => false;

    public override PanelType GetPanelType() => PanelType.Helicopter;
}
