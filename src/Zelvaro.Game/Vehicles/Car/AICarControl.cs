namespace App.Vehicles.Car;

/// <summary>The computer at the wheel of an ordinary car: full throttle, none, or the handbrake.</summary>
public sealed class AICarControl : AIVehicleInput
{
    /// <summary>The foot brake that sheds speed before a turn.</summary>
    private const float SlowingBrake = 0.5f;

    private readonly DurationTimer forceBrakeTimer = new();

    private CarController Car => field ??= Require<CarController>();

    /// <summary>Holds the car for some seconds, whatever its driver wants.</summary>
    public void ForceBrake(float duration) => forceBrakeTimer.Run(duration);

    protected override bool HeldBack => forceBrakeTimer.InProgress();

    protected override void Drive()
    {
        bool forced = forceBrakeTimer.InProgress();
        float throttle = forced ? 0 : Direction;
        bool holds = throttle >= 0 && (forced || Ai.AIBrake || Ai.AIAccel == 0);
        float footbrake = !holds && throttle == 0 && Overspeed ? -SlowingBrake : throttle;
        Car.Move(Ai.AISteer, throttle, footbrake, holds ? 1 : 0);
    }
}
