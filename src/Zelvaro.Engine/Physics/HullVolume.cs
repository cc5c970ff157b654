using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics;

/// <summary>A collider shaped like the convex hull of a few points: a ramp, a bevelled kerb, a car's shell.</summary>
public sealed class HullVolume(IReadOnlyList<Vector3> points) : Collider
{
    public IReadOnlyList<Vector3> Points => points;

    private protected override void Describe(Vector3 scale, List<Convex> shapes)
    {
        if (points.Count >= 4)
        {
            shapes.Add(new Convex([.. points.Select(point => point * scale)]));
        }
    }
}
