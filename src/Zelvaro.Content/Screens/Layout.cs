using App;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens;

/// <summary>The still parts of a screen, in the theme. For what can be worked, see <see cref="Inputs"/>.</summary>
public static class Layout
{
    private const float HairLine = 1.25f;

    /// <summary>Makes an object the root of a screen.</summary>
    public static Canvas AddCanvas(this SceneObject root, int order = 0)
    {
        root.Layer = Layers.UI;
        return root.Add(new Canvas { Order = order });
    }

    extension(Widget parent)
    {
        /// <summary>An invisible widget that holds others; without a spot it fills its parent.</summary>
        public Widget AddGroup(string name, Spot? spot = null)
        {
            var (anchor, offset, size) = spot ?? Spot.Whole;
            return parent.Object.AddChild(name).Add(new Widget { Anchor = anchor, Offset = offset, Size = size });
        }

        public Picture AddShape(string name, Spot spot, Rgba color, float cornerRadius = 0) =>
            parent.AddGroup(name, spot).Object.Add(new Picture { Color = color, CornerRadius = cornerRadius });

        /// <summary>A filled shape with a fine bright edge.</summary>
        public Picture AddPlate(string name, Spot spot, Rgba color, float cornerRadius)
        {
            Picture plate = parent.AddShape(name, spot, color, cornerRadius);
            plate.Object.Add(new Picture { Color = Theme.Edge, CornerRadius = cornerRadius, Rim = HairLine });
            return plate;
        }

        /// <summary>The backing of a HUD read-out.</summary>
        public Widget AddGlass(string name, Spot spot, float cornerRadius = Theme.ButtonRadius) =>
            parent.AddPlate(name, spot, Theme.Glass, cornerRadius).Widget;

        /// <summary>The backing of a menu, with a shadow. It keeps the pointer from what is behind it.</summary>
        public Widget AddPanel(string name, Spot spot)
        {
            Widget panel = parent.AddGroup(name, spot);
            panel.Solid = true;
            panel.AddShape("Shadow", Spot.Inset(-6, 2, -6, -14), Theme.Shadow, 2 * Theme.PanelRadius).Blur = 32;
            panel.AddPlate("Plate", Spot.Whole, Theme.Panel, Theme.PanelRadius);
            return panel;
        }

        /// <summary>A layer over the whole parent that frees the pointer and shuts off every control behind it.</summary>
        public Widget AddModal(string name, bool veiled = true)
        {
            Widget layer = parent.AddShape(name, Spot.Whole, veiled ? Theme.Veil : Rgba.Clear).Widget;
            layer.Object.Add<Modal>();
            return layer;
        }

        /// <summary>A panel in the middle under a title. Its content starts 84 units down.</summary>
        public Widget AddDialog(string title, float width, float height)
        {
            Widget panel = parent.AddPanel("Dialog", Spot.Center(width, height));
            panel.AddText(title, Spot.Row(18, 40, sideMargin: 64), TextStyle.Heading, "Title");
            panel.AddShape("Rule", Spot.Top(0, 64, 48, 4), Theme.Accent, Picture.Round);
            return panel;
        }

        public Label AddText(string text, Spot spot, TextStyle style, string name = "Text") => parent.AddGroup(name, spot).Object.Add(new Label
        {
            Text = text,
            Size = style.Size,
            Bold = style.Bold,
            Color = style.Color,
            Alignment = style.Alignment,
            Wraps = style.Wraps,
            Shadowed = style.Shadowed,
            Backing = style.Backed ? Theme.Glass : null,
        });

        public Picture AddIcon(Texture icon, Spot spot, Rgba? color = null, string name = "Icon") =>
            parent.AddGroup(name, spot).Object.Add(new Picture { Texture = icon, Color = color ?? Theme.Text });

        public ProgressBar AddBar(string name, Spot spot, Rgba? color = null)
        {
            Widget groove = parent.AddShape(name, spot, Theme.Groove, Picture.Round).Widget;
            return groove.Object.Add(new ProgressBar { Filling = groove.AddShape("Filling", Spot.Whole, color ?? Theme.Accent, Picture.Round) });
        }
    }

    /// <summary>Leaves something deactivated, for the game to bring up when it is needed.</summary>
    public static T Inactive<T>(this T component)
        where T : Component
    {
        component.Object.Active = false;
        return component;
    }
}
