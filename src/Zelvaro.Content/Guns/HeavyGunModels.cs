/*
 * Builds the minigun and the rocket launcher, each split where a part has to move or go missing.
 * The minigun's barrels are a model of their own so that they can spin, and the warhead is
 * separate because Ammunition also uses it as the flying rocket.
 */
using static Zelvaro.Content.Guns.GunParts;

namespace Zelvaro.Content.Guns;

public static class HeavyGunModels
{
    private static readonly Paint Olive = Paint.Glossy(0x66773F, 0.25f);
    private static readonly Paint Warning = 0xF2B52B;

    /// <summary>
    /// The grip stays at the fist while the whole body is shifted aside and down by the inner
    /// model's offset.
    /// </summary>
    public static Model Minigun() => new()
    {
        Grip(Black),
        new Model
        {
            Spun(Gunmetal, 0, (0.04f, 0.04f), (0.075f, 0.08f), (0.075f, 0.36f), (0.06f, 0.4f)),
            Pipe(Warning, 0.2f, 0.235f, 0, 0.078f, 10),
            Shapes.Box(Olive, 0.15f, 0.16f, 0.2f, bevel: 0.015f).At(0.02f, -0.15f, 0.2f),
            Shapes.Rod(Brass, new(0, 0, -0.035f), new(0, 0, 0.035f), 0.008f, 5).Row(6, new(0.003f, -0.018f, 0)).At(0.088f, -0.03f, 0.15f),
            Shapes.Tube(Black, 0.013f, 6, new(-0.07f, 0, 0.32f), new(-0.08f, 0.11f, 0.32f), new(0.04f, 0.11f, 0.32f), new(0.06f, 0, 0.32f)),
            Shapes.Beam(Black, new(0.05f, 0.065f, 0), new(0.01f, 0.06f, 0.14f), 0.03f, 0.025f),
        }.At(-0.05f, -0.02f, 0),
    };

    /// <summary>
    /// Modelled about its own z axis, with no offset, so that it can spin. The cylinders are made
    /// upright and then pitched forwards, reaching from 0.38 to 0.92; they start just inside the
    /// body, which ends at 0.4.
    /// </summary>
    public static Model MinigunBarrels() => new()
    {
        Shapes.Cylinder(Black, 0.012f, 0.54f, 6).At(0.038f, 0.38f, 0).Around(6).Turned(pitch: 90),
        Pipe(Steel, 0, 0.022f, 0, 0.056f, 6).Row(3, Vector3.Forward * 0.17f).At(0, 0, 0.69f),
    };

    /// <summary>
    /// The warhead's tail lies at 0.4, inside the tube that ends at 0.46, and its tip at 0.81.
    /// </summary>
    public static Model Rpg() => new() { RpgTube(), Warhead().At(0, 0.15f, 0.6f) };

    /// <summary>The launcher without its rocket.</summary>
    public static Model RpgTube() => new()
    {
        Grip(Black),
        Bar(Black, -0.02f, 0.09f, 0.08f, 0.03f, 0.075f),
        Spun(Olive, 0.15f, (0.075f, -0.62f), (0.04f, -0.48f), (0.04f, 0.46f)),
        Pipe(Walnut, -0.36f, -0.06f, 0.15f, 0.049f, 10),
        Pipe(Warning, 0.38f, 0.42f, 0.15f, 0.043f, 10),
        Side(Black, 0.03f, (0.205f, -0.05f), (0.25f, -0.05f), (0.26f, 0.12f), (0.21f, 0.12f)),
        Bar(Gunmetal, 0.06f, 0.16f, 0.205f, 0.035f, 0.045f).At(-0.04f, 0, 0),
    };

    /// <summary>
    /// The nose starts at the radius and position where the body ends, 0.068 and 0.04, so the two
    /// close without a step.
    /// </summary>
    public static Model Warhead() => new()
    {
        Spun(Gunmetal, 0, (0.025f, -0.2f), (0.028f, -0.1f), (0.068f, -0.02f), (0.068f, 0.04f)),
        Spun(0xD9482F, 0, (0.068f, 0.04f), (0.016f, 0.19f), (0, 0.21f)),
    };
}
