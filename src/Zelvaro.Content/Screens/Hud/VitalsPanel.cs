/*
 * Lays out health, armour and energy as rows on one glass plate. AddBar makes a row's icon, groove
 * and bar, and hands out the bar so that its level can be redrawn later.
 */
using App;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>The hero's three bars. Each is a widget for <see cref="LevelBar"/> to size and colour.</summary>
public sealed class VitalsPanel
{
    private readonly Widget _glass;

    internal VitalsPanel(Widget parent)
    {
        _glass = parent.AddGlass("Vitals", HudSpots.Vitals);
        // Heights count upwards from the plate's middle. Health spans 13 to 27 and armour -5.5 to
        // 2.5, which leaves 10.5 between them.
        Health = AddBar("HealthBar", Icons.Heart, y: 20, thickness: 14);
        Armor = AddBar("ArmorBar", Icons.Shield, y: -1.5f, thickness: 8);
        Energy = AddBar("EnergyBar", Icons.Bolt, y: -21, thickness: 8);
    }

    public Widget Health { get; }

    public Widget Armor { get; }

    public Widget Energy { get; }

    private Widget AddBar(string name, Texture icon, float y, float thickness)
    {
        _glass.AddIcon(icon, Spot.Left(12, y, 17, 17));
        Widget groove = _glass.AddShape($"{name}Groove", Spot.Left(38, y, LevelBar.FullWidth, thickness), Theme.Groove, Picture.Round).Widget;
        // The width starts at zero because LevelBar sets it; the call below draws the bar full.
        Widget bar = groove.AddShape(name, Spot.Left(0, 0, 0, thickness), Theme.Text, Picture.Round).Widget;
        bar.Object.Add(new Picture { Color = Rgba.Grey(1, 0.35f), BottomColor = Rgba.Grey(1, 0), CornerRadius = Picture.Round });
        LevelBar.Draw(bar, 1);
        return bar;
    }
}
