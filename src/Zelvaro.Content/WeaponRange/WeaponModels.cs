/*
 * Makes the models of the range's weapons, projectiles and hand-held things out of simple shapes,
 * measured in metres. Each method returns a new model and shares nothing but the paints. Parts
 * that a clip moves, such as the pump, the bow string and the saw chain, are models of their own,
 * so their measures must agree with the weapon they sit on. Shapes are turned about the origin
 * first and moved into place afterwards; swapping those steps would swing them away from their
 * place.
 */
using static Zelvaro.Content.Guns.GunParts;

namespace Zelvaro.Content.WeaponRange;

/// <summary>
/// The range's own weapons and projectiles, in the guns' convention: the middle of the right fist at the origin, firing along +z.
/// Side views are (forwards, up).
/// </summary>
public static class WeaponModels
{
    private static readonly Paint Olive = Paint.Glossy(0x5E6B3A, 0.25f);
    private static readonly Paint Polymer = Paint.Glossy(0x30343C, 0.3f);
    private static readonly Paint Orange = Paint.Glossy(0xF08A2B, 0.45f);
    /// <summary>
    /// A bare colour number converts to a Paint, here without a gloss value as the glossy paints
    /// have.
    /// </summary>
    private static readonly Paint Rubber = 0x1B1C20;
    private static readonly Paint Energy = Paint.Glowing(0x7CF0FF, 0.8f);
    private static readonly Paint Ash = Paint.Glossy(0xD9B27A, 0.35f);
    private static readonly Paint Glass = Paint.Glossy(0x6FA36A, 0.9f);
    private static readonly Paint Cloth = 0xE8E0CC;
    private static readonly Paint Fletch = 0xD8402F;

    /// <summary>
    /// The polymer tube from 0.24 to 0.46 is the rail for BlasterPump, which lies at the same
    /// height of 0.035, is shorter (0.26 to 0.42) and is wider (0.032 against 0.026), so it shows
    /// around the tube. The glowing disc ends at 0.565, just past the barrel's end at 0.56, or it
    /// would be hidden inside.
    /// </summary>
    public static Model Blaster() => new()
    {
        Grip(Polymer),
        Bar(Polymer, -0.06f, 0.22f, 0.075f, 0.05f, 0.075f),
        Bar(Orange, 0.02f, 0.2f, 0.118f, 0.054f, 0.012f),
        Spun(Gunmetal, 0.08f, (0.03f, 0.2f), (0.03f, 0.5f), (0.036f, 0.52f), (0.036f, 0.56f)),
        Spun(Energy, 0.08f, (0.02f, 0.555f), (0.02f, 0.565f)),
        Pipe(Polymer, 0.24f, 0.46f, 0.035f, 0.026f),
        Side(Polymer, 0.045f, (-0.06f, 0.11f), (-0.06f, 0.045f), (-0.24f, -0.03f), (-0.27f, 0.1f)),
        Bar(Energy, 0.05f, 0.17f, 0.052f, 0.056f, 0.01f),
    };

    /// <summary>The slide that the pump clip pulls.</summary>
    public static Model BlasterPump() => Pipe(Orange, 0.26f, 0.42f, 0.035f, 0.032f).At(0, 0, 0);

    /// <summary>
    /// The window and the accent strip are 0.03 deep against the plate's 0.025, so they stand out
    /// 2.5 mm on both faces and do not share a surface with it.
    /// </summary>
    public static Model RiotShield() => new()
    {
        Shapes.Box(Paint.Glossy(0x2F3A4A, 0.6f), 0.56f, 0.78f, 0.025f, 0.012f),
        Shapes.Box(Paint.Glossy(0xB8D4E6, 0.9f), 0.36f, 0.12f, 0.03f, 0.01f).At(0, 0.24f, 0),
        Shapes.Box(RangeColours.Accent, 0.5f, 0.04f, 0.03f).At(0, -0.3f, 0),
        Shapes.Box(Polymer, 0.04f, 0.16f, 0.05f).At(0, 0, -0.04f),
    };

    /// <summary>
    /// The barrel pipe runs from 0.25 to 0.72 through the thicker jacket, and the muzzle piece
    /// starts at 0.7 to overlap it without a gap. One bipod leg is written out and AndMirrored adds
    /// the other across x.
    /// </summary>
    public static Model Machinegun() => new()
    {
        Grip(Olive),
        Side(Gunmetal, 0.06f, (-0.08f, 0.035f), (0.25f, 0.035f), (0.25f, 0.12f), (-0.03f, 0.12f), (-0.08f, 0.09f)),
        Bar(Olive, 0.09f, 0.23f, 0.13f, 0.07f, 0.025f),
        Pipe(Gunmetal, 0.25f, 0.72f, 0.085f, 0.016f),
        Pipe(Black, 0.3f, 0.56f, 0.085f, 0.028f, 10),
        Pipe(Black, 0.7f, 0.76f, 0.085f, 0.022f),
        Side(Olive, 0.05f, (-0.08f, 0.1f), (-0.08f, 0.04f), (-0.3f, -0.03f), (-0.32f, 0.1f)),
        Shapes.Box(Olive, 0.1f, 0.12f, 0.14f, 0.012f).At(-0.08f, 0.02f, 0.14f),
        Shapes.Rod(Black, new(0.02f, 0.07f, 0.6f), new(0.09f, -0.12f, 0.66f), 0.008f).AndMirrored(),
        Bar(Black, 0.08f, 0.1f, 0.14f, 0.02f, 0.03f),
    };

    /// <summary>One round of the belt, lying across the gun.</summary>
    public static Model BeltRound() => new()
    {
        Shapes.Rod(Brass, new(-0.025f, 0, 0), new(0.02f, 0, 0), 0.007f),
        Shapes.Rod(Steel, new(0.02f, 0, 0), new(0.034f, 0, 0), 0.005f),
    };

    /// <summary>
    /// AndMirrored works across x, so the lower limb is written out with its heights negated. The
    /// limb tips at (0, ±0.58, 0.1) are where BowString starts its two halves: move them together.
    /// </summary>
    public static Model Bow() => new()
    {
        Shapes.Box(Walnut, 0.03f, 0.14f, 0.04f, 0.008f),
        Shapes.Tube(Walnut, 0.011f, 6, new(0, 0.07f, 0.01f), new(0, 0.28f, 0.06f), new(0, 0.46f, 0.04f), new(0, 0.58f, 0.1f)),
        Shapes.Tube(Walnut, 0.011f, 6, new(0, -0.07f, 0.01f), new(0, -0.28f, 0.06f), new(0, -0.46f, 0.04f), new(0, -0.58f, 0.1f)),
        Shapes.Box(Black, 0.034f, 0.05f, 0.045f).At(0, 0, 0.005f),
    };

    /// <summary>
    /// The pull is built into the shape: the middle of the string goes back from z = 0.1 by that
    /// much while the ends stay at the limb tips. A pull of 0 gives a straight string, and 0.32
    /// puts the middle at z = -0.22.
    /// </summary>
    public static Model BowString(float pull) => new()
    {
        Shapes.Rod(Cloth, new(0, 0.58f, 0.1f), new(0, 0, 0.1f - pull), 0.0025f, 4),
        Shapes.Rod(Cloth, new(0, -0.58f, 0.1f), new(0, 0, 0.1f - pull), 0.0025f, 4),
    };

    /// <summary>
    /// A cone stands on its base along y, so a pitch of 90 lays it along +z. Set at the shaft's
    /// front end, 0.34, it brings the tip to 0.39.
    /// </summary>
    public static Model Arrow() => new()
    {
        Shapes.Rod(Ash, new(0, 0, -0.36f), new(0, 0, 0.34f), 0.005f, 5),
        Shapes.Cone(Steel, 0.012f, 0, 0.05f, 4).Turned(pitch: 90).At(0, 0, 0.34f),
        Shapes.Panel(Fletch, 0.05f, 0.025f).TwoSided().Turned(yaw: 90).At(0, 0.012f, -0.32f).Around(3).Turned(pitch: 90).Turned(pitch: -90),
    };

    /// <summary>
    /// Built like the arrow but about half as long: the shaft runs from -0.16 to 0.2 and the tip
    /// reaches 0.245. The head's offset must equal the shaft's front end.
    /// </summary>
    public static Model Bolt() => new()
    {
        Shapes.Rod(Black, new(0, 0, -0.16f), new(0, 0, 0.2f), 0.006f, 5),
        Shapes.Cone(Steel, 0.013f, 0, 0.045f, 4).Turned(pitch: 90).At(0, 0, 0.2f),
        Shapes.Panel(Orange, 0.03f, 0.02f).TwoSided().Turned(yaw: 90).At(0, 0.01f, -0.14f),
    };

    /// <summary>
    /// The string is modelled drawn, from the limb tip at (0.3, 0.1, 0.2) back to z = 0.06 on the
    /// stock. Limb and string are both mirrored, so a change to the right tip must be made in both
    /// lines and then holds for the left.
    /// </summary>
    public static Model Crossbow() => new()
    {
        Grip(Black),
        Side(Walnut, 0.05f, (-0.3f, 0.02f), (0.34f, 0.06f), (0.34f, 0.1f), (-0.06f, 0.1f), (-0.1f, 0.12f), (-0.3f, 0.12f)),
        Bar(Gunmetal, -0.02f, 0.36f, 0.108f, 0.02f, 0.01f),
        Shapes.Tube(Black, 0.012f, 6, new(0, 0.1f, 0.34f), new(0.16f, 0.1f, 0.3f), new(0.3f, 0.1f, 0.2f)).AndMirrored(),
        Shapes.Rod(Cloth, new(0.3f, 0.1f, 0.2f), new(0, 0.11f, 0.06f), 0.002f, 4).AndMirrored(),
        Bar(Black, 0.1f, 0.14f, 0.15f, 0.02f, 0.05f),
    };

    /// <summary>
    /// The scaling comes after Row, so it squeezes the spacing as well as the pipes: 0.06 becomes
    /// 0.021 and a length of 0.14 becomes 0.049. The move to 0.12 comes last, or it too would
    /// shrink, to 0.042.
    /// </summary>
    public static Model Pulser() => new()
    {
        Grip(Polymer),
        Bar(Paint.Glossy(0xE9EEF2, 0.6f), -0.04f, 0.2f, 0.08f, 0.045f, 0.05f),
        Spun(Gunmetal, 0.08f, (0.018f, 0.2f), (0.028f, 0.22f), (0.028f, 0.3f), (0.018f, 0.32f)),
        Pipe(Energy, 0.04f, 0.18f, 0.08f, 0.026f, 8).Row(3, Vector3.Forward * 0.06f).Scaled(1, 1, 0.35f).At(0, 0, 0.12f),
        Bar(Energy, -0.03f, 0.1f, 0.108f, 0.03f, 0.006f),
        Bar(Polymer, 0.12f, 0.2f, 0.05f, 0.05f, 0.02f),
    };

    /// <summary>
    /// Each barrel is 0.017 in radius and lies 0.019 off the middle, so the mirrored pair leaves a
    /// gap of 4 mm between them.
    /// </summary>
    public static Model Thumper() => new()
    {
        Grip(Walnut),
        Bar(Steel, -0.04f, 0.08f, 0.07f, 0.07f, 0.06f),
        Pipe(Gunmetal, 0.07f, 0.62f, 0.083f, 0.017f).At(0.019f, 0, 0).AndMirrored(),
        Bar(Walnut, 0.12f, 0.36f, 0.058f, 0.06f, 0.026f),
        Side(Walnut, 0.045f, (-0.04f, 0.09f), (-0.04f, 0.045f), (-0.25f, -0.05f), (-0.27f, 0.07f)),
        Bar(Brass, 0.6f, 0.61f, 0.105f, 0.005f, 0.006f),
    };

    /// <summary>
    /// The steel bar spans z = 0.15 to 0.65 and is 0.08 high and 0.014 thick. Chain is a separate
    /// box around it, 0.15 to 0.67 long and slightly higher and thicker, centred on the same x and
    /// y; resize both together.
    /// </summary>
    public static Model Chainsaw() => new()
    {
        Shapes.Box(Orange, 0.12f, 0.16f, 0.26f, 0.025f).At(0.03f, 0.03f, 0.02f),
        Shapes.Box(Polymer, 0.125f, 0.05f, 0.2f, 0.01f).At(0.03f, 0.12f, 0.02f),
        Shapes.Tube(Polymer, 0.012f, 6, new(0.03f, 0.1f, -0.12f), new(0.03f, 0.2f, -0.06f), new(0.03f, 0.2f, 0.08f), new(0.03f, 0.12f, 0.12f)),
        Shapes.Box(Steel, 0.014f, 0.08f, 0.5f, 0.005f).At(0.03f, 0.02f, 0.4f),
        Shapes.Cylinder(Polymer, 0.04f, 0.03f, 10).Turned(roll: 90).At(0.1f, 0.04f, 0),
    };

    /// <summary>The chain round the bar; it runs while the saw cuts.</summary>
    public static Model Chain() => Shapes.Box(Paint.Glossy(0x3A3D44, 0.7f), 0.02f, 0.095f, 0.52f, 0.008f).At(0.03f, 0.02f, 0.41f);

    /// <summary>
    /// The pilot flame starts at 0.6, exactly where the nozzle ends, and is narrower than its rim.
    /// </summary>
    public static Model Flamethrower() => new()
    {
        Grip(Black),
        Pipe(Gunmetal, -0.1f, 0.55f, 0.07f, 0.022f),
        Spun(Black, 0.07f, (0.03f, 0.5f), (0.04f, 0.56f), (0.032f, 0.6f)),
        Shapes.Cylinder(RangeColours.Red, 0.06f, 0.3f, 12, 0.01f).Turned(pitch: 90).At(0.01f, -0.04f, 0.08f),
        Shapes.Tube(Black, 0.008f, 5, new(0.02f, -0.04f, 0.4f), new(0.05f, 0.02f, 0.45f), new(0.02f, 0.06f, 0.5f)),
        Bar(Black, 0.2f, 0.26f, 0.0f, 0.03f, 0.09f),
        Spun(Paint.Glowing(0x5EA8FF, 0.7f), 0.07f, (0.008f, 0.6f), (0.012f, 0.61f)),
    };

    /// <summary>
    /// The pieces overlap by about a millimetre to leave no gap: the handle ends at 0.055, the
    /// guard covers 0.054 to 0.066, and the blade starts at 0.065.
    /// </summary>
    public static Model Knife() => new()
    {
        Shapes.Box(Rubber, 0.026f, 0.03f, 0.11f, 0.008f),
        Shapes.Box(Steel, 0.05f, 0.012f, 0.012f).At(0, 0, 0.06f),
        Side(Steel, 0.004f, (0.065f, -0.012f), (0.22f, -0.004f), (0.26f, 0.012f), (0.2f, 0.016f), (0.065f, 0.014f)),
    };

    /// <summary>
    /// The profile is (radius, height) and ends at radius 0, which closes the tip. The rubber
    /// sleeve's radius of 0.0165 is just above the wood's 0.016 at most beneath it, so it shows.
    /// </summary>
    public static Model Bat() => new()
    {
        Shapes.Lathe(Ash, 10, (0.02f, -0.09f), (0.016f, -0.085f), (0.014f, 0.1f), (0.022f, 0.3f), (0.033f, 0.55f), (0.034f, 0.66f), (0, 0.675f)).Turned(pitch: 90),
        Shapes.Cylinder(Rubber, 0.0165f, 0.16f, 8).Turned(pitch: 90).At(0, 0, -0.08f),
    };

    /// <summary>
    /// Three pieces follow each other along z: the tube from -0.08 to 0.2, the head to 0.26, then
    /// the lens. Changing one length moves the offsets after it.
    /// </summary>
    public static Model Flashlight() => new()
    {
        Shapes.Cylinder(Black, 0.02f, 0.28f, 10, 0.003f).Turned(pitch: 90).At(0, 0, -0.08f),
        Shapes.Cone(Black, 0.022f, 0.034f, 0.06f, 10).Turned(pitch: 90).At(0, 0, 0.2f),
        Shapes.Cylinder(Paint.Glowing(0xFFF4D0), 0.03f, 0.004f, 10).Turned(pitch: 90).At(0, 0, 0.26f),
        Shapes.Box(RangeColours.Accent, 0.012f, 0.008f, 0.03f).At(0, 0.022f, 0.05f),
    };

    /// <summary>
    /// The profile is written from its base at 0 and lowered by 0.1, so that the fist closes round
    /// the body. The top then lies at 0.13, where the rag starts.
    /// </summary>
    public static Model Bottle() => new()
    {
        Shapes.Lathe(Glass, 10, (0.035f, 0), (0.038f, 0.01f), (0.038f, 0.13f), (0.014f, 0.18f), (0.013f, 0.23f), (0, 0.23f)).At(0, -0.1f, 0),
        Shapes.Cone(Cloth, 0.012f, 0.004f, 0.05f, 5).At(0, 0.13f, 0),
    };

    public static Model Lighter() => new()
    {
        Shapes.Box(RangeColours.Red, 0.024f, 0.05f, 0.012f, 0.004f),
        Shapes.Box(Steel, 0.024f, 0.012f, 0.012f).At(0, 0.031f, 0),
    };

    /// <summary>
    /// The black band is larger than the body in width and depth (0.17 by 0.065 against 0.16 by
    /// 0.06), so it stands out all round.
    /// </summary>
    public static Model RemoteBomb() => new()
    {
        Shapes.Box(Olive, 0.16f, 0.1f, 0.06f, 0.01f),
        Shapes.Cylinder(RangeColours.Red, 0.012f, 0.01f, 6).Turned(pitch: -90).At(0.05f, 0.02f, 0.03f),
        Shapes.Box(Black, 0.17f, 0.02f, 0.065f).At(0, -0.02f, 0),
        Shapes.Box(Paint.Glowing(0x62FF7A), 0.03f, 0.015f, 0.01f).At(-0.04f, 0.02f, 0.03f),
    };

    public static Model Detonator() => new()
    {
        Shapes.Box(Polymer, 0.05f, 0.1f, 0.03f, 0.008f),
        Shapes.Cylinder(RangeColours.Red, 0.012f, 0.012f, 8).At(0, 0.05f, 0),
        Shapes.Rod(Black, new(0.018f, 0.05f, 0), new(0.018f, 0.12f, 0), 0.003f),
    };

    /// <summary>
    /// Stretching makes the body 0.048 high above the origin; the fuse block starts at 0.035 and so
    /// sinks into it.
    /// </summary>
    public static Model GrenadeBody() => new()
    {
        Shapes.Sphere(Olive, 0.04f, 8).Scaled(1, 1.2f, 1),
        Shapes.Box(Gunmetal, 0.02f, 0.03f, 0.02f).At(0, 0.05f, 0),
        Shapes.Torus(Steel, 0.012f, 0.004f, 8, 4).Turned(roll: 90).At(0.02f, 0.06f, 0),
    };
}
