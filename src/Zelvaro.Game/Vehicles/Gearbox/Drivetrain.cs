namespace App.Vehicles.Gearbox;

/// <summary>The engine's revs and the gear that is in.</summary>
public sealed class Drivetrain(GearboxSetting setting)
{
    private const float UpShiftPauseSeconds = 1, DownShiftPauseSeconds = 0.1f;
    private const float LimiterRpm = 5500, AfterLimiterRpm = 5200;
    private const float RevsFollowPerStep = 0.05f;
    private const float efficiencyTableStep = 250;

    /// <summary>In dial units: below the first it leaves reverse, and only above the second does it shift up.</summary>
    private const float LeaveReverseSpeed = 5, UpShiftSpeed = 10;

    private static readonly float[] efficiencyTable =
        [0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f, 0.9f, 1, 1, 0.95f, 0.8f, 0.7f, 0.6f, 0.5f, 0.45f, 0.4f, 0.36f, 0.33f, 0.3f, 0.2f, 0.1f, 0.05f];

    /// <summary>The time before which the gear may not change again.</summary>
    private float shiftDelay;

    /// <summary>0 is reverse, or neutral when <see cref="NeutralGear"/> says so.</summary>
    public int Gear { get; private set; }

    public bool NeutralGear { get; private set; } = !setting.automaticGear;

    public float Rpm { get; private set; }

    /// <summary>What one newton-metre of the engine comes to at a wheel.</summary>
    public float TorqueFactor => setting.gears[Gear] * efficiencyTable[Math.Min((int)(Rpm / efficiencyTableStep), efficiencyTable.Length - 1)];

    private static float Now => World.Current.Clock.Now;

    public void ShiftUp()
    {
        if (Now < shiftDelay || Gear == setting.gears.Length - 1)
        {
            return;
        }

        bool intoNeutral = !setting.automaticGear && Gear == 0 && !NeutralGear;
        (Gear, NeutralGear, shiftDelay) = (intoNeutral ? 0 : Gear + 1, intoNeutral, Now + UpShiftPauseSeconds);
    }

    public void ShiftDown()
    {
        if (Now >= shiftDelay && (Gear > 0 || NeutralGear))
        {
            (Gear, NeutralGear, shiftDelay) = (Math.Max(Gear - 1, 0), !setting.automaticGear && Gear == 1, Now + DownShiftPauseSeconds);
        }
    }

    internal void ShiftAutomatically(float accel, bool brake, float speed, float enterReverseSpeed)
    {
        if (Gear == 1 && accel < 0)
        {
            ShiftIf(down: speed < enterReverseSpeed);
        }
        else if (Gear == 0 && accel > 0)
        {
            ShiftIf(up: speed < LeaveReverseSpeed);
        }
        else
        {
            ShiftIf(up: Rpm > setting.shiftUpRPM && accel > 0 && speed > UpShiftSpeed && !brake, down: Rpm < setting.shiftDownRPM && Gear >= 2);
        }
    }

    internal void Follow(float wheelRpm)
    {
        Rpm = Scalar.Mix(Rpm, MathF.Abs(wheelRpm * setting.gears[Gear]), RevsFollowPerStep);
        Rpm = Rpm > LimiterRpm ? AfterLimiterRpm : Rpm;
    }

    private void ShiftIf(bool up = false, bool down = false)
    {
        if (up)
        {
            ShiftUp();
        }
        else if (down)
        {
            ShiftDown();
        }
    }
}
