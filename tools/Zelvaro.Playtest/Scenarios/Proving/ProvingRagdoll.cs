/*
 * Throws two ragdolls at a wall 5 cm thick, tracks how far their joints are pulled apart, and then
 * fires a hundred small balls at the same wall. The joint lengths measured before the throw serve
 * as the reference for both stretch checks. Watch runs during the two waits and keeps the peak,
 * while a direct call to Stretch at the end gives what remains once the bodies rest.
 */
using Zelvaro.Content.Characters;
using Zelvaro.Content.People;
using Zelvaro.Content.People.Looks;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.Proving;

/// <summary>Ragdolls are hurled at a thin wall, one whole and one by a blow to the hips, and then the wall is shot at.</summary>
public sealed class ProvingRagdoll : ProvingGround
{
    private const float WallZ = 4;

    protected override void Play()
    {
        OpenGround();
        AddBlock(new(0, 5, WallZ), new(30, 10, 0.05f));
        LookAt(new(0, 0.7f, 3), new(2.5f, 1.6f, -4));
        List<RigidBody> thrown = AddRagdoll(new(-1, 0.3f, 0)), kicked = AddRagdoll(new(1, 0.3f, 0));
        List<RigidBody> parts = [.. thrown, .. kicked];
        List<(Joint Joint, float Length)> joints = [.. parts.SelectMany(part => part.GetAll<Joint>()).Select(joint => (joint, Length(joint)))];
        thrown.ForEach(part => part.Velocity = new(World.Random.Spread(1), 2, 20));
        // The blow lands on one body, so the rest of this ragdoll is dragged along through its
        // joints, whereas the other one has the same velocity set on all its parts.
        kicked[0].ApplyImpulse(new(0, 300, 700));

        float stretch = 0;
        Pass(0.45f, Watch);
        Step("against the wall");
        Until(() => parts.TrueForAll(part => part.IsResting), 10, "both come to rest", Watch);
        Step("at rest");
        CheckBetween("the worst stretch of a joint, in metres", stretch, 0, 0.2f);
        CheckBetween("the stretch that is left", Stretch(), 0, 0.02f);
        Check(parts.TrueForAll(part => part.WorldMassCenter is { Z: < WallZ, Y: > 0 and < 1 }), "they lie on the ground on this side");

        ShootAtTheWall();

        float Stretch() => joints.Max(it => MathF.Abs(Length(it.Joint) - it.Length));

        void Watch() => stretch = MathF.Max(stretch, Stretch());
    }

    private static float Length(Joint joint) => joint.Transform.DistanceTo(joint.Parent.Transform);

    private List<RigidBody> AddRagdoll(Vector3 at)
    {
        var root = new SceneObject("Ragdoll");
        HumanBody body = Humans.Fit(root, World.Random.Pick(Cast.Civilians));
        // With the animator off, the physics alone poses the bones.
        body.Animator.Enabled = false;
        RagdollRig.Fit(body, root.Layer, owner: null);
        return Scene.Add(root, new Pose(at, World.Random.Between(0, 360))).GetAllBelow<RigidBody>();
    }

    private void ShootAtTheWall()
    {
        List<RigidBody> balls = [];
        for (int i = 0; i < 100; i++)
        {
            // The wall's near face is at 4 - 0.025 = 3.975, so a ball of radius 0.015 starting at
            // 3.9 is still clear of it.
            SceneObject ball = Scene.Add("Ball", new(World.Random.Spread(5), World.Random.Between(2, 7), World.Random.Between(-8, 3.9f)));
            ball.Add(new SphereVolume { Radius = 0.015f, Surface = new(0.5f, Bounce: World.Random.Fraction()) });
            // The stray of 0.15 tilts a shot by at most about 8.6 degrees, or 1.8 m over the
            // longest run of 12 m, so balls from 2 to 7 m up meet the 10 m wall. At 200 m/s they
            // cross its thickness in a quarter of a millisecond.
            balls.Add(ball.Add(new RigidBody { Mass = 0.02f, Velocity = (Vector3.Forward + World.Random.InBall() * 0.15f).Unit * 200 }));
        }

        Pass(1, () => Check(balls.TrueForAll(ball => ball.Transform.Position is { Z: < WallZ, Y: > 0 }), "no ball passes the wall or the ground"));
    }
}
