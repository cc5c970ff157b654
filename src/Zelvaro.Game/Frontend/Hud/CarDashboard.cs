using App.Vehicles;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The car's dashboard: speed, gear, the rev needle and the boost bar, while the vehicle camera is on.</summary>
public sealed class CarDashboard : Component
{
    private const float RpmPerDegree = 20;
    private const float NeedleRestDegrees = 175;

    public Widget? tachometerNeedle;
    public Widget? nitroBarInner;
    public Label? speedText;
    public Label? gearText;
    public VehicleCamera? vehicleCamera;

    /// <summary>The dial as a whole, shown only while there is a car to read.</summary>
    public SceneObject? dial;

    public static Rgba Green { get; } = Rgba.Hex(0x5FDB8A);

    public static Rgba Red { get; } = Rgba.Hex(0xFF6257);

    /// <summary>The gear as the dashboard shows it.</summary>
    public static (string Text, Rgba Color) Gear(AIVehicle car)
    {
        if (car.automaticGear)
        {
            return car.currentGear > 0 && car.vehicleSpeed > 1 ? (car.currentGear.ToString(System.Globalization.CultureInfo.InvariantCulture), Green)
                : car.vehicleSpeed > 1 ? ("R", Red) : ("N", Rgba.White);
        }

        return car.neutralGear ? ("N", Rgba.White)
            : car.currentGear != 0 ? (car.currentGear.ToString(System.Globalization.CultureInfo.InvariantCulture), Green) : ("R", Red);
    }

    /// <summary>The needle's angle for revs: anticlockwise degrees from its rest.</summary>
    public static float NeedleAngle(float rpm) => Scalar.Clamp(rpm / RpmPerDegree - NeedleRestDegrees, -180, 90);

    protected override void OnCreate() => vehicleCamera ??= ServiceLocator.Optional<VehicleCamera>();

    protected override void OnFrame()
    {
        AIVehicle? car = vehicleCamera is { Enabled: true, target: { } target } ? target.Object.GetAbove<AIVehicle>() : null;
        dial?.Active = car is not null;
        if (car is null)
        {
            return;
        }

        speedText?.Text = ((int)car.vehicleSpeed).ToString(System.Globalization.CultureInfo.InvariantCulture);
        (string gear, Rgba color) = Gear(car);
        gearText?.Text = gear;
        gearText?.Color = color;
        tachometerNeedle?.Turn = -NeedleAngle(car.motorRPM);
        nitroBarInner?.Scale = new Vector2(Scalar.Saturate(car.powerShift / 100), 1);
    }
}
