using Zelvaro.Engine.Input;

namespace App.Vehicles;

/// <summary>The player's steering and throttle on anything that is ridden: all or nothing, from keys or on-screen buttons.</summary>
public struct Handlebar
{
    private const float SwingPerSecond = 5;

    /// <summary>-1..1, positive to the right.</summary>
    public float Steering { get; private set; }

    /// <summary>-1, 0 or 1.</summary>
    public float Throttle { get; private set; }

    /// <summary>Reads the keys together with the given buttons, once in a physics step. Left wins over right, forward over back.</summary>
    public void Read(bool left, bool right, bool forward, bool back)
    {
        InputWorld input = World.Current.Input;
        float wanted = left || input.AnyHeld([Key.A, Key.Left]) ? -1 : right || input.AnyHeld([Key.D, Key.Right]) ? 1 : 0;
        float axis = input.Axis(DesktopInput.Vertical);
        Steering = Scalar.Approach(Steering, wanted, Clock.PhysicsStep * SwingPerSecond);
        Throttle = forward || axis > 0 ? 1 : back || axis < 0 ? -1 : 0;
    }

    /// <summary>Reads the keys and the buttons of the bicycle and gyroboard panel.</summary>
    public void ReadStreetControls()
    {
        TouchControls buttons = World.Current.Input.Controls;
        Read(
            buttons.Held(ControlNames.SteerLeft),
            buttons.Held(ControlNames.SteerRight),
            buttons.Held(ControlNames.VehicleForward),
            buttons.Held(ControlNames.VehicleBack));
    }
}
