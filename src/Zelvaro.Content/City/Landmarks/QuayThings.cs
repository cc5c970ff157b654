using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>The working clutter of a container quay: rails, fenders, life rings, pallets, a forklift and a site office.</summary>
internal static class QuayThings
{
    /// <summary>How long one piece of crane rail is, so that a long run falls into the squares of town that it crosses.</summary>
    private const float RailPiece = 15;

    private static readonly Paint Rubber = Paint.Glossy(0x23262A, 0.2f), Rail = Paint.Glossy(0x6F747A, 0.6f), Channel = 0x8F8B83;

    private static readonly Paint Pine = 0xCDAA72, Burlap = 0xD6C39A;

    /// <summary>A black fender hung on the quay wall, which runs along z at the site and drops away towards +x.</summary>
    public static Model Fender { get; } = new()
    {
        Shapes.Cylinder(Rubber, 0.32f, 1.8f, 6).At(0, -0.9f, 0).Turned(pitch: 90).At(0.34f, -0.75f, 0),
        Shapes.Box(Palette.Iron, 0.06f, 0.5f, 0.06f).Row(2, new(0, 0, 1.3f)).At(0.3f, -0.35f, 0),
    };

    /// <summary>A life ring on a post, facing +z.</summary>
    public static Model LifeRing { get; } = new()
    {
        Shapes.Block(Palette.Iron, 0.1f, 1.3f, 0.1f),
        Shapes.Box(Palette.Chalk, 0.9f, 0.9f, 0.04f).At(0, 1.05f, 0.07f),
        Model.Repeat(4, i => Shapes.Tube(i % 2 == 0 ? Palette.Red : Palette.Chalk, 0.07f, 4, [.. Outlines.Arc(default, 0.3f, 90 * i, 90 * i + 90, 3).AtZ(0)]))
            .At(0, 1.05f, 0.15f),
    };

    /// <summary>A ladder down the quay wall, like <see cref="Fender"/>.</summary>
    public static Model Ladder { get; } = new()
    {
        Shapes.Box(Palette.Yellow, 0.06f, 3.2f, 0.06f).Row(2, new(0, 0, 0.5f)).At(0.12f, -1.4f, 0),
        Shapes.Box(Palette.Yellow, 0.06f, 0.9f, 0.06f).Turned(roll: 30).Row(2, new(0, 0, 0.5f)).At(-0.08f, 0.35f, 0),
        Shapes.Box(Palette.Iron, 0.04f, 0.04f, 0.5f).Row(9, new(0, 0.34f, 0)).At(0.12f, -1.5f, 0),
    };

    /// <summary>Two layers of cartons on a pallet, and beside it a stack of empty pallets waiting to be taken back.</summary>
    public static Furniture Pallets { get; } = new(
        new Model
        {
            Pallet(),
            Cartons().At(0, PalletHeight, 0),
            Model.Repeat(5, i => Pallet().Turned(yaw: 3 * (i % 2)).At(0, i * PalletHeight, 0)).Turned(yaw: 8).At(1.45f, 0, 0.1f),
        },
        new(2.6f, 1.15f, 1.3f));

    /// <summary>Sacks laid three layers deep on a pallet, each layer across the one below.</summary>
    public static Furniture Sacks { get; } = new(
        new Model
        {
            Pallet(),
            Model.Repeat(3, layer => Model.Repeat(3, i => Shapes.Box(Burlap.Darker(0.06f * ((i + layer) % 2)), 1.1f, SackHeight, 0.38f, 0.07f).At(0, 0, 0.38f * (i - 1)))
                .Turned(yaw: 90 * layer + 3 * (layer - 1)).At(0, PalletHeight + SackHeight * (layer + 0.5f), 0)),
        },
        new(1.3f, 0.75f, 1.3f));

    /// <summary>How high a pallet stands: a bottom board, a block and a deck board.</summary>
    private const float PalletHeight = 0.144f, SackHeight = 0.19f;

    /// <summary>A forklift facing +z, its forks down and a pallet on them.</summary>
    public static Furniture Forklift { get; } = new(ForkliftModel(), new(1.3f, 2.2f, 2.8f));

    /// <summary>A concrete barrier along x, in red and white by turns.</summary>
    public static Furniture Barriers { get; } = new(
        Model.Repeat(3, i => Shapes.Profile(i == 1 ? Palette.Red : Palette.Chalk, Outlines.Of((0.3f, 0), (0.3f, 0.1f), (0.12f, 0.3f), (0.1f, 0.8f), (-0.1f, 0.8f), (-0.12f, 0.3f), (-0.3f, 0.1f), (-0.3f, 0)), 1.95f)
            .Turned(yaw: 90).At(2 * (i - 1), 0, 0)),
        new(6, 0.8f, 0.6f));

    /// <summary>A few traffic cones about the origin.</summary>
    public static Model Cones { get; } = Model.Repeat(3, i => new Model
    {
        Shapes.Block(Palette.Red, 0.4f, 0.04f, 0.4f),
        Shapes.Lathe(Paint.Glossy(0xF26B2A, 0.4f), 6, (0.16f, 0.04f), (0.03f, 0.7f)),
        Shapes.Cone(Palette.Chalk, 0.115f, 0.08f, 0.14f, 6).At(0, 0.3f, 0),
    }.At(1.1f * i, 0, i % 2 * 0.6f));

    /// <summary>A container on a trailer, parked along z with its front at +z, climbable like the stacks.</summary>
    public static void Trailer(Site middle, uint color)
    {
        const float Length = 12, Width = 2.5f, Deck = 1.3f;
        Vector2[] plan = Outlines.Rectangle(Width - 0.08f, Length);
        Model wheel = Shapes.Cylinder(Rubber, 0.5f, 0.3f, 8).Turned(roll: 90).At(0.15f, 0.5f, 0);
        middle.Trim(new Model
        {
            Shapes.Box(Palette.Iron, 0.25f, 0.35f, Length).At(0.55f, Deck - 0.2f, 0).AndMirrored(),
            Shapes.Box(Palette.Iron, Width, 0.12f, 0.25f).Row(4, new(0, 0, Length / 3.2f)).At(0, Deck - 0.06f, 0),
            wheel.At(0.75f, 0, 0).AndMirrored().Row(3, new(0, 0, 1.1f)).At(0, 0, 1.4f - Length / 2),
            Shapes.Box(Palette.Iron, 0.12f, Deck - 0.2f, 0.12f).At(0.8f, (Deck - 0.2f) / 2, 0).AndMirrored().At(0, 0, Length / 2 - 3.5f),
            Shapes.Box(Palette.Red, 0.08f, 0.2f, 0.3f).At(1.2f, Deck - 0.4f, -Length / 2 + 0.2f).AndMirrored(),
        });
        middle.Up(Deck).Storeys(plan, FacadeStyle.Corrugated, color, height: 2.6f).Add(Walls.Deck(((Paint)color).Lighter(0.1f), plan));
        middle.Wall(Width, Deck + 2.6f, Length);
    }

    /// <summary>A dark patch where oil and rain have worked into the concrete, lying on the origin; its shape is picked by a number.</summary>
    public static Model Stain(int seed) => Walls.Deck(
        Paint.Glowing(0xA39F96, 0.02f),
        [.. Outlines.Oval(1.6f + 2.2f * Noise.Cell(seed, 0), 1.2f + 1.6f * Noise.Cell(seed, 1), 9).Select((point, i) => point * (0.75f + 0.4f * Noise.Cell(seed, i + 2)))],
        0.01f).Turned(yaw: 360 * Noise.Cell(seed, 20));

    /// <summary>Two steel rails for a crane's legs, each in a shallow channel, running from the site along +z.</summary>
    public static void CraneRails(Site start, float gauge, float length)
    {
        int pieces = (int)MathF.Ceiling(length / RailPiece);
        for (int i = 0; i < pieces; i++)
        {
            start.At(0, (i + 0.5f) * length / pieces).Add(new Model
            {
                Shapes.Floor(Channel, 0.8f, length / pieces).At(gauge / 2, 0.012f, 0),
                Shapes.Box(Rail, 0.16f, 0.08f, length / pieces).At(gauge / 2, 0.03f, 0),
            }.AndMirrored());
        }
    }

    /// <summary>A raised site office facing +z, with steps up to its door, climbable like any building.</summary>
    public static void Office(Site front, uint color)
    {
        const float Width = 7, Depth = 2.6f, Height = 2.7f, Raise = 0.45f;
        Vector2[] plan = Outlines.Rectangle(Width, Depth);
        Site middle = front.At(0, -Depth / 2);
        middle.Trim(Shapes.Block(Palette.Iron, 0.4f, Raise, Depth - 0.2f).Row(3, new(Width / 2 - 0.3f, 0, 0)));
        middle.Up(Raise).Storeys(plan, FacadeStyle.Corrugated, ((Paint)color).Lighter(0.2f), height: Height)
            .Add(Walls.Moulding(Palette.Chalk, plan, (0, -0.15f), (0.12f, -0.15f), (0.12f, 0.1f), (0, 0.1f))).Add(Walls.Deck(Palette.Roofing, plan, 0.05f));
        middle.Wall(Width, Raise + Height, Depth);
        front.Trim(new Model
        {
            Shapes.Block(Palette.Chalk, 0.95f, 2, 0.06f).At(-2, Raise, 0.02f),
            Shapes.Panel(Paint.Glossy(0x5B6E7A, 0.6f), 0.7f, 1.5f).At(-2, Raise + 1.05f, 0.06f),
            Shapes.Box(Palette.Chalk, 1.5f, 0.95f, 0.06f).At(0.4f, Raise + 1.55f, 0.02f).Row(2, new(2.2f, 0, 0)).At(0.7f, 0, 0),
            Shapes.Panel(Paint.Glossy(0x466478, 0.85f), 1.35f, 0.8f).At(0.4f, Raise + 1.55f, 0.06f).Row(2, new(2.2f, 0, 0)).At(0.7f, 0, 0),
            Shapes.Block(Palette.Steel, 1.2f, 0.15f, 0.3f).Row(2, new(0, 0.15f, -0.3f)).At(-2, 0, 0.45f),
            Shapes.Box(Palette.Yellow, 0.05f, 1, 0.05f).Row(2, new(1.2f, 0, 0)).At(-2, 0.8f, 0.45f),
            Signs.Board("HARBOUR OFFICE", Palette.Navy, Palette.Chalk, 4.2f, 0.5f).At(1, Raise + Height + 0.35f, 0.05f),
        }).At(-2, 0.7f).Obstacle(1.3f, 0.3f, 0.6f);
    }

    /// <summary>A pallet on the origin: three bottom boards along x, nine blocks on them, and five deck boards along x with gaps between.</summary>
    private static Model Pallet() => new()
    {
        Shapes.Block(Pine.Darker(0.12f), 1.2f, 0.022f, 0.1f).Row(3, new(0, 0, 0.55f)),
        Shapes.Block(Pine.Darker(0.22f), 0.14f, 0.1f, 0.1f).Row(3, new(0.53f, 0, 0)).Row(3, new(0, 0, 0.55f)).At(0, 0.022f, 0),
        Model.Repeat(5, i => Shapes.Block(Pine.Lighter(0.05f * (i % 2)), 1.2f, 0.022f, 0.14f).At(0, 0.122f, 0.265f * (i - 2))),
    };

    /// <summary>Eight cartons in two layers, each with a strip of tape over its top, standing on the origin.</summary>
    private static Model Cartons() => Model.Repeat(8, i =>
    {
        const float Size = 0.56f, Height = 0.48f;
        Paint card = ((Paint)0xC59A62).Darker(0.1f * Noise.Cell(i, 3));
        return new Model
        {
            Shapes.Block(card, Size, Height, Size),
            Shapes.Floor(card.Lighter(0.25f), 0.09f, Size + 0.004f).At(0, Height + 0.003f, 0),
            Shapes.Panel(Paint.Glowing(Palette.Cream, 0.3f), 0.2f, 0.12f).At(0.1f, Height * 0.6f, Size / 2 + 0.003f),
        }.Turned(yaw: 90 * (i % 2) + 4 * (Noise.Cell(i, 4) - 0.5f)).At(((i % 2) - 0.5f) * (Size + 0.02f), Height * (i / 4), ((i / 2 % 2) - 0.5f) * (Size + 0.02f));
    });

    private static Model ForkliftModel()
    {
        Paint body = Paint.Glossy(Palette.Yellow, 0.45f), dark = Paint.Glossy(0x2A2F35, 0.3f);
        Model wheel = Shapes.Cylinder(Rubber, 0.3f, 0.26f, 8).Turned(roll: 90).At(0.13f, 0.3f, 0);
        return new Model
        {
            Shapes.Box(body, 1.15f, 0.75f, 2, 0.08f).At(0, 0.65f, -0.2f),
            Shapes.Box(dark, 1.2f, 0.55f, 0.45f, 0.08f).At(0, 0.6f, -1.2f),
            Shapes.Box(dark, 0.5f, 0.14f, 0.5f, 0.04f).At(0, 1.1f, -0.45f),
            Shapes.Box(dark, 0.5f, 0.6f, 0.1f, 0.04f).At(0, 1.4f, -0.7f),
            Shapes.Box(body, 0.07f, 1.3f, 0.07f).Row(2, new(1, 0, 0)).Row(2, new(0, 0, 1.35f)).At(0, 1.65f, -0.45f),
            Shapes.Box(body, 1.07f, 0.07f, 1.42f).At(0, 2.3f, -0.45f),
            Shapes.Box(dark, 0.1f, 2.3f, 0.12f).Row(2, new(0.7f, 0, 0)).At(0, 1.15f, 0.9f),
            Shapes.Box(dark, 0.8f, 0.1f, 0.1f).Row(2, new(0, 1.6f, 0)).At(0, 0.4f, 1),
            Shapes.Box(Palette.Iron, 0.12f, 0.05f, 1.1f).Row(2, new(0.5f, 0, 0)).At(0, 0.08f, 1.55f),
            new Model { Pallet(), Cartons().At(0, PalletHeight, 0) }.At(0, 0.01f, 1.6f),
            Shapes.Torus(dark, 0.17f, 0.04f, 8, 3).Turned(pitch: -50).At(0, 1.45f, 0.05f),
            wheel.At(0.5f, 0, 0.55f).AndMirrored(),
            wheel.Scaled(0.8f).At(0.48f, 0, -1).AndMirrored(),
            Shapes.Box(Paint.Glowing(Palette.Accent), 0.14f, 0.12f, 0.12f).At(0, 2.38f, -0.9f),
        };
    }
}
