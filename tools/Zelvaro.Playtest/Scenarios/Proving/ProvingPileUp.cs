/*
 * Fills a scene with 3000 static boxes, 25 self-driving cars and 50 walkers, lets them mingle for
 * twenty seconds, then times 500 physics steps and hashes where the bodies ended up. The layout
 * draws on World.Random throughout, so adding, removing or reordering a draw shifts the ones after
 * it and changes the digest. The digest is printed, not checked, so comparing two runs is left to
 * whoever reads the output.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using App.Vehicles;
using Zelvaro.Content.Vehicles.Handling;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.Proving;

/// <summary>
/// A city's worth of colliders, with cars circling through a crowd. It measures what the physics costs, and ends with a digest of all
/// poses that must be the same in every run of one seed.
/// </summary>
public sealed class ProvingPileUp : ProvingGround
{
    private const int Blocks = 3000, People = 50, Cars = 25;
    private const float YardRadius = 45;

    protected override void Play()
    {
        OpenGround();
        LookAt(default, new(0, 45, -60));
        for (int i = 0; i < Blocks; i++)
        {
            // A random direction times a distance of 50 to 300 m puts the centres in a ring
            // outside the yard, where the cars and walkers start.
            Vector3 at = Quaternion.FromYaw(World.Random.Between(0, 360)) * Vector3.Forward * World.Random.Between(YardRadius + 5, 300);
            Scene.Add("Block", at).Add(new BoxVolume { Size = new(World.Random.Between(1, 8), 6, World.Random.Between(1, 8)) });
        }

        for (int i = 0; i < Cars; i++)
        {
            // Five rows of five, 14 m apart and centred on the origin: car 7 gets x = 2 * 14 - 28
            // = 0 and z = 1 * 14 - 28 = -14.
            VehicleComponents car = AddCar(CarHandling.FamilyCar, new Pose(new(i % 5 * 14 - 28, 0, i / 5 * 14 - 28), World.Random.Between(0, 360)));
            car.driver = car.Object.AddChild("Driver").Transform;
            (car.aiVehicle!.vehicleStatus, car.aiVehicle.AIAccel, car.aiVehicle.AISteer) = (VehicleStatus.AI, 1, World.Random.Between(0.3f, 1));
            AddSensor(car.Object, new(-1.3f, 1, 0));
            AddSensor(car.Object, new(1.3f, 1, 0));
        }

        for (int i = 0; i < People; i++)
        {
            AddWalker((World.Random.InDisc() * YardRadius).AtHeight(0));
        }

        Pass(20);
        Measure();
        Step("the pile-up");
        List<RigidBody> bodies = Scene.FindAll<RigidBody>();
        Check(bodies.TrueForAll(body => body.Transform.Position.Y > -0.5f), "nothing is pushed into the ground");
        // The order of the list and the text form of the numbers both go into the hash, so a
        // change to either alters the digest even when the motion is the same.
        string poses = string.Join(';', bodies.Select(body => $"{body.Transform.Position}{body.Transform.Rotation}"));
        Console.WriteLine($"    poses: {Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(poses)))}");
    }

    private static void AddSensor(SceneObject owner, Vector3 at)
    {
        SceneObject sensor = owner.AddChild("Sensor", at);
        sensor.Add(new RigidBody { Kinematic = true });
        sensor.Add(new SphereVolume { Trigger = true });
        sensor.Add<Feeler>();
    }

    private void AddWalker(Vector3 at)
    {
        SceneObject person = Scene.Add("Walker", at, new(0, World.Random.Between(0, 360), 0));
        person.Add(new CapsuleVolume { Radius = 0.3f, Height = 1.8f, Center = new(0, 0.9f, 0), Surface = Surface.Slippery });
        person.Add(new RigidBody { Mass = 70, Frozen = Freeze.Turning });
        person.Add<Stroller>();
        AddSensor(person, new(0, 1, 0.6f));
        AddSensor(person, new(0, 1, 0));
        // With its own body, two sensors and these eleven parts, a walker brings 14 rigid bodies,
        // or 700 for the crowd. The parts' spheres are disabled, so they add bodies to carry along
        // but no contacts.
        for (int part = 0; part < 11; part++)
        {
            person.AddChild("Part").Add(new RigidBody { Kinematic = true }).Object.Add(new SphereVolume { Enabled = false });
        }
    }

    private void Measure()
    {
        // Each frame is given the length of one physics step, so totals divided by 500 read as
        // costs per step. The limit of 100 bytes a step allows 50,000 bytes for the whole run.
        const int Steps = 500;
        long start = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < Steps; step++)
        {
            World.RunFrame(Clock.PhysicsStep);
        }

        // The allocation count is closed before the line below builds its text, which would
        // otherwise be counted too.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Console.WriteLine($"    milliseconds a step: {Stopwatch.GetElapsedTime(start).TotalMilliseconds / Steps:0.00}");

        // Pools and lists still grow now and then, when more things touch than ever before.
        CheckBetween("bytes allocated in a step", (float)allocated / Steps, 0, 100);
    }

    private sealed class Feeler : Component, ITriggerStay
    {
        public void WhileInTrigger(Collider other) { }
    }

    private sealed class Stroller : Component
    {
        protected override void OnPhysicsStep()
        {
            RigidBody body = Require<RigidBody>();
            Transform.TurnBy(0, 0.5f, 0);
            // The vertical speed is carried over, so that gravity and contacts still act on a
            // walker whose level speed is set anew in each step.
            body.Velocity = (Transform.Forward * 1.5f) with { Y = body.Velocity.Y };
        }
    }
}
