/*
 * Makes hats by turning a profile round the vertical axis, stretching it front to back and lifting
 * it to the brow. Round does this for the hats here and in HeroWear, and Peak adds the shade at
 * the front. Profiles run from the rim upwards, and band n lies between points n and n + 1, so
 * inserting a point shifts the paints after it.
 */
namespace Zelvaro.Content.People.Looks;

/// <summary>Hats in the person's space. They clear cropped hair.</summary>
internal static class Headwear
{
    public const float Brow = 1.722f;

    private const float Radius = 0.118f;
    /// <summary>
    /// Heads are longer than wide: a radius of 0.118 reaches about 0.133 at the front.
    /// </summary>
    private const float Oblong = 1.13f;

    /// <summary>A shape turned round the head, from (radius, height above the brow) points and a paint for each band.</summary>
    public static Model Round(int sides, Func<int, Paint> paintOf, params (float Radius, float Height)[] profile) =>
        Shapes.Revolve(Outlines.Of(profile), sides, 55).Build((band, _) => paintOf(band)).Scaled(1, 1, Oblong).At(0, Brow, 0);

    public static Model Cap(Paint cloth, Paint peak, int sides = 12) => new()
    {
        Round(sides, _ => cloth, (Radius, 0), (0.112f, 0.05f), (0.076f, 0.094f), (0, 0.106f)),
        Peak(peak, reach: 0.105f, droop: 6),
    };

    /// <summary>
    /// Bands 0 and 1 are the turn-up's outer face and the ledge on top of it, where the radius
    /// drops from 0.123 to 0.113.
    /// </summary>
    public static Model Beanie(Paint wool, Paint turnUp, int sides = 12) => Round(sides, band => band < 2 ? turnUp : wool,
        (0.124f, -0.008f), (0.123f, 0.036f), (0.113f, 0.038f), (0.094f, 0.09f), (0.05f, 0.122f), (0, 0.128f));

    /// <summary>
    /// Band 2, from 0.018 to 0.046 above the brow, is the ribbon; the two before it form the brim.
    /// </summary>
    public static Model Brimmed(Paint felt, Paint ribbon, float brim, float crown, float taper, int sides = 12) =>
        Round(sides, band => band == 2 ? ribbon : felt,
            (brim, 0.002f), (brim, 0.012f), (Radius, 0.018f), (0.116f, 0.046f), (Radius * taper, crown), (Radius * taper * 0.7f, crown + 0.008f));

    public static Model PeakedCap(Paint cloth, Paint band, int sides) => new()
    {
        Round(sides, ring => ring == 0 ? band : cloth, (Radius, 0.002f), (Radius, 0.042f), (0.148f, 0.082f), (0.13f, 0.104f)),
        Peak(Paint.Glossy(0x16181D), reach: 0.06f, droop: 20),
        Shapes.Extrude(Paint.Glossy(0xF2C14E), Outlines.Circle(0.02f, 5), 0.008f).Turned(pitch: 30).At(0, Brow + 0.058f, 0.15f),
    };

    public static Model Peak(Paint paint, float reach, float droop) => Shapes
        .Prism(paint, Outlines.Symmetric((0.1f, -0.06f), (0.092f, reach * 0.5f), (0.05f, reach)), 0.01f).Turned(pitch: droop)
        .At(0, Brow + 0.002f, 0.118f);
}
