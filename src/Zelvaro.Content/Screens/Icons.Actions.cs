/*
 * Draws the icons for the hero's moves, weapons and vehicle controls as chains of strokes and
 * solids on a grid of 100 by 100, with y running downwards. A chain adds paint until Cut, after
 * which its strokes take paint away, and Add turns it back. The finished texture is kept in the
 * property's own field, so the drawing is done on the first read and later reads share the result.
 */
namespace Zelvaro.Content.Screens;

// What the hero does, on foot and at the wheel.
public static partial class Icons
{
    /// <summary>
    /// Thickness of the figures' arms and legs. Their trunks are 16 thick, so the limbs stay
    /// distinct where they cross the body.
    /// </summary>
    private const float Limb = 10.5f;

    /// <summary>The side of a mark over the scene, in pixels.</summary>
    private const int MarkPixels = 44;

    /// <summary>
    /// The figures share one order: the head as a disc, the trunk as a thick line, then two arms
    /// and two legs, bent at the middle point of their lines.
    /// </summary>
    public static Texture Walk => field ??= New.Disc(54, 13, 10).Line(16, 51, 33, 47, 55)
        .Line(Limb, 49, 31, 34, 41, 31, 55).Line(Limb, 53, 33, 61, 46, 73, 52)
        .Line(Limb, 48, 57, 60, 72, 63, 92).Line(Limb, 46, 58, 41, 76, 30, 91);

    public static Texture Run => field ??= New.Disc(68, 14, 10).Line(16, 58, 33, 47, 55)
        .Line(Limb, 56, 30, 38, 28, 28, 41).Line(Limb, 60, 34, 70, 48, 85, 44)
        .Line(Limb, 48, 56, 65, 69, 58, 91).Line(Limb, 46, 57, 37, 73, 15, 75);

    public static Texture Jump => field ??= New.Disc(52, 15, 10).Line(16, 51, 35, 49, 53)
        .Line(Limb, 49, 34, 33, 30, 22, 15).Line(Limb, 53, 34, 69, 30, 81, 15)
        .Line(Limb, 50, 55, 68, 59, 63, 76).Line(Limb, 48, 55, 40, 69, 25, 75).Line(6, 28, 93, 72, 93);

    /// <summary>
    /// The kicking leg is a little thicker than Limb, 11.5 against 10.5, which makes it stand out
    /// from the standing one.
    /// </summary>
    public static Texture Kick => field ??= New.Disc(22, 18, 10).Line(16, 30, 37, 42, 54)
        .Line(Limb, 28, 37, 15, 49, 9, 39).Line(Limb, 32, 35, 47, 31, 52, 21)
        .Line(11.5f, 44, 54, 67, 44, 90, 31).Line(Limb, 42, 56, 42, 74, 35, 92);

    /// <summary>
    /// Four upright lines make the fingers, and the shape below them the hand. The cut clears a
    /// band 22 thick, from y 42 to 64, before the thumb is drawn 14 thick, from 47 to 61, so a gap
    /// parts the thumb from the fingers.
    /// </summary>
    public static Texture Fist => field ??= New.Line(16, 24, 27, 24, 42).Line(16, 43, 20, 43, 42).Line(16, 62, 21, 62, 42)
        .Line(15, 80, 28, 80, 46)
        .Shape(10, 21, 52, 83, 50, 80, 66, 68, 78, 68, 89, 36, 89, 36, 78, 23, 67)
        .Cut().Line(22, 16, 53, 50, 53).Line(3.5f, 71, 30, 71, 50).Add().Line(14, 19, 54, 49, 54)
        .Shape(10, 18, 55, 30, 58, 42, 76, 34, 76, 20, 64);

    public static Texture Gun => field ??= New.Box(8, 25, 86, 22, 4).Box(82, 19, 7, 9, 2).Box(12, 19, 9, 9, 2)
        .Shape(7, 22, 44, 41, 44, 33, 81, 12, 81).Line(5.5f, 38, 61, 52, 61, 58, 46);

    /// <summary>
    /// One arrow pointing right at y 31 is repeated half a turn round the middle, where it points
    /// left at y 69.
    /// </summary>
    public static Texture SwitchWeapon => field ??= New.Around(2, g => g.Line(11, 16, 31, 70, 31).Shape(6, 66, 13, 89, 31, 66, 49));

    public static Texture Rope => field ??= New.Turned(25).Line(8, 50, 2, 50, 14).Ring(50, 25, 10, 8).Line(13, 50, 39, 50, 48)
        .Arc(48, 69, 21, -85, 175, 13).Shape(4, 21, 72, 22, 48, 39, 66);

    public static Texture Laser => field ??= Eye.Line(7, 50, 8, 50, 17).Line(7, 20, 15, 26, 24).Line(7, 80, 15, 74, 24);

    public static Texture View => field ??= New.Box(5, 26, 64, 48, 10).Shape(6, 73, 50, 92, 33, 92, 67);

    /// <summary>The marks that a locking launcher lays over a target, drawn at their own small size.</summary>
    public static Texture LockOn => field ??= new Glyph(MarkPixels).Around(4, g => g.Line(9, 8, 30, 8, 8, 30, 8));

    /// <summary>
    /// The grid stays 100 wide whatever the pixel size, so 50 is still the middle of a 44 pixel
    /// mark and the radius of 26 comes to about 11 pixels.
    /// </summary>
    public static Texture Locked => field ??= new Glyph(MarkPixels).Ring(50, 50, 26, 9).Disc(50, 50, 7);

    public static Texture Crosshair => field ??= New.Ring(50, 50, 32, 8).Around(4, g => g.Line(8, 50, 6, 50, 30)).Disc(50, 50, 6);

    public static Texture Door => field ??= New.Shape(7, 12, 48, 42, 15, 86, 15, 86, 85, 12, 85)
        .Cut().Shape(4, 26, 45, 46, 23, 78, 23, 78, 45).Line(7, 62, 60, 76, 60);

    public static Texture Steering => field ??= New.Ring(50, 50, 40, 11).Disc(50, 52, 14).Line(11, 13, 46, 87, 46).Line(11, 50, 52, 50, 88);

    /// <summary>
    /// Tall and narrow with two grooves, where the brake is wide with three, so the pedals differ
    /// by outline as well as by place.
    /// </summary>
    public static Texture Throttle => field ??= New.Box(28, 6, 44, 88, 12).Cut().Line(6, 42, 22, 42, 78).Line(6, 58, 22, 58, 78);

    public static Texture Brake => field ??= New.Box(10, 36, 80, 52, 12).Line(13, 50, 14, 50, 40)
        .Cut().Line(6, 30, 50, 30, 74).Line(6, 50, 50, 50, 74).Line(6, 70, 50, 70, 74);

    public static Texture Handbrake => field ??= New.Ring(50, 50, 28, 8).Arc(50, 50, 43, 140, 220, 7).Arc(50, 50, 43, -40, 40, 7)
        .Line(8, 50, 36, 50, 52).Disc(50, 64, 5);

    public static Texture Boost => field ??= New.Line(14, 22, 46, 50, 18, 78, 46).Line(14, 22, 80, 50, 52, 78, 80);

    public static Texture Water => field ??= New.Disc(50, 63, 30).Shape(5, 27, 48, 50, 9, 73, 48).Cut().Arc(50, 63, 18, 100, 170, 6);

    /// <summary>
    /// Two arcs meet at the corners, near x 5 and 95. The lid's top is at y 33 (85 - 52) and the
    /// lower edge at 84 (32 + 52), so the pupil sits halfway, at 58.5. It ends in adding mode,
    /// which lets Laser draw its rays straight on.
    /// </summary>
    private static Glyph Eye => New
        .Shape(4, [.. Outlines.Arc(new(50, 85), 52, 211, 329, 10), .. Outlines.Arc(new(50, 32), 52, 31, 149, 10)])
        .Cut().Disc(50, 58.5f, 19).Add().Disc(50, 58.5f, 10);
}
