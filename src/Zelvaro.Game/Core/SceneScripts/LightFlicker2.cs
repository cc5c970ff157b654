using Zelvaro.Engine.Graphics;

namespace App.SceneScripts;

/// <summary>Drives the light's colour along a wave: sine, triangle, square, saw, inverted saw or noise.</summary>
public sealed class LightFlicker2 : Component
{
    public string waveFunction = "sin";
    public float @base;
    public float amplitude = 1;
    public float phase;
    public float frequency = 0.5f;
    public Rgba originalColor;

    private PointLight? _light;

    protected override void OnFirstFrame()
    {
        _light = Get<PointLight>();
        originalColor = _light?.Color ?? Rgba.White;
    }

    protected override void OnFrame() => _light?.Color = originalColor * Rgba.Grey(EvalWave());

    /// <summary>The wave at the present time, scaled by the amplitude and raised by the base.</summary>
    public float EvalWave()
    {
        float cycle = (Clock.Now + phase) * frequency;
        float x = cycle - MathF.Floor(cycle);
        float wave = waveFunction switch
        {
            "sin" => MathF.Sin(2 * MathF.PI * x),
            "tri" => x < 0.5f ? 4 * x - 1 : 3 - 4 * x,
            "sqr" => x < 0.5f ? 1 : -1,
            "saw" => x,
            "inv" => 1 - x,
            "noise" => 1 - 2 * World.LooksRandom.Fraction(),
            _ => 1,
        };
        return wave * amplitude + @base;
    }
}
