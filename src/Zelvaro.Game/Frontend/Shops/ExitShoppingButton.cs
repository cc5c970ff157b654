/*
 * On a click, stops the gun shop's slider control, asks for the player camera and then shows
 * exitPanel, passing over whichever of these targets is null.
 */
using App.Cameras;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Leaves the gun shop for a panel of play.</summary>
public sealed class ExitShoppingButton : Component
{
    public PanelType exitPanel = PanelType.Game;

    public void Click()
    {
        UiManagerNewforGamePlay.instance?.sliderControl?.Stop();
        ServiceLocator.Optional<CameraManager>()?.SetPlayerCamera();
        ServiceLocator.Optional<PanelsManager>()?.ShowPanel(exitPanel);
    }

    protected override void OnCreate() => Get<Button>()?.Clicked += Click;
}
