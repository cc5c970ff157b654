/*
 * Draws small key pictures under a parent widget. The overload that takes a Key chooses between a
 * mouse picture and a short lettering, and passes the choice to AddMouse or to the string
 * overload. Both of those get the bare cap from AddCap and put their own content on it, so the
 * shape and colours are decided in one place.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens;

/// <summary>The little keys and mice that tell the player what to press.</summary>
public static class KeyCaps
{
    private const float Height = 18;

    private static readonly TextStyle Lettering = new(14.5f, Bold: true, Theme.Ink);
    private static readonly Rgba LowerEdge = Rgba.Hex(0xC6CFDE);

    /// <summary>
    /// Keys without a case of their own show the name of their enum member, so Key.Enter reads
    /// "Enter" and its cap widens to suit.
    /// </summary>
    public static Widget AddKeyCap(this Widget parent, Key key, Anchor anchor, Vector2 offset) => key switch
    {
        Key.MouseLeft => AddMouse(parent, Icons.LeftClick, anchor, offset),
        Key.MouseRight => AddMouse(parent, Icons.RightClick, anchor, offset),
        Key.Escape => parent.AddKeyCap("Esc", anchor, offset),
        Key.LeftShift => parent.AddKeyCap("Shift", anchor, offset),
        Key.LeftAlt => parent.AddKeyCap("Alt", anchor, offset),
        Key.Left => parent.AddKeyCap("←", anchor, offset),
        Key.Right => parent.AddKeyCap("→", anchor, offset),
        _ => parent.AddKeyCap(key.ToString(), anchor, offset),
    };

    public static Widget AddKeyCap(this Widget parent, string lettering, Anchor anchor, Vector2 offset)
    {
        // The width is 10 plus 6.4 for each character, but at least 19. "E" would come to 16.4 and
        // gets 19, while "Esc" gets 29.2.
        Widget cap = AddCap(parent, new Spot(anchor, offset, new(MathF.Max(Height + 1, 10 + 6.4f * lettering.Length), Height)));
        cap.AddText(lettering, Spot.Inset(2, 0, 2, 0), Lettering);
        return cap;
    }

    private static Widget AddMouse(Widget parent, Texture mouse, Anchor anchor, Vector2 offset)
    {
        Widget cap = AddCap(parent, new Spot(anchor, offset, new(Height + 5, Height)));
        cap.AddIcon(mouse, Spot.Center(Height - 2, Height - 2), Theme.Ink);
        return cap;
    }

    private static Widget AddCap(Widget parent, Spot spot)
    {
        Picture cap = parent.AddShape("Key", spot, Theme.Text, cornerRadius: 5);
        cap.BottomColor = LowerEdge;
        return cap.Widget;
    }
}
