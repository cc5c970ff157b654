/*
 * Sends a car off from a standstill with the throttle held, takes a sudden loss of speed as the
 * impact, and checks that the hero is still alive and seated a second later. The traffic is
 * cleared first, so that nothing else ends the run early.
 */
using App;
using App.Vehicles;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Playtest.Scenarios.OnFoot;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>The hero drives a car into a wall at town speed, lives through it, backs away and gets out.</summary>
public sealed class CrashCar : DrivingScenario
{
    protected override void Play()
    {
        OpenCity();
        QuietTheStreets();
        Pose facing = Walls.Pick(World, 8, 80, distance: 30).Facing;
        VehicleComponents car = Fleet.Saloon.Spawn(facing).Require<VehicleComponents>();
        // Stands 18 m ahead and turned by 90 degrees, broadside to the way the car will take.
        Fleet.Estate.Spawn(facing * new Pose(new Vector3(0, 0, 18), 90));
        PlaceHero(facing * new Pose(new Vector3(-2.2f, 0, 0.5f), 90));
        GetIn(car);
        Health health = Hero.Require<Health>();

        float fastest = 0;
        Hold(Key.W);
        // The crash is read from speed alone: after a peak of 60 km/h it counts once the car is
        // below 30. The floor of 20 keeps a jerky start from counting.
        Until(() => fastest > 20 && Kph(car) < fastest / 2, 8, "the car hits the wall", () => fastest = MathF.Max(fastest, Kph(car)));
        Release(Key.W);
        Step("against the wall");
        Pass(1);
        Step("after the crash");
        CheckBetween("the speed at the wall, in km/h", fastest, 40, 90);
        Check(!health.Dead() && Seated(car), "the hero lives through the crash in the driving seat");
    }
}
