/*
 * Links one gun shop's floor to the shared camera and UI. Contact with the hero points them at
 * this shop's slider and marks playerTrigger, which is stepped with physics; OnFrame reads that
 * mark and opens the shop on the StartShopping control.
 */
using App.Cameras;
using Zelvaro.Engine.Physics;

namespace App.GUI;

/// <summary>The floor of a gun shop: while the hero stands on it, the prompt opens this shop.</summary>
public sealed class ShoppingZone : Component, ITriggerStay
{
    public GunSliderControl? sliderControl;
    public SceneObject? uigameplaypanel;
    public SceneObject? shoppanel;
    public readonly TriggerMonitor playerTrigger = new();
    public CameraManager? cameraManager;
    public GunShopCamera? gunShopCamera;
    public GamePanel? gamePanel;

    public bool IsPlayerIn() => playerTrigger.IsTriggered();

    public void WhileInTrigger(Collider other)
    {
        // The tag may sit on the body's object or on the collider's own; either will do.
        if (other.BodyObject.Tag != Tags.Player && other.Object.Tag != Tags.Player)
        {
            return;
        }

        gamePanel ??= ServiceLocator.Optional<GamePanel>();
        // Several zones can share these objects, so the one touched last decides which slider they
        // use.
        gamePanel?.shoppingZone = this;
        gunShopCamera?.sliderControl = sliderControl;
        UiManagerNewforGamePlay.instance?.sliderControl = sliderControl;
        playerTrigger.MarkTrigger(this);
    }

    protected override void OnCreate()
    {
        SceneObject? camera = World.Scene.FindTagged(Tags.MainCamera);
        cameraManager = camera?.Get<CameraManager>();
        gunShopCamera = camera?.Get<GunShopCamera>();
    }

    protected override void OnPhysicsStep() => playerTrigger.Step();

    protected override void OnFrame()
    {
        if (IsPlayerIn() && World.Input.Controls.Pressed(ControlNames.StartShopping))
        {
            // Run comes before the camera switch because the slider's camera position depends on
            // the focused offer.
            sliderControl?.Run();
            cameraManager?.SetGunShopCamera();
            shoppanel?.Active = true;
            uigameplaypanel?.Active = false;
        }
    }
}
