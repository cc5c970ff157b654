/*
 * Checks the shape builders by measuring what they produce. Each listed solid is turned into a
 * mesh whose volume, summed over its triangles, must match the one known from geometry; this
 * catches holes and reversed faces without looking at single vertices. The other tests pin down
 * which axes outlines and flat shapes use, and how the painter softens an edge.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;

namespace Zelvaro.Engine.Tests.Graphics;

public class ModellingTests
{
    private static readonly Paint Grey = 0x808080;
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 corner: its area is 3, so a depth of 2 gives a volume of
    /// 6.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    /// <summary>
    /// The volumes come from the usual formulas. The taper is a pyramid, 3 · 3 · 1 / 3 = 3, the
    /// lathe a cone, π · 1² · 3 / 3 = π, and the torus has a ring radius of 2 and a tube radius of
    /// 0.5, 2π² · 2 · 0.5² = π².
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(Grey, 1, 2, 3), 6),
        ["bevelled box"] = (Shapes.Box(Grey, 1, 2, 3, bevel: 0.05f), 5.97f),
        ["mirrored taper"] = (Shapes.Taper(Grey, new(3, 3), new(0, 0), 1).Mirrored(), 3),
        ["cylinder"] = (Shapes.Cylinder(Grey, 1, 2, 48), 2 * MathF.PI),
        ["lathe drawn downwards"] = (Shapes.Lathe(Grey, 48, (0, 3), (1, 0)), MathF.PI),
        ["sphere"] = (Shapes.Sphere(Grey, 1, 48), 4.19f),
        ["torus"] = (Shapes.Torus(Grey, 2, 1, 48, 32), MathF.PI * MathF.PI),
        ["concave prism"] = (Shapes.Prism(Grey, Ell, 2), 6),
        ["reversed bevelled profile"] = (Shapes.Profile(Grey, [.. Enumerable.Reverse(Ell)], 2, bevel: 0.02f), 6),
        ["upright rod"] = (Shapes.Rod(Grey, Vector3.Zero, Vector3.Up, 1, 48), MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        // Away from the origin, a hole or a reversed face spoils the signed volume.
        Mesh mesh = Solids[name].Model.At(7, 5, -9).ToMesh();
        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            Vector3 area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The signed volume of the tetrahedron between the triangle and the origin. Faces
            // turned towards the origin count negative, so the sum leaves just the solid.
            volume += Vector3.Dot(a.Position, area) / 6;
            Assert.Equal(1, a.Normal.Length(), 1e-3f);
        }

        // The 2 % leaves room for facets: a circle of 48 sides has about 0.3 % less area than a
        // round one.
        Assert.Equal(Solids[name].Volume, volume, 0.02f * volume);
    }

    [Fact]
    public void Profiles_and_plans_keep_their_axes()
    {
        // A profile stands upright and is extruded along X, centred on 0; a prism's outline lies
        // flat and rises from 0 along Y.
        AssertBounds(Shapes.Profile(Grey, Ell, 1), new(-0.5f, 0, 0), new(0.5f, 2, 2));
        AssertBounds(Shapes.Prism(Grey, Ell, 5), new(0, 0, 0), new(2, 5, 2));
        Assert.All(Shapes.Panel(Grey, 1, 1), vertex => Assert.True(vertex.Normal.IsNear(Vector3.Forward)));
        Assert.All(Shapes.Floor(Grey, 1, 1), vertex => Assert.True(vertex.Normal.IsNear(Vector3.Up)));

        static void AssertBounds(Model model, Vector3 min, Vector3 max) =>
            Assert.True(model.Bounds.Min.IsNear(min) && model.Bounds.Max.IsNear(max), $"{model.Bounds}");
    }

    [Fact]
    public void A_soft_edge_on_a_clear_picture_keeps_its_colour()
    {
        // The rectangle covers the first pixel and half of the second. It overshoots above and
        // below, so only its right edge is soft, and there just the alpha may halve.
        Texture texture = new Painter(2, 1, Rgba.Clear).Rectangle(0, -5, 1.5f, 10, Rgba.White).ToTexture();

        Assert.Equal([Rgba.White.Packed, Rgba.White.WithAlpha(0.5f).Packed], texture.Pixels.ToArray());
    }
}
