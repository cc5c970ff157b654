namespace App.GUI;

/// <summary>Keeps one panel up at a time.</summary>
public sealed class PanelsManager : Component
{
    public SceneObject[] roots = [];
    public PanelType defaultPanelType = PanelType.Game;

    private PanelType _beforeMap = PanelType.Game;

    public AbstractPanel? ActivePanel { get; set; }

    private AbstractPanel[] Panels => field ??= [.. roots.SelectMany(root => root.GetAllBelow<AbstractPanel>(includeInactive: true))];

    /// <summary>Shows the first panel of a type and hides those of other types. A type without a panel hides everything.</summary>
    public void ShowPanel(PanelType type)
    {
        if (ActivePanel?.GetPanelType() is { } shown and not PanelType.Map)
        {
            _beforeMap = shown;
        }

        ActivePanel = null;
        foreach (AbstractPanel panel in Panels)
        {
            if (panel.GetPanelType() != type)
            {
                panel.Object.Active = false;
            }
        }

        ActivePanel = Array.Find(Panels, panel => panel.GetPanelType() == type);
        ActivePanel?.Object.Active = true;
        ServiceLocator.Require<SharedGui>().Fix(ActivePanel);
    }

    /// <summary>Returns to the panel from which the map was opened.</summary>
    public void LeaveMap() => ShowPanel(_beforeMap);

    protected override void OnFirstFrame() => ShowPanel(defaultPanelType);
}
