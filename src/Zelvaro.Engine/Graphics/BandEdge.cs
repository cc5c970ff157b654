namespace Zelvaro.Engine.Graphics;

/// <summary>A cut across a band such as a rope, a trail or a tyre mark.</summary>
/// <param name="Side">From the centre to the band's right-hand border.</param>
/// <param name="Along">The texture position along the band.</param>
public readonly record struct BandEdge(Vector3 Center, Vector3 Side, float Along, Rgba Color)
{
    /// <summary>An edge of a band that runs in a direction and turns its flat side to an eye.</summary>
    public static BandEdge Facing(Vector3 eye, Vector3 center, Vector3 direction, float width, float along, Rgba color) =>
        new(center, Vector3.Cross((eye - center).Unit, direction.Unit).Unit * (width / 2), along, color);

    internal Vertex Corner(float side) => new(Center + Side * side, Vector3.Up, new Vector2(Along, (side + 1) / 2), Color.Packed);
}
