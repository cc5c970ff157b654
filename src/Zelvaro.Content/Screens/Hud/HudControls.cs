using App;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.Hud;

/// <summary>The on-screen controls: small discs of glass that show their key and light up while it is down.</summary>
public static class HudControls
{
    public const float Small = 46;
    public const float Large = 60;

    /// <summary>How far a key cap hangs below its disc.</summary>
    public const float CapDrop = 12;

    extension(Widget parent)
    {
        /// <summary>A round button that its key works.</summary>
        public TouchButton AddAction(string name, Texture icon, Spot spot, params Key[] keys)
        {
            TouchButton button = parent.AddDisc(name, icon, spot, keys[0]);
            button.Keys = keys;
            return button;
        }

        /// <summary>A round button for keys that the game reads itself, so it only shows them and nothing happens twice.</summary>
        public TouchButton AddEcho(string name, Texture icon, Spot spot, params Key[] keys)
        {
            TouchButton button = parent.AddDisc(name, icon, spot, keys[0]);
            button.EchoedKeys = keys;
            return button;
        }

        /// <summary>An offer that comes up where something can be used. It starts inactive.</summary>
        public TouchButton AddPrompt(string name, string caption, Texture icon, Spot spot, Key key)
        {
            Widget area = parent.AddGroup(name, spot);
            Picture plate = area.AddShape("Plate", Spot.Whole, Theme.Glass, Picture.Round);
            plate.Object.Add(new Picture { Color = Theme.Accent, CornerRadius = Picture.Round, Rim = 2 });
            Picture symbol = plate.Widget.AddIcon(icon, Spot.Left(15, 0, 26, 26), Theme.Accent);
            plate.Widget.AddText(caption, Spot.Inset(50, 0, 40, 0), TextStyle.Strong.Sized(21).Left);
            plate.Widget.AddKeyCap(key, Anchor.Right, new Vector2(-15, 0));
            area.Object.Add(LookOf(plate));
            return area.Object.Add(new TouchButton { Symbol = symbol, Keys = [key] }).Inactive();
        }

        public TouchStick AddJoystick(string name, Spot spot)
        {
            Widget dish = parent.AddGlass(name, spot, Picture.Round);
            var lettering = new TextStyle(15, Bold: true, Theme.Text.WithAlpha(0.85f));
            foreach ((string key, float x, float y) in new[] { ("W", 0, 1), ("A", -1, 0), ("S", 0, -1), ("D", 1, 0) })
            {
                dish.AddText(key, Spot.Center(x * spot.Size.X * 0.355f, y * spot.Size.Y * 0.355f, 20, 20), lettering);
            }

            Picture knob = dish.AddShape("Knob", Spot.Center(spot.Size.X * 0.38f, spot.Size.Y * 0.38f), Theme.Text, Picture.Round);
            dish.Object.Add(new ControlLook { Plate = knob, Resting = Theme.Text.WithAlpha(0.8f), Hovered = Theme.Text, Held = Theme.Accent });
            return dish.Object.Add(new TouchStick
            {
                HorizontalAxis = ControlNames.MoveSideways,
                VerticalAxis = ControlNames.MoveForwards,
                Knob = knob.Widget,
            });
        }

        /// <summary>The pad that turns the view. It fills its parent, so add it before anything that must lie over it.</summary>
        public TouchPad AddCameraPad(Vector2 unitsPerPixel) => parent.AddGroup(ControlNames.CameraPad).Object.Add(new TouchPad
        {
            HorizontalAxis = ControlNames.LookSideways,
            VerticalAxis = ControlNames.LookUp,
            UnitsPerPixel = unitsPerPixel,
            TakesMouse = true,
        });

        private TouchButton AddDisc(string name, Texture icon, Spot spot, Key shownKey)
        {
            Widget area = parent.AddGroup(name, spot);
            Picture plate = area.AddPlate("Plate", Spot.Whole, Theme.Glass, Picture.Round);
            float side = spot.Size.Y * 0.56f;
            Picture symbol = plate.Widget.AddIcon(icon, Spot.Center(0, 1.5f, side, side));
            area.AddKeyCap(shownKey, Anchor.Bottom, new Vector2(0, -CapDrop));
            area.Object.Add(LookOf(plate));
            return area.Object.Add(new TouchButton { Symbol = symbol });
        }
    }

    private static ControlLook LookOf(Picture plate) =>
        new() { Plate = plate, Resting = Theme.Glass, Hovered = Theme.Raised.Lighter(0.1f), Held = Theme.Accent.Darker(0.12f) };
}
