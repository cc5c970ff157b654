namespace Zelvaro.Engine.Graphics;

/// <summary>A visual whose shape changes all the time, so it writes its quads afresh for every camera. It casts no shadow.</summary>
public abstract class QuadVisual : Visual
{
    protected QuadVisual() => Material = Material.Effect;

    /// <summary>The world box round the quads; empty when there are none.</summary>
    public abstract Box3 Bounds { get; }

    /// <summary>Adds the quads, in world space, as seen by an eye.</summary>
    public abstract void WriteQuads(QuadList quads, Pose eye);
}
