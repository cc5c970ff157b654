/*
 * Draws a sample dialog that holds the theme's widgets in their various states, then every icon as
 * a small picture. Furnish builds the dialog while the studio opens; Draw then hovers one button
 * and takes the shot.
 */
using System.Reflection;
using Zelvaro.Content.Screens;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Playtest.Gallery;

/// <summary>The theme's pieces, and every icon.</summary>
public sealed class InterfaceSheet : GallerySheet
{
    protected override void Draw()
    {
        Studio(scene => Furnish(scene.Add("Screen").AddCanvas()));
        // The button's screen position is read only once Studio has opened the scene and run a
        // frame. The wait that follows lets the hover show.
        World.Input.Feed.PlacePointer(Scene.FindNamed("Hovered")!.Require<Widget>().ScreenPosition);
        Pass(0.5f);
        Shot("theme", new Vector2(1280, 720));
        NewRow();
        // Reflection picks up a new icon without a change here, but each public property of Icons
        // has to be static and hold a Texture, or the sheet stops at it.
        foreach (PropertyInfo icon in typeof(Icons).GetProperties())
        {
            Picture(icon.Name, (Texture)icon.GetValue(null)!, new Vector2(112));
        }
    }

    /// <summary>
    /// Places the widgets by hand from the top down. The buttons are 52 high and start 62 apart,
    /// which leaves gaps of 10; the last ends at 538, inside the dialog's 560.
    /// </summary>
    private static void Furnish(Widget screen)
    {
        Widget dialog = screen.AddModal("Sample").AddDialog("The theme", 520, 560);
        dialog.AddCloseButton(null);
        dialog.AddText("Body text wraps to its widget, and each line is aligned on its own.", Spot.Row(84, 60), TextStyle.Body.Wrapped);
        dialog.AddIcon(Icons.Music, Spot.TopLeft(24, 166, 26, 26));
        dialog.AddSlider("Slider", Spot.TopRight(20, 160, 436, 38), 0.6f);
        dialog.AddBar("Bar", Spot.Row(216, 12), Theme.Good).Value = 0.35f;
        dialog.AddToggle("A toggle", Spot.Row(248, 36), on: true);
        dialog.AddText("A caption", Spot.Row(248, 36), TextStyle.Caption.Right);
        dialog.AddButton("Primary", Spot.Row(300, 52), icon: Icons.Play, primary: true, key: Key.Enter);
        dialog.AddButton("Plain", Spot.Row(362, 52), icon: Icons.Settings);
        dialog.AddButton("Hovered", Spot.Row(424, 52), icon: Icons.Home);
        dialog.AddButton("Unusable", Spot.Row(486, 52), icon: Icons.Lock).Usable = false;
    }
}
