/*
 * Lists the hats and glasses as names paired with functions that build them, so no mesh is made
 * until an entry's Build is called. Hats are mostly profiles handed to Headwear, with extra pieces
 * added, and glasses come from Eyewear. The models are already placed in the person's space and
 * need no body to fit to.
 */
namespace Zelvaro.Content.People.Looks;

/// <summary>The hats and glasses of the shops, in the person's space. The first of each is to go without.</summary>
internal static class HeroWear
{
    private static readonly Paint Gold = Paint.Glossy(0xF2C14E, 0.8f);

    /// <summary>
    /// Going without is not empty here: the first entry puts back the forelock, which a hat has no
    /// room for.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Model> Build)> Hats { get; } =
    [
        ("No Hat", HeroLook.Forelock),
        ("Ball Cap", () => Headwear.Cap(0xE5372F, 0xF5F0E4)),
        ("Bobble Hat", () =>
            new Model { Headwear.Beanie(0x2F7FD1, 0xF5F0E4), Shapes.Sphere(0xF5F0E4, 0.036f, 7).At(0, Headwear.Brow + 0.15f, 0) }),
        ("Rancher", Rancher),
        ("Top Hat", () => Headwear.Brimmed(0x23222A, 0xB3263A, brim: 0.17f, crown: 0.22f, taper: 1.04f)),
        ("Horned Helmet", HornedHelmet),
        ("Crown", Crown),
    ];

    /// <summary>
    /// The goggles' strap is a full ring, from which only the part behind z = 0.1 is kept, so that
    /// it does not cross the lenses.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Model> Build)> Glasses { get; } =
    [
        ("No Glasses", () => []),
        ("Shades", () => Eyewear.Shades(0x1B1C22)),
        ("Scholar", () => Eyewear.Pair(0x6B4530, Paint.Glossy(0xBFE3F0, 0.9f), Outlines.Circle(0.034f, 10), rim: 0.006f)),
        ("Pilot", () => Eyewear.Pair(Gold, Paint.Glossy(0xC9702A, 0.9f),
            Outlines.Of((-0.032f, 0.02f), (0.03f, 0.023f), (0.04f, 0.005f), (0.034f, -0.024f), (0.012f, -0.034f), (-0.02f, -0.016f)),
                rim: 0.004f)),
        ("Goggles", () => new Model
        {
            Eyewear.Pair(Paint.Glossy(0xB9824A), Paint.Glossy(0x4FD18B, 0.9f), Outlines.Circle(0.04f, 8), rim: 0.011f, depth: 0.036f),
            Headwear.Round(12, _ => 0x4A3226, (0.113f, -0.058f), (0.113f, -0.026f)).Keeping((at, _) => at.Z < 0.1f),
        }),
        ("Superstar", () => Eyewear.Pair(0xFF4FA3, Paint.Glossy(0x3A1C5C, 0.9f), Outlines.Star(5, 0.054f, 0.031f), rim: 0.006f)),
        ("Visor", () => Eyewear.Visor(Paint.Glossy(0xE8ECF0), Paint.Glowing(0x35E0F0))),
    ];

    /// <summary>
    /// The brim curls up at the sides by the square of the distance beyond 0.1: its edge at x =
    /// 0.215 rises 5 × 0.115² = 0.066, while anything nearer the middle stays put.
    /// </summary>
    private static Model Rancher() => Headwear.Brimmed(0x9A6538, 0x3B2A20, brim: 0.215f, crown: 0.135f, taper: 0.8f)
        .Warped(at => at + Vector3.Up * (5 * MathF.Pow(MathF.Max(MathF.Abs(at.X) - 0.1f, 0), 2)));

    private static Model HornedHelmet()
    {
        // One radius for each point of the horn's path. The path starts at x = 0.09, inside the
        // helmet's wall, which hides the root.
        float[] radii = [0.032f, 0.029f, 0.02f, 0.002f];
        Vector3[] horn = [new(0.09f, 1.77f, 0), new(0.16f, 1.785f, 0), new(0.2f, 1.84f, 0.015f), new(0.19f, 1.92f, 0.04f)];
        return new Model
        {
            Headwear.Round(12, band => band < 2 ? Gold : Paint.Glossy(0x9AA5B1),
                (0.124f, -0.004f), (0.124f, 0.024f), (0.116f, 0.026f), (0.102f, 0.074f), (0.06f, 0.112f), (0, 0.126f)),
            Shapes.Sweep(horn, i => Outlines.Circle(radii[i], 6), 85).Build(0xF3E9D2).AndMirrored(),
        };
    }

    /// <summary>
    /// One spike with its jewel is made at the front and repeated eight times round a circle. Only
    /// then comes the stretch, which must equal Headwear's Oblong for the spikes to stay on the
    /// band; stretching before repeating would leave them on a circle.
    /// </summary>
    private static Model Crown() => new()
    {
        Headwear.Round(12, band => band < 2 ? Gold : 0xA31F34, (0.116f, 0.012f), (0.122f, 0.056f), (0.108f, 0.056f), (0.08f, 0.105f),
            (0, 0.12f)),
        new Model
        {
            Shapes.Extrude(Gold, Outlines.Of((-0.046f, 0), (0.046f, 0), (0, 0.078f)), 0.012f).Turned(pitch: 12).At(0, 0.052f, 0.11f),
            Shapes.Sphere(Paint.Glossy(0x2FB8E0), 0.013f, 4).At(0, 0.036f, 0.118f),
        }.Around(8).Scaled(1, 1, 1.13f).At(0, Headwear.Brow, 0),
    };
}
