namespace App.GUI;

/// <summary>The panel of the hero on foot.</summary>
public sealed class GamePanel() : AbstractPanel(Enum.GetValues<SharedGuiType>())
{
    /// <summary>The prompt at a gun shop ("shoping" is misspelt).</summary>
    public SceneObject? startShopingButton;
    public SceneObject? garageDoorsButton;

    protected override bool AlwaysShowsVehicleButton => false;

    public override PanelType GetPanelType() => PanelType.Game;
}
