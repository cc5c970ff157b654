/*
 * Defines the hero's look: the skins, the extras worn over the body and the fixed points for rope
 * and scarf. Look lists Scarf, Reel, Launcher and LegGuards as functions that take an Anatomy, so
 * each part is fitted to the body it is given. Most of their paints go through Dye, with a few
 * fixed ones such as steel and rope. Forelock and Armour are not among the extras: HeroWear offers
 * the first as going without a hat, and WardrobeWear the second as a top.
 */
using Zelvaro.Engine.Animation;
using static Zelvaro.Content.People.Looks.Colours;

namespace Zelvaro.Content.People.Looks;

/// <summary>
/// The hero: a rooftop courier in a short bright jacket and a long scarf, with a reel of rope on the back that feeds a launcher on the
/// right forearm. Most of the design is on the back, which is what the player sees.
/// </summary>
public static class HeroLook
{
    /// <summary>
    /// The number of bones that Scarf binds the tail to, numbered straight after the skeleton's
    /// own. A skeleton that carries the scarf needs that many more.
    /// </summary>
    internal const int ScarfLinks = 4;
    /// <summary>
    /// The length of one link in metres, so the tail hangs 4 × 0.14 = 0.56 below the knot.
    /// </summary>
    internal const float ScarfLink = 0.14f;

    /// <summary>
    /// The skins all share this hair colour, and Forelock reads it directly instead of through
    /// Dye.Hair. A skin with other hair would leave the forelock in the old colour.
    /// </summary>
    private const uint Tan = 0xD9A077, HairColour = 0x2B2733;

    private static readonly Paint Steel = Paint.Glossy(0xAEB6C0, 0.5f);

    /// <summary>The first is worn from the start.</summary>
    public static IReadOnlyList<(string Name, Colours Colours)> Skins { get; } =
    [
        ("Courier", new(Tan, HairColour, 0x12A8A0, 0x39425C, 0xF4EFE4)
            { Yoke = 0xF7EEDC, Trim = 0xF7EEDC, Shirt = 0x22283A, Accent = 0xFF5A36, Gear = 0x2B2F3B, Hands = 0x2B2F3B, Soles = 0xFF5A36,
                Light = 0xFFC94D }),
        ("Night Shift", new(Tan, HairColour, 0x24262F, 0x1D1F27, 0x24262F)
            { Band = 0xB6F23A, Trim = 0xB6F23A, Shirt = 0x4A4F5E, Seam = 0xB6F23A, Accent = 0x59607A, Gear = 0x3C4150, Hands = 0x3C4150,
                Light = 0xC8FF5A }),
        ("Lifeguard", new(Tan, HairColour, 0xE5372F, 0xF5F0E4, 0xE5372F)
            { Yoke = 0xFFD23F, Sleeves = 0xFFD23F, Trim = 0xF5F0E4, Shirt = 0xF5F0E4, Seam = 0xE5372F, Accent = 0xF5F0E4, Light = 0xFFE98A }),
        ("Ranger", new(Tan, HairColour, 0x5F7444, 0xB39C6B, 0x5A3D29)
            { Yoke = 0x7A5236, Shirt = 0xD9CBA4, Accent = 0xC9452F, Gear = 0x5A3D29, Hands = 0x5A3D29, Soles = 0x2D2622, Light = 0xFFB84D }),
        ("Glacier", new(Tan, HairColour, 0xF2F7FA, 0xC9DCE8, 0x3F8FDB)
            { Yoke = 0x3F8FDB, Band = 0x9ED8F5, Trim = 0x3F8FDB, Shirt = 0x27476E, Seam = 0x3F8FDB, Accent = 0x27476E, Gear = 0x6C8299,
                Hands = 0x27476E }),
        ("Arcade", new(Tan, HairColour, 0xFF4FA3, 0x2A2060, 0x35E0F0)
            { Yoke = 0x35E0F0, Band = 0xFFE14D, Trim = 0x2A2060, Shirt = 0xFFFFFF, Seam = 0x35E0F0, Accent = 0xFFE14D, Gear = 0x1C1640,
                Light = 0xFF9BE0 }),
        ("Tycoon", new(Tan, HairColour, 0xE8B93C, 0xF7F2E6, 0x1E1C20)
            { Yoke = 0x1E1C20, Trim = 0x1E1C20, Shirt = 0x1E1C20, Seam = 0xE8B93C, Accent = 0xA31F34, Gear = 0x1E1C20, Hands = 0xF7F2E6,
                Soles = 0xE8B93C, Light = 0xFFF0B0 }),
    ];

    /// <summary>
    /// This has to stay below Skins: static initialisers run in the order they are written, and
    /// Skins[0] would be read from null if this came first. BareNeck drops the collar where the
    /// scarf sits.
    /// </summary>
    public static Look Look { get; } = new("Hero", Physique.Athletic, HairStyle.Cropped, Skins[0].Colours)
    {
        Jacket = true,
        BareNeck = true,
        Idle = IdleKind.Ready,
        Extras = [Scarf, Reel, Launcher, LegGuards],
    };

    /// <summary>Where the rope leaves the launcher, in the right forearm's space.</summary>
    public static Vector3 RopeOutlet => new(0.072f, -0.27f, 0);

    /// <summary>Where the scarf's tail hangs from, in the person's space.</summary>
    internal static Vector3 ScarfKnot => new(-0.085f, 1.505f, -0.112f);

    private static Paint Lamp => Of(Dye.Light) with { Glow = 0.9f };

    /// <summary>The swept-over top of the hair, which a hat replaces.</summary>
    internal static Model Forelock()
    {
        // The locks are painted lit, plain, lit, plain, so neighbours differ in shade where they
        // overlap.
        Paint hair = Rgba.Hex(HairColour), lit = hair.Lighter(0.06f);
        return new Model
        {
            HairModel.Lock(lit, 0.1f, 0.066f, new(-0.07f, 1.765f, 0.055f), new(-0.03f, 1.805f, 0.085f), new(0.045f, 1.79f, 0.105f),
                new(0.108f, 1.728f, 0.1f)),
            HairModel.Lock(hair, 0.13f, 0.06f, new(-0.075f, 1.77f, -0.01f), new(-0.02f, 1.815f, 0.005f), new(0.06f, 1.8f, 0.02f),
                new(0.122f, 1.73f, 0.03f)),
            HairModel.Lock(lit, 0.1f, 0.05f, new(-0.06f, 1.77f, -0.05f), new(-0.005f, 1.797f, -0.065f), new(0.06f, 1.775f, -0.07f),
                new(0.1f, 1.705f, -0.075f)),
            HairModel.Lock(hair, 0.05f, 0.03f, new(-0.04f, 1.775f, 0.095f), new(-0.072f, 1.755f, 0.098f), new(-0.094f, 1.708f, 0.082f)),
        };
    }

    /// <summary>A plated vest with shoulder guards, worn over the jacket.</summary>
    internal static Model Armour(Anatomy body)
    {
        // The four small plates at the end are placed by index: i / 2 gives the row, at 1.13 or
        // 1.21, and i % 2 * 2 - 1 gives -1 or 1, for back or front. Plate 3 is thus the upper one
        // at the front.
        Paint webbing = 0x2C3038, plate = Paint.Glossy(0x77828F, 0.45f);
        Model guard = Shapes.Dome(plate, 0.092f, 8).Scaled(1, 0.8f, 1.05f).Turned(roll: -38).At(0.014f, 0, 0);
        return new Model
        {
            Anatomy.OnTrunk(new Model
            {
                body.Trunk.Wrap(webbing, 1.07f, 1.44f, 0.016f),
                Shapes.Box(plate, 0.135f, 0.14f, 0.04f, 0.016f).Turned(pitch: -8, yaw: 14)
                    .At(body.Trunk.Surface(0.072f, 1.345f, lift: 0.014f)).AndMirrored(),
                Model.Repeat(4, i => Shapes.Box(plate, 0.2f, 0.062f, 0.03f, 0.01f)
                    .At(body.Trunk.Surface(0, 1.13f + 0.08f * (i / 2), i % 2 * 2 - 1, 0.016f))),
            }),
            Anatomy.BothSides(side => Anatomy.OnArm(guard, side)),
        };
    }

    /// <summary>The tail's links are the bones that follow the skeleton's own.</summary>
    private static Model Scarf(Anatomy body)
    {
        Paint cloth = Of(Dye.Accent);
        // The first index after the skeleton's own bones, which is the tail's topmost link.
        int first = HumanSkeleton.Bones.Count;
        // Rings are counted in links below the knot and widen from 0.075 to 0.127. The close pair
        // at 3.55 and 3.7 encloses band 4, which is painted as the stripe near the end.
        Vector3[][] tail = [.. ((float[])[0, 1, 2, 3, 3.55f, 3.7f, 4]).Select(link =>
            Outlines.Rectangle(0.075f + 0.013f * link, 0.02f).AtY(-link * ScarfLink))];
        return new Model
        {
            new Model
            {
                // Five points make bands 0 to 3. The numbers outside that are the end caps, and
                // null leaves them out, so the collar stays open round the neck.
                Shapes.Revolve(Outlines.Of((0.122f, 0), (0.126f, 0.03f), (0.094f, 0.052f), (0.1f, 0.072f), (0.062f, 0.092f)), 9, 45)
                    .Build((band, _) => band is < 0 or > 3 ? null : cloth.Darker(band == 2 ? 0.15f : 0)).Turned(pitch: 15)
                    .At(0, 1.474f, -0.012f),
                Shapes.Sphere(cloth.Darker(0.1f), 0.045f, 5).At(ScarfKnot),
            }.Skinned((int)Bone.Chest),
            new Loft(tail).Build((band, _) => band == 4 ? Of(Dye.Yoke) : cloth).Skinned(at =>
            {
                // Each ring is shared by the links above and below it: ring 2 blends the second
                // and third bone. The clamps tie ring 0 wholly to the first bone and rings from
                // 3.55 down to the last. Heights are read from the knot at zero, so the skinning
                // must come before the move to ScarfKnot.
                int link = Math.Min(Scalar.Round(-at.Y / ScarfLink), ScarfLinks);
                return BoneBlend.Between(first + Math.Max(link - 1, 0), first + Math.Min(link, ScarfLinks - 1));
            }).At(ScarfKnot),
        };
    }

    /// <summary>A drum of rope that lies across the back.</summary>
    private static Model Reel(Anatomy body)
    {
        Paint rope = 0xE8D3A0;
        // Eight outline points make seven bands, and the end caps count as -1 and 7, hence nine
        // paints read at band + 1. The lamps are the two end discs.
        Paint[] bands = [Lamp, Of(Dye.Gear), Of(Dye.Gear), rope, rope.Darker(0.25f), rope, Of(Dye.Gear), Of(Dye.Gear), Lamp];
        // The radius peaks at 0.074 for the two flanges, and the rope is wound between them at
        // 0.052 to 0.06.
        Vector2[] drum = Outlines.Of((0.05f, -0.115f), (0.074f, -0.1f), (0.052f, -0.075f), (0.06f, -0.025f), (0.06f, 0.025f),
            (0.052f, 0.075f), (0.074f, 0.1f), (0.05f, 0.115f));
        return Anatomy.OnTrunk(new Model
        {
            Shapes.Revolve(drum, 7, 55).Build((band, _) => bands[band + 1]).Turned(roll: 68).At(body.Trunk.Surface(0.045f, 1.31f, -1, 0.05f)),
            Extras.Sash(body, Of(Dye.Gear), 0.05f).Mirrored(),
        });
    }

    /// <summary>
    /// Barrel and lamp take their x from RopeOutlet, so they move sideways with it. Their heights
    /// come from Anatomy.Wrist instead, so a change to the outlet's y has to be matched here by
    /// hand.
    /// </summary>
    private static Model Launcher(Anatomy body) => Anatomy.OnArm(new Model
    {
        body.Arm.Wrap(Of(Dye.Gear), Anatomy.Wrist + 0.012f, Anatomy.Elbow - 0.07f, 0.017f),
        Shapes.Taper(Steel, new(0.036f, 0.046f), new(0.046f, 0.07f), 0.18f).At(RopeOutlet.X - 0.008f, Anatomy.Wrist, 0),
        Shapes.Box(Lamp, 0.012f, 0.1f, 0.02f).At(RopeOutlet.X + 0.01f, Anatomy.Wrist + 0.1f, 0),
    }, Side.Right);

    /// <summary>
    /// Knee domes and shin wraps go on both legs, but the box at 0.72 on the left alone. The tool
    /// belt in WardrobeWear hangs its box on the right leg, so the two do not meet.
    /// </summary>
    private static Model LegGuards(Anatomy body) => new()
    {
        Anatomy.BothSides(side => Anatomy.OnLeg(new Model
        {
            Shapes.Dome(Of(Dye.Gear), 0.062f, 6).Scaled(1, 0.6f, 1.25f).Turned(pitch: 90).At(0, Anatomy.Knee, 0.056f),
            body.Leg.Wrap(Of(Dye.Shoes), 0.1f, 0.2f, 0.024f),
        }, side)),
        Anatomy.OnLeg(Shapes.Box(Of(Dye.Gear), 0.04f, 0.12f, 0.1f).At(0.083f, 0.72f, 0), Side.Left),
    };
}
