using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>What a town park has besides lawn and trees: gateposts, flower beds, reeds and ducks.</summary>
internal static class ParkThings
{
    private static readonly uint[] Blossoms = [0xF26D7D, 0xFAD35B, 0xFFFFFF, 0xC77DD6, 0xF59A4C];

    /// <summary>A pair of stone gateposts either side of a path that runs along z, with an iron arch and the park's name over it.</summary>
    public static void Gate(Site middle, float pathWidth, string name)
    {
        const float Post = 0.8f, Height = 2.6f;
        float half = pathWidth / 2 + Post / 2 + 0.2f;
        foreach (int side in (int[])[-1, 1])
        {
            middle.At(side * half, 0).Obstacle(Post, Height, Post);
        }

        middle.Add(new Model
        {
            Shapes.Block(Palette.Stone, Post, Height, Post, 0.04f).At(half, 0, 0).AndMirrored(),
            Shapes.Block(Palette.Cream, Post + 0.2f, 0.18f, Post + 0.2f, 0.04f).At(half, Height, 0).AndMirrored(),
            Shapes.Sphere(Palette.Cream, 0.26f, 6).At(half, Height + 0.42f, 0).AndMirrored(),
            Shapes.Tube(Palette.Iron, 0.06f, 4, [.. Outlines.Arc(default, half, 0, 180, 9).Select(point => new Vector3(point.X, Height - 0.4f + 0.35f * point.Y, 0))]),
            Signs.Board(name, Palette.Lagoon, Palette.Chalk, 2 * half - 1.4f, 0.55f).At(0, Height + 0.1f, 0.05f).AndTurned(180),
        });
    }

    /// <summary>An oval bed of flowers in a stone rim, lying on the origin.</summary>
    public static Model FlowerBed(float width, float length, int seed)
    {
        Vector2[] plan = Outlines.Oval(width, length, 12);
        var random = new RandomStream(seed);
        return new Model
        {
            Walls.Moulding(Palette.Stone, plan, (0.15f, 0), (0.15f, 0.18f), (0, 0.18f)),
            Walls.Deck(0x6B4A33, Outlines.Inset(plan, 0.05f), 0.12f),
            Plants.Clump(Palette.Leaf, 0.5f, 6).Scaled(width / 1.25f, 0.85f, length / 1.25f).At(0, 0.18f, 0),
            Model.Repeat(20, i =>
            {
                float angle = 360 * i / 20f, reach = i % 2 == 0 ? 0.32f : 0.17f;
                return Plants.Blossom(Blossoms[(i / 4 + seed) % Blossoms.Length]).Scaled(2.2f)
                    .At(width * reach * Scalar.Sin(angle), (i % 2 == 0 ? 0.5f : 0.62f) + random.Between(0, 0.08f), length * reach * Scalar.Cos(angle));
            }),
        };
    }

    /// <summary>A clump of reeds at the water's edge.</summary>
    public static Model Reeds(int seed)
    {
        var random = new RandomStream(seed);
        return Model.Repeat(9, i => Plants.Stem(i % 3 == 0 ? 0x8FA64Au : 0x6E9A3Eu, 0.035f, random.Between(0.9f, 1.6f))
            .Turned(pitch: random.Between(-12, 12), roll: random.Between(-12, 12)).At(random.Between(-0.6f, 0.6f), 0, random.Between(-0.6f, 0.6f)));
    }

    /// <summary>A duck afloat, facing +z.</summary>
    public static Model Duck(bool drake) => new()
    {
        Shapes.Sphere(drake ? 0x8C7A62u : 0xA3835Au, 0.16f, 6).Scaled(0.8f, 0.6f, 1.3f).At(0, 0.06f, 0),
        Shapes.Sphere(drake ? 0x2F7A4Cu : 0x8C6A45u, 0.08f, 5).At(0, 0.24f, 0.15f),
        Shapes.Cone(Palette.Ochre, 0.03f, 0.01f, 0.09f, 3).Turned(pitch: 90).At(0, 0.23f, 0.21f),
    };
}
