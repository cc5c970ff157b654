namespace Zelvaro.Content.City.Layout;

/// <summary>A pale pattern that tiles over the ground and takes its colour from the <see cref="Terrain"/>.</summary>
public sealed class GroundTexture(float metresAcross, Func<Material> make)
{
    private const int Pixels = 256;

    public static GroundTexture Grit { get; } = Painted(9, () => Blank().Grain(0.07f, 3).Grain(0.07f, 64, 1));

    public static GroundTexture Drifts { get; } = Painted(10, () => Footprints(Blank().Shade(new Rect(0, 0, Pixels, Pixels), at =>
    {
        float wander = Noise.Layered(at.X * 6 / Pixels, at.Y * 6 / Pixels, 2, period: 6);
        return Rgba.Grey(0.955f + 0.025f * Scalar.Sin(360 * (at.Y * 14 / Pixels + 2.2f * wander)));
    }).Grain(0.04f, 4).Grain(0.035f, 64, 1)));

    public static GroundTexture Turf { get; } = Painted(22, () => Blank()
        .Shade(new Rect(0, 0, Pixels, Pixels), at => Rgba.Hex(0xFFF2B8, 0.8f * Noise.Layered(at.X * 4 / Pixels, at.Y * 4 / Pixels, 2, 3, 4)))
        .Grain(0.09f, 5).Grain(0.07f, 64, 1));

    /// <summary>Turf mown in broad stripes, one way and then back, that run along z as the park's lawns do.</summary>
    public static GroundTexture Mown { get; } = Painted(24, () => Blank()
        .Shade(new Rect(0, 0, Pixels, Pixels), at => Rgba.Grey(0.95f + 0.055f * Scalar.Clamp(3 * Scalar.Sin(360 * MowingStripes * at.X / Pixels), -1, 1)))
        .Shade(new Rect(0, 0, Pixels, Pixels), at => Rgba.Hex(0xFFF2B8, 0.6f * Noise.Layered(at.X * 4 / Pixels, at.Y * 4 / Pixels, 2, 3, 4)))
        .Grain(0.08f, 5).Grain(0.07f, 64, 1));

    /// <summary>Rolled gravel: fine stones of a few shades, scuffed lighter and darker in broad patches.</summary>
    public static GroundTexture Hoggin { get; } = Painted(8, () => Pebbles(Blank()
        .Shade(new Rect(0, 0, Pixels, Pixels), at => Rgba.Grey(0.93f + 0.07f * Noise.Layered(at.X * 3 / Pixels, at.Y * 3 / Pixels, 2, 7, 3)))
        .Grain(0.05f, 16, 2)).Grain(0.04f, 64, 1));

    public static GroundTexture Slabs { get; } = Painted(4, () => Courses(4, 4, stagger: 0, joint: 0.8f, spread: 0.06f));

    public static GroundTexture Setts { get; } = Painted(3, () => Courses(6, 12, stagger: 0.5f, joint: 0.76f, spread: 0.13f));

    /// <summary>Concrete slabs of uneven age, twice the usual picture over twice the usual ground, so that the patchwork reads from the air.</summary>
    public static GroundTexture Panels { get; } = Painted(32, () => Weathered(Courses(6, 6, stagger: 0, joint: 0.8f, spread: 0.13f, 2 * Pixels).Grain(0.06f, 10)));

    public static GroundTexture Planks { get; } = Painted(4, () => Courses(1, 14, stagger: 0.37f, joint: 0.62f, spread: 0.16f));

    public static GroundTexture Water { get; } = new(1, () => new Material { Ripples = 0.5f });

    public Material Material => field ??= make();

    /// <summary>A corner of ground with the pattern laid by its place in the world, so that neighbouring pieces match.</summary>
    public Vertex At(Paint paint, Vector3 point, Vector3 normal) => paint.At(point, normal, point.XZ / metresAcross);

    /// <summary>How many stripes the mower leaves across one picture of <see cref="Mown"/>, half each way.</summary>
    private const int MowingStripes = 4;

    /// <summary>Small stones strewn over the picture, light on top and dark below, kept clear of the edges so that the tiles meet.</summary>
    private static Painter Pebbles(Painter painter)
    {
        const int Stones = 900;
        for (int i = 0; i < Stones; i++)
        {
            Vector2 at = new Vector2(3 + (painter.Width - 6) * Noise.Cell(i, 60), 3 + (painter.Height - 6) * Noise.Cell(i, 61));
            float size = 0.7f + 1.1f * Noise.Cell(i, 62), shade = Noise.Cell(i, 63);
            painter.Disc(at + new Vector2(0.3f, 0.5f), size, Rgba.Grey(0.7f, 0.5f)).Disc(at, size, Rgba.Grey(0.86f + 0.16f * shade, 0.9f));
        }

        return painter;
    }

    /// <summary>
    /// Trails of trodden prints across the sand, each print a dimple lit on its sunward rim, kept clear of the edges so that the
    /// tiles meet.
    /// </summary>
    private static Painter Footprints(Painter painter)
    {
        const int Trails = 9, Steps = 11;
        const float Stride = 17, Print = 2.6f;
        for (int trail = 0; trail < Trails; trail++)
        {
            Vector2 at = new Vector2(0.15f + 0.7f * Noise.Cell(trail, 50), 0.15f + 0.7f * Noise.Cell(trail, 51)) * painter.Width;
            float heading = 360 * Noise.Cell(trail, 52);
            for (int step = 0; step < Steps; step++)
            {
                heading += 24 * (Noise.Cell(trail, step, 53) - 0.5f);
                Vector2 ahead = new(Scalar.Cos(heading), Scalar.Sin(heading)), side = new Vector2(-ahead.Y, ahead.X) * (step % 2 == 0 ? 3 : -3);
                at += ahead * Stride;
                Vector2 print = at + side;
                if (print.X < 8 || print.Y < 8 || print.X > painter.Width - 8 || print.Y > painter.Height - 8)
                {
                    break;
                }

                painter.Disc(print - ahead * 1.6f, Print, Rgba.Grey(0.99f, 0.5f)).Disc(print, Print, Rgba.Grey(0.84f, 0.55f))
                    .Disc(print + ahead * 2.6f, Print * 0.8f, Rgba.Grey(0.86f, 0.5f));
            }
        }

        return painter;
    }

    private static GroundTexture Painted(float metres, Func<Painter> paint) => new(metres, () => new Material { Texture = paint().ToTexture() });

    private static Painter Blank() => new(Pixels, Pixels, Rgba.Grey(0.95f));

    private static Painter Courses(int columns, int rows, float stagger, float joint, float spread, int pixels = Pixels)
    {
        var painter = new Painter(pixels, pixels, Rgba.Grey(joint));
        Vector2 stone = new Vector2(pixels) / new Vector2(columns, rows);
        for (int row = 0; row < rows; row++)
        {
            for (int column = -1; column < columns; column++)
            {
                Rect area = new((column + row * stagger % 1) * stone.X, row * stone.Y, stone.X, stone.Y);
                painter.Rectangle(area.Grown(-0.7f), Rgba.Grey(0.99f - spread * Noise.Cell((column + columns) % columns, row)), 1.5f);
            }
        }

        return painter.Grain(0.025f, 32 * pixels / Pixels);
    }

    /// <summary>Soft dark spots where oil and rain have worked into a few slabs, kept clear of the edges so that the tiles meet.</summary>
    private static Painter Weathered(Painter painter)
    {
        const int Spots = 16;
        for (int i = 0; i < Spots; i++)
        {
            Vector2 at = new Vector2(0.1f + 0.8f * Noise.Cell(i, 40), 0.1f + 0.8f * Noise.Cell(i, 41)) * painter.Width;
            painter.Glow(at, painter.Width * (0.015f + 0.05f * Noise.Cell(i, 42)), Rgba.Hex(0x45423B, 0.12f + 0.2f * Noise.Cell(i, 43)));
        }

        return painter;
    }
}
