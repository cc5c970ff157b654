using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>What the people of the flats keep in the yard behind them. Pieces face +z and stand with their backs to a wall.</summary>
internal static class YardThings
{
    private static readonly uint[] Lids = [0x3F7D4C, Palette.Navy, Palette.Yellow, 0x6B7178];

    private static readonly uint[] Laundry = [Palette.Chalk, Palette.Red, Palette.Lagoon, Palette.Yellow, 0xF2A7B8, Palette.Navy, Palette.Mint];

    /// <summary>Three wheelie bins in a row, their lids in the colours of what goes in them.</summary>
    public static Furniture Bins { get; } = new(Model.Repeat(3, i => Bin(Lids[i + (i == 2 ? 1 : 0)]).Turned(yaw: 6 * (i - 1)).At(0.75f * (i - 1), 0, 0)),
        new(2.3f, 1.1f, 0.8f));

    /// <summary>Hoops to lock bicycles to, and two bicycles locked there.</summary>
    public static Furniture BikeRack { get; } = new(new Model
    {
        Model.Repeat(4, i => Shapes.Tube(Palette.Steel, 0.03f, 4, new(0, 0, 0), new(0, 0.75f, 0), new(0, 0.85f, 0.15f), new(0, 0.85f, 0.55f),
            new(0, 0.75f, 0.7f), new(0, 0, 0.7f)).At(0.9f * i - 1.35f, 0, -0.35f)),
        Bicycle(Palette.Red).At(-0.9f, 0, 0),
        Bicycle(Palette.Lagoon).At(0.9f, 0, 0.1f),
    }, new(3.4f, 1, 1.8f));

    /// <summary>A drain in the paving, flush with it.</summary>
    public static Model Drain { get; } = new()
    {
        Shapes.Floor(Palette.Iron, 0.6f, 0.6f).At(0, 0.015f, 0),
        Shapes.Floor(0x566470, 0.06f, 0.5f).Row(4, new(0.13f, 0, 0)).At(0, 0.02f, 0),
    };

    /// <summary>A line strung between two posts with the washing pegged out on it, along x.</summary>
    public static void WashingLine(Site middle, float length)
    {
        const float Height = 1.9f;
        var model = new Model { Shapes.Rod(Palette.Chalk, new(-length / 2, Height, 0), new(length / 2, Height, 0), 0.012f, 3) };
        for (float x = 0.5f - length / 2; x < length / 2 - 0.6f;)
        {
            int piece = (int)(Noise.Cell((int)(x * 10), 3) * 97);
            float width = 0.4f + 0.4f * Noise.Cell(piece, 1), drop = 0.5f + 0.45f * Noise.Cell(piece, 2);
            Paint cloth = Laundry[piece % Laundry.Length];
            model.Add((piece % 3 == 0 ? Shirt(cloth, width) : Shapes.Panel(cloth, width, drop).TwoSided()).At(x + width / 2, Height - drop / 2, 0));
            x += width + 0.15f;
        }

        // The washing is solid, so that nobody walks through a wet sheet: people go round the line.
        middle.Trim(model).Obstacle(length, Height, 0.1f);
        foreach (int end in (int[])[-1, 1])
        {
            middle.At(end * length / 2, 0).Add(Shapes.Cylinder(Palette.Steel, 0.035f, Height + 0.1f, 4)).Obstacle(0.1f, Height, 0.1f);
        }
    }

    private static Model Shirt(Paint cloth, float width) =>
        Shapes.Extrude(cloth, Outlines.Symmetric((0.18f, 0.3f), (0.5f, 0.22f), (0.5f, 0.02f), (0.3f, 0.08f), (0.3f, -0.35f)), 0.02f).Scaled(width, width, 1);

    private static Model Bin(uint lid) => new()
    {
        Shapes.Taper(0x4E5A63, new(0.56f, 0.62f), new(0.62f, 0.7f), 0.95f),
        Shapes.Box(lid, 0.66f, 0.06f, 0.76f).At(0, 0.98f, 0.02f),
        Shapes.Cylinder(Palette.Iron, 0.09f, 0.06f, 6).Turned(roll: 90).At(0.3f, 0.09f, -0.3f).AndMirrored(),
    };

    private static Model Bicycle(uint frame) => new()
    {
        Shapes.Torus(Palette.Iron, 0.32f, 0.045f, 10, 3).Turned(roll: 90).At(0, 0.34f, 0.55f),
        Shapes.Torus(Palette.Iron, 0.32f, 0.045f, 10, 3).Turned(roll: 90).At(0, 0.34f, -0.5f),
        Shapes.Tube(frame, 0.025f, 3, new(0, 0.34f, -0.5f), new(0, 0.42f, 0), new(0, 0.82f, -0.1f), new(0, 0.34f, -0.5f)),
        Shapes.Tube(frame, 0.025f, 3, new(0, 0.42f, 0), new(0, 0.85f, 0.4f), new(0, 0.34f, 0.55f)),
        Shapes.Rod(frame, new(0, 0.82f, -0.1f), new(0, 0.85f, 0.4f), 0.022f, 3),
        Shapes.Box(0x2A2A2A, 0.12f, 0.05f, 0.24f).At(0, 0.9f, -0.14f),
        Shapes.Rod(Palette.Iron, new(-0.24f, 1.02f, 0.42f), new(0.24f, 1.02f, 0.42f), 0.02f, 3),
    };
}
