namespace Zelvaro.Engine.Graphics;

/// <summary>Light that spreads from its object and casts no shadows. Only the few that matter most to a camera are drawn.</summary>
public sealed class PointLight : Component
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>At 1 it is about as bright as the sun close by.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    protected override void OnEnable() => World.Graphics.Lights.Add(this);

    protected override void OnDisable() => World.Graphics.Lights.Remove(this);
}
