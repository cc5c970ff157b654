/*
 * Walks one person over a walk mesh and checks where its root object ends up. The constructor
 * opens a scene with a floor, the mesh and a person with a NavAgent, and keeps its NavmeshWalker
 * in a field. The tests set the walker's fields or destination, advance the world with RunFrames
 * or RunSeconds, and then read Position.
 */
using App.AI;
using Zelvaro.Content.Characters;
using Zelvaro.Content.People.Looks;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests.People;

/// <summary>A person walked by its own clips over a yard with a wall across it.</summary>
public class NavmeshWalkerTests : WorldTest
{
    private static readonly Rect Yard = new(-30, -30, 60, 60);

    private NavmeshWalker _walker = null!;

    public NavmeshWalkerTests() => World.Scenes.Open(SceneRecipe.Simple("yard", scene =>
    {
        scene.Add("Ground", at: Vector3.Down).Add(new BoxVolume { Size = new(60, 2, 60) });
        // The blocked strip covers x from -15 to 15 and z from 9.5 to 10.5, so the yard leaves a
        // way round at either end. It gets no box volume, so only the path keeps the walker out.
        WalkMeshBuilder ground = new WalkMeshBuilder().Lay(Yard).Block(new Pose(new Vector3(0, 0, 10)), new Vector2(30, 1));
        scene.Add("Mesh").Add(new WalkableGround(ground.Build()));
        SceneObject person = scene.Add(Townsperson.Standing(Cast.Civilians[0]), Pose.Identity);
        person.Add(new NavAgent { StoppingDistance = 0.5f });
        _walker = person.AddChild("Behaviour").Add<NavmeshWalker>();
    }));

    private Vector3 Position => _walker.ComponentsRoot.Position;

    [Fact]
    public void A_walker_goes_round_a_wall_by_its_own_steps_and_stops_at_the_destination()
    {
        _walker.state = NavmeshWalkerState.Walk;
        RunFrames(2);
        _walker.SetDestination(new Vector3(0, 0, 20));
        float fastest = 0;
        for (int frame = 0; frame < 60 * 40 && Position.DistanceTo(new Vector3(0, 0, 20)) > 0.7f; frame++)
        {
            RunFrames();
            // The tested box is slightly smaller than the strip, 14.5 against 15 and 0.4 against
            // 0.5, so brushing an edge does not fail.
            Assert.False(MathF.Abs(Position.Z - 10) < 0.4f && MathF.Abs(Position.X) < 14.5f, $"walked through the wall at {Position}");
            fastest = MathF.Max(fastest, _walker.GetLastVelocity().Flat.Length());
        }

        Assert.InRange(Position.DistanceTo(new Vector3(0, 0, 20)), 0, 0.7f);
        Assert.InRange(fastest, 1, 2.5f);
        Vector3 arrived = Position;
        RunSeconds(1.5f);
        Assert.InRange(Position.DistanceTo(arrived), 0, 0.6f);
    }

    [Fact]
    public void A_standing_walker_stays_and_a_chaser_makes_it_run_straight_away()
    {
        RunFrames(2);
        // The state has not been set to Walk here, so the destination must have no effect.
        _walker.SetDestination(new Vector3(20, 0, 0));
        RunSeconds(2);
        Assert.InRange(Position.Length(), 0, 0.2f);

        SceneObject chaser = Scene.Add("Chaser", at: new Vector3(0, 0, -5));
        _walker.chaserTransform = chaser.Transform;
        RunSeconds(2);
        Assert.True(Position.Z > 4 && MathF.Abs(Position.X) < 1, $"fled to {Position}");
    }

    [Fact]
    public void A_far_walker_steps_every_thirtieth_frame_unless_its_coefficient_says_otherwise()
    {
        _walker.hrac = Scene.Add("Player", at: new Vector3(0, 0, -50));
        _walker.state = NavmeshWalkerState.Walk;
        RunFrames(30);
        Assert.Equal(30, _walker.omezeni);

        _walker.kooficient = 30;
        RunFrames(30);
        Assert.Equal(1, _walker.omezeni);
    }
}
