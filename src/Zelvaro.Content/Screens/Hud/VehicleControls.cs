using App;
using App.GUI;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>The panels of cars and motorbikes, of bicycles and gyroboards, and of the helicopter.</summary>
public sealed class VehicleControls
{
    /// <summary>Turrets and the helicopter take sideways units as degrees, and tilt nearly three degrees for an upward one.</summary>
    private static readonly Vector2 AimPerPixel = new(0.15f, 0.055f);

    internal VehicleControls(Widget parent)
    {
        Motor = AddPanel(parent, "VehiclePanel");
        AddDriving(Motor, Icons.Throttle, Icons.Brake);
        Motor.AddEcho("BoostButton", Icons.Boost, HudSpots.MainAction, Key.LeftShift);
        Motor.AddEcho("HandbrakeButton", Icons.Handbrake, HudSpots.Action(0), Key.Space);
        Motor.AddEcho("ViewButton", Icons.View, HudSpots.Action(1), Key.C);
        TouchButton water = Motor.AddAction(ControlNames.WaterShoot, Icons.Water, HudSpots.Action(2), Key.MouseLeft).Inactive();
        Motor.Object.Add(new VehiclePanel { attackButton = water.Object });

        Bicycle = AddPanel(parent, "BicyclePanel");
        AddDriving(Bicycle, Icons.Up, Icons.Down);
        Bicycle.Object.Add<BicyclePanel>();

        Helicopter = AddPanel(parent, "HelicopterPanel");
        Helicopter.AddAction(ControlNames.MiniGun, Icons.Crosshair, HudSpots.MainAction, Key.MouseLeft);
        Helicopter.Object.Add<HelicopterPanel>();
    }

    public Widget Motor { get; }

    public Widget Bicycle { get; }

    public Widget Helicopter { get; }

    private static Widget AddPanel(Widget parent, string name)
    {
        Widget panel = parent.AddGroup(name).Inactive();
        panel.AddCameraPad(AimPerPixel);
        return panel;
    }

    private static void AddDriving(Widget panel, Texture forward, Texture back)
    {
        panel.AddEcho(ControlNames.VehicleForward, forward, HudSpots.Driving(1, 1), Key.W, Key.Up);
        panel.AddEcho(ControlNames.SteerLeft, Icons.Left, HudSpots.Driving(0, 0), Key.A, Key.Left);
        panel.AddEcho(ControlNames.VehicleBack, back, HudSpots.Driving(1, 0), Key.S, Key.Down);
        panel.AddEcho(ControlNames.SteerRight, Icons.Right, HudSpots.Driving(2, 0), Key.D, Key.Right);
    }
}
