using App.Cameras;
using Zelvaro.Engine.Physics;

namespace App.Tests.Cameras;

public class ClimbingCameraTests : WorldTest
{
    /// <summary>The wall's face; the hero climbs it facing north, and the camera looks on from the south.</summary>
    private const float WallFace = 0;

    /// <summary>
    /// A climber's body sinks into the wall by how hard they came at it, beside a pilaster that stands a centimetre out of the wall
    /// on the side of the camera's shoulder: however deep, the camera stays where it was behind a climber at rest on the wall.
    /// </summary>
    [Theory]
    [InlineData(0.227f)]
    [InlineData(0.18f)]
    public void A_climber_pressed_into_the_wall_leaves_the_camera_where_it_was(float fromWall)
    {
        SceneObject hero = null!, camera = null!;
        World.Scenes.Open(SceneRecipe.Simple("wall", scene =>
        {
            Solid(scene, "Wall", new Vector3(0, 5, WallFace + 0.5f), new Vector3(20, 10, 1));
            Solid(scene, "Pilaster", new Vector3(0.45f, 5, WallFace - 0.005f), new Vector3(0.2f, 10, 0.01f));
            hero = scene.Add(new SceneObject("Hero") { Tag = Tags.Player });
            hero.Transform.Position = new Vector3(0, 3, WallFace - 0.29f);
            camera = scene.Add("Camera", new Vector3(0, 4.6f, -3.5f));
            camera.Add(new PlayerCamera
            {
                target = hero.Transform,
                lineOfSightMask = LayerSet.Of(Layers.Climbable),
                buildingsMask = LayerSet.Of(Layers.Climbable),
                targetOffset = new Vector3(0.62f, 1.62f, 0),
                cameraDistance = 3.5f,
                smoothTime = 0.04f,
            });
        }));

        RunSeconds(2);
        Vector3 atRest = camera.Transform.Position;
        hero.Transform.Position = hero.Transform.Position with { Z = WallFace - fromWall };
        for (int frame = 0; frame < 10; frame++)
        {
            RunFrames();
            AssertNear(atRest, camera.Transform.Position, 0.02f);
        }
    }

    private static void Solid(Scene scene, string name, Vector3 at, Vector3 size)
    {
        SceneObject solid = scene.Add(name, at);
        solid.Layer = Layers.Climbable;
        solid.Add(new BoxVolume { Size = size });
    }
}
