using Zelvaro.Engine.Audio;

namespace App.Vehicles;

/// <summary>Where drivers, controllers and the dashboard of a car or motorbike meet: who drives, what they ask for, and how it goes.</summary>
public sealed partial class AIVehicle : Component
{
    public VehicleStatus vehicleStatus = VehicleStatus.Player;

    /// <summary>Whether the computer driver is at work.</summary>
    public bool AIActive = true;

    /// <summary>The computer driver's throttle: positive forwards, 0 to stop, negative backwards.</summary>
    public float AIAccel;
    public float AISteer;
    public bool AIBrake;

    public SoundSource? horn;

    // Written by the vehicle's controller.
    public float vehicleSpeed;
    public bool automaticGear;
    public bool neutralGear;

    /// <summary>0 is reverse.</summary>
    public int currentGear;
    public float motorRPM;

    /// <summary>The boost that is left, 0..100.</summary>
    public float powerShift;
}
