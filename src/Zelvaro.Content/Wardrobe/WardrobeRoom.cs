/*
 * Models the boutique as a single static Model in scene space, with the dress stand at the origin
 * and the gun counter off along x. Build takes the counter's rest point and centres floor and wall
 * halfway between the two, while the backboard and SignAt follow the counter itself. The other
 * methods each draw one furnishing round its own origin for Build to place.
 */
namespace Zelvaro.Content.Wardrobe;

/// <summary>The boutique's shell: a timber floor, a panelled back wall, the dais, rails of clothes and a tall mirror.</summary>
public static class WardrobeRoom
{
    /// <summary>
    /// The dais cylinder stands on the floor, so this is also the height at which WardrobeScene
    /// sets the hero's feet.
    /// </summary>
    public const float DaisHeight = 0.3f;

    /// <summary>
    /// WallZ is the wall's front face: the box is 0.3 thick and centred 0.15 behind it. Things hung
    /// on the wall subtract a little from WallZ to stand out towards the room.
    /// </summary>
    private const float WallZ = 3.2f, WallHeight = 5;

    private static readonly Paint Timber = Paint.Glossy(0x9C6B45, 0.25f), Plaster = 0xE9DCC4, Panel = 0xC9B28F, Teal = Paint.Glossy(0x1F7A7A, 0.3f);
    private static readonly Paint Slate = Paint.Glossy(0x2C3850, 0.5f), Brass = Paint.Glossy(0xFFB52E, 0.7f), Glass = Paint.Glossy(0xBFD9E6, 0.95f);

    public static Model Build(Vector3 counter) => new()
    {
        Shapes.Floor(Timber, 60, 24).At(counter.X / 2, 0, 0),
        Shapes.Box(Plaster, 60, WallHeight, 0.3f).At(counter.X / 2, WallHeight / 2, WallZ + 0.15f),
        Model.Repeat(24, i => Shapes.Box(Panel, 1.9f, 1.1f, 0.05f, bevel: 0.02f).At(-22 + i * 2.5f + counter.X / 2, 0.7f, WallZ - 0.02f)),
        Shapes.Box(Teal, 60, 0.12f, 0.08f).At(counter.X / 2, 1.35f, WallZ - 0.03f),
        Dais(),
        Rail(new Vector3(-2.8f, 0, 1.9f), [0xE5372F, 0xF5F0E4, 0x2F7FD1, 0xFFD23F, 0x5F7444]),
        Rail(new Vector3(2.6f, 0, 2.1f), [0x24262F, 0x12A8A0, 0xFF4FA3, 0xE8B93C]),
        Mirror().Turned(yaw: -20).At(1.9f, 0, 0.6f),
        Backboard().At(counter.X, 0, WallZ - 0.1f),
    };

    /// <summary>Where the sign over the gun counter hangs, from the counter's rest point.</summary>
    public static Vector3 SignAt(Vector3 counter) => new(counter.X, 2.05f, WallZ - 0.2f);

    /// <summary>A dark board behind the gun counter, with a row of warm lamps along its top.</summary>
    private static Model Backboard() => new()
    {
        Shapes.Box(Slate, 12, 1.5f, 0.08f, bevel: 0.02f).At(0, 1.85f, 0),
        Shapes.Box(Brass, 12.1f, 0.05f, 0.1f).At(0, 2.62f, 0),
        Shapes.Box(Brass, 12.1f, 0.05f, 0.1f).At(0, 1.08f, 0),
        Model.Repeat(7, i => Shapes.Sphere(Paint.Glowing(0xFFE2A0, 0.9f), 0.06f, 8).At(-5.4f + i * 1.8f, 2.45f, -0.08f)),
    };

    private static Model Dais() => new()
    {
        Shapes.Cylinder(Slate, 1.15f, DaisHeight, sides: 40, bevel: 0.04f),
        Shapes.Torus(Paint.Glowing(0xFFB52E, 0.7f), 1.15f, 0.025f, sides: 48).At(0, DaisHeight, 0),
    };

    /// <summary>A chrome rail on two feet with shirts hanging from it in a row.</summary>
    private static Model Rail(Vector3 at, uint[] shirts)
    {
        // Each shirt takes 0.32 and the ends share 0.3 more, so five shirts give a rail 1.9 wide.
        float width = shirts.Length * 0.32f + 0.3f;
        var rail = new Model
        {
            Shapes.Rod(Paint.Glossy(0xC9CFD6, 0.7f), new(-width / 2, 1.6f, 0), new(width / 2, 1.6f, 0), 0.018f),
            Shapes.Rod(Paint.Glossy(0xC9CFD6, 0.7f), new(-width / 2, 0, 0), new(-width / 2, 1.6f, 0), 0.018f),
            Shapes.Rod(Paint.Glossy(0xC9CFD6, 0.7f), new(width / 2, 0, 0), new(width / 2, 1.6f, 0), 0.018f),
        };
        for (int i = 0; i < shirts.Length; i++)
        {
            // Centres the row on the rail. Five shirts run from -0.64 to 0.64, four from -0.48 to
            // 0.48; the division must be by 2f, as whole-number division would shift even rows
            // sideways.
            float x = (i - (shirts.Length - 1) / 2f) * 0.32f;
            rail.Add(Shapes.Box(shirts[i], 0.06f, 0.62f, 0.44f, bevel: 0.03f).At(x, 1.22f, 0));
            // The hook bridges the gap between the shirt's top, at 1.22 + 0.31 = 1.53, and the
            // rail at 1.6.
            rail.Add(Shapes.Rod(0x8A8F96, new(x, 1.53f, 0), new(x, 1.6f, 0), 0.006f, 3));
        }

        return rail.At(at);
    }

    /// <summary>
    /// The glass is centred 0.03 in front of the frame's middle, so its face stands 0.01 proud of
    /// the frame on the negative z side, where the cameras are.
    /// </summary>
    private static Model Mirror() => new()
    {
        Shapes.Box(Brass, 0.72f, 1.9f, 0.06f, bevel: 0.02f).At(0, 1.05f, 0),
        Shapes.Box(Glass, 0.62f, 1.78f, 0.02f).At(0, 1.05f, -0.03f),
        Shapes.Box(Slate, 0.6f, 0.1f, 0.4f, bevel: 0.02f).At(0, 0.05f, 0),
    };
}
