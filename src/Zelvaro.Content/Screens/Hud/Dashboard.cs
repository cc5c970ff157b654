using App.GUI;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>The car's dial: a rev needle over an arc, the speed in the middle, the gear beside it and the boost bar below.</summary>
public static class Dashboard
{
    private const float DialSize = 128;
    private const float NeedleSetBackDegrees = 45;

    public static CarDashboard Add(Widget panel)
    {
        Widget glass = panel.AddGlass("Dashboard", HudSpots.Dashboard, Theme.PanelRadius);
        Widget dial = glass.AddGroup("Dial", Spot.Top(0, 6, DialSize, DialSize));
        dial.AddShape("Face", Spot.Whole, Theme.Shadow, Picture.Round);
        dial.AddShape("Rim", Spot.Whole, Theme.Edge, Picture.Round).Rim = 2;
        Widget needle = dial.AddGroup("Needle", Spot.Center(0, 0, DialSize * 0.84f, 4));

        // The game turns the needle from the left round to straight down; set back by this, it sweeps over the top as dials do.
        Widget sweep = needle.AddGroup("Sweep");
        sweep.Turn = NeedleSetBackDegrees;
        sweep.AddShape("Hand", Spot.Right(0, 0, DialSize * 0.36f, 4), Theme.Accent, Picture.Round);
        dial.AddShape("Hub", Spot.Center(12, 12), Theme.Text, Picture.Round);
        Label speed = dial.AddText("0", Spot.Center(0, -24, 90, 30), TextStyle.Strong.Sized(28), "Speed");
        dial.AddText("km/h", Spot.Center(0, -46, 80, 16), TextStyle.Caption.Sized(14));
        Label gear = glass.AddText("N", Spot.Right(16, 8, 30, 36), TextStyle.Heading, "Gear");
        glass.AddText("GEAR", Spot.Right(10, -18, 42, 14), TextStyle.Caption.Sized(12));
        Widget boost = glass.AddShape("BoostGroove", Spot.Bottom(0, 8, 184, 6), Theme.Groove, Picture.Round).Widget;
        Widget inner = boost.AddShape("Boost", Spot.Whole, Theme.Accent, Picture.Round).Widget;
        inner.Hinge = new Vector2(0, 0.5f);
        return glass.Object.Add(new CarDashboard
        {
            dial = glass.Object,
            tachometerNeedle = needle,
            nitroBarInner = inner,
            speedText = speed,
            gearText = gear,
        });
    }
}
