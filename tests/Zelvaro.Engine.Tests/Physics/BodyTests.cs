/*
 * Checks how rigid bodies fall, rest, wake, take forces and refuse bad values, using the ground
 * and the 10 kg unit boxes of PhysicsTest. Most tests set up a body, let simulated time pass and
 * compare its position or velocity with a figure worked out by hand. A unit box lies at rest with
 * its centre 0.5 above what carries it, which explains many of the expected heights.
 */
using Zelvaro.Engine.Physics;

namespace Zelvaro.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ABodyFallsRestsAndWakesWhenItsSupportGoes()
    {
        // The table's top is at height 2, so the body rests at 2.5. Once the table is gone, a body
        // left asleep would hang there instead of reaching 0.5.
        BoxVolume table = AddBlock(new(200, 1, 200), new(2, 2, 2));
        RigidBody body = AddBody(new(200, 4, 200));
        RunSeconds(3);
        AssertNear(new(200, 2.5f, 200), body.Transform.Position, 0.03f);
        Assert.True(body.IsResting);

        table.Object.Destroy();
        RunSeconds(2);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void ForcesActInTheNextStepAndImpulsesAtOnce()
    {
        RigidBody body = AddBody(new(0, 10, 0));
        body.HasGravity = false;
        // An impulse of 20 on a mass of 10 gives 2 at once, before any step has run.
        body.ApplyImpulse(new(20, 0, 0));
        AssertNear(new(2, 0, 0), body.Velocity);
        body.ApplyForce(new(0, 0, 500));
        body.Accelerate(new(0, 50, 0));
        // Two frames of 1/60 s hold one physics step of 0.02 s. The force adds 500 / 10 * 0.02 = 1
        // along z and the acceleration 50 * 0.02 = 1 along y.
        RunFrames(2);
        AssertNear(new(2, 1, 1), body.Velocity);
        body.Drag = 1;
        // Drag of 1 for one second leaves 1/e of the speed.
        RunSeconds(1);
        AssertNear(new Vector3(2, 1, 1) / MathF.E, body.Velocity, 0.03f);
    }

    [Fact]
    public void ABlastFadesWithDistanceAndLifts()
    {
        RigidBody near = AddBody(new(5.5f, 0.5f, 0)), far = AddBody(new(-12, 0.5f, 0));
        near.ApplyBlastImpulse(200, new(0, 0.5f, 0), 10, lift: 5.5f);
        far.ApplyBlastImpulse(200, new(0, 0.5f, 0), 10, lift: 5.5f);
        // Strength fades with the distance to the body's surface, here 5 of 10, so half of 200
        // acts on a mass of 10 and gives a speed of 10. The lift lowers the apparent centre by
        // 5.5, which tilts the push to 45 degrees. The far box begins at 11.5, out of range.
        AssertNear(new Vector3(1, 1, 0).Unit * 10, near.Velocity);
        AssertNear(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void FrozenTurnsAreAboutTheBodysOwnAxes()
    {
        RigidBody body = AddBody(new(0, 10, 0));
        (body.HasGravity, body.Frozen, body.Transform.Angles) = (false, Freeze.Roll | Freeze.MoveY, new(0, 90, 0));
        // Turned by 90 degrees, the body has its roll axis along the world's x. The 5 about x is
        // therefore held back and the 1 about z turns it.
        body.ApplyAngularImpulse(new(5, 0, 1));
        body.ApplyImpulse(new(0, 50, 0));
        RunFrames(10);
        Assert.Equal(0, body.AngularVelocity.X, 0.01f);
        Assert.True(body.AngularVelocity.Z > 0.5f);
        Assert.Equal(10, body.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void ACompoundFollowsScaleAndItsPartsAsTheyChange()
    {
        RigidBody body = AddBody(new(0, 3, 0));
        body.Transform.LocalScale = new(2);
        body.Frozen = Freeze.Turning;
        // With a scale of 2 the foot's centre is 1 below the body's and its radius is 1, so the
        // body stands at 2. Raising the foot to -0.25 gives 0.5 + 1 = 1.5, and without it the box
        // alone gives 1.
        SphereVolume foot = body.Object.AddChild("Foot", new(0, -0.5f, 0)).Add<SphereVolume>();
        RunSeconds(2);
        Assert.Equal(2, body.Transform.Position.Y, 0.03f);

        foot.Transform.LocalPosition = new(0, -0.25f, 0);
        RunSeconds(2);
        Assert.Equal(1.5f, body.Transform.Position.Y, 0.03f);

        foot.Enabled = false;
        RunSeconds(2);
        Assert.Equal(1, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void ARiderFollowsItsVehicleWithoutPushingItAndFallsWhenLetGo()
    {
        RigidBody vehicle = AddBody(new(0, 5, 0)), rider = AddBody(new(0, 5.5f, 0));
        RunFrames(2);
        // The two boxes overlap and may have pushed each other in the first frames, so the vehicle
        // is stilled before it gets its speed.
        vehicle.Halt();
        (vehicle.HasGravity, vehicle.Velocity, rider.Kinematic) = (false, new(10, 0, 0), true);
        rider.Transform.MoveUnder(vehicle.Transform);
        rider.Transform.LocalPosition = new(0, 0.5f, 0);
        RunSeconds(1);
        AssertNear(new(10, 0, 0), vehicle.Velocity);
        AssertNear(vehicle.Transform.DrawnPose * new Vector3(0, 0.5f, 0), rider.Transform.DrawnPose.Position);

        // The rider is switched off while it is unparented, moved and made dynamic again, and
        // comes back with all of that in place.
        rider.Object.Active = false;
        rider.Transform.MoveUnder(null);
        (rider.Transform.Position, rider.Kinematic, rider.Object.Active) = (new(-9, 2, 0), false, true);
        RunSeconds(2);
        AssertNear(new(-9, 0.5f, 0), rider.Transform.Position, 0.03f);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("matrix")]
    [InlineData("pair")]
    [InlineData("trigger")]
    public void ARestingBodyFallsThroughOnceItNoLongerMeetsTheGround(string change)
    {
        // Parted beforehand for the "layer" case, which then has just to move the body to layer 5.
        // The other cases stay in layer 0 and are not touched by this.
        World.Physics.SetLayersMeet(0, 5, false);
        RigidBody body = AddBody(new(0, 0.5f, 0));
        RunSeconds(2);
        switch (change)
        {
            case "layer": body.Object.Layer = 5; break;
            case "matrix": World.Physics.SetLayersMeet(0, 0, false); break;
            case "pair": Ground.Ignore(body.Require<Collider>()); break;
            default: body.Require<Collider>().Trigger = true; break;
        }

        RunSeconds(1);
        // The slab reaches down to -2, so a centre below -3 is right through it.
        Assert.True(body.Transform.Position.Y < -3);
    }

    [Fact]
    public void SurfacesDecideSlidingAndBouncing()
    {
        RigidBody rough = AddBody(new(0, 0.5f, 0)), slick = AddBody(new(5, 0.5f, 0), new BoxVolume { Surface = Surface.Slippery });
        RigidBody ball = AddBody(new(10, 5.5f, 0), new SphereVolume { Surface = new(0.6f, Bounce: 0.8f) });
        rough.Velocity = slick.Velocity = new(0, 0, 4);
        RunSeconds(1.8f);
        Assert.Equal(0, rough.Speed, 0.05f);
        Assert.Equal(4, slick.Speed, 0.05f);
        // The ball's underside drops 5. Keeping 0.8 of its speed returns it to 0.64 of that
        // height, 3.2, which puts its centre near 3.7 at the top of the bounce.
        Assert.InRange(ball.Transform.Position.Y, 3, 4.2f);
    }

    [Fact]
    public void BadValuesAreRefusedAndSpoilNothing()
    {
        RigidBody body = AddBody(new(0, 2, 0));
        body.ApplyForce(new(float.NaN, 0, 0));
        body.ApplyImpulseAt(Vector3.Zero, new(float.PositiveInfinity));
        body.ApplyBlastForce(float.NaN, default, 5);
        // Finite, yet far too large to simulate, so a check for NaN and infinity alone would let
        // it by.
        body.Velocity = new(float.MaxValue);
        body.Mass = 0;
        AssertErrorLogged("impossible");

        Scene.Add("Nothing").Add(new BoxVolume { Size = default });
        AddBody(new(5, 1, 0), new SphereVolume { Radius = float.NaN });
        RunSeconds(2);
        AssertErrorLogged("no usable size");

        Assert.False(World.Physics.CastRay(new Ray(new(float.NaN), Vector3.Down), 10, out _));
        Assert.False(World.Physics.AnyInSphere(default, float.NaN));
        Assert.True(World.Physics.CastRay(new Ray(new(0, 5, 0), Vector3.Down), float.PositiveInfinity, out Hit hit));
        // Vector3.Up is used as the point (0, 1, 0), the top of the first body. It must have
        // fallen and come to rest as usual despite the bad values.
        AssertNear(Vector3.Up, hit.Point, 0.03f);
    }
}
