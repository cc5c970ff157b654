using Zelvaro.Engine.Graphics;

namespace App.Vehicles.Car;

/// <summary>Shows the glow on its object while the car's brake pedal is down.</summary>
public sealed class BrakeLight : Component
{
    public required CarController car;

    private Visual Glow => field ??= Require<Visual>();

    protected override void OnFrame() => Glow.Enabled = car.BrakeInput > 0;
}
