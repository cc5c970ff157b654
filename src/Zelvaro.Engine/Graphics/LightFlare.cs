namespace Zelvaro.Engine.Graphics;

/// <summary>Brings the point light beside it to life: it dies down from each time it is enabled, or flickers, or both.</summary>
public sealed class LightFlare : Component
{
    private const float FlickersPerSecond = 13;

    private PointLight _light = null!;
    private float _fullIntensity;
    private float _began;

    public float FadeSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>The share of its intensity that comes and goes.</summary>
    public float Flicker { get; init; }

    protected override void OnCreate()
    {
        _light = Require<PointLight>();
        _fullIntensity = _light.Intensity;
    }

    protected override void OnEnable() => _began = Clock.Now;

    protected override void OnLateFrame()
    {
        float left = Scalar.Saturate(1 - (Clock.Now - _began) / FadeSeconds);
        _light.Intensity = _fullIntensity * left * left * (1 - Flicker * Noise.Smooth(Clock.Now * FlickersPerSecond, _began));
    }
}
