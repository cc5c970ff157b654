/*
 * Checks path finding, nearest-point queries, agents, carving obstacles and spline followers
 * against small grounds with distances worked out by hand. A test lays its ground with a
 * WalkMeshBuilder, puts it in the scene through Use, then adds agents with AddAgent. Some answers
 * are read straight after a property is set, others after frames have run, so where RunFrames
 * stands is part of what is tested.
 */
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Engine.Tests.Navigation;

public sealed class NavigationTests : WorldTest
{
    private const int Road = 4;

    /// <summary>
    /// Each read makes a fresh builder, so a test can cut or lay more without touching another's
    /// ground. It spans -30 to 30 on both axes.
    /// </summary>
    private static WalkMeshBuilder Yard => new WalkMeshBuilder().Lay(new Rect(-30, -30, 60, 60));

    [Fact]
    public void A_path_is_straight_in_the_open_and_taut_round_a_wall()
    {
        // The wall fills x -1 to 1 and z -10 to 5, so from z 1 the way round the z 5 end is the
        // shorter.
        Use(Yard.Cut(new Rect(-1, -10, 2, 15)));

        // The straight line passes x 0 at about z 19, clear of the wall. The start is not part of
        // a path, which leaves the goal alone.
        Assert.Single(World.Navigation.FindPath(new(-27, 0, 8), new(26, 0, 29)));
        Assert.Equal<Vector3>(
            [new(-1, 0, 5), new(1, 0, 5), new(10, 0, 1)], World.Navigation.FindPath(new(-10, 0, 1), new(10, 0, 1)), (a, b) => a.IsNear(b));
    }

    [Fact]
    public void The_nearest_point_respects_areas_reach_and_slopes()
    {
        Use(Yard.LaySlope(new Rect(10, 0, 10, 5), 3, new(10, 0, 0), new(20, 2, 0)));

        // The slope ends at z 5 and stands 1 high at x 15. From z 9 that edge is 4 away, within
        // the reach of 5; from z 11 it is 6 away.
        AssertNear(new(15, 1, 5), World.Navigation.Nearest(new(15, 1, 9), 5, AreaSet.Of(3))!.Value);
        Assert.Null(World.Navigation.Nearest(new(15, 1, 11), 5, AreaSet.Of(3)));
        Assert.Null(World.Navigation.Nearest(new(float.NaN), 5));
        Assert.NotNull(World.Navigation.Nearest(new(1e6f, 0, 0), float.PositiveInfinity));
    }

    [Fact]
    public void An_agent_takes_the_crossing_unless_the_road_is_cheap_to_it()
    {
        // The crossing is laid after the road and so replaces it there. Straight over costs 4 + 12
        // * 6 = 76, while the detour by the near corners at x 12 is about 12.2 + 12 + 12.2 = 36.3
        // long.
        Use(Yard.Lay(new Rect(-30, -6, 60, 12), Road).Lay(new Rect(12, -6, 3, 12)).Cost(Road, 6));
        NavAgent careful = AddAgent(new(0, 0, -8)), reckless = AddAgent(new(0, 0, -8));
        reckless.SetCost(Road, 1);

        careful.Destination = reckless.Destination = new(0, 0, 8);

        Assert.InRange(careful.RemainingDistance, 35, 38);
        Assert.Equal(16, reckless.RemainingDistance, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void An_agent_that_moves_itself_rides_down_a_kerb_and_across_the_road(float speed)
    {
        // A raised pavement either side of a road, joined by a crossing at road level.
        Use(new WalkMeshBuilder().Lay(new Rect(-30, -30, 60, 24), height: 0.15f).Lay(new Rect(-30, 6, 60, 24), height: 0.15f)
            .Lay(new Rect(-30, -6, 60, 12), Road).Lay(new Rect(12, -6, 3, 12)).Cost(Road, 6));
        NavAgent rider = AddAgent(new(0, 0.15f, -10));
        rider.Speed = speed;
        rider.Destination = new(0, 0.15f, 10);
        // The way over the crossing is about 37 long, so time for 60 at full speed leaves slack
        // for kerbs and corners.
        RunSeconds(60 / speed);

        AssertNear(new(0, 0.15f, 10), rider.Transform.Position, 0.3f);
    }

    [Fact]
    public void A_carved_hole_bends_a_path_under_way_and_closes_again()
    {
        Use(Yard);
        NavAgent agent = AddAgent(new(-10, 0, 0));
        // The agent stays at its start, so the remaining distance changes through the path alone.
        agent.MovesObject = false;
        agent.Destination = new(10, 0, 0);
        NavObstacle car = Scene.Add("Car", angles: new(0, 20, 0)).Add(new NavObstacle { Size = new(2, 1.5f, 8), Carves = true });
        RunFrames();
        Assert.InRange(agent.RemainingDistance, 21, 24);

        car.Transform.Position = new(0, 0, 20);
        RunSeconds(1);
        Assert.Equal(20, agent.RemainingDistance, 0.01f);
        Assert.Null(World.Navigation.Nearest(car.Transform.Position, 1));

        // No frame runs before the next query, so the hole has to be closed by the time it is
        // asked.
        car.Carves = false;
        Assert.NotNull(World.Navigation.Nearest(car.Transform.Position, 0.01f));
    }

    [Fact]
    public void An_agent_sent_after_a_moving_target_every_frame_never_waits_and_allocates_nothing()
    {
        Use(Yard.Block(new Rect(-3, -3, 6, 6)));
        NavAgent agent = AddAgent(new(-20, 0, 0));
        // A first round lets one-off allocations happen before the count is taken; its result is
        // dropped because the agent starts from rest.
        Chase(600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        bool alwaysMoving = Chase(600);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(alwaysMoving);

        bool Chase(int frames)
        {
            bool moving = true;
            for (int i = 0; i < frames; i++)
            {
                agent.Destination = Quaternion.FromYaw(World.Clock.Now * 40) * new Vector3(25, 0, 0);
                // Read between the new destination and the next frame, the moment at which an
                // agent that waited for its plan would show a pause.
                moving &= !agent.IsPlanning && MathF.Abs(agent.DesiredVelocity.Length() - agent.Speed) < 1e-3f;
                RunFrames();
            }

            return moving;
        }
    }

    [Theory]
    [InlineData(0, 5000)]
    [InlineData(0, 650)]
    [InlineData(float.NaN, 0)]
    public void A_destination_that_cannot_be_reached_gives_no_path(float x, float z)
    {
        // The ledge at z 600 to 660 lies 3 above the edge of the field with no way up. A goal
        // there has ground near it but no path, while z 5000 has no ground near it.
        Use(new WalkMeshBuilder().Lay(new Rect(-600, -600, 1200, 1200)).Lay(new Rect(-10, 600, 20, 60), height: 3));
        NavAgent agent = AddAgent(Vector3.Zero);

        agent.Destination = new(x, 0, z);
        // Just the goal on the ledge starts a search; the other two are turned down on assignment.
        Assert.Equal(z == 650, agent.IsPlanning);
        RunFrames(10);

        Assert.False(agent.IsPlanning || agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
        Assert.Equal(float.IsNaN(x) ? 1 : 0, Logged.TakeErrors().Count);
    }

    [Fact]
    public void A_follower_goes_round_a_closed_spline_at_an_even_speed()
    {
        var spline = new Spline([new(0, 9, 0), new(40, 9, 0), new(40, 15, 25), new(0, 9, 30)], closed: true);
        Transform flyer = Scene.Add("Flyer").Add(new SplineFollower(spline) { Speed = 12 }).Transform;
        RunFrames();
        // At 0.2 a frame, 1000 frames cover 200, more than one lap, so the join of the closed
        // spline is crossed too.
        for (int i = 0; i < 1000; i++)
        {
            Vector3 before = flyer.Position;
            RunFrames();
            Assert.Equal(0.2f, before.DistanceTo(flyer.Position), 0.02f);
            // A step is a chord of the curve, so it may differ by a few degrees from the direction
            // faced.
            Assert.InRange(flyer.Forward.AngleTo(flyer.Position - before), 0, 4);
        }
    }

    private void Use(WalkMeshBuilder ground) => Scene.Add("Ground").Add(new WalkableGround(ground.Build()));

    private NavAgent AddAgent(Vector3 at) => Scene.Add("Walker", at).Add<NavAgent>();
}
