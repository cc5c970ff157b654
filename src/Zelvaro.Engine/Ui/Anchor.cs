namespace Zelvaro.Engine.Ui;

/// <summary>
/// Where a widget hangs in its parent, in fractions from the bottom left. Along an axis on which the two corners differ, the
/// widget stretches with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Center => At(0.5f, 0.5f);
    public static Anchor Left => At(0, 0.5f);
    public static Anchor Right => At(1, 0.5f);
    public static Anchor Top => At(0.5f, 1);
    public static Anchor Bottom => At(0.5f, 0);
    public static Anchor TopLeft => At(0, 1);
    public static Anchor TopRight => At(1, 1);
    public static Anchor BottomLeft => At(0, 0);
    public static Anchor BottomRight => At(1, 0);
    public static Anchor Whole => new(Vector2.Zero, Vector2.One);
    public static Anchor AlongTop => new(Vector2.UnitY, Vector2.One);
    public static Anchor AlongBottom => new(Vector2.Zero, Vector2.UnitX);
    public static Anchor AlongMiddle => new(new(0, 0.5f), new(1, 0.5f));
    public static Anchor AlongLeft => new(Vector2.Zero, Vector2.UnitY);
    public static Anchor AlongRight => new(Vector2.UnitX, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2;

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
