using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zelvaro.Engine.Physics.Solving;

/// <summary>A triangle of a static mesh. The solver's own kind knows its neighbours, so that nothing trips over inner edges.</summary>
internal sealed class SolverTriangle(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index), ISolverShape
{
    public Collider Collider => collider;

    /// <summary>Gives each piece of a mesh collider a triangle in world space.</summary>
    public static void Fit(Collider collider)
    {
        JTriangle[] triangles = [.. collider.Pieces.Select(static piece => new JTriangle(
            piece.Pose * piece.Shape.Points![0], piece.Pose * piece.Shape.Points[1], piece.Pose * piece.Shape.Points[2]))];
        var mesh = new TriangleMesh(triangles.AsSpan(), ignoreDegenerated: true);
        for (int i = 0; i < triangles.Length; i++)
        {
            collider.Pieces[i].SolverShape = i < mesh.Indices.Length ? new SolverTriangle(collider, mesh, i) : null;
        }
    }
}
