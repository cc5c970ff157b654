namespace Zelvaro.Content.City.Layout;

/// <summary>The ground of the whole island, one mesh for each pattern. Nothing overlaps, so nothing flickers from afar.</summary>
internal static class GroundMeshes
{
    public static List<(Mesh, Material)> Build(CityLayout layout)
    {
        Dictionary<GroundTexture, Model> models = [];
        Lay(new(Surface.Asphalt, RoadNetwork.Extent.Grown(1)), 0);
        foreach (Paving paving in layout.Blocks.SelectMany(Uncovered))
        {
            Lay(paving, Block.Level);
        }

        models[Surface.Sand.Texture].Add(Coast.Shore());
        return [.. models.AsParallel().AsOrdered().Select(pair => (pair.Value.ToMesh(), pair.Key.Material))];

        void Lay(Paving paving, float height)
        {
            (GroundTexture texture, Paint paint, _, _) = paving.Surface;
            models.TryAdd(texture, []);
            models[texture].AddFace([.. paving.Shape.Corners.Select(corner => texture.At(paint, corner.AtHeight(height), Vector3.Up))]);
        }
    }

    private static List<Paving> Uncovered(Block block)
    {
        List<Paving> visible = [];
        foreach (Paving later in block.Pavings)
        {
            visible = [.. visible.SelectMany(earlier => earlier.Shape.Without(later.Shape).Select(rest => earlier with { Shape = rest })), later];
        }

        return visible;
    }
}
