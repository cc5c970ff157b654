using App.Vehicles;
using App.Vehicles.Gearbox;

namespace App.GUI;

public sealed class VehiclePanel()
    : AbstractPanel(SharedGuiType.VehicleButton, SharedGuiType.MiniMap, SharedGuiType.PauseButton, SharedGuiType.MissionText)
{
    /// <summary>The button of the fire truck's water cannon.</summary>
    public SceneObject? attackButton;
    public PlayerMonitor? playerMonitor;

    /// <summary>The boost and handbrake buttons, which only a vehicle with a gearbox reads; others go without them.</summary>
    public SceneObject? boostButton, handbrakeButton;
    public VehicleCamera? vehicleCamera;

    public override PanelType GetPanelType() => PanelType.Vehicle;

    protected override void OnCreate()
    {
        base.OnCreate();
        vehicleCamera ??= ServiceLocator.Optional<VehicleCamera>();
    }

    // The screens are made before the player, so the job list is looked for once the panel is first shown.
    protected override void OnEnable()
    {
        base.OnEnable();
        playerMonitor ??= World.Scene.FindTagged(Tags.Player)?.Get<PlayerMonitor>();
        ShowButtons();
    }

    protected override void OnFrame() => ShowButtons();

    private void ShowButtons()
    {
        attackButton?.Active = playerMonitor?.UsingFiretruck() == true;
        bool gearbox = vehicleCamera is { target: { } target } && target.Object.GetAbove<GearboxController>() is not null;
        boostButton?.Active = gearbox;
        handbrakeButton?.Active = gearbox;
    }
}
