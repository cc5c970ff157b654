/*
 * Builds the themed controls of menus out of widgets, pictures and input components. Text and icon
 * buttons both start from AddPlatedButton, which makes the plate, the button and its look, and
 * then put their own face on the plate. Sliders and toggles assemble their own parts. The caller's
 * handlers may be null, since adding a null delegate in C# changes nothing.
 */
using App.GUI;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens;

/// <summary>The buttons, sliders and switches of menus, in the theme.</summary>
public static class Inputs
{
    private const float IconSize = 26;
    /// <summary>
    /// Both the knob's size and the amount by which a slider's track is shortened.
    /// </summary>
    private const float KnobSize = 24;

    extension(Widget parent)
    {
        /// <summary>A button that is named after its caption. The primary one of a screen bears the accent.</summary>
        public Button AddButton(string caption, Spot spot, Action? onClick = null, Texture? icon = null, bool primary = false, Key? key = null)
        {
            (Button button, Widget plate) = parent.AddPlatedButton(caption, spot, onClick, primary, key, Theme.ButtonRadius);
            Rgba ink = primary ? Theme.Ink : Theme.Text;
            // An icon takes up 18 + 26 = 44 from the left, so 54 leaves a gap of 10. The same
            // inset is used on both sides even if just one holds something, which keeps the
            // caption in the middle of the button.
            float side = icon is null && key is null ? 14 : 54;
            plate.AddText(caption, Spot.Inset(side, 0, side, 0), TextStyle.Strong.In(ink));
            if (icon is not null)
            {
                plate.AddIcon(icon, Spot.Left(18, 0, IconSize, IconSize), ink);
            }

            if (key is not null)
            {
                plate.AddKeyCap(key.Value, Anchor.Right, new Vector2(-14, 0));
            }

            return button;
        }

        /// <summary>A round button with only an icon, and the cap of its key hanging from its lower edge.</summary>
        public Button AddIconButton(string name, Texture icon, Spot spot, Action? onClick = null, bool primary = false, Key? key = null)
        {
            (Button button, Widget plate) = parent.AddPlatedButton(name, spot, onClick, primary, key, Picture.Round);
            // The inset grows with the button: at a height of 40 it is 9.6 a side, leaving about
            // 21 for the icon.
            plate.AddIcon(icon, Spot.Inset(spot.Size.Y * 0.24f), primary ? Theme.Ink : Theme.Text);
            if (key is not null)
            {
                plate.AddKeyCap(key.Value, Anchor.Bottom, new Vector2(0, -Hud.HudControls.CapDrop));
            }

            return button;
        }

        /// <summary>The cross in a dialog's corner, which Esc also presses.</summary>
        public Button AddCloseButton(Action? onClick) =>
            parent.AddIconButton("Close", Icons.Close, Spot.TopRight(16, 16, 40, 40), onClick, key: Key.Escape);

        public Slider AddSlider(string name, Spot spot, float value = 0, Action<float>? onChange = null)
        {
            Widget area = parent.AddGroup(name, spot);
            // Shorter than its area by one knob, 12 at each end, so a knob centred on either end
            // of the track still lies within the area.
            Widget track = area.AddShape("Track", new Spot(Anchor.AlongMiddle, default, new(-KnobSize, 8)), Theme.Groove, Picture.Round).Widget;
            Picture filling = track.AddShape("Filling", Spot.Whole, Theme.Accent, Picture.Round);
            Picture knob = area.AddShape("Knob", Spot.Center(KnobSize, KnobSize), Theme.Text, Picture.Round);
            area.Object.Add(new ProgressBar { Filling = filling, Knob = knob.Widget, Value = value });
            Slider slider = area.Object.Add<Slider>();
            slider.Changed += onChange;
            // The knob serves as the plate here, so it is what lights up. This look sets no click
            // sound, unlike the one from LookOf.
            area.Object.Add(new ControlLook { Plate = knob, Resting = Theme.Text, Hovered = Theme.Accent.Lighter(0.5f), Held = Theme.Accent });
            return slider;
        }

        /// <summary>A slider's value in per cent, kept up to date as it moves.</summary>
        public ProcentaSlider AddPercentage(Slider slider, Spot spot)
        {
            Label text = parent.AddText("", spot, TextStyle.Strong.Sized(18).Right, slider.Object.Name + "Percent");
            var percent = text.Object.Add(new ProcentaSlider { text = text });
            // Changed reports later moves, so the starting value has to be written once by hand;
            // until then the text is empty.
            percent.SetSliderValue(slider.Value);
            slider.Changed += percent.SetSliderValue;
            return percent;
        }

        /// <summary>A box with a tick, and its caption to the right.</summary>
        public Toggle AddToggle(string caption, Spot spot, bool on = false, Action<bool>? onChange = null)
        {
            Widget area = parent.AddGroup(caption, spot);
            Picture box = area.AddPlate("Box", Spot.Left(0, 0, 30, 30), Theme.Raised, 8);
            SceneObject tick = box.Widget.AddIcon(Icons.Tick, Spot.Inset(4), Theme.Accent).Object;
            area.AddText(caption, Spot.Inset(42, 0, 0, 0), TextStyle.Body.Left);
            // Set by hand for the starting state, as the handler below runs on later changes.
            tick.Active = on;
            Toggle toggle = area.Object.Add(new Toggle { On = on });
            // Added before the caller's handler, and handlers run in the order they were added, so
            // the tick already shows the new state when onChange runs.
            toggle.Changed += nowOn => tick.Active = nowOn;
            toggle.Changed += onChange;
            area.Object.Add(LookOf(box));
            return toggle;
        }

        /// <summary>A button with an empty plate, for cards and other faces of one's own.</summary>
        public (Button Button, Widget Plate) AddPlatedButton(string name, Spot spot, Action? onClick, bool primary, Key? key, float cornerRadius)
        {
            Widget area = parent.AddGroup(name, spot);
            Picture plate = area.AddPlate("Plate", Spot.Whole, primary ? Theme.Accent : Theme.Raised, cornerRadius);
            // Without a key the list is empty rather than null, and the button is worked by
            // pointer.
            Button button = area.Object.Add(new Button { Keys = key is null ? [] : [key.Value] });
            button.Clicked += onClick;
            area.Object.Add(LookOf(plate));
            return (button, plate.Widget);
        }
    }

    /// <summary>
    /// Derives the hovered and held colours from the plate's colour at the time of the call, so the
    /// plate must have its final colour by then. That lets primary and plain buttons share one
    /// rule.
    /// </summary>
    private static ControlLook LookOf(Picture plate) => new()
    {
        Plate = plate,
        Resting = plate.Color,
        Hovered = plate.Color.Lighter(0.18f),
        Held = plate.Color.Darker(0.2f),
        ClickSound = InterfaceSounds.Click,
    };
}
