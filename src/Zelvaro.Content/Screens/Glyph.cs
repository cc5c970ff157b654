namespace Zelvaro.Content.Screens;

/// <summary>Draws a white icon on a grid of 100 by 100 from the top left. Points are written as x, y, x, y, and calls chain.</summary>
internal sealed class Glyph
{
    private const int Pixels = 128;
    private const float Zoom = Pixels / 100f;

    private readonly Painter _painter = new(Pixels, Pixels, Rgba.White.WithAlpha(0));
    private Matrix3x2 _toPixels = Matrix3x2.CreateScale(Zoom);

    private Rgba Ink => Rgba.White.WithAlpha(_painter.Replaces ? 0 : 1);

    public static implicit operator Texture(Glyph glyph) => glyph._painter.ToTexture(repeats: false);

    /// <summary>From here on, figures are cut out of what is there.</summary>
    public Glyph Cut() => Do(() => _painter.Replaces = true);

    /// <summary>Back to drawing, after <see cref="Cut"/>.</summary>
    public Glyph Add() => Do(() => _painter.Replaces = false);

    /// <summary>Turns what follows clockwise about the middle. Boxes stay as they are.</summary>
    public Glyph Turned(float degrees) => Do(() =>
        _toPixels = Matrix3x2.CreateRotation(degrees * Scalar.RadiansPerDegree, new Vector2(50)) * Matrix3x2.CreateScale(Zoom));

    /// <summary>Draws something several times, evenly turned about the middle.</summary>
    public Glyph Around(int times, Func<Glyph, Glyph> draw) =>
        Enumerable.Range(0, times).Aggregate(this, (glyph, i) => draw(glyph.Turned(360f * i / times))).Turned(0);

    public Glyph Line(float thickness, params float[] points) => Line(thickness, Pair(points));

    public Glyph Line(float thickness, Vector2[] points) => Do(() => _painter.Line(Ink, thickness * Zoom, Place(points)));

    /// <summary>A filled figure, grown by half of <paramref name="rounding"/> so that its corners are soft.</summary>
    public Glyph Shape(float rounding, params float[] points) => Shape(rounding, Pair(points));

    public Glyph Shape(float rounding, Vector2[] points) =>
        Do(() => _painter.Polygon(Ink, Place(points))).Line(rounding, [.. points, points[0]]);

    public Glyph Disc(float x, float y, float radius) => Do(() => _painter.Disc(Place([new(x, y)])[0], radius * Zoom, Ink));

    public Glyph Ring(float x, float y, float radius, float thickness) =>
        Do(() => _painter.Ring(Place([new(x, y)])[0], radius * Zoom, thickness * Zoom, Ink));

    /// <summary>Part of a ring; 0 degrees is to the right and 90 straight down.</summary>
    public Glyph Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float thickness) =>
        Line(thickness, Outlines.Arc(new(x, y), radius, fromDegrees, toDegrees, 28));

    public Glyph Box(float x, float y, float width, float height, float cornerRadius) =>
        Do(() => _painter.Rectangle(x * Zoom, y * Zoom, width * Zoom, height * Zoom, Ink, cornerRadius * Zoom));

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
