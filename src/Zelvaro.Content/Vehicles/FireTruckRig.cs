using App;
using App.Cameras;
using App.Vehicles;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Sounds;
using Zelvaro.Content.Vehicles.Bodies;
using Zelvaro.Content.Vehicles.Looks;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics.Particles;

namespace Zelvaro.Content.Vehicles;

/// <summary>The fire truck: its deck gun on the roof, the water that it fires, and the jobs that it comes with.</summary>
internal static class FireTruckRig
{
    /// <summary>Where the deck gun stands, along the truck: behind the cab, clear of the ladder.</summary>
    private const float TurretZ = 1.05f;

    /// <summary>The jet's ray reaches this far; the spray itself carries a little farther.</summary>
    private const float Reach = 18;

    /// <summary>Metres and degrees by which the chase camera looks from higher up than behind other vehicles.</summary>
    private const float CameraRise = 1.6f, CameraTilt = 6;

    public static CarModel Model()
    {
        CarShape shape = CarShapes.FireTruck;
        (Part turret, Part barrel) = WaterCannon.Build(new Vector3(0, shape.TopAt(TurretZ), TurretZ));
        return CarBody.Build(shape, Liveries.FireEngine) with { Turret = turret, Barrel = barrel, Nozzle = WaterCannon.Nozzle };
    }

    public static void Fit(SceneObject root)
    {
        // The chase camera looks over the deck gun, so that the player sees where the water goes.
        VehicleComponents.CameraViewSetting view = root.Require<VehicleComponents>().cameraViewSetting;
        (view.height, view.angle) = (view.height + CameraRise, view.angle + CameraTilt);
        SceneObject turret = root.FindBelow("Turret")!, barrel = turret.FindBelow("Barrel")!;
        SceneObject nozzle = barrel.AddChild("Nozzle", WaterCannon.Nozzle);
        SceneObject jet = nozzle.AddChild(Jets.WaterJet.Build());
        SceneObject splash = nozzle.AddChild(Jets.WaterSplash.Build());
        SceneObject flow = nozzle.AddChild("Water Flow");
        flow.Add(new MeshVisual(Shapes.Box(new Paint(Rgba.Hex(0xA9DDF7, 0.5f), 0.9f), 0.12f, 0.12f, 1).At(0, 0, 0.5f).ToMesh(), Material.Translucent));
        flow.Active = false;
        nozzle.Add(new Cannon
        {
            waterFlowObject = flow.Transform,
            waterFlowParticles = jet.Get<ParticleEmitter>(),
            waterSplashParticles = splash.Get<ParticleEmitter>(),
            waterSound = nozzle.Add(new SoundSource { Clip = ImpactSounds.WaterJetLoop, Loops = true, FarDistance = 40 }),
            MaxDistance = Reach,
        });

        SceneObject aim = root.AddChild("Cannon Aim");
        aim.Add(new CameraPositionRotator { supportYRotation = true, maxVerticalAngle = 30 });
        turret.Add(new TankTowerControl
        {
            horizontalSpeed = 110,
            verticalSpeed = 60,
            minCannonAngle = -30,
            maxCannonAngle = 35,
            cannonAngleOffset = 6,
            cameraRotator = aim.Transform,
            cannonTransform = barrel.Transform,
            virtualTarget = root.AddChild("Cannon Target").Transform,
        });

        root.Add<PlayerFiretruckControl>();
        root.Add<FiretruckAI>();
        root.Add<FiretruckDispatching>();
    }
}
