namespace Zelvaro.Engine.Graphics.Modelling;

/// <summary>Paints a texture with smooth-edged figures. Coordinates are pixels from the top left; calls can be chained.</summary>
public sealed class Painter
{
    // Colours are kept multiplied by their alpha, so that edges against nothing do not darken.
    private readonly Vector4[] _pixels;
    private readonly Rgba _background;

    public Painter(int width, int height, Rgba background)
    {
        Width = width;
        Height = height;
        _background = background;
        _pixels = new Vector4[width * height];
        Array.Fill(_pixels, Premultiplied(background));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>While set, figures replace what lies under them, alpha included, so a clear colour cuts a hole.</summary>
    public bool Replaces { get; set; }

    public Painter Rectangle(Rect area, Rgba color, float cornerRadius = 0) => Figure(area, color, point =>
    {
        Vector2 beyond = Vector2.Abs(point - area.Center) - area.Size / 2 + new Vector2(cornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - cornerRadius;
    });

    public Painter Rectangle(float x, float y, float width, float height, Rgba color, float cornerRadius = 0) =>
        Rectangle(new Rect(x, y, width, height), color, cornerRadius);

    public Painter Disc(Vector2 center, float radius, Rgba color) =>
        Figure(Rect.Around(center, new Vector2(2 * radius)), color, point => Vector2.Distance(point, center) - radius);

    public Painter Ring(Vector2 center, float radius, float thickness, Rgba color) => Figure(
        Rect.Around(center, new Vector2(2 * radius + thickness)), color, point => MathF.Abs(Vector2.Distance(point, center) - radius) - thickness / 2);

    /// <summary>A line through points, with round ends and joints.</summary>
    public Painter Line(Rgba color, float thickness, params Vector2[] points) =>
        Figure(BoundsOf(points).Grown(thickness / 2), color, point => DistanceToPath(point, points, closed: false) - thickness / 2);

    public Painter Polygon(Rgba color, params Vector2[] corners) =>
        Figure(BoundsOf(corners), color, point => DistanceToPath(point, corners, closed: true) * (Encloses(corners, point) ? -1 : 1));

    public Painter Gradient(Rect area, Rgba top, Rgba bottom) => Shade(area, point => Rgba.Mix(top, bottom, (point.Y - area.Y) / area.Height));

    /// <summary>A soft spot that fades to nothing at its radius.</summary>
    public Painter Glow(Vector2 center, float radius, Rgba color) => Shade(
        Rect.Around(center, new Vector2(2 * radius)), point => color.WithAlpha(color.A * Scalar.Ease(1 - Vector2.Distance(point, center) / radius)));

    /// <summary>Mottles the whole picture with noise that tiles, <paramref name="blobsAcross"/> to its width and height.</summary>
    public Painter Grain(float strength, int blobsAcross, int seed = 0)
    {
        for (int i = 0; i < _pixels.Length; i++)
        {
            float noise = Noise.Layered((float)(i % Width) * blobsAcross / Width, (float)(i / Width) * blobsAcross / Height, 3, seed, blobsAcross);
            _pixels[i] *= new Vector4(new Vector3(1 + strength * (2 * noise - 1)), 1);
        }

        return this;
    }

    /// <summary>
    /// Mottles the whole picture with round blobs about <paramref name="blobPixels"/> across, whatever its shape, in a pattern that
    /// tiles sideways. Only the colour changes, never the alpha.
    /// </summary>
    public Painter Mottle(float strength, int blobPixels, int seed = 0)
    {
        int across = Math.Max(Width / blobPixels, 1);
        for (int i = 0; i < _pixels.Length; i++)
        {
            float noise = Noise.Layered((float)(i % Width) * across / Width, (float)(i / Width) * across / Width, 3, seed, across);
            _pixels[i] *= new Vector4(new Vector3(1 + strength * (2 * noise - 1)), 1);
        }

        return this;
    }

    /// <summary>Any figure, given by the distance to its edge, which is negative inside.</summary>
    public Painter Figure(Rect bounds, Rgba color, Func<Vector2, float> distance) =>
        Cover(bounds.Grown(1), point => (color, Scalar.Saturate(0.5f - distance(point))));

    /// <summary>Paints every pixel of an area in the colour that its position asks for.</summary>
    public Painter Shade(Rect area, Func<Vector2, Rgba> colorAt) => Cover(area, point => (colorAt(point), 1));

    /// <summary>Fully clear pixels keep the background's colour, which is what filtering blends an edge towards.</summary>
    public Texture ToTexture(bool repeats = true) => new(Width, Height, Array.ConvertAll(_pixels, pixel =>
        (pixel.W > 1e-6f ? new Rgba(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W) : _background.WithAlpha(0)).Packed))
    { Repeats = repeats };

    private static Vector4 Premultiplied(Rgba color) => color.WithAlpha(1).ToVector() * color.A;

    private static Rect BoundsOf(Vector2[] points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static float DistanceToPath(Vector2 point, Vector2[] path, bool closed)
    {
        float nearest = float.MaxValue;
        for (int i = closed ? 0 : 1; i < path.Length; i++)
        {
            Vector2 start = path[(i + path.Length - 1) % path.Length], edge = path[i] - start;
            float along = Scalar.Saturate(Vector2.Dot(point - start, edge) / MathF.Max(edge.LengthSquared(), 1e-9f));
            nearest = MathF.Min(nearest, Vector2.Distance(point, start + edge * along));
        }

        return nearest;
    }

    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % corners.Length];
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
        }

        return inside;
    }

    private Painter Cover(Rect area, Func<Vector2, (Rgba Color, float Coverage)> sample)
    {
        for (int y = Math.Max(Scalar.Round(area.Y), 0); y < Math.Min(Scalar.Round(area.Max.Y), Height); y++)
        {
            for (int x = Math.Max(Scalar.Round(area.X), 0); x < Math.Min(Scalar.Round(area.Max.X), Width); x++)
            {
                var (color, coverage) = sample(new Vector2(x + 0.5f, y + 0.5f));
                ref Vector4 pixel = ref _pixels[y * Width + x];
                pixel = pixel * (1 - coverage * (Replaces ? 1 : color.A)) + Premultiplied(color) * coverage;
            }
        }

        return this;
    }
}
