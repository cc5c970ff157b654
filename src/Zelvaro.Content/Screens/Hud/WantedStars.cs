using App.GUI;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>
/// Four stars under the money, on a backing of their own so that they read over a bright street: dim outlines, of which the
/// crime level lights as many as it earns.
/// </summary>
public static class WantedStars
{
    private const int Count = 4;
    private const float Size = 30;
    private const float Pitch = 36;

    /// <summary>The row of stars lies in the middle of its backing, which is as wide as the money's.</summary>
    private const float Padding = (HudSpots.PurseWidth - ((Count - 1) * Pitch) - Size) / 2;

    private static readonly Rgba Lit = Rgba.Hex(0xFFC23Du);

    internal static CrimeMeter Add(Widget parent)
    {
        Widget meter = parent.AddGroup("CrimeMeter", HudSpots.Stars);
        meter.AddGlass("Backing", Spot.Whole, Picture.Round);
        var stars = new SceneObject[Count];
        for (int i = 0; i < Count; i++)
        {
            Spot spot = Spot.Right(Padding + ((Count - 1 - i) * Pitch), 0, Size, Size);
            meter.AddIcon(Icons.Star, spot, Theme.Groove, "Unlit");
            stars[i] = meter.AddIcon(Icons.Star, spot, Lit, "Star").Object;
            stars[i].Active = false;
        }

        return meter.Object.Add(new CrimeMeter { stars = stars });
    }
}
