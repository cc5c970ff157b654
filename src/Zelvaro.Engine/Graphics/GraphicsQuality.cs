namespace Zelvaro.Engine.Graphics;

/// <summary>How much effort drawing takes. None of it changes the game.</summary>
public sealed class GraphicsQuality
{
    public const float FullDetailBias = 2;

    public QualityLevel Level { get; set; } = QualityLevel.High;

    public bool SunShadows => Level > QualityLevel.Low;

    /// <summary>How long detail stays in view. Visuals state their distances for <see cref="FullDetailBias"/>.</summary>
    public float DetailBias { get; set => field = MathF.Max(value, 0.1f); } = FullDetailBias;

    /// <summary>What the visuals' distances are multiplied by: half the bias shows detail on half the area.</summary>
    public float DetailReach => MathF.Sqrt(DetailBias / FullDetailBias);

    /// <summary>How many times the scene's textures are halved in size.</summary>
    public int TextureStepsDown { get; set => field = Math.Max(value, 0); }
}
