using App;
using App.Characters.Animation;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Vehicles.Fire;
using App.Vehicles.Traffic;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;
using Zelvaro.Playtest.Scenarios.Driving;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>
/// The services at work by themselves, watched from the pavement: an ambulance comes to someone lying dead, its medic kneels and
/// brings them round and drives off again; a fire truck comes to a burning car and puts it out.
/// </summary>
public sealed class Rescue : DrivingScenario
{
    /// <summary>A straight street along z, and its pavement on the right.</summary>
    private static readonly float Street = RoadNetwork.Spacing / 2, Pavement = Street + Road.HalfWidth + 1.5f;

    /// <summary>How far off a service vehicle sets out, so that its first search finds what it is after still ahead.</summary>
    private const float ApproachMetres = 35;

    /// <summary>Metres from the body within which the ambulance pulls up, beside it rather than some way off.</summary>
    private const float AmbulancePullsUpWithin = 15;

    protected override void Play()
    {
        OpenCity();
        QuietTheStreets();
        PlaceHero(new Pose(new Vector3(Pavement + 2, 0, -6), -30));
        Ambulance();
        FireTruck();
    }

    private void Ambulance()
    {
        Health body = Person(new Pose(new Vector3(Pavement, 0, 2), 90));
        body.Kill();
        // The dead are listed every few seconds.
        Pass(5.5f);
        Step("someone lies dead");

        VehicleComponents ambulance = Toward(Fleet.Ambulance, VehicleSpawnType.Ambulance, body.GetTargetBone().Position);
        SceneObject medic = ambulance.driver!.Object;
        Until(() => ambulance.driver is null, 30, "the ambulance pulls up and its medic gets out");
        CheckBetween("metres from the ambulance to the body", ambulance.Transform.Position.DistanceTo(body.GetTargetBone().Position), 0, AmbulancePullsUpWithin);
        Step("the medic gets out");
        PlayerAnimatorHandler clips = medic.Require<PlayerAnimatorHandler>();
        Until(() => clips.Rescue && medic.Transform.Position.DistanceTo(body.GetTargetBone().Position) < 1.5f, 25, "the medic kneels by the body");
        Pass(1.5f);
        Step("the medic at work");
        Until(() => !body.Dead(), 5, "the body comes round");
        Until(() => !clips.Rescue, 5, "the medic gets up");
        Until(() => ambulance.driver == medic.Transform, 40, "the medic gets back into the ambulance");
        Step("back in");
        Vector3 stopped = ambulance.Transform.Position;
        Until(() => ambulance.Transform.Position.DistanceTo(stopped) > 10, 25, "the ambulance drives off");
        Step("driving off");
        // Out of the story now: taken off the streets as traffic that has gone far would be.
        Clear(ambulance);
    }

    private void FireTruck()
    {
        // In the middle of the block, where the truck can get by the wreck once the fire is out.
        VehicleComponents car = Toward(Fleet.Saloon, VehicleSpawnType.Default, new Vector3(Street, 0, 10), ahead: false);
        Health health = car.Require<Health>();
        health.ApplyDamage(health.maxHealth * 0.4f, DamageTypes.None);
        FireManager fire = car.Require<FireManager>();
        Until(() => car.driver is null && fire.IsInFire(), 10, "the car burns and its driver has got out");
        // Fires are listed every few seconds.
        Pass(4.5f);
        // The view turns toward the fire, roughly: the car may still be rolling.
        Pass(1.5f, () => AimAt(car.Transform.Position + Vector3.Up));
        Step("a car burns");

        VehicleComponents truck = Toward(Fleet.FireTruck, VehicleSpawnType.Firetruck, car.Transform.Position);
        ParticleEmitter water = truck.Object.GetBelow<Cannon>()!.waterFlowParticles!;
        bool sprayed = false;
        Until(() => water.IsEmitting, 30, "the fire truck comes up and turns its water on the car");
        Step("water on");
        Until(() => !fire.IsInFire(), 10, "the water puts the fire out", () => sprayed |= water.IsEmitting);
        Check(sprayed, "it was the truck's water");
        Step("the fire is out");
        Until(() => !water.IsEmitting, 4, "the truck turns the water off");
        Vector3 stopped = truck.Transform.Position;
        // A red light ahead may hold it for a whole cycle first.
        Until(() => truck.Transform.Position.DistanceTo(stopped) > 10, 60, "the truck drives on");
    }

    /// <summary>Arranges a vehicle that comes down the street toward a point from some way off: traffic may go either way, so it may take a few.</summary>
    private VehicleComponents Toward(Template template, VehicleSpawnType type, Vector3 point, bool ahead = true)
    {
        for (int attempt = 0; attempt < 12; attempt++)
        {
            // From the hero's end of the street, or from the other end it would be cleared away as far traffic.
            float side = Hero.Transform.Position.Z < point.Z ? -1 : 1;
            VehicleComponents vehicle = ComeAlong(template, type, point with { X = Street, Z = point.Z + (ahead ? side * ApproachMetres : 0) });
            if (!vehicle.IsAlive())
            {
                continue;
            }

            if (!ahead || Vector3.Dot(vehicle.Transform.Forward, point - vehicle.Transform.Position) > 0)
            {
                return vehicle;
            }

            // Sent the wrong way, it is cleared away like far traffic.
            Clear(vehicle);
        }

        throw new ScenarioFailure("No vehicle came the right way.");
    }

    /// <summary>Takes a vehicle off the streets, and its driver back to the pool.</summary>
    private void Clear(VehicleComponents vehicle)
    {
        Resetor? driver = vehicle.IsAlive() ? vehicle.driver?.Object.Get<Resetor>() : null;
        if (vehicle.IsAlive())
        {
            vehicle.Object.Destroy();
        }

        Pass(0.1f);
        if (driver is not null)
        {
            Find<EnemyPooler>().Push(driver);
        }
    }

    /// <summary>Arranges a person in the street, taken from the pool as the spawner would.</summary>
    private Health Person(Pose pose)
    {
        Resetor person = Find<EnemyPooler>().Pop(EnemyType.Civil) ?? throw new ScenarioFailure("The pool has no one.");
        person.Transform.Pose = pose;
        person.Get<NavAgent>()?.Enabled = true;
        Pass(0.3f);
        return person.Require<Health>();
    }

    /// <summary>Arranges a vehicle that traffic would bring, with its driver, on the waypoint nearest to a point; none when it did not last.</summary>
    private VehicleComponents ComeAlong(Template template, VehicleSpawnType type, Vector3 near)
    {
        Node node = Find<TrafficNodes>().nodes.MinBy(node => node.Transform.Position.Flat.DistanceTo(near.Flat))!;
        Check(World.Physics.CastRay(new Ray(node.Transform.Position + Vector3.Up * 3, Vector3.Down), 10, out Hit ground, LayerSet.Of(App.Layers.Default), triggers: false),
            "the road is under the waypoint");
        VehicleComponents vehicle = Find<VehicleSpawner>().InstantiateVehicle(template, type, node, ground).Require<VehicleComponents>();
        Pass(0.2f);
        // One that comes to grief at once, against whatever else stands in the road, is cleared away and another is sent.
        if (!vehicle.IsAlive() || vehicle.driver?.Object.Get<CarDriver>() is not { } driver || !driver.Running())
        {
            Clear(vehicle);
        }

        return vehicle;
    }
}
