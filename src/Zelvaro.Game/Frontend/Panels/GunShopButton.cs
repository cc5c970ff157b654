using App.Cameras;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Opens the gun shop that the hero stands in when its object's button is clicked.</summary>
public sealed class GunShopButton : Component
{
    private PanelsManager? _panelsManager;
    private CameraManager? _cameraManager;

    public void Click()
    {
        // The shop floor that the hero stands on hands the screen manager its own shop.
        UiManagerNewforGamePlay.instance?.sliderControl?.Run();
        _cameraManager.IfAlive()?.SetGunShopCamera();
        _panelsManager.IfAlive()?.ShowPanel(PanelType.GunShop);

        // The shop's screen takes the place of the whole HUD, readouts and all, as it does when the shop floor opens it.
        UiManagerNewforGamePlay.instance?.gameplayPanel?.Active = false;
    }

    protected override void OnCreate()
    {
        _panelsManager = ServiceLocator.Optional<PanelsManager>();
        _cameraManager = ServiceLocator.Optional<CameraManager>();
        Require<Button>().Clicked += Click;
    }
}
