using App;
using App.Vehicles;
using App.Vehicles.Traffic;
using Zelvaro.Content.City;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests.Vehicles;

/// <summary>Computer drivers on the island's traffic graph, with the player standing in the square.</summary>
public sealed class TrafficTests : DrivingTest
{
    private const int Cars = 10;

    public TrafficTests()
    {
        // Far from the player the brains of high quality run every seventh frame, which is still often enough to keep to the road.
        World.Preferences.WriteInt("Quality", 2);
        World.Scenes.Open(new SceneRecipe("Streets", Build));
        RunFrames(2);
    }

    private TrafficNodes Graph => Scene.Find<TrafficNodes>()!;

    [Fact]
    public void Traffic_keeps_to_the_asphalt_stays_upright_and_gets_about()
    {
        List<VehicleComponents> cars = [];
        for (int i = 0; i < Cars; i++)
        {
            cars.Add(Spawn(Graph.nodes[i * Graph.nodes.Length / Cars]));
        }

        var starts = cars.ConvertAll(car => car.Transform.Position);
        var travelled = new float[Cars];
        var lastPositions = starts.ToArray();
        float worstTilt = 0, worstKerb = 0;
        for (int frame = 0; frame < 150 * 60; frame++)
        {
            RunFrames();
            for (int i = 0; i < Cars; i++)
            {
                Vector3 at = cars[i].Transform.Position;
                travelled[i] += at.DistanceTo(lastPositions[i]);
                lastPositions[i] = at;
                worstTilt = MathF.Max(worstTilt, cars[i].Transform.Up.AngleTo(Vector3.Up));
                worstKerb = MathF.Max(worstKerb, MetresFromCentreLine(at));
            }
        }

        Assert.True(worstTilt < 30, $"A car tipped over by {worstTilt} degrees.");
        Assert.True(worstKerb < Road.HalfWidth, $"A car went {worstKerb} m from the middle of the road.");
        Assert.True(travelled.Count(metres => metres > 300) >= Cars - 1, $"Metres driven: {string.Join(", ", travelled.Select(m => (int)m))}");
    }

    [Fact]
    public void A_junction_gives_green_to_one_axis_at_a_time_with_amber_between()
    {
        WaysControl junction = Scene.FindAll<WaysControl>().First(control => control.ways == 4);
        Node[] ways = [.. junction.waysConnected.Select(node => node!)];
        TrafficMode[] Signals() => [.. ways.Select(node => node.trafficMode)];

        TrafficMode[] first = Signals();
        Assert.Equal(2, first.Count(mode => mode == TrafficMode.Go));
        Assert.Equal(2, first.Count(mode => mode == TrafficMode.Stop));
        RunSeconds(junction.TrafficTime + 1);
        Assert.All(Signals(), mode => Assert.Equal(TrafficMode.Wait, mode));
        RunSeconds(WaysControl.AmberSeconds);
        Assert.Equal(first.Select(mode => mode == TrafficMode.Go ? TrafficMode.Stop : TrafficMode.Go), Signals());
    }

    /// <summary>New traffic and burning cars are put down on waypoints, so a car standing on one must be clear of every crossing.</summary>
    [Fact]
    public void No_waypoint_puts_a_car_on_a_crossing()
    {
        const float HalfACar = 2.5f;
        foreach (RoadEnd end in CityLayout.Island.Roads.Ends.Where(end => end.Junction.HasSignals))
        {
            Assert.All(Graph.nodes, node => Assert.False(
                (node.Transform.Position - end.Crossing.Position).Flat.Length() < RoadEnd.CrossingWidth / 2 + HalfACar,
                $"Waypoint {node.parentPath} {node.Object.Name} lies on the crossing at {end.Crossing.Position}."));
        }
    }

    /// <summary>
    /// A fire truck put down on the last waypoint before a junction reaches onto the crossing with its nose, or its tail when it
    /// faces away, and would drive into the junction whatever the light: it is set back along the road, out of the area kept clear.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_long_vehicle_put_down_by_a_junction_stands_clear_of_it(bool facingTheJunction)
    {
        (WaysControl junction, Node end, _) = ApproachFromTheSouth();
        VehicleComponents truck = Park("fire truck");
        Vector3 inward = (junction.Transform.Position - end.Transform.Position).Flat.Unit;
        truck.Transform.Pose = new Pose(end.Transform.Position + Vector3.Up * 0.5f, Quaternion.Facing(facingTheJunction ? inward : -inward));
        AIVehicle ai = truck.aiVehicle!;
        Assert.True(ai.InKeepClear, "The fixture's truck should reach into the junction's area.");

        ai.BackOutOfKeepClear();
        Assert.False(ai.InKeepClear, $"The truck at {truck.Transform.Position} still reaches into the junction's area.");
        Assert.InRange(Vector3.Cross(inward, (truck.Transform.Position - end.Transform.Position).Flat).Length(), 0, 0.01f);
        Assert.InRange(junction.MetresOut(truck.Transform.Position) - junction.MetresOut(end.Transform.Position), 0, 3);
    }

    /// <summary>
    /// The area kept clear takes in the crossings right across the road: a vehicle at the side of the road, pushed there by
    /// something in its way, is as far onto a crossing as one on its middle. The pavements' corners lie outside.
    /// </summary>
    [Theory]
    [InlineData(14.6f, 5.4f, true)]
    [InlineData(16.5f, 6, false)]
    [InlineData(14, 14, false)]
    public void The_area_kept_clear_reaches_across_the_road(float metresOut, float metresAside, bool keptClear)
    {
        (WaysControl junction, Node end, _) = ApproachFromTheSouth();
        Vector3 outward = (end.Transform.Position - junction.Transform.Position).Flat.Unit;
        Vector3 point = junction.Transform.Position + metresOut * outward + metresAside * Vector3.Cross(Vector3.Up, outward);
        Assert.Equal(keptClear, junction.KeepsClear(point));
    }

    /// <summary>
    /// A car comes up the street toward a junction, and its light turns red when the car's nose is so many metres from the middle.
    /// In time, it waits behind the crossing; too late to pull up there, it goes on through rather than stand on the crossing.
    /// </summary>
    [Theory]
    [InlineData("family", 60, true)]
    [InlineData("fire truck", 60, true)]
    [InlineData("motorbike", 60, true)]
    [InlineData("gearbox car", 60, true)]
    [InlineData("gearbox bike", 60, true)]
    [InlineData("family", 17, false)]
    [InlineData("fire truck", 14, false)]
    public void A_car_stops_for_red_behind_the_crossing_or_not_at_all(string kind, float redAtMetres, bool waits)
    {
        (WaysControl junction, Node end, Node before) = ApproachFromTheSouth();
        AIVehicle ai = Spawn(before, kind).aiVehicle!;
        bool red = false, through = false;
        float standing = 0, standingInTheWay = 0;
        for (int frame = 0; frame < 30 * 60 && !through; frame++)
        {
            RunFrames();
            if (!red && (ai.raycastPoint!.Position - junction.Transform.Position).Flat.Length() <= redAtMetres)
            {
                (end.trafficMode, red) = (TrafficMode.Stop, true);
            }

            bool stands = ai.Get<VehicleComponents>()!.Body.Speed < 0.3f;
            standing = stands ? standing + Clock.FrameSeconds : 0;
            standingInTheWay = MathF.Max(standingInTheWay, stands && InTheWay(ai, junction) ? standing : 0);
            through |= ai.currentNodeConnector == junction.Get<NodeConnector>();
        }

        Assert.True(standingInTheWay < 0.5f, $"The {kind} stood {standingInTheWay:0.0} s on the crossing or in the junction.");
        Assert.True(waits ? standing > 20 : through, $"The {kind} {(waits ? "did not wait at red" : "did not go on through")}.");
        if (waits)
        {
            float behindTheLine = (ai.raycastPoint!.Position - junction.Transform.Position).Flat.Length() - RoadEnd.StopDistance;
            Assert.True(behindTheLine is > 0.5f and < 2.5f, $"The {kind} waits {behindTheLine:0.0} m behind the stop line.");
        }
    }

    /// <summary>
    /// Someone who steps right in front of a car waiting at red stands where its feelers start, and so is not seen by them: at
    /// green the car does not drive into them and push them along, but waits until they are gone.
    /// </summary>
    [Fact]
    public void A_car_does_not_move_off_into_someone_at_its_bumper()
    {
        (_, Node end, Node before) = ApproachFromTheSouth();
        (VehicleComponents car, SceneObject walker) = WaitAtRedWithSomeoneAtTheBumper(end, before);
        Vector3 waited = car.Transform.Position;
        end.trafficMode = TrafficMode.Go;
        RunSeconds(4);
        float pushed = Vector3.Dot(car.Transform.Position - waited, car.Transform.Forward);
        Assert.True(pushed < 0.2f, $"The car drove {pushed:0.00} m on into the walker at its bumper.");
        walker.Destroy();
        Assert.True(Within(20, () => Vector3.Dot(car.Transform.Position - waited, car.Transform.Forward) > 3), "The car did not drive on once the walker was gone.");
    }

    /// <summary>The red light that holds a car at the line does not hold it against someone who stays at its bumper: it backs off.</summary>
    [Theory]
    [InlineData("family")]
    [InlineData("motorbike")]
    [InlineData("gearbox car")]
    public void A_car_held_at_red_backs_off_from_someone_at_its_bumper(string kind)
    {
        (_, Node end, Node before) = ApproachFromTheSouth();
        (VehicleComponents car, _) = WaitAtRedWithSomeoneAtTheBumper(end, before, kind);
        Assert.True(Within(10, () => car.Body.ForwardSpeed < -0.5f), "The car did not back off from the walker at its bumper.");
    }

    /// <summary>
    /// A car comes through on the last of its green, too late to stop for the amber. The way across gets green only once it has
    /// left the box and the crossings, but no later than a bound, however long something stuck there stays.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_way_across_gets_green_once_the_box_is_clear(bool somethingStuckInTheBox)
    {
        (WaysControl junction, Node end, Node before) = ApproachFromTheSouth();
        junction.TCActive = true;
        junction.TrafficNumber = (junction.trafficNumbers[0] & 1 << Array.IndexOf(junction.waysConnected, end)) != 0 ? 1 : 2;
        (junction.TrafficTimer, junction.TrafficWaitTimer) = (1000, WaysControl.AmberSeconds);
        RunFrames();
        Node[] across = [.. junction.waysConnected.OfType<Node>().Where(node => node.trafficMode == TrafficMode.Stop)];
        Assert.Equal(TrafficMode.Go, end.trafficMode);
        if (somethingStuckInTheBox)
        {
            // A computer-driven car that has stopped working on the crossing, in the lane out of the junction that the car does
            // not take.
            AIVehicle stuck = Spawn(end).aiVehicle!;
            stuck.Transform.Position += 5 * stuck.Transform.Forward - 2 * end.widthDistance * stuck.Transform.Right;
            stuck.AIActive = false;
        }

        AIVehicle ai = Spawn(before).aiVehicle!;
        Assert.True(Within(20, () => (ai.raycastPoint!.Position - junction.Transform.Position).Flat.Length() < RoadEnd.StopDistance + 0.5f),
            "The car did not come up to the stop line.");
        junction.TrafficTimer = 0;
        float amber = World.Clock.Now;
        Assert.True(Within(WaysControl.AmberSeconds + WaysControl.LongestClearingSeconds + 1, () => across.All(node => node.trafficMode == TrafficMode.Go)),
            "The way across never got green.");
        Assert.True(somethingStuckInTheBox || !InTheWay(ai, junction), $"The way across got green with the car at {ai.Transform.Position}, still in the way.");
        Assert.True(World.Clock.Now - amber > WaysControl.AmberSeconds - 0.1f, "The way across got green before the amber was over.");
    }

    /// <summary>Cars that come up behind one waiting at red close up to it, a short gap apart, so that the queue fills little of the street.</summary>
    [Fact]
    public void A_queue_at_red_closes_up_behind_the_first_car()
    {
        (WaysControl junction, Node end, Node before) = ApproachFromTheSouth();
        end.trafficMode = TrafficMode.Stop;
        Node further = Graph.nodes.First(node => node.nextNodeConnector == before.Get<NodeConnector>());
        VehicleComponents first = Spawn(before), second = Spawn(further, "van");
        RunSeconds(30);

        Vector3 firstTail = 2 * first.Transform.Position - first.aiVehicle!.raycastPoint!.Position;
        float gap = (firstTail - second.aiVehicle!.raycastPoint!.Position).Flat.Length();
        Assert.True(first.Body.Speed < 0.3f && second.Body.Speed < 0.3f, "The queue did not stand at red.");
        Assert.True(gap is > 0.5f and < 3.5f, $"The van waits {gap:0.0} m behind the car ahead.");
    }

    /// <summary>A car that waits at a barrier across the street moves on as soon as it is gone only where it is in a junction's way.</summary>
    [Theory]
    [InlineData(8, 0, 2.5f)]
    [InlineData(30, 4, 12)]
    public void A_car_waiting_in_a_junction_clears_it_as_soon_as_its_way_is_free(float barrierMetresFromMiddle, float shortest, float longest)
    {
        (WaysControl junction, _, Node before) = ApproachFromTheSouth();
        SceneObject barrier = Scene.Add("Barrier", junction.Transform.Position - new Vector3(0, -1, barrierMetresFromMiddle));
        barrier.Add(new BoxVolume { Size = new(40, 2, 1) });
        VehicleComponents car = Spawn(before);
        Assert.True(Within(20, () => car.aiVehicle!.RearGear && car.Body.Speed < 0.3f), "The car did not stop at the barrier.");
        barrier.Destroy();
        float start = World.Clock.Now;
        Assert.True(Within(20, () => car.Body.Speed > 1), "The car did not move on.");
        Assert.InRange(World.Clock.Now - start, shortest, longest);
    }

    /// <summary>
    /// A car never runs the player down, nor stands in front of them for good: it honks and backs off, soon in a junction, which
    /// the traffic needs, and after a longer wait elsewhere.
    /// </summary>
    [Theory]
    [InlineData("family", 8, 0)]
    [InlineData("family", 25, 6)]
    [InlineData("gearbox car", 25, 6)]
    public void A_car_that_finds_the_player_in_its_way_backs_off(string kind, float playerMetresFromMiddle, float notBeforeSeconds)
    {
        (WaysControl junction, _, Node before) = ApproachFromTheSouth();
        Scene.FindTagged(Tags.Player)!.Transform.Position = junction.Transform.Position + new Vector3(before.widthDistance, 0, -playerMetresFromMiddle);
        VehicleComponents car = Spawn(before, kind);
        Assert.True(Within(20, () => car.Body.Speed < 0.3f && car.aiVehicle!.AIBrake), "The car did not stop for the player.");
        float stopped = World.Clock.Now;
        Assert.True(Within(25, () => car.Body.ForwardSpeed < -0.5f), "The car did not back off from the player.");
        Assert.True(World.Clock.Now - stopped >= notBeforeSeconds, $"The car backed off after only {World.Clock.Now - stopped:0.0} s.");
    }

    /// <summary>
    /// A car left across the lane in a junction, or a wreck, will not move off however long one waits, so a car that meets it
    /// there, too near to steer round, backs off after a moment's braking and leaves the box to the traffic across.
    /// </summary>
    [Theory]
    [InlineData("parked car")]
    [InlineData("wreck")]
    public void A_car_in_a_junction_backs_off_at_once_from_what_will_not_move(string obstacle)
    {
        (_, Node end, _) = ApproachFromTheSouth();
        VehicleComponents car = Spawn(end);
        AIVehicle ai = car.aiVehicle!;
        Assert.True(Within(10, () => ai.InKeepClear), "The car did not drive into the junction.");
        Vector3 ahead = ai.raycastPoint!.Position.Flat + 3 * car.Transform.Forward;
        if (obstacle == "wreck")
        {
            SceneObject wreck = Scene.Add("Wreck", ahead + Vector3.Up);
            wreck.Add(new BoxVolume { Size = new(4.4f, 1.4f, 1.8f) });
            wreck.Add(new RigidBody { Mass = 1200 });
        }
        else
        {
            Park("family", ahead, yaw: 90);
        }

        Assert.True(Within(5, () => ai.RearGear && car.Body.Speed < 0.3f), $"The car did not stop at the {obstacle}, but is at {car.Transform.Position}.");
        float start = World.Clock.Now;
        Assert.True(Within(15, () => car.Body.ForwardSpeed < -0.5f), $"The car did not back off from the {obstacle}.");
        Assert.InRange(World.Clock.Now - start, 0, 2.5f);
    }

    /// <summary>
    /// A wreck in the lane before a junction, by the light post or a little further back: a car that finds no room on the kerb
    /// side backs up and gets round it by the other side.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(24)]
    public void Traffic_gets_round_a_wreck_in_its_lane(float wreckMetresFromMiddle)
    {
        (WaysControl junction, Node end, Node before) = ApproachFromTheSouth();
        SceneObject wreck = Scene.Add("Wreck", junction.Transform.Position + new Vector3(end.widthDistance, 0.8f, -wreckMetresFromMiddle));
        wreck.Add(new BoxVolume { Size = new(2, 1.4f, 4.6f) });
        wreck.Add(new RigidBody { Mass = 1200 });
        VehicleComponents car = Spawn(before);

        Assert.True(Within(60, () => car.Transform.Position.Z > wreck.Transform.Position.Z + 4), $"The car is stuck behind the wreck at {car.Transform.Position}.");
    }

    /// <summary>A low block across the street passes under the rays, so only going nowhere tells the car that it must back off.</summary>
    [Fact]
    public void A_car_held_by_what_its_rays_miss_backs_off()
    {
        (WaysControl junction, _, Node before) = ApproachFromTheSouth();
        SceneObject block = Scene.Add("Block", junction.Transform.Position - new Vector3(0, -0.25f, 30));
        block.Add(new BoxVolume { Size = new(2 * Road.HalfWidth, 0.5f, 1) });
        VehicleComponents car = Spawn(before);

        Assert.True(Within(20, () => car.Transform.Position.DistanceTo(block.Transform.Position) < 5 && car.Body.Speed < 0.3f), $"The car did not reach the block, but is at {car.Transform.Position} at {car.Body.Speed} m/s.");
        Assert.True(Within(10, () => car.Body.ForwardSpeed < -0.5f), $"The car still pushes against the block at {car.Transform.Position}.");
    }

    /// <summary>A car waits at red with someone pressed against its bumper, where its rays start.</summary>
    private (VehicleComponents Car, SceneObject Walker) WaitAtRedWithSomeoneAtTheBumper(Node end, Node before, string kind = "family")
    {
        end.trafficMode = TrafficMode.Stop;
        VehicleComponents car = Spawn(before, kind);
        Assert.True(Within(30, () => car.Body.Speed < 0.1f && car.aiVehicle!.trafficStop), "The car did not wait at red.");
        SceneObject walker = Scene.Add("Walker", car.aiVehicle!.raycastPoint!.Position.Flat + 0.9f * Vector3.Up);
        walker.Layer = Layers.Enemy;
        walker.Add(new BoxVolume { Size = new(0.5f, 1.7f, 0.5f) });
        walker.Add(new RigidBody { Mass = 70 });
        return (car, walker);
    }

    /// <summary>The junction north-east of the square, its signals left to the test, and the last two waypoints of the street from the south.</summary>
    private (WaysControl Junction, Node End, Node Before) ApproachFromTheSouth()
    {
        WaysControl junction = Scene.FindAll<WaysControl>().MinBy(control => control.Transform.Position.DistanceTo(new(45, 0, 45)))!;
        junction.TCActive = false;
        Node end = junction.waysConnected.OfType<Node>().First(node => node.Transform.Position.Z < junction.Transform.Position.Z - 1);
        Node before = Graph.nodes.First(node => node.nextNodeConnector == end.Get<NodeConnector>());
        end.trafficMode = TrafficMode.Go;
        return (junction, end, before);
    }

    private bool Within(float seconds, Func<bool> holds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            if (holds())
            {
                return true;
            }

            RunFrames();
        }

        return false;
    }

    /// <summary>Whether the nose, middle or tail is on the crossing or in the box, by the paint.</summary>
    private static bool InTheWay(AIVehicle ai, WaysControl junction)
    {
        Vector3 middle = ai.Transform.Position, nose = ai.raycastPoint!.Position;
        return MathF.Min(MathF.Min(Metres(nose), Metres(middle)), Metres(2 * middle - nose)) < RoadEnd.CrossingFarEdge;

        float Metres(Vector3 point) => (point - junction.Transform.Position).Flat.Length();
    }

    private static float MetresFromCentreLine(Vector3 at)
    {
        // The streets run along every odd multiple of half the spacing.
        static float ToLine(float coordinate)
        {
            float shifted = coordinate - RoadNetwork.Spacing / 2;
            return MathF.Abs(shifted - MathF.Round(shifted / RoadNetwork.Spacing) * RoadNetwork.Spacing);
        }

        return MathF.Min(ToLine(at.X), ToLine(at.Z));
    }

    private static IEnumerable<float> Build(Scene scene)
    {
        foreach (float progress in Island.Build(scene))
        {
            yield return progress;
        }

        TrafficGraph.Add(scene, CityLayout.Island.Roads);
        scene.Add("Player").Tag = Tags.Player;
    }

    /// <summary>A car on a waypoint, in the right-hand lane, facing along the road and driving on.</summary>
    private VehicleComponents Spawn(Node node, string kind = "family")
    {
        VehicleComponents car = Park(kind);
        NodeConnector next = node.nextNodeConnector!;
        Vector3 ahead = (next.Transform.Position - node.Transform.Position).Flat.Unit;
        var facing = Quaternion.Facing(ahead);
        car.Transform.Pose = new Pose(node.Transform.Position + facing * Vector3.Right * node.widthDistance + Vector3.Up * 0.5f, facing);
        AIVehicle ai = car.aiVehicle!;
        (ai.vehicleStatus, ai.currentNodeConnector, ai.nextNodeConnector) = (VehicleStatus.AI, node.Get<NodeConnector>(), next);
        (ai.wayMove, ai.myStatus) = (WayMove.Right, Node.PreviousPoint);
        car.driver = car.Object.AddChild("Driver").Transform;
        return car;
    }
}
