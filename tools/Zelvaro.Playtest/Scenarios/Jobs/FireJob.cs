using App;
using App.Vehicles;
using App.Vehicles.Fire;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Roads;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Playtest.Scenarios.People;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>
/// The hero takes a fire truck and is sent to a car that burns far off, drives there, turns the water cannon on it with the mouse
/// and puts it out, and is paid by the distance; the next fire is lost when the hero walks away from the truck.
/// </summary>
public sealed class FireJob : JobScenario
{
    private const string JobLine = "Job: Extinguish the fire.";

    /// <summary>The truck pulls up this far short of the fire, and sprays it from there.</summary>
    private const float StandOff = 13;

    /// <summary>Degrees of turret for a pixel of mouse sideways, and of barrel for one up.</summary>
    private const float YawPerPixel = 0.15f, PitchPerPixel = 0.16f;
    private const float AimGain = 0.2f;

    /// <summary>The most that the view turns in a frame, a little slower than the turret follows it, or the view runs away from it.</summary>
    private const float AimDegreesPerFrame = 1.5f;

    protected override void Play()
    {
        OpenCity();
        Pose kerb = KerbNear(Layout[PlaceKind.Start].Position);
        VehicleComponents truck = ParkAt(Fleet.FireTruck, kerb);
        PlaceHero(kerb * new Pose(new Vector3(3.2f, 0, -1), -60));
        GetIn(truck);
        int money = HudMoney;
        Check(SeesWidget(ControlNames.WaterShoot), "the fire truck's panel has the water button");
        Await(JobLine, 6);
        Vector3 fire = MapTarget ?? throw new ScenarioFailure("The minimap shows no fire.");
        FireManager burning = BurningCarAt(fire);
        float distance = fire.DistanceTo(truck.Transform.Position);
        // The car stands in a lane beside the waypoint that was chosen so far off.
        Check(distance >= FiretruckDispatching.MinimalFireDistance - Road.HalfWidth, $"the fire is far off, at {distance:0} m");
        CheckBetween("the time for the job, in seconds", Countdown ?? 0, FiretruckDispatching.FireSeconds(distance) - 2, FiretruckDispatching.FireSeconds(distance));
        Step("the offer");

        DriveUpTo(truck, fire);
        Check(Countdown > 0, "the truck arrives in time");
        Check(KeepClearWatch.InTheWay(truck.aiVehicle!) is null, $"the fire leaves room to spray it from outside the junctions, but the truck stands at {truck.Transform.Position}");
        Step("at the fire");
        Spray(truck, burning);
        Until(() => JobText == "Mission successful!", 2, "the job is done once the fire is out");
        int reward = FiretruckDispatching.FireReward(distance);
        Check(HudMoney == money + reward && SavedMoney == money + reward, $"the pay of {reward} shows and is saved at once, with {HudMoney} and {SavedMoney}");
        Step("the fire is out");

        Await(JobLine, 8);
        Step("the next fire");
        GetOut(truck);
        Check(!SeesWidget(ControlNames.WaterShoot), "the water button goes with the truck's panel");
        Pass(2);
        Check(JobText == JobLine, "the job goes on while the hero stands by the truck");
        // Back along the road, beside the truck's line: straight out from its side the hero may meet a wall and climb it.
        Vector3 beside = (HeroPosition - truck.Transform.Position).Flat;
        RunTo(truck.Transform.Position + beside - truck.Transform.Forward.Flat.Unit * (FiretruckDispatching.LeaveDistance + 4), within: 1.5f);
        Until(() => JobText == "Mission failed!", 2, "walking away from the truck gives the job up");
        Check(HudMoney == money + reward && MapTarget is null, "a lost job pays nothing and leaves no target");
        Step("given up");
    }

    private FireManager BurningCarAt(Vector3 point) =>
        Scene.FindAll<FireManager>().FirstOrDefault(fire => fire.IsInFire() && fire.Transform.Position.DistanceTo(point) < 1)
        ?? throw new ScenarioFailure($"No car burns at {point}.");

    /// <summary>Drives by the streets toward the fire and pulls up a little short of it.</summary>
    private void DriveUpTo(VehicleComponents truck, Vector3 fire)
    {
        bool Near() => truck.Transform.Position.DistanceTo(fire) < StandOff;
        foreach ((Vector3 point, float kph) in Route(truck.Transform.Position, truck.Transform.Forward, fire))
        {
            Until(() => Near() || (point - truck.Transform.Position).Flat.Length() < 4, 10 + 0.4f * point.DistanceTo(truck.Transform.Position),
                $"the truck comes to {point}", () => Steer(truck, point, fire.DistanceTo(truck.Transform.Position) < 40 ? MathF.Min(kph, 25) : kph));
            if (Near())
            {
                break;
            }
        }

        if (!Near())
        {
            DriveThrough(truck, [fire], 15, StandOff);
        }

        Brake(truck);
    }

    /// <summary>Turns the turret on the car with the mouse, and holds the water on it until the flames are gone.</summary>
    private void Spray(VehicleComponents truck, FireManager burning)
    {
        Transform barrel = truck.Object.FindBelow("Barrel")!.Transform;
        Vector3 body = burning.Transform.Position + Vector3.Up * 0.8f;
        int steady = 0;
        Until(() => steady > 10, 6, "the cannon comes round onto the car", () => steady = AimCannon(barrel, body) < 1.5f ? steady + 1 : 0);
        Check(SeesWidget(ControlNames.WaterShoot), "the water button shows before it is pressed");
        Hold(Key.MouseLeft);
        Pass(0.3f, () => AimCannon(barrel, body));
        Check(!SeesWidget(ControlNames.WaterShoot), "the water button gets out of the way while it is held");
        Step("water on");
        Until(() => !burning.IsInFire(), 6, "the water puts the fire out", () => AimCannon(barrel, body));
        Step("put out");
        Release(Key.MouseLeft);
        Pass(0.2f);
        Check(SeesWidget(ControlNames.WaterShoot), "the water button is back once it is let go");
    }

    /// <summary>One frame's move of the mouse toward where the barrel should point; returns how many degrees it is off.</summary>
    private float AimCannon(Transform barrel, Vector3 point)
    {
        Vector3 wanted = Quaternion.Facing(point - barrel.Position).Angles, now = barrel.Rotation.Angles;
        Vector2 miss = new(Scalar.AngleFromTo(now.Y, wanted.Y), -Scalar.AngleFromTo(now.X, wanted.X));
        Vector2 turn = Vector2.Clamp(miss * AimGain, new Vector2(-AimDegreesPerFrame), new Vector2(AimDegreesPerFrame));
        MoveMouse(new Vector2(turn.X / YawPerPixel, turn.Y / PitchPerPixel));
        return miss.Length();
    }
}
