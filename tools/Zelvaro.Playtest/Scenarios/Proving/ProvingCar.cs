/*
 * Drives one car through a single unbroken run while a second stands on a slope, and checks both
 * against numeric bounds. Play builds the ground, fills the fields that the later steps read, then
 * calls the three manoeuvres in order. Each starts from the speed and place the last one left, so
 * they can't be reordered or run alone.
 */
using App.Vehicles;
using Zelvaro.Content.Vehicles.Handling;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Playtest.Scenarios.Proving;

/// <summary>A car runs flat out, jumps a ramp and throws itself into a bend, while another stands parked on a hill.</summary>
public sealed class ProvingCar : ProvingGround
{
    private const float HillDegrees = 15;

    private VehicleComponents _car = null!;
    private List<Wheel> _wheels = [];

    private float Tilt => _car.Transform.Up.AngleTo(Vector3.Up);

    private Vector3 Position => _car.Transform.Position;

    protected override void Play()
    {
        OpenGround();
        AddSlope(new(0, 0, -100), 8, 10);
        AddSlope(new(30, 0, -100), 30, HillDegrees);
        var uphill = Quaternion.FromAngles(-HillDegrees, 0, 0);
        // Fifteen metres along the slope from its position gives a height of 15 × sin 15°, about
        // 3.9 m, just above the 3.7 m checked at the end.
        VehicleComponents parked = AddCar(CarHandling.Van, new Pose(new Vector3(30, 0, -100) + uphill * new Vector3(0, 0, 15), uphill));
        _car = AddCar(CarHandling.SportsCar, new Pose(new(0, 0, -600)));
        _wheels = _car.GetAllBelow<Wheel>();
        TakeTheWheel(_car);
        Pass(2);
        Vector3 parkedAt = parked.Transform.Position;

        RunFlatOut();
        Jump();
        Corner();

        CheckBetween("how far the parked car has crept, in metres", parked.Transform.Position.DistanceTo(parkedAt), 0, 0.01f);
        Check(parked.Transform.Position.Y > 3.7f, "the parked car is still up the hill");
    }

    private void RunFlatOut()
    {
        float bounce = 0;
        Hold(Key.W);
        Until(() => _car.Body.Speed * Speeds.Kph > 150, 20, "it reaches 150 km/h", () => bounce = MathF.Max(bounce, MathF.Abs(_car.Body.Velocity.Y)));
        Step("flat out");
        CheckBetween("the fastest bounce, in m/s", bounce, 0, 0.1f);
    }

    private void Jump()
    {
        // The Z bound keeps a moment with all wheels off the ground before the ramp from passing
        // as the jump.
        Until(() => Position.Z > -93 && !_wheels.Exists(wheel => wheel.OnGround), 15, "it leaves the ramp");
        // Vertical speed turns negative just past the peak, so the height checked next is close to
        // the greatest.
        Until(() => _car.Body.Velocity.Y < 0, 3, "it starts to come down");
        Step("in the air");
        CheckBetween("the height of the jump, in metres", Position.Y, 2, 8);
        Until(() => _wheels.TrueForAll(wheel => wheel.OnGround) && MathF.Abs(_car.Body.Velocity.Y) < 0.3f, 4, "it lands on its wheels");
        CheckBetween("the speed after landing, in km/h", _car.Body.ForwardSpeed * Speeds.Kph, 110, 200);
    }

    private void Corner()
    {
        // The largest tilt is carried through both passes, 6.5 s in all.
        float tilt = 0;
        Hold(Key.D);
        Pass(1.5f, () => tilt = MathF.Max(tilt, Tilt));
        Step("on full lock");
        Pass(5, () => tilt = MathF.Max(tilt, Tilt));
        Step("round again");
        CheckBetween("the roll on full lock, in degrees", tilt, 0.5f, 8);
        Check(Marks.Count > 0, "the tyres leave marks");
    }
}
