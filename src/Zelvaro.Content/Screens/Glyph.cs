namespace Zelvaro.Content.Screens;

/// <summary>Draws a white icon on a grid of 100 by 100 from the top left. Points are written as x, y, x, y, and calls chain.</summary>
internal sealed class Glyph
{
    /// <summary>The side of an icon for the screens, which scale it.</summary>
    private const int ScreenPixels = 128;

    private readonly Painter _painter;
    private readonly float _zoom;
    private Matrix3x2 _toPixels;

    /// <param name="pixels">The side in pixels; smaller for what is drawn at its own size, such as marks over the scene.</param>
    public Glyph(int pixels = ScreenPixels)
    {
        _painter = new(pixels, pixels, Rgba.White.WithAlpha(0));
        _zoom = pixels / 100f;
        _toPixels = Matrix3x2.CreateScale(_zoom);
    }

    private Rgba Ink => Rgba.White.WithAlpha(_painter.Replaces ? 0 : 1);

    public static implicit operator Texture(Glyph glyph) => glyph._painter.ToTexture(repeats: false);

    /// <summary>From here on, figures are cut out of what is there.</summary>
    public Glyph Cut() => Do(() => _painter.Replaces = true);

    /// <summary>Back to drawing, after <see cref="Cut"/>.</summary>
    public Glyph Add() => Do(() => _painter.Replaces = false);

    /// <summary>Turns what follows clockwise about the middle. Boxes stay as they are.</summary>
    public Glyph Turned(float degrees) => Do(() =>
        _toPixels = Matrix3x2.CreateRotation(degrees * Scalar.RadiansPerDegree, new Vector2(50)) * Matrix3x2.CreateScale(_zoom));

    /// <summary>Draws something several times, evenly turned about the middle.</summary>
    public Glyph Around(int times, Func<Glyph, Glyph> draw) =>
        Enumerable.Range(0, times).Aggregate(this, (glyph, i) => draw(glyph.Turned(360f * i / times))).Turned(0);

    public Glyph Line(float thickness, params float[] points) => Line(thickness, Pair(points));

    public Glyph Line(float thickness, Vector2[] points) => Do(() => _painter.Line(Ink, thickness * _zoom, Place(points)));

    /// <summary>A filled figure, grown by half of <paramref name="rounding"/> so that its corners are soft.</summary>
    public Glyph Shape(float rounding, params float[] points) => Shape(rounding, Pair(points));

    public Glyph Shape(float rounding, Vector2[] points) =>
        Do(() => _painter.Polygon(Ink, Place(points))).Line(rounding, [.. points, points[0]]);

    public Glyph Disc(float x, float y, float radius) => Do(() => _painter.Disc(Place([new(x, y)])[0], radius * _zoom, Ink));

    public Glyph Ring(float x, float y, float radius, float thickness) =>
        Do(() => _painter.Ring(Place([new(x, y)])[0], radius * _zoom, thickness * _zoom, Ink));

    /// <summary>Part of a ring; 0 degrees is to the right and 90 straight down.</summary>
    public Glyph Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float thickness) =>
        Line(thickness, Outlines.Arc(new(x, y), radius, fromDegrees, toDegrees, 28));

    public Glyph Box(float x, float y, float width, float height, float cornerRadius) =>
        Do(() => _painter.Rectangle(x * _zoom, y * _zoom, width * _zoom, height * _zoom, Ink, cornerRadius * _zoom));

    public Glyph Star(float x, float y, float radius) =>
        Shape(radius / 6, [.. Outlines.Star(5, radius, radius * 0.46f).Select(point => new Vector2(x + point.X, y - point.Y))]);

    public Glyph Dollar(float x, float y, float height)
    {
        float radius = height * 0.19f, thickness = height * 0.13f;
        return Arc(x, y - radius, radius, 90, 330, thickness).Arc(x, y + radius, radius, -90, 150, thickness)
            .Line(thickness, x, y - height * 0.54f, x, y - 2 * radius).Line(thickness, x, y + 2 * radius, x, y + height * 0.54f);
    }

    private static Vector2[] Pair(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private Vector2[] Place(Vector2[] points) => Array.ConvertAll(points, point => Vector2.Transform(point, _toPixels));

    private Glyph Do(Action step)
    {
        step();
        return this;
    }
}
