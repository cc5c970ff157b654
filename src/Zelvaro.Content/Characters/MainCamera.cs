using App;
using App.Cameras;
using App.Vehicles;

namespace Zelvaro.Content.Characters;

/// <summary>The camera that follows the hero, with all its behaviours, and the aim point that goes with it.</summary>
public static class MainCamera
{
    private const float StartPitch = 8;

    /// <summary>The helicopter shares the hero's layer; the camera looks through the hero themselves.</summary>
    private static readonly LayerSet InTheWay = LayerSet.Of(Layers.Default, Layers.Climbable, Layers.Player, Layers.Canopy);

    public static SceneObject Add(Scene scene, Transform hero)
    {
        SceneObject camera = scene.Add("Main Camera", hero.Pose * new Vector3(0, 3, -8), new Vector3(StartPitch, hero.Angles.Y, 0));
        camera.Tag = Tags.MainCamera;
        camera.Add(new Camera { Sees = LayerSet.All.Without(Layers.Map) });
        camera.Add<CameraManager>();
        camera.Add(new PlayerCamera
        {
            target = hero,
            lineOfSightMask = InTheWay,
            // An awning, a parasol or a board is as broad as a building's end: the camera does not go on past it out of the hero's sight.
            buildingsMask = LayerSet.Of(Layers.Climbable, Layers.Canopy),
            targetOffset = new(0.62f, 1.62f, 0),
            cameraDistance = 3.5f,
            smoothTime = 0.04f,
            sway = 0.12f,
            yMinLimit = -55,
        });
        camera.Add(new HelicopterCamera { Enabled = false });
        camera.Add(new VehicleCamera { Enabled = false, lineOfSightMask = LayerSet.Of(Layers.Default, Layers.Climbable) });

        SceneObject aim = scene.Add("VirtualTarget");
        aim.Tag = Tags.VirtualTarget;
        aim.Add<VirtualTarget>();
        return camera;
    }
}
