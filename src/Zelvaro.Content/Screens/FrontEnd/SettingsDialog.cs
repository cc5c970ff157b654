/*
 * Builds the settings modal, inactive at first, and ties the quality buttons to the SharedGui
 * passed in. A click hands the pressed button's object to shared.Options and then moves the rim to
 * that button. The rims take the stored Quality once, when the dialog is built, and afterwards
 * follow the clicks alone. Showing Root and wiring the volume sliders is left to the caller.
 */
using App.GUI;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.FrontEnd;

/// <summary>The menu's settings: the two volumes and the quality, which decides how many cars and people the city holds.</summary>
public sealed class SettingsDialog
{
    public SettingsDialog(Widget screen, SharedGui shared, Action close)
    {
        Root = screen.AddModal("Settings").Inactive();
        Widget dialog = Root.AddDialog("Settings", 600, 440);
        dialog.AddCloseButton(close);
        Music = AddVolume(dialog, "Music", Icons.Music, 96);
        Sound = AddVolume(dialog, "Sound", Icons.Sound, 160);
        dialog.AddText("Graphics", Spot.Row(234, 30), TextStyle.Strong.Left);
        // The arrays run in step, and their index is compared with the stored Quality, so the
        // order must stay low 0, medium 1, high 2.
        string[] names = ["low", "medium", "high"], captions = ["Low", "Medium", "High"];
        var rims = new SceneObject[names.Length];
        for (int choice = 0; choice < names.Length; choice++)
        {
            (Button button, Widget plate) = dialog.AddPlatedButton(names[choice], Spot.TopLeft(28 + choice * 186, 276, 172, 54), null, false, null, Theme.ButtonRadius);
            plate.AddText(captions[choice], Spot.Whole, TextStyle.Strong);
            rims[choice] = TabRow.AddRim(plate);
            SceneObject pressed = button.Object;
            // A copy for each pass: handlers would otherwise share the loop variable, which is 3
            // once the loop ends, and no rim would light.
            int chosen = choice;
            button.Clicked += () =>
            {
                shared.Options(pressed);
                Mark(rims, chosen);
            };
        }

        Mark(rims, World.Current.Preferences.ReadInt("Quality"));

        shared.status = dialog.AddText("", Spot.Row(346, 30), TextStyle.Caption, "Quality");
        dialog.AddText("More cars and people need a faster computer.", Spot.Row(388, 30), TextStyle.Caption.Sized(15));
    }

    public Widget Root { get; }

    public Slider Music { get; }

    public Slider Sound { get; }

    /// <summary>Rims the chosen quality in the accent.</summary>
    private static void Mark(SceneObject[] rims, int chosen)
    {
        for (int choice = 0; choice < rims.Length; choice++)
        {
            // A value outside 0 to 2 matches nothing and turns every rim off.
            rims[choice].Active = choice == chosen;
        }
    }

    private static Slider AddVolume(Widget dialog, string name, Texture icon, float down)
    {
        dialog.AddIcon(icon, Spot.TopLeft(32, down + 10, 28, 28));
        dialog.AddText(name, Spot.TopLeft(72, down + 4, 110, 40), TextStyle.Body.Left);
        Slider slider = dialog.AddSlider(name + "Slider", Spot.TopRight(100, down, 316, 48), 1);
        dialog.AddPercentage(slider, Spot.TopRight(28, down, 68, 48));
        return slider;
    }
}
