using Zelvaro.Desktop.OpenGl;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Desktop.Tests;

public sealed class MeshPiecesTests
{
    /// <summary>
    /// A town of small tiles, 200 m across, on a sea quad 6 km across, as the map is made. The sea must not stretch the patches
    /// over the town, or a view of one street draws the whole town.
    /// </summary>
    [Fact]
    public void Cuts_a_town_on_a_wide_sea_into_small_patches_that_draw_it_as_it_was()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        void Quad(float x, float z, float size)
        {
            int first = vertices.Count;
            foreach ((float dx, float dz) in new[] { (0f, 0f), (size, 0f), (size, size), (0f, size) })
            {
                vertices.Add(new Vertex(new Vector3(x + dx, 0, z + dz), Vector3.UnitY, default, Rgba.White.Packed));
            }

            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        Quad(-3000, -3000, 6000);
        for (int x = 0; x < 40; x++)
        {
            for (int z = 0; z < 40; z++)
            {
                Quad(x * 5, z * 5, 4);
            }
        }

        var (cutVertices, cutIndices, pieces) = MeshPieces.Cut([.. vertices], [.. indices])!.Value;

        var pieceOfFirstTile = pieces.Single(piece => piece.Bounds.Contains(new Vector3(1, 0, 1)) && piece.Bounds.Size.X < 100);
        Assert.InRange(pieceOfFirstTile.Bounds.Size.X, 4, 40);
        Assert.True(pieces.Count(piece => piece.Bounds.Size.X > 100) <= 2, "only the patches with a triangle of the sea are wide");
        Assert.Equal(indices.Count / 3, pieces.Sum(piece => piece.Triangles));
        Assert.Equal(Corners(vertices, indices), Corners([.. cutVertices], [.. cutIndices]));
    }

    private static List<string> Corners(List<Vertex> vertices, List<int> indices) =>
        [.. indices.Chunk(3).Select(triangle => string.Join(" ", triangle.Select(i => vertices[i].Position))).Order()];
}
