using Zelvaro.Engine.Physics;

namespace App.Vehicles.Car;

/// <summary>Turns steering and pedals into the work of four wheels. It decides nothing: an input component calls <see cref="Move"/>.</summary>
public sealed class CarController : RevvingController
{
    private const float ParkingSpeed = 1.5f;

    /// <summary>Rolling forwards faster than this, the back pedal brakes; otherwise it reverses.</summary>
    private const float BrakingMph = 5, BrakingDegrees = 50;
    private const float LargestAssistedTurnDegrees = 10;
    private const float TractionStepTorque = 10;

    public CarDriveType m_CarDriveType = CarDriveType.FourWheelDrive;

    /// <summary>The two steered front wheels, then the two rear ones that the handbrake holds.</summary>
    public Wheel[] m_WheelColliders = new Wheel[4];

    /// <summary>The visible wheels, in the same order.</summary>
    public SceneObject[] m_WheelMeshes = new SceneObject[4];
    public Vector3 m_CentreOfMassOffset;
    public float m_MaximumSteerAngle;

    /// <summary>The share of the car's turning that is passed straight on to its velocity, 0..1.</summary>
    public float m_SteerHelper;

    /// <summary>How sharply torque is cut when a driven wheel spins, 0..1.</summary>
    public float m_TractionControl;
    public float m_FullTorqueOverAllWheels;

    /// <summary>For each wheel.</summary>
    public float m_ReverseTorque;
    public float m_MaxHandbrakeTorque;

    /// <summary>Newtons for each metre a second.</summary>
    public float m_Downforce = 100;

    /// <summary>The unit of the top speed.</summary>
    public SpeedType m_SpeedType = SpeedType.MPH;
    public float m_SlipLimit;

    /// <summary>For each wheel.</summary>
    public float m_BrakeTorque;

    private float m_OldRotation;
    private float m_CurrentTorque;

    /// <summary>Degrees.</summary>
    private float m_SteerAngle;

    public float BrakeInput { get; private set; }

    public float AccelInput { get; private set; }

    public float CurrentSteerAngle => m_SteerAngle;

    /// <summary>Miles an hour, whatever <see cref="m_SpeedType"/> says.</summary>
    public override float CurrentSpeed => Body.Speed * Speeds.Mph;

    public override float GetAccelerationInput() => AccelInput;

    /// <summary>One control step. The foot brake is the negative side of its argument, so one axis can serve for both pedals.</summary>
    public void Move(float steering, float accel, float footbrake, float handbrake)
    {
        PoseWheels();
        bool parks = accel == 0 && footbrake == 0 && handbrake == 0 && MathF.Abs(Body.ForwardSpeed) < ParkingSpeed;
        AccelInput = Scalar.Saturate(accel);
        BrakeInput = Scalar.Saturate(-footbrake);
        m_WheelColliders[0].Steer = m_WheelColliders[1].Steer = m_SteerAngle = Scalar.Clamp(steering, -1, 1) * m_MaximumSteerAngle;
        AssistSteering();
        Drive(parks ? 1 : Scalar.Saturate(handbrake));
        Body.Velocity = Body.Velocity.LimitedTo(m_Topspeed / (m_SpeedType == SpeedType.KPH ? Speeds.Kph : Speeds.Mph));
        UpdateRevsAndGear();
        PressDown();
        ControlTraction();
    }

    protected override void OnFirstFrame()
    {
        Body.MassCenter = m_CentreOfMassOffset;
        m_MaxHandbrakeTorque = float.MaxValue;
        m_CurrentTorque = m_FullTorqueOverAllWheels * (1 - m_TractionControl);
        m_OldRotation = Transform.Angles.Y;
        Move(0, 0, 0, 0);
    }

    private static bool IsRear(int wheel) => wheel >= 2;

    private bool IsDriven(int wheel) =>
        m_CarDriveType == CarDriveType.FourWheelDrive || IsRear(wheel) == (m_CarDriveType == CarDriveType.RearWheelDrive);

    private void PoseWheels()
    {
        for (int i = 0; i < m_WheelColliders.Length; i++)
        {
            m_WheelMeshes[i].Transform.Pose = m_WheelColliders[i].Pose;
        }
    }

    private void AssistSteering()
    {
        if (!Array.TrueForAll(m_WheelColliders, static wheel => wheel.OnGround))
        {
            return;
        }

        float yaw = Transform.Angles.Y, turn = Scalar.AngleFromTo(m_OldRotation, yaw);
        if (MathF.Abs(turn) < LargestAssistedTurnDegrees)
        {
            Body.Velocity = Quaternion.FromYaw(turn * m_SteerHelper) * Body.Velocity;
        }

        m_OldRotation = yaw;
    }

    private void Drive(float handbrake)
    {
        float pull = AccelInput * m_CurrentTorque / (m_CarDriveType == CarDriveType.FourWheelDrive ? 4 : 2);
        bool rollsForwards = CurrentSpeed > BrakingMph && Transform.Forward.AngleTo(Body.Velocity) < BrakingDegrees;
        bool reverses = !rollsForwards && BrakeInput > 0;
        for (int i = 0; i < m_WheelColliders.Length; i++)
        {
            Wheel wheel = m_WheelColliders[i];
            wheel.Drive = reverses ? -m_ReverseTorque * BrakeInput : IsDriven(i) ? pull : 0;
            wheel.Brake = IsRear(i) && handbrake > 0 ? handbrake * m_MaxHandbrakeTorque : rollsForwards ? m_BrakeTorque * BrakeInput : 0;
        }
    }

    private void PressDown()
    {
        // Any force keeps a body awake, so a standing car gets none.
        const float LeastSpeed = 0.2f;

        Body.ApplyForce(Body.Speed > LeastSpeed ? -Transform.Up * (m_Downforce * Body.Speed) : Vector3.Zero);
    }

    private void ControlTraction()
    {
        for (int i = 0; i < m_WheelColliders.Length; i++)
        {
            float step = IsDriven(i) ? TractionStepTorque * m_TractionControl : 0;
            bool spins = (m_WheelColliders[i].Tread?.ForwardSlip ?? 0) >= m_SlipLimit;
            m_CurrentTorque = spins && m_CurrentTorque >= 0 ? m_CurrentTorque - step : MathF.Min(m_CurrentTorque + step, m_FullTorqueOverAllWheels);
        }
    }
}
