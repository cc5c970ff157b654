/*
 * Checks which contact and trigger reports reach which objects, how often, and what they contain.
 * Witness components are put on the objects of interest, things are moved or left to rest, and the
 * recorded events are then compared. Physics runs 50 steps a second against 60 frames, so counts
 * of stays follow the steps.
 */
using Zelvaro.Engine.Physics;

namespace Zelvaro.Engine.Tests.Physics;

public sealed class ReportTests : PhysicsTest
{
    [Fact]
    public void AContactReachesColliderAndBodyOnceAndLastsThroughRest()
    {
        RigidBody body = Scene.Add("Body", new(0, 0.55f, 0)).Add(new RigidBody { Mass = 10, Velocity = new(0, -5, 0) });
        SceneObject part = body.Object.AddChild("Part");
        part.Add<BoxVolume>();
        // The first witness sits on the body's object and is disabled, the second on the child
        // that holds the collider. Both must hear of the contact, and each just once.
        Witness[] witnesses = [body.Object.Add(new Witness { Enabled = false }), part.Add<Witness>(), Ground.Object.Add<Witness>()];
        RunSeconds(3);
        Assert.True(body.IsResting);
        // Three seconds hold 150 steps. The count gets this high just if stays go on after the
        // body has come to rest.
        Assert.InRange(witnesses[0].Stays, 140, 150);

        Contact landing = witnesses[0].Contacts[0];
        Assert.Same(Ground, landing.Other);
        // The speed of 5 has grown by about 0.2 in one step of gravity. It points up because it is
        // the ground's motion as seen from the body.
        AssertNear(new(0, 5.2f, 0), landing.RelativeVelocity, 0.3f);
        // Stopping a mass of 10 at 5.2 takes 52, and carrying its weight for a step about 2 more.
        AssertNear(new(0, 54, 0), landing.Impulse, 8);
        AssertNear(Vector3.Up, landing.Normal, 0.01f);
        AssertNear(Vector3.Zero, landing.Point, 0.3f);
        Assert.Same(body.Object, witnesses[2].Contacts[0].OtherObject);

        body.Transform.Position = new(0, 20, 0);
        RunFrames(5);
        Assert.All(witnesses, witness => Assert.Equal(["touch", "part"], witness.Events));
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, true, true, true)]
    public void ATriggerPairNeedsOneBody(bool zoneHasBody, bool guestHasBody, bool guestIsTrigger, bool reported)
    {
        BoxVolume zone = AddBlock(new(0, 5, 0), new(2)), guest = AddBlock(new(9, 5, 0), new(1));
        (zone.Trigger, guest.Trigger) = (true, guestIsTrigger);
        Witness[] witnesses = [zone.Object.Add<Witness>(), guest.Object.Add<Witness>()];
        (zoneHasBody ? zone : guestHasBody ? guest : null)?.Object.Add(new RigidBody { Kinematic = true });
        // The zone ends at x 1. At 1.2 the guest begins at 0.7 and overlaps; at 1.6 it begins at
        // 1.1 and is just clear.
        foreach (float x in new[] { 9, 1.2f, 1.6f })
        {
            guest.Transform.Position = new(x, 5, 0);
            RunFrames(6);
        }

        Assert.All(witnesses, witness => Assert.Equal(reported ? ["enter", "leave"] : [], witness.Events));
    }

    [Fact]
    public void ACrowdThatWalksIntoATriggerIsToldOfWithoutGrowingMemory()
    {
        Witness zone = Scene.Add("Zone", new(0, 5, 0)).Add(new SphereVolume { Radius = 3, Trigger = true }).Object.Add<Witness>();
        // Room made beforehand, so that the list's own growth is not counted as memory used by the
        // reports.
        zone.Events.Capacity = 1000;
        List<Transform> crowd = [];
        for (int i = 0; i < 343; i++)
        {
            crowd.Add(Scene.Add("Guest").Add(new SphereVolume { Radius = 0.1f }).Object.Add(new RigidBody { Kinematic = true }).Transform);
        }

        // Milling about first in a trigger that nobody listens to, so that the searches have room for all of them, while two guests
        // are told of elsewhere, so that the first report's one-off set-up is done too.
        Scene.Add("Unheard", new(30, 5, 0)).Add(new SphereVolume { Radius = 3, Trigger = true });
        Scene.Add("Porch", new(-30, 5, 0)).Add(new SphereVolume { Radius = 3, Trigger = true }).Object.Add<Witness>();
        AddBody(new(-30, 5, 0)).Kinematic = true;
        AddBody(new(-30, 5, 2)).Kinematic = true;
        for (int frame = 0; frame < 5; frame++)
        {
            // The small shift each frame keeps the guests moving, as in the measured run.
            Gather(new(30, 5, frame * 0.01f));
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 5; frame++)
        {
            Gather(new(0, 5, frame * 0.01f));
        }

        // Read before the asserts, which may allocate themselves.
        long after = GC.GetAllocatedBytesForCurrentThread();
        // One "enter" for each guest, with no repeats and no "leave" while the crowd shifts inside
        // the zone.
        Assert.Equal(343, zone.Events.Count);
        Assert.Equal(before, after);

        void Gather(Vector3 centre)
        {
            for (int i = 0; i < crowd.Count; i++)
            {
                // Spreads the index over a 7 by 7 by 7 lattice around the centre. The last guest,
                // 342, gives 6, 6, 6 and so an offset of 0.9 on each axis, 1.56 from the centre
                // and well inside a radius of 3.
                crowd[i].Position = centre + new Vector3(i % 7, i / 7 % 7, i / 49) * 0.3f - new Vector3(0.9f);
            }

            RunFrames();
        }
    }

    [Fact]
    public void ATriggerKeepsARestingBodyAndLosesADestroyedOne()
    {
        Witness zone = Scene.Add("Zone").Add(new SphereVolume { Radius = 3, Trigger = true }).Object.Add<Witness>();
        RigidBody body = AddBody(new(0, 0.5f, 0));
        RunSeconds(3);
        // A stay in nearly all of the 150 steps; one is spared for the step that reports the
        // beginning.
        Assert.InRange(zone.Stays, 149, 150);
        // The end must be reported although the guest no longer exists to be looked up.
        body.Object.Destroy();
        RunFrames(4);
        Assert.Equal(["enter", "leave"], zone.Events);
    }

    [Fact]
    public void AStillPairEndsWhenTheLayersPartOrTheGuestIsSwitchedOff()
    {
        Witness zone = Scene.Add("Zone").Add(new SphereVolume { Radius = 3, Trigger = true }).Object.Add<Witness>();
        RigidBody body = AddBody(new(0, 0.5f, 0));
        body.Object.Layer = 5;
        RunSeconds(2);
        Assert.True(body.IsResting);

        // The body lies still, so the change of the table itself has to end the pair; no movement
        // would prompt a new check.
        World.Physics.SetLayersMeet(0, 5, false);
        RunFrames(3);
        World.Physics.SetLayersMeet(0, 5, true);
        RunFrames(3);
        body.Object.Require<Collider>().Enabled = false;
        RunFrames(3);
        Assert.Equal(["enter", "leave", "enter", "leave"], zone.Events);
    }

    [Fact]
    public void ABulletReportsTheThinTriggerAndTheThinTargetThatItWouldJumpOver()
    {
        Witness gate = Scene.Add("Gate", new(0, 5, 5)).Add(new BoxVolume { Size = new(2, 2, 0.05f), Trigger = true }).Object.Add<Witness>();
        RigidBody target = AddBody(new(0, 5, 10), new BoxVolume { Size = new(2, 2, 0.05f) });
        // At 200 a second the bullet covers 4 in a step, from z 0 to 4, 8 and 12. It would never
        // be found inside the gate at 5 or the target at 10, each 0.05 thick.
        RigidBody bullet = AddBody(new(0, 5, 0), new SphereVolume { Radius = 0.015f }, mass: 0.1f);
        Witness witness = bullet.Object.Add<Witness>();
        (target.HasGravity, bullet.HasGravity, bullet.Velocity) = (false, false, new(0, 0, 200));
        RunFrames(10);
        Assert.Equal(["enter", "leave"], gate.Events);
        Assert.Same(target, witness.Contacts[0].OtherBody);
        // Momentum of 0.1 * 200 = 20 shared by a mass of 10.1 gives 1.98.
        Assert.Equal(2, target.Velocity.Z, 0.1f);
    }
}
