namespace App.GUI;

/// <summary>A panel without rules of its own, such as a shop's or the one of being busted.</summary>
public sealed class BasicPanel : AbstractPanel
{
    public PanelType panelType;
    public SharedGuiType[] visibleSharedGuiTypes = [];

    public override PanelType GetPanelType() => panelType;

    protected override void OnCreate()
    {
        base.OnCreate();
        sharedGuiTypes = visibleSharedGuiTypes;
    }
}
