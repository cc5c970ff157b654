namespace App.GUI;

public sealed class VehiclePanel()
    : AbstractPanel(SharedGuiType.VehicleButton, SharedGuiType.MiniMap, SharedGuiType.PauseButton, SharedGuiType.MissionText)
{
    /// <summary>The button of the fire truck's water cannon.</summary>
    public SceneObject? attackButton;
    public PlayerMonitor? playerMonitor;

    public override PanelType GetPanelType() => PanelType.Vehicle;

    // The screens are made before the player, so the job list is looked for once the panel is first shown.
    protected override void OnEnable()
    {
        base.OnEnable();
        playerMonitor ??= World.Scene.FindTagged(Tags.Player)?.Get<PlayerMonitor>();
        ShowAttackButton();
    }

    protected override void OnFrame() => ShowAttackButton();

    private void ShowAttackButton() => attackButton?.Active = playerMonitor?.UsingFiretruck() == true;
}
