namespace Zelvaro.Engine.Graphics;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Visual : Component
{
    public Material Material { get; set; } = Material.Plain;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>It is drawn only while the camera is nearer than this.</summary>
    public float VisibleWithin { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Over how many metres short of <see cref="VisibleWithin"/> it thins out to nothing, so that it does not pop out of sight.
    /// Not for a visual with a stand-in, which takes over at once.
    /// </summary>
    public float FadeMetres { get; set; }

    /// <summary>It is drawn only while the camera is at least this far: the coarse stand-in for something with less reach.</summary>
    public float VisibleBeyond { get; set; }

    protected override void OnEnable() => World.Graphics.Visuals.Add(this);

    protected override void OnDisable() => World.Graphics.Visuals.Remove(this);
}
