namespace Zelvaro.Engine.Ui;

/// <summary>Text in a widget. A line that is too wide wraps if it may, and otherwise shrinks to fit.</summary>
public sealed class Label : WidgetFace
{
    private const float ShadowDrop = 0.06f;

    /// <summary>The room round text on a backing, in line heights: at its ends, and above and below.</summary>
    private const float BackingMargin = 0.45f, BackingPadding = 0.18f;

    /// <summary>A dark rim round each letter, in line heights, so that the text holds against bright walls and sky too.</summary>
    private const float RimWidth = 0.045f, RimOpacity = 0.3f;

    private static readonly Vector2[] RimDirections = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private readonly List<ReadOnlyMemory<char>> _lines = [];

    public string Text { get; set; } = "";

    /// <summary>The height of a line in canvas units.</summary>
    public float Size { get; set; } = 22;

    public bool Bold { get; set; }

    /// <summary>The side or corner of the widget that the text keeps to.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Sets it off from a bright scene.</summary>
    public bool Shadowed { get; set; }

    /// <summary>A pill of this colour behind the text, as wide as its lines, for text that passes over the scene.</summary>
    public Rgba? Backing { get; set; }

    internal override void Draw(DrawList list, in Placement placement, float opacity)
    {
        Rect box = Rect.Around(placement.Center, placement.Size * placement.Zoom);
        float height = Size * placement.Zoom, margin = Backing is null ? 0 : height * BackingMargin;
        box = new Rect(box.X + margin, box.Y, MathF.Max(box.Width - 2 * margin, 0), box.Height);
        float widest = BreakIntoLines(box.Width, height);
        height *= widest > box.Width && box.Width > 0 ? box.Width / widest : 1;

        Vector2 align = Alignment.Middle;
        float top = box.Max.Y - (box.Height - _lines.Count * height) * (1 - align.Y);
        Rgba color = Color.WithAlpha(Color.A * opacity);
        if (Backing is { } backing && _lines.Count > 0)
        {
            float width = MathF.Min(widest, box.Width) + 2 * margin, tall = (_lines.Count + 2 * BackingPadding) * height;
            var corner = new Vector2(box.X - margin + (box.Width - width + 2 * margin) * align.X, top - tall + height * BackingPadding);
            var pill = new Placement(new Vector2(width, tall), Matrix3x2.CreateTranslation(corner));
            new RoundedShape(pill, null, backing.WithAlpha(backing.A * opacity), backing.WithAlpha(backing.A * opacity)).Draw(list, 1, tall / 2, 0, 0);
        }
        foreach (ReadOnlyMemory<char> line in _lines)
        {
            var corner = new Vector2(box.X + (box.Width - WidthOf(line.Span, height)) * align.X, top);
            if (Shadowed)
            {
                foreach (Vector2 direction in RimDirections)
                {
                    list.AddText(new TextRun(line, corner + direction * height * RimWidth, height, Bold, Rgba.Black.WithAlpha(color.A * RimOpacity)));
                }

                Vector2 dropped = corner + new Vector2(0.5f, -1) * height * ShadowDrop;
                list.AddText(new TextRun(line, dropped, height, Bold, Rgba.Black.WithAlpha(color.A * 0.6f)));
            }

            list.AddText(new TextRun(line, corner, height, Bold, color));
            top -= height;
        }
    }

    /// <summary>Returns the width of the widest line.</summary>
    private float BreakIntoLines(float room, float height)
    {
        _lines.Clear();
        float widest = 0;
        for (ReadOnlyMemory<char> rest = Text.AsMemory(); !rest.IsEmpty;)
        {
            int length = rest.Span.IndexOf('\n') is >= 0 and var end ? end : rest.Length;
            while (Wraps && WidthOf(rest.Span[..length], height) > room && rest.Span[..length].LastIndexOf(' ') is > 0 and var space)
            {
                length = space;
            }

            _lines.Add(rest[..length]);
            widest = MathF.Max(widest, WidthOf(rest.Span[..length], height));
            rest = rest[Math.Min(length + 1, rest.Length)..];
        }

        return widest;
    }

    private float WidthOf(ReadOnlySpan<char> line, float height) => World.Ui.TextMeasure.Width(line, height, Bold);
}
