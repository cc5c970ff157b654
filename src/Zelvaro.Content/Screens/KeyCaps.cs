using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens;

/// <summary>The little keys that tell the player what to press.</summary>
public static class KeyCaps
{
    public const float Height = 19;

    private static readonly TextStyle Lettering = new(15, Bold: true, Theme.Ink);

    public static Widget AddKeyCap(this Widget parent, Key key, Anchor anchor, Vector2 offset) =>
        parent.AddKeyCap(NameOf(key), anchor, offset);

    public static Widget AddKeyCap(this Widget parent, string lettering, Anchor anchor, Vector2 offset)
    {
        var size = new Vector2(lettering.Length == 1 ? Height + 1 : 11 + (lettering.Any(char.IsLower) ? 6.8f : 8.6f) * lettering.Length, Height);
        Picture cap = parent.AddShape("Key", new Spot(anchor, offset, size), Theme.Text, 5);
        cap.BottomColor = Rgba.Hex(0xCDD5E2);
        cap.Widget.AddText(lettering, Spot.Inset(2, 0, 2, 0), Lettering);
        return cap.Widget;
    }

    private static string NameOf(Key key) => key switch
    {
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        Key.Escape => "Esc",
        Key.LeftShift => "Shift",
        Key.LeftAlt => "Alt",
        _ => key.ToString(),
    };
}
