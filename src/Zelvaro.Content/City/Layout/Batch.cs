using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Layout;

/// <summary>Models merged by the square of town that they stand in, so that each square is drawn in one call or not at all.</summary>
public sealed class Batch(
    float squareMetres, Func<Material> material, float visibleWithin = float.PositiveInfinity, bool castsShadow = true, float fadeMetres = 0)
{
    private readonly Dictionary<Vector2, Model> _squares = [];
    private Mesh[] _meshes = [];

    public void Add(Model model, Pose pose)
    {
        Vector2 square = Vector2.Round((pose.Position.XZ + new Vector2(RoadNetwork.Spacing / 2)) / squareMetres, MidpointRounding.ToNegativeInfinity);
        _squares.TryAdd(square, []);
        _squares[square].Add(model, pose);
    }

    public void Finish()
    {
        _meshes = [.. _squares.Values.Select(model => model.ToMesh())];
        _squares.Clear();
    }

    public void ShowOn(SceneObject holder) =>
        Array.ForEach(_meshes, mesh => holder.Add(new MeshVisual(mesh, material())
        {
            VisibleWithin = visibleWithin,
            FadeMetres = fadeMetres,
            CastsShadow = castsShadow,
        }));
}
