/*
 * Being enabled turns on the listed shared widgets except the vehicle button, which is then set
 * every frame from the player's driver.
 */
using App.Vehicles.Drivers;

namespace App.GUI;

/// <summary>The pilot's panel. Its exit button shows only where the helicopter could land.</summary>
public sealed class HelicopterPanel() : AbstractPanel(
    SharedGuiType.VehicleButton, SharedGuiType.MiniMap, SharedGuiType.PauseButton, SharedGuiType.LeftJoystick, SharedGuiType.Crosshair)
{
    private HelicopterDriver? helicopterDriver;

    protected override bool AlwaysShowsVehicleButton => false;

    public override PanelType GetPanelType() => PanelType.Helicopter;

    protected override void OnFrame()
    {
        // The search repeats each frame until it finds a driver; until then null compares unequal
        // to true and the button stays hidden.
        helicopterDriver ??= World.Scene.FindTagged(Tags.Player)?.Get<HelicopterDriver>();
        sharedGui.vehicleButton?.Active = helicopterDriver?.CanLand() == true;
    }
}
