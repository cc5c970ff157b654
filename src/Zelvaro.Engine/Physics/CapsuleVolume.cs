using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics;

/// <summary>A collider shaped like a cylinder with round ends.</summary>
public class CapsuleVolume : Collider
{
    public float Radius { get; set => SetMeasure(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => SetMeasure(ref field, value); } = 2;

    /// <summary>The local axis that it lies along.</summary>
    public Axis Along { get; set => SetMeasure(ref field, value); } = Axis.Y;

    private protected override void Describe(Vector3 scale, List<Convex> shapes)
    {
        int along = (int)Along;
        scale = Vector3.Abs(scale);
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        Vector3 core = Vector3.Zero;
        core[along] = MathF.Max(Height * scale[along] / 2 - radius, 0);
        shapes.Add(new Convex(core, radius));
    }
}
