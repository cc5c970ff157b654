/*
 * Gathers faces into one model for each ground texture, then turns each model into a mesh paired
 * with that texture's material. Asphalt lies at height 0 and pavings at block level, while roof
 * decks bring their own heights.
 */
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Layout;

/// <summary>
/// The ground of the whole island, and the flat roofs, one mesh for each pattern. Nothing overlaps, so nothing flickers from afar.
/// </summary>
internal static class GroundMeshes
{
    public static List<(Mesh, Material)> Build(CityLayout layout)
    {
        Dictionary<GroundTexture, Model> models = [];
        Lay(new(Terrain.Asphalt, RoadNetwork.Extent.Grown(1)), 0);
        // Blocks must be finished by now, as their visible pavings are empty until then.
        foreach (Paving paving in layout.VisiblePavings)
        {
            Lay(paving, Block.Level);
        }

        foreach ((Terrain terrain, Vector3[] corners) in layout.RoofDecks)
        {
            models.TryAdd(terrain.Texture, []);
            models[terrain.Texture].AddFace([.. corners.Select(corner => terrain.Texture.At(terrain.Paint, corner, Vector3.Up))]);
        }

        // The quay's concrete is mapped with the sand texture too, so the whole shore fits in this
        // model, which an earlier face must have created.
        models[Terrain.Sand.Texture].Add(Coast.Shore());
        return [.. models.AsParallel().AsOrdered().Select(pair => (pair.Value.ToMesh(), pair.Key.Material))];

        void Lay(Paving paving, float height)
        {
            (GroundTexture texture, Paint paint, _, _) = paving.Terrain;
            models.TryAdd(texture, []);
            models[texture].AddFace([.. paving.Shape.Corners.Select(corner => texture.At(paint, corner.AtHeight(height), Vector3.Up))]);
        }
    }
}
