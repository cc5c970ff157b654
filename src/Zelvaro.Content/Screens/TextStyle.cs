using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens;

/// <summary>The theme's kinds of text, and variations of them: <c>TextStyle.Body.Left.In(Theme.Good)</c>.</summary>
public sealed record TextStyle(float Size, bool Bold, Rgba Color)
{
    public static TextStyle Title { get; } = new(44, Bold: true, Theme.Text);

    public static TextStyle Heading { get; } = new(30, Bold: true, Theme.Text);

    public static TextStyle Strong { get; } = new(23, Bold: true, Theme.Text);

    public static TextStyle Body { get; } = new(22, Bold: false, Theme.Text);

    public static TextStyle Caption { get; } = new(17, Bold: false, Theme.MutedText);

    public Anchor Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    public bool Shadowed { get; init; }

    public bool Backed { get; init; }

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle Right => this with { Alignment = Anchor.Right };

    public TextStyle Wrapped => this with { Wraps = true };

    /// <summary>For text with no panel behind it.</summary>
    public TextStyle OverScene => this with { Shadowed = true };

    /// <summary>For a short notice that passes over the scene: on a pill of the HUD's glass, as wide as the words.</summary>
    public TextStyle OnGlass => this with { Backed = true };

    public TextStyle In(Rgba color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };

    // Records print every property, and the variations would print each other for ever.
    public override string ToString() => $"{Size} high in {Color}";
}
