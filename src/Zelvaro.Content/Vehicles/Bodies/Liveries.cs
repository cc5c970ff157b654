using Zelvaro.Content.City;

namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>The paint of the town's service cars, and what they carry on the roof.</summary>
public static class Liveries
{
    private static readonly Paint White = Paint.Glossy(0xF4F5F2, 0.7f);

    /// <summary>White above and navy below, with a light bar.</summary>
    public static Livery Police { get; } = new(0xF4F5F2,
        (shape, point) => point.Y < shape.TopAt(point.Z) - 0.3f && MathF.Abs(point.Z) < shape.Length * 0.32f ? Paint.Glossy(Palette.Navy, 0.7f) : null,
        shape => LightBar(shape, 0xE02828, 0x2850E0));

    /// <summary>Yellow with a band of checks and a lit sign.</summary>
    public static Livery Taxi { get; } = new(Palette.Yellow,
        (shape, point) => MathF.Abs(point.Y - (shape.TopAt(point.Z) - 0.2f)) < 0.05f
            ? ((int)MathF.Floor(point.Z * 8) + (point.Y > shape.TopAt(point.Z) - 0.2f ? 1 : 0)) % 2 == 0 ? 0x1F1F1F : White
            : null,
        shape => Shapes.Box(Paint.Glowing(0xFFE58A, 0.7f), 0.62f, 0.2f, 0.24f, 0.05f).At(0, shape.RoofHeight + 0.13f, shape.SeatZ - 0.1f));

    /// <summary>White with a red band and a light bar.</summary>
    public static Livery Ambulance { get; } = new(0xF4F5F2,
        (_, point) => point.Y is > 1.05f and < 1.3f ? Paint.Glossy(Palette.Red, 0.7f) : null,
        shape => new Model
        {
            LightBar(shape, 0x2850E0, 0x2850E0).At(0, 0, 0.1f),
            Shapes.Box(Paint.Glossy(Palette.Red, 0.6f), 0.7f, 0.7f, 0.03f).At(0, 1.8f, shape.Tail - 0.02f),
        });

    /// <summary>Red with lockers, a ladder on top and lamps.</summary>
    public static Livery FireEngine { get; } = new(0xC8302A,
        (shape, point) => point.Z < 1.85f && point.Y is > 0.9f and < 2 && MathF.Abs(point.X) > shape.Half - 0.05f && (int)MathF.Floor(point.Z * 1.2f) % 2 == 0
            ? Paint.Glossy(0xA0262A, 0.5f)
            : point.Y is > 0.78f and < 0.9f ? White : null,
        shape => new Model
        {
            Ladder(shape),
            LightBar(shape, 0xE02828, 0xE02828),
        });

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
        float y = shape.TopAt(0) + 0.25f, from = shape.Tail + 0.2f, to = 2.4f;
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
