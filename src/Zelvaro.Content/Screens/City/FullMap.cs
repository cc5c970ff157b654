/*
 * Builds the full map's modal panel in one call and leaves it inactive, so the holder of the
 * returned MapPanel has to bring it up. FullMapPicture and MapPanel are given the same map camera,
 * while the mover passed in gets the drag area made here; a second call with that mover would
 * point it at the newer panel. AddZoom makes both zoom buttons, which differ only in name, place,
 * icon and sign.
 */
using App.GUI;
using Zelvaro.Content.City;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.City;

/// <summary>The full map: the map camera's picture over the whole window, a key to its badges, zoom and close.</summary>
public static class FullMap
{
    private const float LegendRow = 34;

    public static MapPanel Add(Widget screen, Camera bigMapView, MoveMap mover)
    {
        Widget panel = screen.AddModal("MapPanel", veiled: false).Inactive();
        Picture picture = panel.AddShape("Picture", Spot.Whole, Rgba.White);
        panel.Object.Add(new FullMapPicture { bigMapView = bigMapView, picture = picture });
        mover.dragArea = panel.AddGroup("DragArea").Object.Add<Button>();

        Widget header = panel.AddGlass("Header", Spot.TopLeft(Theme.Margin, Theme.Margin, 420, 64), Theme.PanelRadius);
        header.AddIcon(Icons.Map, Spot.Left(16, 0, 30, 30), Theme.Accent);
        header.AddText("Map of the island", Spot.Inset(58, 6, 12, 26), TextStyle.Strong.Left);
        header.AddText("Drag to look around, hold + or - to zoom", Spot.Inset(58, 34, 12, 6), TextStyle.Caption.Sized(15).Left);

        var badges = CityMap.Badges;
        // The 24 is 12 units of padding above and below the rows, so the legend grows by itself
        // when CityMap.Badges gains an entry.
        Widget legend = panel.AddGlass("Legend", Spot.TopRight(Theme.Margin, 96, 230, 24 + badges.Length * LegendRow), Theme.PanelRadius);
        for (int row = 0; row < badges.Length; row++)
        {
            (_, string name, string symbol, uint color) = badges[row];
            float down = 12 + row * LegendRow;
            Widget badge = legend.AddShape("Badge", Spot.TopLeft(14, down + 3, 26, 26), Rgba.Hex(color), Picture.Round).Widget;
            badge.Object.Add(new Picture { Color = Theme.Text, CornerRadius = Picture.Round, Rim = 2 });
            // Symbols longer than one character get smaller type, to fit the 26-unit disc.
            badge.AddText(symbol, Spot.Whole, new TextStyle(symbol.Length > 1 ? 9 : 15, Bold: true, Theme.Text));
            legend.AddText(name, Spot.TopLeft(52, down, 170, 32), TextStyle.Body.Sized(18).Left);
        }

        AddZoom(panel, "ZoomIn", Icons.Plus, 1, positive: true);
        AddZoom(panel, "ZoomOut", Icons.Minus, 0, positive: false);
        Button close = panel.AddIconButton("CloseMap", Icons.Close, Spot.TopRight(Theme.Margin, Theme.Margin, 56, 56), key: Key.Escape);
        // M also works the HUD's map button, so the same key closes the map, as Escape does.
        close.Keys = [Key.Escape, Key.M];
        close.Object.Add<ExitMapButton>();
        return panel.Object.Add(new MapPanel { bigMapView = bigMapView, moveMap = mover });
    }

    /// <summary>
    /// Places count upwards from the corner: place 1 is 70 above place 0, which leaves a gap of 10
    /// between 60-unit buttons.
    /// </summary>
    private static void AddZoom(Widget panel, string name, Texture icon, int place, bool positive) =>
        panel.AddIconButton(name, icon, Spot.BottomRight(Theme.Margin, Theme.Margin + place * 70, 60, 60)).Object.Add(new ZoomMapButton { positive = positive });
}
