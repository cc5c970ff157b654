using App.Cameras;
using App.Characters.Animation;
using App.Player;
using App.Vehicles;
using App.Vehicles.Drivers;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>Getting in, driving by the keys alone and getting out again, in the city.</summary>
public abstract class DrivingScenario : CityScenario
{
    /// <summary>Degrees off the way ahead within which the steering is left alone.</summary>
    private const float SteadyDegrees = 3;

    private const float TurningRoundKph = 10;

    protected float Kph(VehicleComponents vehicle) => vehicle.Body.ForwardSpeed * Speeds.Kph;

    protected AbstractVehicleDriver DriverOf(VehicleComponents vehicle) =>
        vehicle.type == VehicleType.Bike ? Hero.Require<BikeDriver>() : Hero.Require<CarDriver>();

    protected bool Seated(VehicleComponents vehicle) =>
        DriverOf(vehicle).SittingInVehicle && vehicle.driver == Hero.Transform && vehicle.aiVehicle?.vehicleStatus == VehicleStatus.Player;

    /// <summary>The vehicle button, and then the wait while the hero goes to the door and takes the seat.</summary>
    protected void GetIn(VehicleComponents vehicle, float withinSeconds = 12)
    {
        Tap(Key.F);
        Check(DriverOf(vehicle).Running() || Hero.Require<PlayerNavigator>().Navigating, "the vehicle button sets the hero going");
        if (Hero.Require<PlayerNavigator>().Navigating)
        {
            Pass(0.7f);
            Step("walking round to the door");
        }

        PlayerAnimatorHandler clips = Hero.Require<PlayerAnimatorHandler>();
        foreach (var (state, share, label) in (ReadOnlySpan<(AnimatorState, float, string)>)
            [(clips.OpenCarDoorState, 0.8f, "the door opens"), (clips.GetInCarState, 0.5f, "getting in"), (clips.GetOnBikeState, 0.5f, "getting on")])
        {
            if (Reaches(() => state.Progress > share || Seated(vehicle), withinSeconds) && !Seated(vehicle))
            {
                Step(label);
            }
        }

        Until(() => Seated(vehicle), withinSeconds, "the hero sits at the controls");
    }

    /// <summary>The vehicle button, and the hero gets out: the view must come round to them, not stay behind the vehicle.</summary>
    protected void GetOut(VehicleComponents vehicle)
    {
        Tap(Key.F);
        CheckStandsOnLeaving(() => DriverOf(vehicle).Running(), vehicle.type.ToString().ToLowerInvariant());
        Until(() => Find<PlayerCamera>().Enabled, 8, "the view is the one on foot again");
        Until(() => HeroHidden() is null, 1, "the view comes round to the hero getting out");
        Until(() => HeroStands && !DriverOf(vehicle).Running(), 8, "the hero is back on foot");
        CheckHeroSeen($"out of the {vehicle.Object.Name}");
        Check(vehicle.driver is null && vehicle.aiVehicle?.vehicleStatus == VehicleStatus.EmptyOff, "the vehicle stands empty and switched off");
    }

    /// <summary>Steers by the keys through points on the ground, keeping to a speed. Returns the fastest roll, in degrees.</summary>
    protected float DriveThrough(VehicleComponents vehicle, IReadOnlyList<Vector3> points, float kph, float reach = 5, Action? eachFrame = null)
    {
        float roll = 0;
        for (int i = 0; i < points.Count; i++)
        {
            Vector3 point = points[i];
            Until(() => (point - vehicle.Transform.Position).Flat.Length() < reach, 10 + 0.4f * (point - vehicle.Transform.Position).Length(),
                $"the {vehicle.Object.Name} comes to {point}", () =>
                {
                    Steer(vehicle, point, kph);
                    roll = MathF.Max(roll, MathF.Abs(Scalar.AngleFromTo(0, vehicle.Transform.Angles.Z)));
                    eachFrame?.Invoke();
                });
        }

        return roll;
    }

    /// <summary>Brakes with the back key until the vehicle stands. Returns the metres that it took.</summary>
    protected float Brake(VehicleComponents vehicle, Key key = Key.S)
    {
        Release(Key.W, Key.A, Key.D);
        Vector3 from = vehicle.Transform.Position;
        Hold(key);
        Until(() => Kph(vehicle) < 1, 10, $"the {vehicle.Object.Name} stops");
        Release(key);
        return from.DistanceTo(vehicle.Transform.Position);
    }

    protected void Steer(VehicleComponents vehicle, Vector3 point, float kph)
    {
        float off = Scalar.AngleFromTo(vehicle.Transform.Forward.Flat.Heading, (point - vehicle.Transform.Position).Flat.Heading);
        SetKey(Key.A, off < -SteadyDegrees);
        SetKey(Key.D, off > SteadyDegrees);
        // Turning round takes a crawl, or the vehicle swings wide onto the pavement.
        float speed = Kph(vehicle), wanted = MathF.Abs(off) > 90 ? MathF.Min(kph, TurningRoundKph) : MathF.Abs(off) > 35 ? kph * 0.6f : kph;
        SetKey(Key.W, speed < wanted);
        SetKey(Key.S, speed > wanted + 10);
    }
}
