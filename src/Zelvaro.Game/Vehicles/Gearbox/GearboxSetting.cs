namespace App.Vehicles.Gearbox;

/// <summary>The tuning that gearbox cars and bikes have in common. Speeds are in dial units; see <see cref="GearboxController.Speed"/>.</summary>
public abstract class GearboxSetting
{
    /// <summary>What the wheels throw up on each kind of ground. Where several fit, the last holds.</summary>
    public HitGround[] hitGround = [];
    public float springs;
    public float dampers;

    /// <summary>Engine torque while boosting.</summary>
    public float shiftPower = 150;
    public float brakePower = 8000;

    /// <summary>The centre of mass.</summary>
    public Vector3 shiftCentre;
    public float maxSteerAngle;
    public float shiftDownRPM = 1500;
    public float shiftUpRPM;
    public float idleRPM;

    /// <summary>Scales the tyres' grip.</summary>
    public float stiffness;
    public bool automaticGear = true;

    /// <summary>The ratios; the first is reverse.</summary>
    public float[] gears = [-10, 9, 6, 4.5f, 3, 2.5f];
    public float LimitBackwardSpeed = 60;
    public float LimitForwardSpeed = 220;

    /// <summary>The brake torque on each wheel at no throttle.</summary>
    public float EngineBrake { get; set; }

    /// <summary>Takes the place of <see cref="EngineBrake"/> while the player lets it roll, as keys know no half throttle.</summary>
    public float? CoastingBrake { get; set; }

    /// <summary>Newtons by which each wheel that is in the air pulls the vehicle down.</summary>
    public float AirborneForce { get; set; }

    /// <summary>The more of it, the less the vehicle wants to turn, and the less it drifts.</summary>
    public float GroundedAngularDrag { get; set; } = 10;

    /// <summary>Engine torque.</summary>
    public abstract float Power { get; }
}
