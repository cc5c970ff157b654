using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Gallery;

/// <summary>An open floor with a line every metre, under the game's own sky. The sun shines on the front right of what faces +z.</summary>
public static class StudioSet
{
    private const float FloorMetres = 1600;

    public static Lighting Lighting { get; } = Lighting.LateAfternoon with { SunHeading = 62, SharpShadowMetres = 20 };

    private static Mesh Floor => field ??= Shapes.Floor(Rgba.White, FloorMetres, FloorMetres).Tiled(1).ToMesh();

    private static Material Tiles => field ??= new Material
    {
        Texture = new Painter(128, 128, Rgba.Hex(0x8E9094)).Rectangle(1, 1, 126, 126, Rgba.Hex(0xA3A4A6)).ToTexture(),
    };

    public static void Build(Scene scene)
    {
        scene.Shared.Set(Lighting);
        SceneObject floor = scene.Add("Floor");
        floor.Add(new MeshVisual(Floor, Tiles) { CastsShadow = false });
        floor.Add(new BoxVolume { Size = new Vector3(FloorMetres, 2, FloorMetres), Center = Vector3.Down });
    }

    /// <summary>The world box round the meshes of a tree as they are modelled.</summary>
    public static Box3 BoundsOf(SceneObject subject)
    {
        Box3 bounds = subject.GetAllBelow<MeshVisual>()
            .Where(visual => visual.Enabled && visual.Mesh.TriangleCount > 0)
            .Aggregate(Box3.Empty, (box, visual) => box.Including(visual.Mesh.Bounds.Transformed(visual.Transform.Matrix)));
        return bounds.IsEmpty ? Box3.Around(subject.Transform.Position, Vector3.One) : bounds;
    }
}
