namespace Zelvaro.Engine.Ui;

/// <summary>
/// A rectangle of the interface, placed within the nearest widget above it. It is all that positions its object on the screen; the
/// transform only orders it, with later siblings in front. Lengths are in canvas units, y up.
/// </summary>
public class Widget : Component
{
    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>From the anchor to the widget's own matching point: a top-left anchor holds its top-left corner.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its size or, along an axis that stretches, what is added to the stretch.</summary>
    public Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    /// <summary>The point that it turns and scales about, in fractions of itself.</summary>
    public Vector2 Hinge { get; set; } = new(0.5f);

    /// <summary>Degrees anticlockwise. Text moves with a turned widget but stays upright.</summary>
    public float Turn { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fades this widget and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts what is in it to its bounds.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from whatever lies behind it, as every <see cref="Control"/> does.</summary>
    public bool Solid { get; set; }

    /// <summary>Where it is on the screen now.</summary>
    public Placement Placement => PlaceIn(Container?.Placement ?? Canvas.Fit(World.Graphics.ScreenSize));

    /// <summary>Its middle, in pixels from the bottom left.</summary>
    public Vector2 ScreenPosition => Placement.Center;

    private Widget? Container => this is Canvas ? null : Object.Parent?.GetAbove<Widget>();

    internal Placement PlaceIn(in Placement parent)
    {
        Vector2 size = Vector2.Max(parent.Size * (Anchor.Max - Anchor.Min) + Size, Vector2.Zero);
        Vector2 corner = (parent.Size - size) * Anchor.Middle + Offset;
        var local = Matrix3x2.CreateTranslation(corner);
        if (Turn != 0 || Scale != Vector2.One)
        {
            Vector2 hinge = size * Hinge;
            local = Matrix3x2.CreateScale(Scale, hinge) * Matrix3x2.CreateRotation(Turn * Scalar.RadiansPerDegree, hinge) * local;
        }

        return new Placement(size, local * parent.ToScreen);
    }
}
