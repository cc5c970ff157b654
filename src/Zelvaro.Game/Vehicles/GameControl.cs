using Zelvaro.Engine.Input;

namespace App.Vehicles;

/// <summary>Holds what the on-screen driving buttons say. They call its methods, and the vehicles read its static values.</summary>
public sealed class GameControl : Component
{
    private const float DoorButtonPauseSeconds = 3;

    public ControlMode controlMode = ControlMode.simple;

    private float drivingTimer;

    public static GameControl? manager => Shared.Manager.IfAlive();

    /// <summary>Positive while the forward pedal is down.</summary>
    public static float accelFwd => Shared.Forward;

    /// <summary>Negative while the back pedal is down.</summary>
    public static float accelBack => Shared.Back;

    public static float steerAmount => Shared.Steer;

    /// <summary>The boost button.</summary>
    public static bool shift => Shared.Shift;

    public static bool brake => Shared.Brake;

    /// <summary>Whether the last request was to get in.</summary>
    public static bool driving => Shared.Driving;

    public static bool jump => Shared.Jump;

    /// <summary>No steering or throttle key is held.</summary>
    public static bool isOnTouch => !World.Input.Held(DesktopInput.Horizontal) && !World.Input.Held(DesktopInput.Vertical);

    /// <summary>Whether the on-screen buttons drive. Any steering or throttle key takes over for as long as it is held.</summary>
    public static bool TouchDrives => manager is { controlMode: not ControlMode.simple } && isOnTouch;

    private static Values Shared => World.Scene.Shared.GetOrCreate<Values>();

    public void VehicleAccelForward(float amount) => Shared.Forward = amount;

    public void VehicleAccelBack(float amount) => Shared.Back = amount;

    public void VehicleSteer(float amount) => Shared.Steer = amount;

    public void VehicleHandBrake(bool HBrakeing) => Shared.Brake = HBrakeing;

    public void VehicleShift(bool Shifting) => Shared.Shift = Shifting;

    public void GetInVehicle() => RequestDriving(true);

    public void GetOutVehicle() => RequestDriving(false);

    public void Jumping() => Shared.Jump = true;

    public void CameraSwitch() => ServiceLocator.Get<VehicleCamera>()?.NextView();

    protected override void OnCreate() => Shared.Manager = this;

    protected override void OnFrame() => drivingTimer = Scalar.Approach(drivingTimer, 0, Clock.Delta);

    private void RequestDriving(bool drive)
    {
        if (drivingTimer == 0)
        {
            (Shared.Driving, drivingTimer) = (drive, DoorButtonPauseSeconds);
        }
    }

    private sealed class Values
    {
        public GameControl? Manager;
        public float Forward, Back, Steer;
        public bool Shift, Brake, Driving, Jump;
    }
}
