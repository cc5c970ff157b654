namespace App.GUI;

/// <summary>The panel of cars and motorbikes.</summary>
public sealed class VehiclePanel()
    : AbstractPanel(SharedGuiType.VehicleButton, SharedGuiType.MiniMap, SharedGuiType.PauseButton, SharedGuiType.MissionText)
{
    /// <summary>The button of the fire truck's water cannon.</summary>
    public SceneObject? attackButton;

    public override PanelType GetPanelType() => PanelType.Vehicle;
}
