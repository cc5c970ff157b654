namespace App.GUI;

/// <summary>The panel of bicycles and gyroboards.</summary>
public sealed class BicyclePanel() : AbstractPanel(SharedGuiType.VehicleButton, SharedGuiType.MiniMap, SharedGuiType.PauseButton)
{
    protected override bool AlwaysShowsVehicleButton => false;

    public override PanelType GetPanelType() => PanelType.Bicycle;
}
