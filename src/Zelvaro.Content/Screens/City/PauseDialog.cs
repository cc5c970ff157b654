/*
 * Lays out the pause dialog once, in its constructor, and hands its controls out through get-only
 * properties. It attaches no handlers: the caller must wire the sliders and buttons, fill in the
 * money text and activate Root, which starts inactive. AddRow builds the setting rows, and a row's
 * height in the dialog depends only on its index.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.City;

/// <summary>The city's pause: the settings of play, and the ways on.</summary>
public sealed class PauseDialog
{
    private const float RowPitch = 54;

    public PauseDialog(Widget screen)
    {
        Root = screen.AddModal("PausePanel").Inactive();
        Widget dialog = Root.AddDialog("Paused", 640, 580);
        Money = dialog.AddText("", Spot.Row(76, 28), TextStyle.Strong.Sized(20).In(Theme.Accent), "Money");
        Music = AddRow(dialog, 0, "Music", Icons.Music);
        Sound = AddRow(dialog, 1, "Sound", Icons.Sound);
        Sight = AddRow(dialog, 2, "View distance", Icons.View, App.GUI.StoredSettings.DefaultSight);
        SensitivityX = AddRow(dialog, 3, "Turn speed", Icons.Right, App.Cameras.PlayerCamera.DefaultSensitivity);
        SensitivityY = AddRow(dialog, 4, "Tilt speed", Icons.Up, App.Cameras.PlayerCamera.DefaultSensitivity);
        // The fifth row ends at 116 + 4 * 54 + 44 = 376, so Resume at 404 clears it by 28; a sixth
        // row would run into it.
        Resume = dialog.AddButton("Resume", Spot.Row(404, 58, sideMargin: 150), icon: Icons.Play, primary: true, key: Key.Escape);
        Restart = dialog.AddButton("Restart", Spot.TopLeft(40, 494, 270, 54), icon: Icons.Restart);
        Menu = dialog.AddButton("Menu", Spot.TopRight(40, 494, 270, 54), icon: Icons.Home);
    }

    public Widget Root { get; }

    public Label Money { get; }

    public Slider Music { get; }

    public Slider Sound { get; }

    public Slider Sight { get; }

    public Slider SensitivityX { get; }

    public Slider SensitivityY { get; }

    public Button Resume { get; }

    public Button Restart { get; }

    public Button Menu { get; }

    private static Slider AddRow(Widget dialog, int row, string caption, Texture icon, float value = 1)
    {
        float down = 116 + row * RowPitch;
        dialog.AddIcon(icon, Spot.TopLeft(32, down + 10, 24, 24));
        dialog.AddText(caption, Spot.TopLeft(68, down + 4, 180, 36), TextStyle.Body.Sized(20).Left);
        // The name is the caption without its spaces, so "View distance" gives ViewdistanceSlider;
        // changing a caption renames the object too.
        Slider slider = dialog.AddSlider(caption.Replace(" ", "") + "Slider", Spot.TopRight(96, down, 290, 44), value);
        dialog.AddPercentage(slider, Spot.TopRight(28, down, 64, 44));
        return slider;
    }
}
