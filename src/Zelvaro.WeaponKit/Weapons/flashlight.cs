using Zelvaro.Engine.Animation;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A heavy torch that doubles as a club; it sways in its idle clip between swings and has no slot of its own.</summary>
public sealed class flashlight : SwingWeapon
{
    public Clip[] fireAnims = [];
    public Clip idleAnim = null!;
    public float idleAnimSpeed = 0.4f;

    protected override Clip[] Swings => fireAnims;

    protected override bool RegistersSlot => false;

    protected override bool GrenadeAllowed => Clips.IsPlaying(idleAnim);

    protected override void Attack()
    {
        if (World.Input.Held(Engine.Input.DesktopInput.Fire1) || (FirePressed && Clips.IsPlaying(idleAnim)))
        {
            Clips.Stop(idleAnim);
            fire();
        }
        else if (!AnyClipPlays)
        {
            Clips.SetSpeed(idleAnim, idleAnimSpeed);
            Clips.FadeTo(idleAnim);
        }
    }
}
