using App;
using App.Vehicles;
using App.Vehicles.Traffic;
using Zelvaro.Content.City;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;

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
    private VehicleComponents Spawn(Node node)
    {
        VehicleComponents car = Park("family");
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
