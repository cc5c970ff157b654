/*
 * Provides the plain, blocks, slopes and test cars that physics scenarios derived from it share.
 * OpenGround has to run first: it opens the scene and fills Eye and Marks, and LookAt and
 * TakeTheWheel work on Eye. AddCar returns the fitted components, which a caller can pass to
 * TakeTheWheel to drive with the keys or set up for itself.
 */
using App.Vehicles;
using Zelvaro.Content.Vehicles.Handling;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.Proving;

/// <summary>A bare plain with blocks and test mules on it, for trying the physics on its own.</summary>
public abstract class ProvingGround : Scenario
{
    private const float Width = 1600;

    protected SceneObject Eye { get; private set; } = null!;

    protected SkidMarks Marks { get; private set; } = null!;

    protected void OpenGround() => Open(scene =>
    {
        SceneObject ground = scene.Add("Ground");
        // The box is 2 m thick and centred 1 m down, so its top lies at y = 0, the height that the
        // other positions count from.
        ground.Add(new BoxVolume { Center = Vector3.Down, Size = new(Width, 2, Width) });
        // 1600 / 10 + 1 gives 161 strips, whose 160 gaps of 10 m span the whole width. The
        // centimetre of height keeps them from flickering against the floor.
        Model lines = Shapes.Floor(0xB4B6B8, 0.15f, Width).At(0, 0.01f, 0).Row((int)Width / 10 + 1, new(10, 0, 0));
        ground.Add(new MeshVisual(new Model { Shapes.Floor(0x8C9096, Width, Width), lines.AndTurned(90) }.ToMesh()));
        Marks = ground.Add<SkidMarks>();
        Eye = scene.Add("Camera");
        Eye.Add<Camera>().Object.Tag = Camera.MainTag;
    });

    protected SceneObject AddBlock(Vector3 center, Vector3 size, Vector3 angles = default)
    {
        SceneObject block = Scene.Add("Block", center, angles);
        block.Add(new BoxVolume { Size = size });
        block.Add(new MeshVisual(Shapes.Box(0xD9B36C, size).ToMesh()));
        return block;
    }

    /// <summary>A slope that rises along z from a point on the ground.</summary>
    protected void AddSlope(Vector3 foot, float length, float degrees) =>
        AddBlock(foot + Quaternion.FromAngles(-degrees, 0, 0) * new Vector3(0, -1, length / 2), new(12, 2, length), new(-degrees, 0, 0));

    protected VehicleComponents AddCar(ICarHandling handling, Pose pose)
    {
        const float Radius = 0.34f;
        var root = new SceneObject("Mule");
        Box3 shell = new(new(-0.9f, 0.25f, -2.1f), new(0.9f, 0.85f, 2.1f)), cabin = new(new(-0.75f, 0.85f, -1.3f), new(0.75f, 1.35f, 0.7f));
        root.Add(new MeshVisual(new Model
        {
            Shapes.Box(0xE4572E, shell.Size, 0.12f).At(shell.Center),
            Shapes.Box(0x27323C, cabin.Size, 0.12f).At(cabin.Center),
        }.ToMesh()));
        // The pale bar is 0.28 m long against a tyre width of 0.26 m, so it shows on both sides
        // and makes the wheel's turning visible.
        Mesh tyre = new Model { Shapes.Cylinder(0x202024, Radius, 0.26f, 14).At(0, -0.13f, 0), Shapes.Box(0xDDDDDD, 0.5f, 0.28f, 0.08f) }.Turned(roll: 90).ToMesh();
        SceneObject Wheel(float side, float end) => root.AddChild("Wheel", new(0.82f * side, Radius, 1.3f * end)).Add(new MeshVisual(tyre)).Object;

        // The wheels go in as front left, front right, rear left, rear right, with +z as the
        // front.
        VehicleComponents car = handling.Fit(root, new CarFrame(Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1), Radius, shell, cabin));
        Scene.Add(root, pose);
        return car;
    }

    /// <summary>Gives a car to the keys and puts the game's own camera behind it.</summary>
    protected void TakeTheWheel(VehicleComponents car)
    {
        (car.driver, car.aiVehicle!.vehicleStatus) = (car.Object.AddChild("Driver").Transform, VehicleStatus.Player);
        VehicleCamera camera = Eye.Get<VehicleCamera>() ?? Eye.Add<VehicleCamera>();
        VehicleComponents.CameraViewSetting view = car.cameraViewSetting;
        (camera.target, camera.distance, camera.height, camera.Angle) = (car.Transform, view.distance, view.height, view.angle);
    }

    protected void LookAt(Vector3 point, Vector3 fromOffset)
    {
        Eye.Transform.Position = point + fromOffset;
        Eye.Transform.Face(point);
    }
}
