using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics;

/// <summary>A ball-shaped collider. Under an uneven scale it takes the largest factor.</summary>
public sealed class SphereVolume : Collider
{
    public float Radius { get; set => SetMeasure(ref field, value); } = 0.5f;

    private protected override void Describe(Vector3 scale, List<Convex> shapes)
    {
        scale = Vector3.Abs(scale);
        shapes.Add(new Convex(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
    }
}
