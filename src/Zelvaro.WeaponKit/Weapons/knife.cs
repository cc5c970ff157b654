using Zelvaro.Engine.Animation;

namespace Zelvaro.WeaponKit.Weapons;

/// <summary>A knife held in one of two grips; "Aim" switches between them, and each has its own swings.</summary>
public sealed class knife : SwingWeapon
{
    public Clip[] fireAnimsA = [];
    public Clip[] fireAnimsB = [];
    public Clip hideA = null!;
    public Clip hideB = null!;
    public Clip readytoA = null!;
    public Clip switchA = null!;
    public Clip switchB = null!;

    /// <summary>Grip A is in force.</summary>
    public bool isA = true;

    protected override Clip[] Swings => isA ? fireAnimsA : fireAnimsB;

    protected override Clip ReadyClip => readytoA;

    public override void onstart()
    {
        base.onstart();
        isA = true;
    }

    public override void doRetract() => Clips.Play(isA ? hideA : hideB);

    public void doswitch()
    {
        if (AnyClipPlays)
        {
            return;
        }

        Clips.Play(isA ? switchB : switchA);
        KitSounds.PlayClip(myAudioSource, readySound);
        isA = !isA;
    }

    protected override void Attack()
    {
        if (AimPressed)
        {
            doswitch();
        }

        if (FirePressed)
        {
            fire();
        }
    }
}
