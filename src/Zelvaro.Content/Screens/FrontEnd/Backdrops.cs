using App.GUI;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.FrontEnd;

/// <summary>The pieces that the start-up, menu and loading screens share: the dusk behind them, the title and the busy ring.</summary>
public static class Backdrops
{
    public static Rgba DuskTop { get; } = Rgba.Hex(0x1B2A4A);

    public static Rgba DuskBottom { get; } = Rgba.Hex(0xE0875A);

    extension(Widget parent)
    {
        /// <summary>A sky from night blue down to the warm glow over the sea.</summary>
        public Widget AddDusk(string name = "Dusk")
        {
            Picture sky = parent.AddShape(name, Spot.Whole, DuskTop);
            sky.BottomColor = DuskBottom;
            // The sun sets behind the sea, which hides its lower half.
            // On a wide window the glow lies flatter, as over a wider horizon.
            Picture glow = sky.Widget.AddShape("Glow", Spot.Center(0, -120, 420, 260), Rgba.Hex(0xFFB36B, 0.35f), Picture.Round);
            glow.Blur = 90;
            glow.Object.Add<autoscale>();
            sky.Widget.AddShape("Sun", Spot.Center(0, -120, 170, 170), Rgba.Hex(0xFFD88A, 0.9f), Picture.Round).Blur = 6;
            Picture sea = sky.Widget.AddShape("Sea", Spot.Inset(0, 480, 0, 0), Rgba.Hex(0x1A3A55));
            sea.BottomColor = Rgba.Hex(0x0C1A2C);
            return sky.Widget;
        }

        /// <summary>The game's name, in large type with the accent's rule under it.</summary>
        public Widget AddTitle(Spot spot, float size = 92)
        {
            Widget title = parent.AddGroup("Title", spot);
            title.AddText("ZELVARO", Spot.Inset(0, 0, 0, size * 0.35f), new TextStyle(size, Bold: true, Theme.Text).OverScene, "Name");
            title.AddShape("Rule", Spot.Bottom(0, size * 0.22f, size * 1.2f, 5), Theme.Accent, Picture.Round);
            return title;
        }

        /// <summary>A ring with a gap that keeps turning.</summary>
        public Widget AddBusyRing(Spot spot)
        {
            Widget ring = parent.AddGroup("Busy", spot);
            ring.AddShape("Track", Spot.Whole, Theme.Groove, Picture.Round).Rim = 4;
            ring.AddIcon(Icons.Restart, Spot.Whole, Theme.Accent);
            ring.Object.Add<Spinner>();
            return ring;
        }
    }
}
