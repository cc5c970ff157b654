using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Closes the full map as soon as its object's button is pressed.</summary>
public sealed class ExitMapButton : Component
{
    protected override void OnCreate() => Require<Button>().Pressed += static () => ServiceLocator.Require<PanelsManager>().LeaveMap();
}
