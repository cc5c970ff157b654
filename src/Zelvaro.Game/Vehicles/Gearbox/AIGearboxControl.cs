namespace App.Vehicles.Gearbox;

/// <summary>
/// The computer at the wheel of a gearbox car or motorbike. The brain's throttle is a share of its speed, not a pedal: so the
/// engine pulls up to that speed, the wheels roll free at it, and well over it, as before a junction, the engine brakes.
/// </summary>
public sealed class AIGearboxControl : AIVehicleInput
{
    /// <summary>Kilometres an hour at which it backs up from something in its way.</summary>
    private const float BackUpKph = 8;

    private GearboxController Gearbox => field ??= Require<GearboxController>();

    protected override void Drive()
    {
        bool backs = Ai.AIAccel < 0;
        float accel = backs ? Direction : Ai.AIBrake || Ai.AIAccel == 0 || Overspeed ? 0 : 1;
        Gearbox.Computer = new(new(accel, Ai.AISteer, Ai.AIBrake && !backs, Boost: false), backs ? BackUpKph : maxSpeed * Ai.ThrottleShare);
    }
}
