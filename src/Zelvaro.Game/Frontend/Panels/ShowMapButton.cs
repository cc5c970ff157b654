using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Opens the full map as soon as its object's button is pressed.</summary>
public sealed class ShowMapButton : Component
{
    protected override void OnCreate() =>
        Require<Button>().Pressed += static () => ServiceLocator.Require<PanelsManager>().ShowPanel(PanelType.Map);
}
