using Zelvaro.Engine.Graphics;

namespace App.SceneScripts;

/// <summary>Makes the light's strength wander between two bounds, like a flame.</summary>
public sealed class Lightflicker : Component
{
    private const float MostOffset = 6;

    public float minFlickerIntensity = 0.5f;
    public float maxFlickerIntensity = 2.5f;

    /// <summary>Where in the noise this light reads, so that neighbouring lights differ.</summary>
    public float randomintensity;
    public PointLight? mylight;

    protected override void OnFirstFrame()
    {
        randomintensity = World.LooksRandom.Between(0, MostOffset);
        mylight = Get<PointLight>();
    }

    protected override void OnFrame() =>
        mylight?.Intensity = minFlickerIntensity + (maxFlickerIntensity - minFlickerIntensity) * Noise.Smooth(randomintensity, Clock.Now);
}
