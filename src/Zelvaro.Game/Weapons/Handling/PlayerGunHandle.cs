using App.Player;
using App.Vehicles.Helicopter;

namespace App.Weapons;

/// <summary>The trigger of a gun on a mount that the pilot works: while its button is held the mount turns to the aim point and fires.</summary>
public sealed class PlayerGunHandle : Component
{
    public string buttonName = ControlNames.MiniGun;

    /// <summary>While firing, a drag on the camera pad aims and the button hides under the finger.</summary>
    public bool swipe = true;

    private WeaponController? weaponController;
    private HelicopterManager? helicopterManager;
    private Transform? virtualTargetTransform;

    protected override void OnCreate()
    {
        weaponController = GetBelow<WeaponController>();
        helicopterManager = Object.Transform.Root.Object.Get<HelicopterManager>();
    }

    protected override void OnDisable()
    {
        if (swipe)
        {
            AimingSwipe.Set(false, buttonName);
        }
    }

    protected override void OnFrame()
    {
        bool held = World.Input.Controls.Held(buttonName);
        if (swipe && !held)
        {
            AimingSwipe.Set(false, buttonName);
        }

        if (helicopterManager?.active != true || !held)
        {
            return;
        }

        if (swipe)
        {
            AimingSwipe.Set(true, buttonName);
        }

        virtualTargetTransform ??= World.Scene.FindTagged(Tags.VirtualTarget)?.Transform;
        if (virtualTargetTransform is not null)
        {
            Transform.Face(virtualTargetTransform.Position);
        }

        weaponController?.LaunchWeapon();
    }
}
