/*
 * Damages what stays inside the trigger while setOn is true, running an emitter group and a
 * looping sound meanwhile. Each stay picks the group by the struck body's tag and sends a slice of
 * damage. Switching off, or a collider leaving, silences the sound and sets both groups' rates to
 * zero.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Firing;

namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A volume that hurts what stays in it while it is on, with sparks, or blood on flesh: the chainsaw's blade.</summary>
public sealed class triggerdamage : Component, ITriggerStay, ITriggerEnd
{
    private const float SparkRate = 20;
    private const float BloodRate = 8;

    /// <summary>Per second.</summary>
    public float damage = 5;
    public Transform? particles;
    public Transform? bloodparticles;
    public Sound? impactsound;
    public SoundSource? myAudioSource;
    public bool setOn;

    /// <summary>
    /// Scratch list that Emit fills and clears on each call, so no emitters are held between calls.
    /// </summary>
    private readonly List<ParticleEmitter> _emitters = [];

    public void WhileInTrigger(Collider other)
    {
        if (!setOn)
        {
            Quiet();
            return;
        }

        bool flesh = other.BodyObject.Tag == SurfaceTags.Flesh;
        Emit(flesh ? bloodparticles : particles, flesh ? BloodRate : SparkRate);
        KitSounds.KeepLooping(myAudioSource, impactsound);
        // Stays come once per physics step, so the per-second damage is scaled by the step: 5 at a
        // step of 0.02 s takes 0.1.
        KitMessages.SendDamage(other.BodyObject, damage * Clock.PhysicsStep);
    }

    /// <summary>
    /// If another collider is still inside, its next stay starts the effects again.
    /// </summary>
    public void OnTriggerEnd(Collider other) => Quiet();

    protected override void OnFirstFrame() => myAudioSource?.Stop();

    protected override void OnFrame()
    {
        // Needed as well as the check in the stay handler, which isn't called when nothing is
        // inside.
        if (!setOn)
        {
            Quiet();
        }
    }

    private void Quiet()
    {
        myAudioSource?.Stop();
        Emit(particles, 0);
        Emit(bloodparticles, 0);
    }

    private void Emit(Transform? group, float rate)
    {
        if (group is null)
        {
            return;
        }

        group.Object.CollectBelow(_emitters);
        foreach (ParticleEmitter emitter in _emitters)
        {
            emitter.Rate = rate;
        }

        _emitters.Clear();
    }
}
