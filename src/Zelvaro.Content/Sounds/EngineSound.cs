using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Audio.Synthesis;
using static Zelvaro.Engine.Audio.Synthesis.Synth;

namespace Zelvaro.Content.Sounds;

/// <summary>
/// The loops of one engine, on and off the throttle. The low ones idle at pitch 1 and reach full revs at about 6; the high ones run
/// four times as fast, so they match the low ones at a quarter of their pitch.
/// </summary>
/// <param name="idleHertz">Firings a second at idle; a multiple of half the number of cylinders, so that the loop closes.</param>
/// <param name="exhaustHertz">Where the exhaust rings at high revs.</param>
/// <param name="rasp">How much noise each firing carries.</param>
/// <param name="cylinders">How hard each fires. Their differences are the engine's burble.</param>
public sealed class EngineSound(float idleHertz, float exhaustHertz, float rasp, params float[] cylinders)
{
    private const float HighSpeed = 4;

    public static EngineSound Compact { get; } = new(30, 520, 0.35f, 1, 0.85f, 0.95f, 0.8f);

    public static EngineSound Sedan { get; } = new(27, 380, 0.25f, 1, 0.8f, 0.92f, 0.75f, 0.96f, 0.85f);

    public static EngineSound Muscle { get; } = new(28, 300, 0.4f, 1, 0.5f, 0.9f, 0.95f, 0.45f, 0.85f, 0.55f, 0.7f);

    public static EngineSound Sports { get; } = new(42, 760, 0.45f, 1, 0.75f, 0.9f, 0.7f, 1, 0.8f);

    public static EngineSound Truck { get; } = new(21, 230, 0.7f, 1, 0.7f, 0.9f, 0.65f, 0.95f, 0.75f);

    public static EngineSound Motorbike { get; } = new(32, 620, 0.5f, 1, 0.9f, 0.15f, 0.3f);

    public static EngineSound SportsBike { get; } = new(50, 1050, 0.4f, 1, 0.8f, 0.95f, 0.7f);

    public SoundClip Idle => field ??= Running(1, 0.9f, load: 0.2f);

    public SoundClip LowPulling => field ??= Running(1, 0.45f, load: 1);

    public SoundClip LowCoasting => field ??= Running(1, 0.45f, load: 0.25f);

    public SoundClip HighPulling => field ??= Running(HighSpeed, 1, load: 1);

    public SoundClip HighCoasting => field ??= Running(HighSpeed, 1, load: 0.25f);

    private SoundClip Running(float speed, float brightness, float load) => Loop(2, 0.2f + 0.16f * load, seconds =>
    {
        float hertz = idleHertz * speed, ring = exhaustHertz * brightness;
        var firing = new Curve(time =>
        {
            int count = (int)(time * hertz);
            float phase = time * hertz - count;
            float strength = cylinders[count % cylinders.Length] * (0.88f + 0.24f * Noise.Cell(count, 0));
            return strength * Scalar.Ease(phase / 0.12f) * MathF.Pow(1 - phase, 3);
        });
        Signal pulses = (Sine(hertz, seconds) * 0.2f + Hiss(seconds).LowPass(5 * ring) * (1.5f * rasp) + Steady(seconds)) * firing;
        Signal exhaust = pulses.LowPass(ring * (0.7f + 0.5f * load), 1.6f) + pulses.BandPass(2.7f * ring, 2.5f) * (0.4f + 1.2f * load);
        return exhaust.HighPass(35).Drive(1.2f + 1.5f * load).LowPass(ring * (3 + 4 * load));
    });
}
