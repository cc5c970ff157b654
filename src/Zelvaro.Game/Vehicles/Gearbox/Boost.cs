using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics.Particles;

namespace App.Vehicles.Gearbox;

/// <summary>A reserve of extra torque that drains while it is used and fills while it is not.</summary>
public sealed class Boost
{
    public const float Full = 100;

    /// <summary>Once it has run dry, it needs this much before it starts again.</summary>
    private const float RestartReserve = 20;
    private const float DrainPerSecond = 10, RefillPerSecond = 5;
    private const float FlameRate = 50;
    private const float SwellPerSecond = 10, SoundFadePerSecond = 2;

    /// <summary>"Shift motor": the boost may start, which it may again only once the reserve has filled a little.</summary>
    private bool shifmotor;

    public float Reserve { get; private set; } = Full;

    public bool shifting { get; private set; }

    public bool Pushes => shifting && Reserve > 0;

    internal void Step(bool wanted, SoundSource? sound, float loudness, GearboxParticles flames)
    {
        shifting = wanted && shifmotor;
        shifmotor = shifting ? Reserve > 0 : shifmotor || Reserve > RestartReserve;
        Reserve = Scalar.Approach(Reserve, shifting ? 0 : Full, Clock.PhysicsStep * (shifting ? DrainPerSecond : RefillPerSecond));
        Flare(flames.shiftParticle1);
        Flare(flames.shiftParticle2);
        if (sound is not null)
        {
            Hiss(sound, loudness);
        }
    }

    private void Flare(ParticleEmitter? flame)
    {
        flame?.Rate = Scalar.Mix(flame.Rate, Pushes ? FlameRate : 0, Clock.PhysicsStep * SwellPerSecond);
        if (Pushes)
        {
            flame?.Play();
        }
        else
        {
            flame?.Stop();
        }
    }

    private void Hiss(SoundSource sound, float loudness)
    {
        sound.Volume = shifting
            ? Scalar.Mix(sound.Volume, loudness, Clock.PhysicsStep * SwellPerSecond)
            : Scalar.Approach(sound.Volume, 0, Clock.PhysicsStep * SoundFadePerSecond);
        if (sound.Volume == 0)
        {
            sound.Stop();
        }
        else if (shifting && !sound.IsPlaying)
        {
            sound.Play();
        }
    }
}
