/*
 * Rides the parked motorbike through the bends, measures how far it leans, and then runs it into a
 * wall that is built on the spot. DriveThrough steers as far as the approach to the wall; after
 * that only the throttle is held until the ragdoll takes over. The rest follows both halves of the
 * crash: the bike, which must lose its rider and soon stop, and the hero, who must get up again.
 */
using App.Player;
using App.Vehicles;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>The hero gets on the parked motorbike, leans through the bends by the central square and is thrown off against a wall.</summary>
public sealed class RideMotorbike : DrivingScenario
{
    private const float Lane = RoadNetwork.Spacing / 2 - Road.LaneOffset;
    private const float Side = RoadNetwork.Spacing / 2;

    protected override void Play()
    {
        OpenCity();
        Pose bay = Layout[PlaceKind.ParkedMotorbike];
        VehicleComponents bike = Scene.FindAll<VehicleComponents>().MinBy(vehicle => vehicle.Transform.Position.DistanceTo(bay.Position))!;
        Check(bike.type == VehicleType.Bike, "a motorbike stands in its bay");
        PlaceHero(bay * new Pose(new Vector3(2.5f, 0, 3), 200));
        GetIn(bike);
        Step("on the saddle");
        // The lean is on this child and not on the vehicle's own transform, so the roll that
        // DriveThrough returns does not serve here.
        Transform leaning = bike.Object.FindBelow("Leaning")!.Transform;

        float lean = 0;
        DriveThrough(bike, [bay * new Vector3(0, 0, 20), new(8, 0, -Lane), new(-Side + 10, 0, -Lane)], 40);
        DriveThrough(bike, [new(-Lane, 0, -Side + 12), new(-Lane, 0, 0)], 40, eachFrame: () =>
        {
            // Taken as a difference from 0, so that an angle of 350 degrees counts as a lean of
            // 10.
            lean = MathF.Max(lean, MathF.Abs(Scalar.AngleFromTo(0, leaning.LocalAngles.Z)));
            // The variable holds the greatest lean so far and never falls, so the step is taken on
            // the way into the bend and not on the way out.
            if (lean > 12 && lean < 12.5f)
            {
                Step("leaning into the bend");
            }
        });
        CheckBetween("the most that the rider leaned in the bend, in degrees", lean, 8, 35);

        // A wall across the lane ahead.
        Vector3 wallAt = new(-Lane, 0, 30);
        // The centre is 1.5 m up, half the height of 3, which puts the foot on the ground. The
        // volume and the mesh repeat the same three measures and must change together.
        SceneObject wall = Scene.Add("Wall", wallAt + Vector3.Up * 1.5f);
        wall.Add(new BoxVolume { Size = new(6, 3, 1) });
        wall.Add(new MeshVisual(Shapes.Box(0xB65840, 6, 3, 1, 0.05f).ToMesh()));
        RagdollHelper ragdoll = Hero.Require<RagdollHelper>();
        // With the default reach of 5 this ends near Z 20, some 9 m before the wall's face at
        // 29.5, so the wait for the throw begins before the impact.
        DriveThrough(bike, [new(-Lane, 0, 25)], 55, eachFrame: () => { });
        Until(() => ragdoll.Ragdolled, 3, "the rider is thrown against the wall", () => SetKey(Zelvaro.Engine.Input.Key.W, true));
        Release(Zelvaro.Engine.Input.Key.W);
        Step("thrown");
        Check(Hero.Parent is null && bike.driver is null && bike.aiVehicle?.vehicleStatus == VehicleStatus.EmptyOff, "the motorbike has lost its rider");
        Vector3 thrownAt = bike.Transform.Position;
        Pass(1.5f);
        Step("lying by the wall");
        CheckBetween("how far the riderless motorbike rolled on, in metres", bike.Transform.Position.DistanceTo(thrownAt), 0, 4);
        // Lying and getting up are separate states, so both must be over before the hero counts as
        // standing.
        Until(() => !ragdoll.Ragdolled && !ragdoll.StandingUp && HeroStands, 10, "the hero gets up again");
        Step("standing again");
    }
}
