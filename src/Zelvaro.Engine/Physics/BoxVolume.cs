using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics;

/// <summary>A box-shaped collider.</summary>
public sealed class BoxVolume : Collider
{
    public Vector3 Size { get; set => SetMeasure(ref field, value); } = Vector3.One;

    /// <summary>The radius of its edges, within <see cref="Size"/>. A rounded box glances off what a sharp one would catch on.</summary>
    public float Rounding { get; set => SetMeasure(ref field, value); }

    private protected override void Describe(Vector3 scale, List<Convex> shapes)
    {
        Vector3 half = Vector3.Abs(Size * scale) / 2;
        float radius = Scalar.Clamp(Rounding, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        shapes.Add(new Convex(half - new Vector3(radius), radius));
    }
}
