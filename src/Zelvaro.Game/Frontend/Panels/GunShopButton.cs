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
    }

    protected override void OnCreate()
    {
        _panelsManager = ServiceLocator.Optional<PanelsManager>();
        _cameraManager = ServiceLocator.Optional<CameraManager>();
        Require<Button>().Clicked += Click;
    }
}
