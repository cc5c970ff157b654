namespace Zelvaro.Engine.Ui;

/// <summary>A rectangle of some size in canvas units, and how its points, counted from its bottom left, land on the screen.</summary>
public readonly record struct Placement(Vector2 Size, Matrix3x2 ToScreen)
{
    public Vector2 Center => At(new Vector2(0.5f));

    /// <summary>Pixels to a canvas unit, measured upwards.</summary>
    public float Zoom => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    /// <summary>The upright rectangle round it, in pixels.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 across = Vector2.TransformNormal(Size with { Y = 0 }, ToScreen), up = Vector2.TransformNormal(Size with { X = 0 }, ToScreen);
            return Rect.Around(Center, Vector2.Abs(across) + Vector2.Abs(up));
        }
    }

    /// <summary>The screen point at a fraction of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Vector2.Transform(Size * fraction, ToScreen);

    /// <summary>The reverse of <see cref="At"/>. A rectangle without area has every point outside it.</summary>
    public Vector2 FractionOf(Vector2 screenPoint) =>
        Size is { X: > 0, Y: > 0 } && Matrix3x2.Invert(ToScreen, out Matrix3x2 back)
            ? Vector2.Transform(screenPoint, back) / Size
            : -Vector2.One;

    public bool Contains(Vector2 screenPoint) => Rect.Unit.Contains(FractionOf(screenPoint));
}
