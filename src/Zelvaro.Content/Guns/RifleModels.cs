/*
 * Builds the four long guns as lists of simple solids round the right fist, with the stock behind
 * it at negative z and the barrel ahead. Neighbouring pieces overlap or touch so that no gaps
 * show. The front end of each barrel or muzzle piece agrees with the gun's muzzle distance in
 * Arsenal, so a longer barrel needs a new figure there as well.
 */
using static Zelvaro.Content.Guns.GunParts;

namespace Zelvaro.Content.Guns;

public static class RifleModels
{
    /// <summary>
    /// The materials that only these guns use; Sand and Moss are bare colours turned into paint,
    /// while Maple is given a gloss and Lens a glow.
    /// </summary>
    private static readonly Paint Sand = 0xC4A878;
    private static readonly Paint Maple = Paint.Glossy(0xC27A38, 0.3f);
    private static readonly Paint Moss = 0x5C7052;
    private static readonly Paint Lens = Paint.Glowing(0x6FD6F2, 0.6f);

    /// <summary>
    /// The glowing bar runs from 0.038 to 0.102 through a sight housing from 0.04 to 0.1. It sticks
    /// out by 0.002 at either end, which is what makes it visible; at equal length it would be
    /// buried.
    /// </summary>
    public static Model Cq16() => new()
    {
        Grip(Sand),
        Bar(Black, -0.05f, 0.19f, 0.068f, 0.04f, 0.062f),
        Bar(Sand, 0.19f, 0.43f, 0.07f, 0.046f, 0.055f),
        Bar(Black, 0, 0.028f, 0.074f, 0.048f, 0.012f).Row(5, Vector3.Forward * 0.042f).At(0, 0, 0.295f),
        Bar(Gunmetal, -0.03f, 0.42f, 0.103f, 0.02f, 0.01f),
        Bar(Black, 0.04f, 0.1f, 0.128f, 0.032f, 0.042f),
        Bar(Lens, 0.038f, 0.102f, 0.133f, 0.02f, 0.02f),
        Pipe(Gunmetal, 0.43f, 0.56f, 0.075f, 0.009f),
        Pipe(Black, 0.55f, 0.6f, 0.075f, 0.014f),
        Side(Gunmetal, 0.026f, (0.1f, 0.04f), (0.165f, 0.04f), (0.185f, -0.11f), (0.122f, -0.12f)),
        Pipe(Black, -0.16f, -0.04f, 0.075f, 0.015f),
        Side(Sand, 0.036f, (-0.11f, 0.098f), (-0.11f, 0.05f), (-0.21f, -0.02f), (-0.24f, -0.02f), (-0.24f, 0.098f)),
    };

    /// <summary>
    /// The outline with six points is the curved magazine, bending forwards as it goes down. The
    /// steel rod starts at the receiver's side, half its width of 0.04 from the middle, and sticks
    /// out on that side only.
    /// </summary>
    public static Model Qk47() => new()
    {
        Grip(Maple),
        Side(Gunmetal, 0.04f, (-0.05f, 0.035f), (0.21f, 0.035f), (0.21f, 0.108f), (-0.01f, 0.108f), (-0.05f, 0.08f)),
        Bar(Maple, 0.21f, 0.39f, 0.058f, 0.046f, 0.048f),
        Pipe(Maple, 0.23f, 0.37f, 0.098f, 0.016f),
        Pipe(Black, 0.37f, 0.48f, 0.098f, 0.009f),
        Pipe(Black, 0.39f, 0.64f, 0.075f, 0.01f),
        Side(Black, 0.012f, (0.56f, 0.07f), (0.6f, 0.07f), (0.592f, 0.135f), (0.577f, 0.135f)),
        Side(0xB5502A, 0.028f, (0.1f, 0.04f), (0.17f, 0.04f), (0.19f, -0.05f), (0.245f, -0.125f), (0.19f, -0.165f), (0.125f, -0.07f)),
        Side(Maple, 0.036f, (-0.05f, 0.085f), (-0.05f, 0.04f), (-0.25f, -0.035f), (-0.255f, 0.065f)),
        Shapes.Rod(Steel, new(0.02f, 0.085f, 0.13f), new(0.05f, 0.085f, 0.13f), 0.006f),
    };

    /// <summary>
    /// The lens is a single pipe through the whole scope. Its radius of 0.0135 stays below the
    /// scope's narrowest 0.014, so it is hidden along the tube and shows only at the ends, where it
    /// is 0.002 longer.
    /// </summary>
    public static Model Carbine() => new()
    {
        Grip(Moss),
        Side(Moss, 0.042f, (-0.27f, -0.04f), (-0.2f, -0.035f), (-0.07f, 0.03f), (0.45f, 0.035f), (0.47f, 0.068f), (-0.1f, 0.075f), (-0.13f, 0.095f), (-0.27f, 0.095f)),
        Pipe(Gunmetal, -0.03f, 0.18f, 0.078f, 0.02f),
        Pipe(Gunmetal, 0.18f, 0.7f, 0.07f, 0.011f),
        Bar(Black, 0.69f, 0.76f, 0.07f, 0.034f, 0.026f),
        Bar(Black, 0.1f, 0.17f, 0.005f, 0.028f, 0.07f),
        Spun(Black, 0.135f, (0.021f, -0.05f), (0.021f, -0.01f), (0.014f, 0.01f), (0.014f, 0.15f), (0.027f, 0.19f), (0.027f, 0.24f)),
        Pipe(Lens, -0.052f, 0.242f, 0.135f, 0.0135f),
        Bar(Steel, 0, 0.018f, 0.115f, 0.02f, 0.05f).Row(2, Vector3.Forward * 0.1f).At(0, 0, 0.07f),
        Bar(Black, -0.285f, -0.268f, 0.028f, 0.044f, 0.138f),
    };

    /// <summary>
    /// The fore-end is six rings, each 0.026 long and set 0.03 apart, which leaves grooves of
    /// 0.004. The four spare shells are placed on one side and mirrored to the other.
    /// </summary>
    public static Model Shotgun() => new()
    {
        Grip(Walnut),
        Bar(Gunmetal, -0.04f, 0.17f, 0.068f, 0.044f, 0.066f),
        Pipe(Black, 0.17f, 0.62f, 0.083f, 0.016f),
        Pipe(Gunmetal, 0.17f, 0.56f, 0.049f, 0.014f),
        Pipe(Walnut, 0, 0.026f, 0.045f, 0.027f).Row(6, Vector3.Forward * 0.03f).At(0, 0, 0.29f),
        Bar(Steel, 0.53f, 0.55f, 0.066f, 0.036f, 0.068f),
        Bar(Brass, 0.6f, 0.61f, 0.103f, 0.007f, 0.008f),
        Side(Walnut, 0.04f, (-0.04f, 0.095f), (-0.04f, 0.04f), (-0.25f, -0.045f), (-0.26f, 0.07f)),
        Shapes.Cylinder(0xD8402F, 0.009f, 0.052f, 6).Row(4, Vector3.Forward * 0.024f).At(0.028f, 0.042f, 0.06f).AndMirrored(),
    };
}
