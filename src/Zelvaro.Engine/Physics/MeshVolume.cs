using Zelvaro.Engine.Physics.Searching;

namespace Zelvaro.Engine.Physics;

/// <summary>
/// A static collider made of triangles, each facing along (b - a) × (c - a). It has no thickness and costs by the triangle, so
/// prefer boxes and hulls wherever they fit.
/// </summary>
public sealed class MeshVolume(IReadOnlyList<Vector3> points, IReadOnlyList<int> triangles) : Collider
{
    private protected override void Describe(Vector3 scale, List<Convex> shapes)
    {
        for (int i = 0; i + 2 < triangles.Count; i += 3)
        {
            Vector3 a = points[triangles[i]] * scale, b = points[triangles[i + 1]] * scale, c = points[triangles[i + 2]] * scale;
            if (Vector3.Cross(b - a, c - a).Unit != Vector3.Zero)
            {
                shapes.Add(new Convex([a, b, c]));
            }
        }
    }
}
