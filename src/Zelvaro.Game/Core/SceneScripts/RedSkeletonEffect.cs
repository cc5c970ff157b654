/*
 * Runs a timed burning effect that starts afresh whenever the component is enabled. OnEnable lays
 * the skin on, resets the fire and refills the countdown; OnFrame then eases the fire and counts
 * down. At zero the skin is removed once and the updater disabled, while this component stays
 * enabled.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Particles;

namespace App.SceneScripts;

/// <summary>Ten seconds of burning: a glowing skin over the body and a fire that shrinks and settles, then the skin goes.</summary>
public sealed class RedSkeletonEffect : Component
{
    private const float StartGravity = -0.2f, StartSize = 2, SmallestSize = 0.5f, GentlestGravity = -0.01f;
    /// <summary>
    /// Size falls from 2 to 0.5 in 7.5 seconds and gravity rises from -0.2 to -0.01 in 9.5, so both
    /// settle within the ten.
    /// </summary>
    private const float ShrinkPerSecond = 0.2f, SettlePerSecond = 0.02f, BurnSeconds = 10;

    public MeshEffectUpdater? meshUpdater;
    public SceneObject? EffectMesh;
    public ParticleEmitter? Fire;
    public MeshVisual? RendererMesh;

    /// <summary>The fire's settings as they change.</summary>
    public ParticleStyle? main;

    /// <summary>Seconds left of the ten ("10 s": "Čas 10").</summary>
    public float Cas10 = BurnSeconds;
    public bool End;

    protected override void OnEnable()
    {
        if (meshUpdater is not null && EffectMesh is not null)
        {
            meshUpdater.Enabled = true;
            meshUpdater.Apply(EffectMesh);
        }

        RendererMesh = EffectMesh?.Get<MeshVisual>();
        if (Fire is not null)
        {
            // Sets both starting values again, because an earlier run leaves the fire small and
            // settled.
            main = Fire.Style with { Gravity = StartGravity, Size = StartSize };
            Fire.Style = main;
        }

        Cas10 = BurnSeconds;
        End = false;
    }

    protected override void OnFrame()
    {
        Settle();
        Cas10 -= Clock.Delta;
        // The countdown goes on below zero, so End is what keeps the clean-up from repeating in
        // each later frame.
        if (Cas10 <= 0 && !End)
        {
            destroyEffects();
            meshUpdater?.Enabled = false;
            End = true;
        }
    }

    /// <summary>Takes the glowing skin off the body.</summary>
    public void destroyEffects()
    {
        if (EffectMesh is not null)
        {
            // Does nothing when the skin is already gone, so this may be called before the time is
            // up.
            MeshEffectUpdater.Remove(EffectMesh);
        }
    }

    private void Settle()
    {
        if (Fire is null || main is null)
        {
            return;
        }

        float size = main.Size.Max, gravity = main.Gravity;
        bool changes = size > SmallestSize || gravity < GentlestGravity;
        if (!changes)
        {
            return;
        }

        // The last step may pass the limit slightly, by no more than one frame's change; after
        // that the size holds.
        size = size > SmallestSize ? size - ShrinkPerSecond * Clock.Delta : size;
        gravity = gravity < GentlestGravity ? gravity + SettlePerSecond * Clock.Delta : gravity;
        main = main with { Size = size, Gravity = gravity };
        Fire.Style = main;
    }
}
