using Zelvaro.Engine.Graphics;

namespace Zelvaro.Engine.Ui;

/// <summary>Labels and textures that last one frame and lie behind the widgets. Rectangles are in pixels from the bottom left.</summary>
public sealed class Overlay
{
    private const float TextHeight = 18;

    private readonly List<(Rect Area, Texture? Texture, string? Text, Rgba Color)> _items = [];

    /// <summary>The labels of this frame.</summary>
    public IEnumerable<string> Texts => _items.Select(item => item.Text).OfType<string>();

    public void DrawTexture(Rect area, Texture texture, Rgba? tint = null) => _items.Add((area, texture, null, tint ?? Rgba.White));

    /// <summary>One line of text, from the top left corner of an area.</summary>
    public void DrawLabel(Rect area, string text, Rgba? color = null) => _items.Add((area, null, text, color ?? Rgba.White));

    internal void Clear() => _items.Clear();

    internal void Draw(DrawList list, float zoom)
    {
        foreach ((Rect area, Texture? texture, string? text, Rgba color) in _items)
        {
            if (text is null)
            {
                new RoundedShape(new Placement(area.Size, Matrix3x2.CreateTranslation(area.Min)), texture, color, color).Draw(list, 1, 0, 0, 0);
            }
            else
            {
                list.AddText(new TextRun(text.AsMemory(), new Vector2(area.X, area.Max.Y), TextHeight * zoom, Bold: true, color));
            }
        }
    }
}
