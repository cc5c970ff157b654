namespace App.GUI;

/// <summary>The screen of one play situation. Its state is whether its object is active; <see cref="PanelsManager"/> switches that.</summary>
public abstract class AbstractPanel(params SharedGuiType[] shared) : Component
{
    /// <summary>The shared widgets that may show with this panel.</summary>
    public SharedGuiType[] sharedGuiTypes = shared;

    protected SharedGui sharedGui = null!;

    /// <summary>False for a panel that decides frame by frame whether to offer the vehicle button.</summary>
    protected virtual bool AlwaysShowsVehicleButton => true;

    public abstract PanelType GetPanelType();

    protected override void OnCreate() => sharedGui = ServiceLocator.Require<SharedGui>();

    protected override void OnEnable()
    {
        foreach (SharedGuiType type in sharedGuiTypes)
        {
            if (type != SharedGuiType.VehicleButton || AlwaysShowsVehicleButton)
            {
                sharedGui.GetGuiObject(type)?.Active = true;
            }
        }
    }
}
