/*
 * Gives one wheel a particle emitter and a looping sound source, both on one object built from a
 * template. Each call of Update matches the ground under the tyre by tag, picks the clip and tint,
 * and then either raises the effect, fades it or leaves it as it was. Raise and Settle are the two
 * ways to change what is seen and heard, and Settle can also be called from outside.
 */
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Gearbox;

/// <summary>The dust and the squeal of one wheel.</summary>
internal sealed class WheelDust
{
    private const float RollingVolume = 0.2f, LoudestSkid = 0.5f;

    /// <summary>The speed at which a skid would reach full volume, and the least at which rolling raises dust, in dial units.</summary>
    private const float SkidVolumeSpeed = 60, DustSpeed = 5;
    private const float SquealSlip = 0.5f, SkidSlip = 0.6f;
    private const float FadePerSecond = 10;

    private readonly ParticleEmitter _dust;
    private readonly SoundSource _sound;

    public WheelDust(Template template, Wheel wheel)
    {
        SceneObject effect = template.Build();
        effect.Name = "WheelParticle";
        effect.Transform.LocalPosition = wheel.Transform.LocalPosition;
        _dust = effect.Require<ParticleEmitter>();
        _dust.PlaysOnEnable = false;
        _sound = effect.Add(new SoundSource { Volume = RollingVolume, FarDistance = 50, Doppler = 5, Loops = true });
        // The effect becomes a sibling of the wheel, so the local position copied above means the
        // same place. The wheel's object must have a parent.
        wheel.Object.Parent!.AddChild(effect);
    }

    /// <param name="maySkid">Whether this wheel shows a skid; a front wheel does so only under the foot brake.</param>
    public void Update(in Tread tread, HitGround[] grounds, float speed, bool brake, bool maySkid)
    {
        float slip = MathF.Abs(tread.SideSlip);
        bool dusty = false;
        foreach (HitGround ground in grounds)
        {
            if (tread.Ground.Object.Tag == ground.tag)
            {
                // A source already playing keeps its clip once the skid ends, so a squeal fades
                // under its own sound; the rolling sound is chosen only from silence.
                _sound.Clip = (brake || slip > SquealSlip) && speed > 1 ? ground.brakeSound : _sound.IsPlaying ? _sound.Clip : ground.groundSound;
                (_dust.Tint, dusty) = (ground.brakeColor, ground.grounded);
            }
        }

        if (dusty && speed > DustSpeed && !brake)
        {
            Raise(RollingVolume);
        }
        else if (!(brake || slip > SkidSlip) || speed <= 1)
        {
            Settle();
        }
        else if (maySkid)
        {
            // Volume grows with speed up to the cap: 15 gives 0.25, 30 and above 0.5. A skidding
            // wheel with maySkid false keeps its last state.
            Raise(MathF.Min(speed / SkidVolumeSpeed, LoudestSkid));
        }
    }

    public void Settle()
    {
        _dust.Stop();
        _sound.Volume = Scalar.Mix(_sound.Volume, 0, Clock.PhysicsStep * FadePerSecond);
        // The fade takes a share of what is left and so only nears zero; this cut-off ends it.
        if (_sound.Volume < 0.005f)
        {
            _sound.Stop();
        }
    }

    private void Raise(float volume)
    {
        _dust.Play();
        _sound.Volume = volume;
        if (!_sound.IsPlaying)
        {
            _sound.Play();
        }
    }
}
