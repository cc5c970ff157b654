/*
 * Lays out the view behind the sample screens when Add is called once on a scene. Add writes the
 * dusk lighting into the scene's shared settings, sets up the main camera and places the sea and
 * the breakwater. The breakwater's stones and its lighthouse are merged into one mesh on one scene
 * object.
 */
namespace Zelvaro.Content.AdSamples;

/// <summary>What lies behind the sample screens: the open sea at dusk, a breakwater and its lighthouse.</summary>
public static class AdSamplesBackdrop
{
    private static readonly Paint Stone = Paint.Glossy(0x8C8377, 0.2f), Cream = 0xF1E9D6, Red = Paint.Glossy(0xC8322A, 0.4f);

    public static void Add(Scene scene)
    {
        scene.Shared.Set(Lighting.LateAfternoon with { SunHeading = 195, SunElevation = 9 });
        SceneObject cameraObject = scene.Add("Samples Camera", new Vector3(0, 3, -10), new Vector3(-2, 8, 0));
        cameraObject.Tag = Camera.MainTag;
        cameraObject.Add(new Camera { FieldOfView = 50 });
        scene.Add("Sea", Vector3.Zero).Add(new MeshVisual(Shapes.Floor(Paint.Glossy(0x3F8FB5, 0.9f), 800, 800).ToMesh()));
        scene.Add("Breakwater", new Vector3(21, 0, 42), new Vector3(0, -25, 0)).Add(new MeshVisual(Breakwater().ToMesh()));
    }

    /// <summary>
    /// Stones run toward negative x, 3.1 apart and 3.2 wide, so neighbours meet without gaps: stone
    /// 4 is 1.9 high at x -12.4.
    /// </summary>
    private static Model Breakwater() => new()
    {
        Model.Repeat(9, i => Shapes.Box(Stone, 3.2f, 1.6f + i % 3 * 0.3f, 3, bevel: 0.3f).Turned(yaw: i * 17).At(-i * 3.1f, 0.5f, i % 2 * 0.6f)),
        Shapes.Cylinder(Cream, 1.1f, 9, sides: 16, bevel: 0.05f).At(1, 1.2f, 0),
        Shapes.Cylinder(Red, 1.14f, 1.2f, sides: 16).At(1, 4, 0),
        Shapes.Cylinder(Red, 1.14f, 1.2f, sides: 16).At(1, 7, 0),
        Shapes.Cylinder(Paint.Glowing(0xFFE2A0, 0.9f), 0.7f, 1, sides: 12).At(1, 10.2f, 0),
        Shapes.Cylinder(Red, 0.9f, 0.6f, sides: 12).At(1, 11.2f, 0),
    };
}
