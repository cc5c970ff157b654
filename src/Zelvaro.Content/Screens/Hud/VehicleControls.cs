/*
 * Builds three inactive panels under one parent, for motor vehicles, for bicycles and for the
 * helicopter. AddPanel lays the camera pad, and the constructor then puts the buttons over it. In
 * the motor panel WhileHeld turns presses and releases into calls on GameControl; the bicycle's
 * and the helicopter's buttons get no handlers here. The motor and helicopter panels both use the
 * main action's spot, so they would cover each other if both were up.
 */
using App;
using App.GUI;
using App.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>The panels of cars and motorbikes, of bicycles and gyroboards, and of the helicopter.</summary>
public sealed class VehicleControls
{
    /// <summary>Turrets and the helicopter take sideways units as degrees, and tilt nearly three degrees for an upward one.</summary>
    private static readonly Vector2 AimPerPixel = new(0.15f, 0.055f);

    internal VehicleControls(Widget parent, GameControl game)
    {
        Motor = AddPanel(parent, "VehiclePanel");
        var (forward, back, left, right) = AddDriving(Motor, Icons.Throttle, Icons.Brake);
        WhileHeld(forward, held => game.VehicleAccelForward(held ? 1 : 0));
        WhileHeld(back, held => game.VehicleAccelBack(held ? -1 : 0));
        // Left and right share one call and differ by sign: -1 or 1 while held, and 0 on release
        // to straighten the wheel.
        WhileHeld(left, held => game.VehicleSteer(held ? -1 : 0));
        WhileHeld(right, held => game.VehicleSteer(held ? 1 : 0));

        // A vehicle reads these two keys only while a pedal or steering key is down, so the buttons pass them on as well.
        TouchButton boost = Motor.AddAction(ControlNames.Boost, Icons.Boost, HudSpots.MainAction, Key.LeftShift);
        TouchButton handbrake = Motor.AddAction(ControlNames.Handbrake, Icons.Handbrake, HudSpots.Action(0), Key.Space);
        WhileHeld(boost, game.VehicleShift);
        WhileHeld(handbrake, game.VehicleHandBrake);
        Motor.AddEcho("ViewButton", Icons.View, HudSpots.Action(1), Key.C).Clicked += game.CameraSwitch;
        // Takes the last of the three places that HudSpots.VehicleActions counts when it sets the
        // dashboard 24 beyond this button. A fourth one at Action(3) would run into the dashboard
        // unless that count grew too.
        TouchButton water = Motor.AddAction(ControlNames.WaterShoot, Icons.Water, HudSpots.Action(2), Key.MouseLeft).Inactive();
        Motor.Object.Add(new VehiclePanel { attackButton = water.Object, boostButton = boost.Object, handbrakeButton = handbrake.Object });
        CarDashboard = Dashboard.Add(Motor);

        Bicycle = AddPanel(parent, "BicyclePanel");
        AddDriving(Bicycle, Icons.Up, Icons.Down);
        Bicycle.Object.Add<BicyclePanel>();

        Helicopter = AddPanel(parent, "HelicopterPanel");
        Helicopter.AddAction(ControlNames.MiniGun, Icons.Crosshair, HudSpots.MainAction, Key.MouseLeft);
        Helicopter.Object.Add<HelicopterPanel>();
    }

    public Widget Motor { get; }

    public CarDashboard CarDashboard { get; }

    public Widget Bicycle { get; }

    public Widget Helicopter { get; }

    private static Widget AddPanel(Widget parent, string name)
    {
        Widget panel = parent.AddGroup(name).Inactive();
        // The pad fills the panel, so it has to go in before the buttons, or it would lie over
        // them.
        panel.AddCameraPad(AimPerPixel);
        return panel;
    }

    /// <summary>
    /// Columns count rightwards and rows upwards, so forward at (1, 1) sits over back at (1, 0),
    /// with left and right on either side, as on W, A, S and D. Callers take the result apart by
    /// position, so its order matters.
    /// </summary>
    private static (Button Forward, Button Back, Button Left, Button Right) AddDriving(Widget panel, Texture forward, Texture back) => (
        panel.AddEcho(ControlNames.VehicleForward, forward, HudSpots.Driving(1, 1), Key.W, Key.Up),
        panel.AddEcho(ControlNames.VehicleBack, back, HudSpots.Driving(1, 0), Key.S, Key.Down),
        panel.AddEcho(ControlNames.SteerLeft, Icons.Left, HudSpots.Driving(0, 0), Key.A, Key.Left),
        panel.AddEcho(ControlNames.SteerRight, Icons.Right, HudSpots.Driving(2, 0), Key.D, Key.Right));

    private static void WhileHeld(Button button, Action<bool> report)
    {
        button.Pressed += () => report(true);
        button.Released += () => report(false);
    }
}
