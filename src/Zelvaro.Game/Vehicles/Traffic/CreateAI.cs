using App.Utilities;
using App.Vehicles.Drivers;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Traffic;

/// <summary>
/// Peoples the scene for <see cref="AIContoller"/>: drivers in vehicles on waypoints in a ring outside the camera's view, and walkers
/// on the navigation mesh round itself.
/// </summary>
public sealed class CreateAI : Component
{
    /// <summary>The ring of waypoints that may take a vehicle, in metres from the spawner.</summary>
    private const float QueryRadius = 110, RingInner = 50, RingOuter = 100;

    private const float AboveGround = 0.5f;

    /// <summary>The ray that finds the road starts this far above the waypoint, so that it meets asphalt level with it.</summary>
    private const float RayStartAbove = 3;

    /// <summary>How far round the spawner walkers are put down, and how far a drawn point may lie from the mesh.</summary>
    private const float HumanReach = 200;

    /// <summary>Nobody is put down this near to another person (people carry the tag "Enemy") or a vehicle.</summary>
    private const float HumanElbowRoom = 25;

    /// <summary>The area of the mask 8: squares, parks, forecourts and shop fronts.</summary>
    private const int HumanArea = 3;

    public LayerSet nodeMask = LayerSet.All;

    /// <summary>Seconds between attempts.</summary>
    public float InstantiateTime = 2;

    public float vehicleTimer, humanTimer;
    public bool createVehicles = true, createHumans = true;
    public AIContoller? AICScript;

    /// <summary>The vehicle template drawn last.</summary>
    public Template? AIVehicle;

    /// <summary>No vehicle may stand this near to a waypoint that takes a new one.</summary>
    public float offsetDistance = 25;

    /// <summary>1 or 2: which way a vehicle on a two-way waypoint goes.</summary>
    public int randomWay;

    public InactiveInstantiate? inactiveInstantiate;

    private readonly List<Collider> _found = [];
    private readonly List<Collider> _nearby = [];

    public SceneObject? InstantiateVehicle(Node CurrentNode)
    {
        Vector3 at = CurrentNode.Transform.Position;
        bool free = !AnyTagged(at, offsetDistance, Tags.Vehicle, Tags.VehicleCollider);
        AIContoller manager = AICScript!;
        AIVehicle = manager.vehiclesTemplates.Length > 0 ? World.Random.Pick(manager.vehiclesTemplates) : null;
        if (!free || AIVehicle is null || manager.currentVehicles >= manager.maxVehicles
            || !World.Physics.CastRay(new Ray(at + Vector3.Up * RayStartAbove, Vector3.Down), float.PositiveInfinity, out Hit hit, LayerSet.Of(Layers.Default), triggers: false))
        {
            return null;
        }

        manager.currentVehicles++;
        SceneObject vehicle = AIVehicle.Spawn(new Pose(hit.Point + Vector3.Up * AboveGround));
        if (vehicle.Get<AIVehicle>() is { } brain)
        {
            PutOnRoute(vehicle, brain, CurrentNode);
        }

        return vehicle;
    }

    public SceneObject? CeateAIHuman(Template template)
    {
        Vector3 drawn = Transform.Position + World.Random.InBall() * HumanReach;
        if (World.Navigation.Nearest(drawn, HumanReach, AreaSet.Of(HumanArea)) is not { } point
            || AnyTagged(point, HumanElbowRoom, Tags.Enemy, Tags.Vehicle) || AICScript!.currentHumans >= AICScript.maxHumans)
        {
            return null;
        }

        AICScript.currentHumans++;
        return template.Spawn(new Pose(point));
    }

    protected override void OnCreate() => inactiveInstantiate = ServiceLocator.Get<InactiveInstantiate>();

    protected override void OnFrame()
    {
        // The manager makes itself known in its own creation, which may come after this one's.
        if ((AICScript ??= AIContoller.manager) is not { } manager)
        {
            return;
        }

        if (createHumans && manager.humansTemplates.Length > 0)
        {
            if (humanTimer == 0)
            {
                CeateAIHuman(World.Random.Pick(manager.humansTemplates));
                humanTimer = InstantiateTime;
            }
            else
            {
                humanTimer = MathF.Max(humanTimer - Clock.Delta, 0);
            }
        }

        if (createVehicles)
        {
            if (vehicleTimer == 0)
            {
                TryVehicles(manager);
            }
            else
            {
                vehicleTimer = MathF.Max(vehicleTimer - Clock.Delta, 0);
            }
        }
    }

    /// <summary>Tries the waypoints of the ring in the order the query gives them, and stops at the first vehicle made.</summary>
    private void TryVehicles(AIContoller manager)
    {
        Vector3 here = Transform.Position;
        Camera? camera = World.Scene.FindTagged(Camera.MainTag)?.Get<Camera>();
        _found.Clear();
        World.Physics.FindInSphere(here, QueryRadius, _found, nodeMask);
        foreach (Collider collider in _found)
        {
            float distance = collider.Transform.Position.DistanceTo(here);
            if (distance <= RingInner || distance >= RingOuter || collider.Get<Node>() is not { } node || manager.vehiclesTemplates.Length == 0
                || camera?.Shows(collider.Bounds) == true)
            {
                continue;
            }

            if (InstantiateVehicle(node) is { } vehicle)
            {
                SeatDriver(manager, vehicle);
                return;
            }

            vehicleTimer = InstantiateTime;
        }
    }

    private void SeatDriver(AIContoller manager, SceneObject vehicle)
    {
        vehicle.Get<AIVehicle>()?.vehicleStatus = VehicleStatus.AI;
        if (manager.humansTemplates.Length == 0 || inactiveInstantiate is null || vehicle.Get<VehicleComponents>() is not { } components)
        {
            return;
        }

        SceneObject person = inactiveInstantiate.InstantiateInactive(World.Random.Pick(manager.humansTemplates));
        person.Get<NavAgent>()?.Enabled = false;
        person.Active = true;
        AbstractVehicleDriver driver = components.type == VehicleType.Bike ? person.Require<BikeDriver>() : person.Require<CarDriver>();
        driver.RunDirectlySitting(components);
    }

    /// <summary>Sets the lane and the two connectors from the waypoint, the way the city's own spawner does.</summary>
    private void PutOnRoute(SceneObject vehicle, AIVehicle brain, Node node)
    {
        brain.currentNodeConnector = node.Get<NodeConnector>();
        float offset;
        Transform? facing;
        if (node.mode == Node.TwoWay)
        {
            randomWay = World.Random.Integer(1, 3);
            (brain.wayMove, brain.myStatus, brain.nextNodeConnector, facing) = randomWay == 1
                ? (WayMove.Left, Node.NextPoint, node.nextNodeConnector, node.previousNodeConnector?.Transform)
                : (WayMove.Right, Node.PreviousPoint, node.previousNodeConnector, node.nextNodeConnector?.Transform);
            offset = node.widthDistance;
        }
        else
        {
            (brain.wayMove, brain.myStatus, brain.nextNodeConnector) = (WayMove.Right, Node.PreviousPoint, node.nextNodeConnector);
            facing = node.nextNodeConnector?.Transform;
            offset = World.Random.Between(-node.widthDistance, node.widthDistance) * 0.5f;
        }

        if (facing is not null)
        {
            vehicle.Transform.FaceLevel(facing.Position);
        }

        vehicle.Transform.Position += vehicle.Transform.Right * offset;
    }

    private bool AnyTagged(Vector3 at, float radius, string tag, string otherTag)
    {
        _nearby.Clear();
        World.Physics.FindInSphere(at, radius, _nearby);
        foreach (Collider collider in _nearby)
        {
            string own = collider.Object.Tag, root = collider.Transform.Root.Object.Tag;
            if (own == tag || own == otherTag || root == tag || root == otherTag)
            {
                return true;
            }
        }

        return false;
    }
}
