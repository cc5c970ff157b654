using App.Vehicles;
using App.Vehicles.Street;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>What bicycles and gyroboards have in common.</summary>
internal static class StreetFittings
{
    /// <summary>With the rider, and then some: it puts a crash at about 20 km/h.</summary>
    public const float RiddenMass = 140;

    private const float LooseMass = 18;

    /// <summary>The rider's legs count for this much, or cars would pass clean over a board.</summary>
    private const float LeastRiddenHeightMetres = 0.7f;

    /// <summary>The body, both sets of colliders, the mode switch, the crasher and what a computer rider steers by.</summary>
    public static VehicleComponents Fit(SceneObject root, VehicleType type, string colliderTag, Box3 shell, float drag, float strollSpeed)
    {
        VehicleComponents vehicle = Fittings.Core(root, type, new RigidBody { Mass = LooseMass, Frozen = Freeze.Tipping }, shell);
        shell = shell.Including(shell.Center with { Y = 0 });
        SceneObject loose = root.AddChild("Loose Colliders"), ridden = root.AddChild("Ridden Colliders");
        loose.Add(new BoxVolume { Center = shell.Center, Size = shell.Size });
        ridden.Add(Fittings.Shell(shell.Including(shell.Center with { Y = LeastRiddenHeightMetres }))).Surface = Surface.Slippery;
        (loose.Tag, ridden.Tag, ridden.Active) = (colliderTag, colliderTag, false);

        root.Add(new NavAgent { Enabled = false, Speed = strollSpeed, Acceleration = 4, TurnDegreesPerSecond = 160, Radius = 0.5f });
        root.Add(new NavObstacle { Center = shell.Center, Size = shell.Size });
        root.Add<StreetVehicleCrasher>();
        vehicle.streetVehicleModesHelper = root.Add(new StreetVehicleModesHelper
        {
            defaultColliders = loose,
            playerStateColliders = ridden,
            playerStateMass = RiddenMass,
            playerStateDrag = drag,
            playerStateAngularDrag = 6,
            freeStateDrag = 0.2f,
            freeStateAngularDrag = 1,
        });
        return vehicle;
    }

    /// <summary>A wheel that is switched on only under the player.</summary>
    public static Wheel Wheel(SceneObject root, string name, Vector3 hub, float radius, int wheelCount, GripCurve sideGrip)
    {
        Wheel wheel = Fittings.Wheel(root, name, hub, radius, new Suspension(2.2f, 0.7f, 0.32f), RiddenMass / wheelCount);
        (wheel.Leverage, wheel.Width, wheel.RollingResistance) = (0.2f, 0.06f, 0.05f);
        (wheel.ForwardGrip, wheel.SideGrip, wheel.Object.Active) = (Fittings.Forgiving(1.6f, 0.2f), sideGrip, false);
        return wheel;
    }
}
