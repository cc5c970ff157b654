/*
 * Builds the whole island once for each test and measures it with ray casts, box queries and path
 * searches. The layout supplies where things should be, and the physics world and navigation mesh
 * show what is there. GroundUnder and IsBlocked carry out the physical checks, both leaving
 * triggers out.
 */
using App;
using Zelvaro.Content.City;
using Zelvaro.Content.City.Landmarks;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests.City;

public sealed class IslandTests : WorldTest
{
    public IslandTests()
    {
        World.Scenes.Open(new SceneRecipe("Island", Island.Build));
        RunFrames(2);
    }

    private static CityLayout Layout => CityLayout.Island;

    [Fact]
    public void Every_place_lies_on_solid_ground_with_headroom_and_can_be_walked_to_unless_it_is_on_a_roof()
    {
        Assert.Equal(31, Layout.All(PlaceKind.Bitcoin).Count);
        Assert.Equal((2, 4), (Layout.All(PlaceKind.GunShop).Count, Layout.All(PlaceKind.Garage).Count));
        Assert.True(Layout.All(PlaceKind.TaxiSpot).Count >= 12);
        Assert.All(Enum.GetValues<PlaceKind>(), kind => Assert.NotEmpty(Layout.All(kind)));
        Assert.All(Layout.Blocks.SelectMany(block => block.Places), place =>
        {
            Vector3 at = place.Pose.Position;
            // The ray starts 1 m above the place, so a floor that lies slightly too high is
            // measured as well as one too low.
            Assert.Equal(at.Y, GroundUnder(at + Vector3.Up), 0.05f);
            Assert.False(IsBlocked(place.Pose, new(0.7f, 1.8f, 0.7f)), "Something stands on it.");
            // Only Bitcoin places more than 2 m up are excused from having a path from the start.
            bool onRoof = place.Kind == PlaceKind.Bitcoin && at.Y > 2;
            Assert.True(onRoof || World.Navigation.FindPath(Layout[PlaceKind.Start].Position, at).Count > 0, "It cannot be reached.");
        });
    }

    [Fact]
    public void The_roads_are_clear_and_level_and_every_approach_has_its_light()
    {
        Assert.All(Layout.Roads.Roads, road =>
        {
            // The box lies midway between the two junctions and is 0.2 m narrower than the road,
            // which leaves 0.1 m at each kerb.
            var middle = new Pose((road.Start.Junction.Center + road.End.Junction.Center) / 2, road.End.Inward.Heading);
            Assert.False(IsBlocked(middle, new(2 * Road.HalfWidth - 0.2f, 4.5f, RoadNetwork.Spacing + Road.HalfWidth), clearance: 0.05f));
            Assert.All(road.Waypoints(), point => Assert.Equal(0, GroundUnder(point + Vector3.Up), 0.01f));
        });
        // Comparing sets of poses catches both an approach without its light and a light that
        // belongs to no signalled approach.
        Assert.Equal(
            Layout.Roads.Ends.Where(end => end.Junction.HasSignals).Select(end => end.Light).ToHashSet(),
            Layout.Placements.Where(placed => placed.Prop == TrafficLightPost.Prop).Select(placed => placed.Pose).ToHashSet());
    }

    [Fact]
    public void A_lorry_can_drive_from_the_road_into_every_garage_and_a_car_out_of_its_bay()
    {
        // The box is centred on the garage's place, so it reaches RoomDepth - 0.2 m both ahead and
        // behind.
        Assert.All(Layout.All(PlaceKind.Garage), garage => Assert.False(IsBlocked(garage, new(Garage.DoorWidth - 0.2f, 4, 2 * Garage.RoomDepth - 0.4f))));
        // Centred 14 m ahead and 34 m long, the box covers from 3 m behind the bay to 31 m in
        // front of it.
        Assert.False(IsBlocked(Layout[PlaceKind.ParkedCar] * new Pose(new(0, 0, 14)), new(4, 2, 34)));
    }

    /// <summary>
    /// They go as traffic does once the player is far, at the lowest quality beyond 60 m; within 50 m of the start a player who walks
    /// to them from there finds them.
    /// </summary>
    [Fact]
    public void The_vehicles_parked_for_the_start_stand_within_50_metres_of_it()
    {
        Vector3 start = Layout[PlaceKind.Start].Position;
        Assert.All([PlaceKind.ParkedCar, PlaceKind.ParkedMotorbike, PlaceKind.ParkedBicycle, PlaceKind.ParkedGyroboard], bay =>
            Assert.InRange(Layout[bay].Position.DistanceTo(start), 0, 50));
    }

    [Fact]
    public void The_navigation_mesh_lies_on_the_ground_and_clear_of_everything_solid()
    {
        Assert.NotNull(World.Navigation.Nearest(Vector3.Zero, 0.2f, AreaSet.Of(NavAreas.Leisure)));
        for (int i = 0; i < 3000; i++)
        {
            // Random points with no mesh within 10 m are skipped; the others are tested where the
            // mesh lies, not where they fell.
            if (World.Navigation.Nearest(new(World.Random.Spread(330), 0, World.Random.Spread(330)), 10) is { } point)
            {
                // Beyond 280 m from the centre the height is not compared with the ground, but the
                // check for obstacles below still applies.
                Assert.True(MathF.Abs(point.Y - GroundUnder(point + Vector3.Up)) < 0.2f || point.XZ.Length() > 280, $"The mesh floats at {point}.");
                Assert.False(IsBlocked(new Pose(point), new(0.3f, 1.7f, 0.3f), clearance: 0.3f), $"The mesh is blocked at {point}.");
            }
        }
    }

    [Fact]
    public void A_walker_crosses_town_by_pavements_and_crossings()
    {
        NavAgent walker = Scene.Add("Walker", new(-200, 0, -216)).Add(new NavAgent { Speed = 8, Acceleration = 80 });
        walker.Destination = Layout[PlaceKind.Helipad].Position;
        int frames = 0, onRoad = 0;
        // The cap ends the loop for a walker that never arrives; it lies above the 6000 frames
        // allowed, so that case fails with the message.
        for (; frames < 9000 && walker.Position.DistanceTo(walker.Destination) > 1; frames++)
        {
            RunFrames();
            // The area set has all bits but the road's, so null means that nothing but road lies
            // within 0.5 m of the walker.
            onRoad += World.Navigation.Nearest(walker.Position, 0.5f, new AreaSet(~(1u << NavAreas.Road))) is null ? 1 : 0;
        }

        Assert.True(frames < 6000, $"It stands at {walker.Position} with {walker.RemainingDistance} m to go.");
        // Up to one frame in a hundred may be on the road: a walk of 5000 frames allows 50.
        Assert.InRange(onRoad, 0, frames / 100);
    }

    /// <summary>
    /// Without ground within 5 m the result is negative infinity, which fails the height
    /// comparisons instead of passing as some plausible level.
    /// </summary>
    private float GroundUnder(Vector3 point) =>
        World.Physics.CastRay(new Ray(point, Vector3.Down), 5, out Hit hit, triggers: false) ? hit.Point.Y : float.NegativeInfinity;

    /// <summary>
    /// The pose marks the floor, so the box is raised by the clearance and half its height. With a
    /// height of 1.8 and the default clearance it is centred at 1.15 and spans 0.25 to 2.05 m,
    /// which keeps the ground itself out of it.
    /// </summary>
    private bool IsBlocked(Pose floor, Vector3 size, float clearance = 0.25f) => World.Physics.AnyInBox(
        floor * new Pose(Vector3.Up * (clearance + size.Y / 2)), size, LayerSet.Of(Layers.Default, Layers.Climbable), triggers: false);
}
