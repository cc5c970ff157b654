using Zelvaro.Content.City;

namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>The paint of the town's service cars, and what they carry on the roof.</summary>
public static class Liveries
{
    private static readonly Paint White = Paint.Glossy(0xF4F5F2, 0.7f);

    /// <summary>Bright, with twin stripes over the top and a wing on the tail.</summary>
    public static Livery Racing(uint color) => new(color,
        (shape, point) => point.Y > shape.TopAt(point.Z) - 0.02f && MathF.Abs(point.X) is > 0.08f and < 0.3f ? 0x1F1F1F : null,
        shape =>
        {
            float y = shape.TopAt(shape.Tail + 0.3f), z = shape.Tail + 0.22f;
            Model post = Shapes.Box(0x1F1F1F, 0.05f, 0.22f, 0.12f).At(0.55f, y + 0.1f, z);
            return new Model { post, post.Mirrored(), Shapes.Box(0x1F1F1F, 1.7f, 0.04f, 0.32f, 0.015f).Turned(pitch: -6).At(0, y + 0.23f, z) };
        })
    {
        Gloss = 0.9f,
    };

    /// <summary>White above and navy below, with a light bar.</summary>
    public static Livery Police { get; } = new(0xF4F5F2,
        (shape, point) => point.Y < shape.TopAt(point.Z) - 0.3f && MathF.Abs(point.Z) < shape.Length * 0.32f ? Paint.Glossy(Palette.Navy, 0.7f) : null,
        shape => LightBar(shape, 0xE02828, 0x2850E0));

    /// <summary>Yellow with a band of checks and a lit sign.</summary>
    public static Livery Taxi { get; } = new(Palette.Yellow,
        (shape, point) => InBelt(shape, point) && MathF.Abs(point.Z) < shape.Length * 0.38f
            ? (int)MathF.Floor(point.Z * 5 + 100) % 2 == 0 ? 0x1F1F1F : White
            : null,
        shape => Shapes.Box(Paint.Glowing(0xFFE58A, 0.7f), 0.62f, 0.2f, 0.24f, 0.05f).At(0, shape.RoofHeight + 0.13f, shape.SeatZ - 0.1f));

    /// <summary>White with a red band and a light bar.</summary>
    public static Livery Ambulance { get; } = new(0xF4F5F2,
        (shape, point) => InBelt(shape, point) ? Paint.Glossy(Palette.Red, 0.7f) : null,
        shape => new Model
        {
            LightBar(shape, 0x2850E0, 0x2850E0).At(0, 0, 0.1f),
            Shapes.Box(Paint.Glossy(Palette.Red, 0.6f), 0.7f, 0.7f, 0.03f).At(0, 1.8f, shape.Tail - 0.02f),
            SideStripe(shape, Paint.Glossy(Palette.Red, 0.7f), 1.25f, 0.22f, shape.Tail + 0.1f, shape.Windows[0].X - 0.05f),
        });

    /// <summary>Red with lockers, a white band, a ladder on top and lamps.</summary>
    public static Livery FireEngine { get; } = new(0xC8302A,
        (shape, point) => InBelt(shape, point) ? White : null,
        shape => new Model
        {
            Ladder(shape),
            Lockers(shape),
            TopDeck(shape),
            LightBar(shape, 0xE02828, 0xE02828),
        });

    private static bool InBelt(CarShape shape, Vector3 point) =>
        point.Y > shape.TopAt(point.Z) - CarBody.BeltDepth && point.Y < shape.TopAt(point.Z) - CarBody.StripeTop && MathF.Abs(point.X) > shape.Half * 0.85f;

    /// <summary>A flat band along both sides of the body, between two points along it.</summary>
    private static Model SideStripe(CarShape shape, Paint paint, float height, float width, float from, float to)
    {
        Model stripe = Shapes.Box(paint, 0.02f, width, to - from).At(-shape.Half - 0.005f, height, (from + to) / 2);
        return new Model { stripe, stripe.Mirrored() };
    }

    /// <summary>Shutters along the body behind the cab.</summary>
    private static Model Lockers(CarShape shape)
    {
        var lockers = new Model();
        for (float z = shape.Tail + 0.5f; z < shape.Windows[0].X - 0.9f; z += 1.35f)
        {
            Model shutter = Shapes.Box(Paint.Glossy(Palette.Steel, 0.6f), 0.03f, 1.05f, 1.15f, 0.02f).At(-shape.Half - 0.01f, 1.55f, z + 0.6f);
            lockers.Add(shutter);
            lockers.Add(shutter.Mirrored());
        }

        return lockers;
    }

    /// <summary>
    /// What the crew stand on up top, seen all the time from the driver's camera: treadplate walkways either side of the ladder, a
    /// guard lip along the edges, and a hose reel on each side ahead of them.
    /// </summary>
    private static Model TopDeck(CarShape shape)
    {
        const float From = -3.5f, To = 0.3f, ReelZ = 1.0f, ReelRadius = 0.26f;
        float y = shape.TopAt(0), edge = shape.Half - 0.04f;
        Paint tread = Paint.Glossy(0xA3ABB3, 0.75f), hose = new(Rgba.Hex(0xE2B845), 0.25f);
        Model side = new()
        {
            Shapes.Box(tread, 0.55f, 0.03f, To - From, 0.01f).At(0.82f, y + 0.015f, (From + To) / 2),
            Shapes.Box(Palette.Steel, 0.05f, 0.12f, To - From + 1.6f, 0.015f).At(edge, y + 0.06f, (From + To + 1.6f) / 2),
            Shapes.Cylinder(hose, ReelRadius, 0.44f, 12).At(0, -0.22f, 0).Turned(roll: 90).At(0.8f, y + ReelRadius + 0.06f, ReelZ),
            Shapes.Cylinder(Palette.Steel, ReelRadius + 0.05f, 0.03f, 12).At(0, -0.015f, 0).Turned(roll: 90).Row(2, new(0.47f, 0, 0))
                .At(0.8f, y + ReelRadius + 0.06f, ReelZ),
            Shapes.Box(Palette.Iron, 0.5f, 0.06f, 0.5f, 0.01f).At(0.8f, y + 0.03f, ReelZ),
        };
        return new Model { side, side.Mirrored() };
    }

    private static Model LightBar(CarShape shape, uint left, uint right)
    {
        float y = shape.RoofHeight + 0.07f, z = (shape.Windows[1].X + shape.Windows[2].X) / 2;
        return new Model
        {
            Shapes.Box(0x26292D, 1.1f, 0.06f, 0.26f, 0.02f).At(0, y - 0.02f, z),
            Shapes.Box(Paint.Glowing(left, 0.9f), 0.46f, 0.1f, 0.22f, 0.03f).At(-0.26f, y + 0.05f, z),
            Shapes.Box(Paint.Glowing(right, 0.9f), 0.46f, 0.1f, 0.22f, 0.03f).At(0.26f, y + 0.05f, z),
        };
    }

    private static Model Ladder(CarShape shape)
    {
        float y = shape.TopAt(0) + 0.25f, from = shape.Tail + 0.2f, to = 0.3f;
        var ladder = new Model
        {
            Shapes.Beam(Palette.Steel, new(-0.4f, y, from), new(-0.4f, y, to), 0.06f, 0.1f),
            Shapes.Beam(Palette.Steel, new(0.4f, y, from), new(0.4f, y, to), 0.06f, 0.1f),
            Shapes.Box(Palette.Steel, 0.2f, 0.25f, 0.2f).At(-0.4f, y - 0.15f, from + 0.3f),
            Shapes.Box(Palette.Steel, 0.2f, 0.25f, 0.2f).At(0.4f, y - 0.15f, from + 0.3f),
        };
        for (float z = from + 0.2f; z < to; z += 0.4f)
        {
            ladder.Add(Shapes.Rod(Palette.Steel, new(-0.4f, y, z), new(0.4f, y, z), 0.02f, 4));
        }

        return ladder;
    }
}
