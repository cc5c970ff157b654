/*
 * Furnishes one studio scene with samples of materials, lights, text and a live camera picture,
 * then photographs it from three places. The first view is repeated at low quality, so the two can
 * be compared. That comes last because the quality level stays changed.
 */
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;

namespace Zelvaro.Playtest.Gallery;

/// <summary>Every way that a surface can be drawn, in one small scene, under the sky from several sides and at each quality.</summary>
public sealed class ShadingSheet : GallerySheet
{
    protected override void Draw()
    {
        Cell = new Vector2(960, 540);
        Studio(Furnish);
        Look(new Vector3(2, 2.2f, 8), Vector3.Up);
        Shot("matt to glossy, glass, glow, a lamp, lettering, a camera's picture");
        Look(new Vector3(-14, 3, -6), new Vector3(0, 4, 0));
        Shot("into the sun");
        Look(new Vector3(30, 22, 45), new Vector3(-10, 4, -20));
        Shot("far shadows and haze");
        World.Graphics.Quality.Level = QualityLevel.Low;
        Look(new Vector3(2, 2.2f, 8), Vector3.Up);
        Shot("low quality");
    }

    private static void Furnish(Scene scene)
    {
        // One mesh serves all the towers; scale and tint tell them apart.
        Mesh tower = Shapes.Block(Rgba.White, 12, 30, 12, 0.3f).ToMesh();
        uint[] wallColors = [0xE8D5AE, 0xC9704F, 0xF3ECDC, 0x4E9A9A, 0x66717F];
        for (int i = 0; i < 20; i++)
        {
            // Four towers to a row, five rows deep: i = 6 gives column 2 and row 1, so x = -36 and
            // z = -64. Five colours over rows of four keep neighbours beside and behind each other
            // different.
            SceneObject block = scene.Add("Tower", new Vector3(20 - i % 4 * 28, 0, -30 - i / 4 * 34));
            block.Transform.LocalScale = new Vector3(1, 0.3f + Noise.Cell(i, 0), 1);
            block.Add(new MeshVisual(tower) { Tint = Rgba.Hex(wallColors[i % wallColors.Length]) });
        }

        // Gloss rises in quarters from 0 to 1 as x falls from 4 to -2.
        Add(scene, default, Model.Repeat(5, i => Shapes.Sphere(Paint.Glossy(0xC8372D, i / 4f), 0.6f, 24).At(4 - i * 1.5f, 0.6f, 2)));
        Add(scene, new(-4, 0, 0), Shapes.Block(Paint.Glossy(0x1F6FB5), 1.8f, 1, 3, 0.15f));
        Add(scene, new(2, 0, 3.4f), Shapes.Block(new Paint(Rgba.Hex(0x30506A, 0.35f), 1), 1.6f, 1, 0.05f), Material.Translucent);
        Add(scene, new(-1, 0.3f, 4), Shapes.Sphere(Paint.Glowing(0x66FFB0), 0.15f)).Add(new PointLight { Color = Rgba.Hex(0x66FFB0), Range = 3 });
        // Lies 5 cm above the studio floor, so that the two surfaces do not coincide.
        Add(scene, new(260, 0.05f, 0), Shapes.Floor(Paint.Glossy(0x1B7F96, 1), 500, 900), new Material { Ripples = 1 });
        scene.Add("Sign", new Vector3(3, 3, 0), new Vector3(0, 180, 0)).Add(new TextVisual("Harbour Café\n24 h", 0.6f));

        var picture = new CameraTarget(256, 192);
        // Sees layer 0 only, while the panel that shows its picture is on layer 1, so the picture
        // never contains itself.
        scene.Add("Watcher", new Vector3(7, 2, 6), new Vector3(10, 235, 0)).Add(new Camera { Target = picture, Sees = LayerSet.Of(0) });
        // The panel has the 4:3 shape of the target, and is unlit to keep the picture's own
        // colours.
        Add(scene, new(-1, 2.4f, -1), Shapes.Panel(Rgba.White, 3, 2.25f), new Material { Texture = picture, Lit = false }).Layer = 1;
    }

    /// <summary>
    /// Returns the new object, so that a caller can add a light or change the layer.
    /// </summary>
    private static SceneObject Add(Scene scene, Vector3 at, Model model, Material? material = null) =>
        scene.Add("Sample", at).Add(new MeshVisual(model.ToMesh(), material)).Object;
}
