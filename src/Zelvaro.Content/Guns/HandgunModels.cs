/*
 * Builds the two handguns from the shared pieces in GunParts, with the right fist at the origin
 * and the barrel along +z. Arsenal passes these methods on uncalled, and GunDesign calls them when
 * it first needs a mesh.
 */
using static Zelvaro.Content.Guns.GunParts;

namespace Zelvaro.Content.Guns;

public static class HandgunModels
{
    /// <summary>
    /// The barrel pipe ends at z 0.2 and height 0.078, which is the muzzle given in Arsenal.
    /// </summary>
    public static Model Pistol() => new()
    {
        Grip(Black),
        Bar(Black, -0.035f, 0.17f, 0.052f, 0.03f, 0.022f),
        Bar(Steel, -0.04f, 0.185f, 0.078f, 0.032f, 0.034f),
        Bar(Gunmetal, 0, 0.005f, 0.078f, 0.034f, 0.026f).Row(4, Vector3.Forward * 0.01f).At(0, 0, -0.018f),
        Bar(Black, 0.05f, 0.085f, 0.09f, 0.033f, 0.012f),
        Pipe(Black, 0.18f, 0.2f, 0.078f, 0.009f),
        Bar(Black, 0.168f, 0.178f, 0.098f, 0.006f, 0.01f),
        Bar(Black, -0.035f, -0.025f, 0.098f, 0.02f, 0.01f),
        Bar(Gunmetal, -0.05f, 0.008f, -0.071f, 0.036f, 0.012f),
    };

    /// <summary>
    /// The brass disc reaches 0.001 into the drum, from 0.03 to 0.036 against a start of 0.035, so
    /// no gap shows between them.
    /// </summary>
    public static Model Revolver() => new()
    {
        Grip(Walnut),
        Side(Steel, 0.026f, (-0.025f, 0.035f), (0.11f, 0.035f), (0.115f, 0.105f), (0.02f, 0.105f), (-0.01f, 0.08f)),
        Pipe(Gunmetal, 0.035f, 0.095f, 0.072f, 0.027f, 6),
        Pipe(Brass, 0.03f, 0.036f, 0.072f, 0.022f, 6),
        Pipe(Steel, 0.11f, 0.29f, 0.085f, 0.013f),
        Bar(Steel, 0.11f, 0.27f, 0.067f, 0.016f, 0.018f),
        Bar(Gunmetal, 0.11f, 0.285f, 0.1f, 0.008f, 0.008f),
        Bar(0xE8542F, 0.265f, 0.283f, 0.109f, 0.005f, 0.012f),
        Shapes.Beam(Black, new(0, 0.085f, 0.005f), new(0, 0.112f, -0.025f), 0.01f, 0.01f),
    };
}
