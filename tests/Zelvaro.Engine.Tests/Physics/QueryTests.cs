/*
 * Checks ray and sphere casts, overlap searches and the character mover. Shapes are placed at
 * known heights and the expected distances follow from them. Queries are also made right after a
 * move, with no frame between, to show that they see the latest positions.
 */
using Zelvaro.Engine.Physics;

namespace Zelvaro.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("hull", 2)]
    [InlineData("mesh", 0)]
    public void EveryShapeAnswersCastsAndCarriesABody(string kind, float top)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        Collider collider = kind switch
        {
            "box" => new BoxVolume(),
            "sphere" => new SphereVolume(),
            "capsule" => new CapsuleVolume(),
            "hull" => new HullVolume([.. corners, .. corners.Select(corner => corner / 2 + Vector3.Up)]),
            _ => new MeshVolume(corners, [0, 1, 2, 0, 2, 3]),
        };
        Scene.Add("Shape", new(250, 10, -250), new(0, 30, 0)).Add(collider).Transform.LocalScale = new(2);
        var ray = new Ray(new(250, 110, -250), Vector3.Down);

        Assert.True(World.Physics.CastRay(ray, 500, out Hit hit));
        Assert.True(World.Physics.CastSphere(ray, 0.5f, 500, out Hit swept));
        // The ray starts 100 above the shape's origin, and the sphere's centre stops its radius of
        // 0.5 short of the surface. For the box that is 99.5 - 1 = 98.5.
        Assert.Equal(99.5f - top, swept.Distance, 0.01f);
        foreach (Hit each in new[] { hit, swept })
        {
            Assert.Same(collider, each.Collider);
            AssertNear(new(250, 10 + top, -250), each.Point, 0.02f);
            AssertNear(Vector3.Up, each.Normal, 0.02f);
        }

        // This start lies inside the box, sphere and capsule and just under the hull and mesh.
        // None of them may count as hit.
        Assert.True(World.Physics.CastRay(new Ray(new(250, 9.99f, -250), Vector3.Down), 500, out hit));
        Assert.Same(Ground, hit.Collider);

        RigidBody body = AddBody(new(250, 11 + top, -250));
        // Without this the box could tip off the round shapes.
        body.Frozen = Freeze.Turning;
        RunSeconds(1);
        Assert.Equal(10.5f + top, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void QueriesHeedLayersTriggersAndTheLatestMove()
    {
        BoxVolume zone = AddBlock(new(0, 6, 0), new(1)), roof = AddBlock(new(50, 3, 0), new(1));
        (zone.Trigger, roof.Object.Layer) = (true, 7);
        // The roof is first simulated at its old place, so the queries below fail if they use what
        // the last step knew.
        RunFrames(3);
        roof.Transform.Position = new(0, 3, 0);
        var ray = new Ray(new(0, 10, 0), Vector3.Down);
        List<Hit> hits = [];
        List<Collider> found = [];

        World.Physics.CastRayThrough(ray, 20, hits);
        Assert.Equal([zone, roof, Ground], hits.Select(hit => hit.Collider));
        // The same list is passed again and must hold the new hits alone.
        World.Physics.CastRayThrough(ray, 20, hits, LayerSet.Of(0), triggers: false);
        Assert.Equal([Ground], hits.Select(hit => hit.Collider));
        // The zone's top is 3.5 below the start.
        Assert.False(World.Physics.CastRay(ray, 3.4f, out _));
        Assert.True(World.Physics.CastRay(ray, 20, out Hit past, triggers: false, except: roof.Transform));
        Assert.Same(Ground, past.Collider);
        World.Physics.FindInSphere(new(0, 4.5f, 0), 1.1f, found);
        Assert.Equal([zone, roof], found);
        // The roof's nearest corner is 0.5 away on each axis, 0.87 in all. A test of bounding
        // boxes alone would wrongly find it.
        Assert.False(World.Physics.AnyInSphere(new(1, 4, 1), 0.8f));
    }

    [Theory]
    [InlineData(0.25f, 0, true)]
    [InlineData(0.45f, 0, false)]
    [InlineData(0, 35, true)]
    [InlineData(0, 55, false)]
    public void ACharacterMoverClimbsLowStepsAndGentleSlopesOnly(float step, float slope, bool climbs)
    {
        Quaternion tilt = Quaternion.FromAngles(-slope, 0, 0);
        // The offset puts the middle of the block's top front edge at z 203 and height step,
        // whatever the tilt.
        AddBlock(new Vector3(200, step, 203) + tilt * new Vector3(0, -1, 10), new(40, 2, 20), tilt.Angles);
        CharacterMover mover = Scene.Add("Walker", new(200, 0, 200)).Add(new CharacterMover { Center = Vector3.Up });
        int airborne = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            // The downward part keeps the mover on the ground. In 150 frames, 2.5 s, it asks for
            // 2.5 along x and 10 along z, and the x part must be met even where the obstacle stops
            // z.
            mover.Move(new Vector3(1, -1, 4) * Clock.FrameSeconds);
            airborne += mover.OnGround ? 0 : 1;
            RunFrames();
        }

        Assert.Equal(climbs, mover.Transform.Position.Z > 206);
        Assert.Equal(climbs, mover.Transform.Position.Y > 0.2f);
        Assert.Equal(202.5f, mover.Transform.Position.X, 0.2f);
        Assert.InRange(airborne, 0, 1);
    }
}
