/*
 * Holds the menu and read-out icons and the helpers that the other icons build on. A chain starts
 * from New or from a partial drawing such as Speaker, Mouse or Badge, and becomes a texture when
 * it is assigned to the property's field. That happens on the first read; later reads return the
 * same texture, so code that changed one would change it for all its users. Colour is left to
 * whoever places the icon.
 */
namespace Zelvaro.Content.Screens;

/// <summary>White icons, to be tinted. These are the ones of menus and read-outs.</summary>
public static partial class Icons
{
    public static Texture Pause => field ??= New.Box(22, 14, 20, 72, 6).Box(58, 14, 20, 72, 6);

    public static Texture Play => field ??= New.Shape(12, 30, 17, 84, 50, 30, 83);

    public static Texture Close => field ??= New.Line(14, 22, 22, 78, 78).Line(14, 78, 22, 22, 78);

    public static Texture Tick => field ??= New.Line(15, 16, 54, 40, 77, 85, 26);

    public static Texture Plus => field ??= New.Line(15, 16, 50, 84, 50).Line(15, 50, 16, 50, 84);

    public static Texture Minus => field ??= New.Line(15, 16, 50, 84, 50);

    /// <summary>
    /// Angles turn clockwise from a chevron that points up, so 270 points left and 90 right.
    /// </summary>
    public static Texture Left => field ??= Chevron(270);

    public static Texture Right => field ??= Chevron(90);

    public static Texture Up => field ??= Chevron(0);

    public static Texture Down => field ??= Chevron(180);

    /// <summary>An arrowhead that points up, for the hero and for directions on the map.</summary>
    public static Texture Heading => field ??= New.Shape(8, 50, 10, 82, 86, 50, 68, 18, 86);

    /// <summary>
    /// The arc covers 305 degrees and leaves a gap at the upper right, where its end at 285
    /// degrees, near (58, 21), runs into the arrowhead.
    /// </summary>
    public static Texture Restart => field ??= New.Arc(50, 53, 33, -20, 285, 12).Shape(6, 56, 5, 80, 28, 50, 38);

    /// <summary>
    /// The teeth reach inwards to a radius of 22 and the disc reaches out to 33, so their roots are
    /// buried in it. The hole is cut last, to go through everything.
    /// </summary>
    public static Texture Settings => field ??= New.Around(8, g => g.Shape(5, 44, 8, 56, 8, 60, 28, 40, 28)).Disc(50, 50, 33).Cut()
        .Disc(50, 50, 14);

    public static Texture Home => field ??= New.Shape(8, 50, 12, 90, 48, 79, 48, 79, 86, 21, 86, 21, 48, 10, 48).Cut().Box(40, 58, 20, 40, 5);

    /// <summary>
    /// The creases are cut at x 36 and 64, where the outline changes direction, so the sheet looks
    /// folded.
    /// </summary>
    public static Texture Map => field ??= New.Shape(5, 8, 24, 36, 14, 64, 24, 92, 14, 92, 76, 64, 86, 36, 76, 8, 86)
        .Cut().Line(6, 36, 8, 36, 82).Line(6, 64, 18, 64, 92);

    public static Texture Pin => field ??= New.Disc(50, 37, 31).Shape(6, 27, 53, 73, 53, 50, 92).Cut().Disc(50, 37, 12);

    public static Texture Star => field ??= New.Star(50, 54, 44);

    public static Texture Heart => field ??= New.Disc(31, 37, 24).Disc(69, 37, 24).Shape(6, 16, 52, 50, 34, 84, 52, 50, 87);

    public static Texture Shield => field ??= Badge;

    public static Texture Bolt => field ??= New.Shape(5, 60, 6, 20, 57, 46, 57, 40, 94, 80, 41, 54, 41);

    public static Texture Money => field ??= New.Box(3, 21, 94, 58, 9).Cut().Dollar(50, 50, 38).Disc(19, 50, 5).Disc(81, 50, 5);

    /// <summary>
    /// The two arcs close the letter's bowls and have to meet its bars: the upper runs from y 30 to
    /// 49 (39.5 ± 9.5), the lower from 49 to 70 (59.5 ± 10.5). Move a bar and its arc must follow.
    /// </summary>
    public static Texture Coin => field ??= New.Disc(50, 50, 46).Cut().Line(7, 38, 30, 38, 70).Line(7, 33, 30, 53, 30).Line(7, 38, 49, 55, 49)
        .Line(7, 33, 70, 56, 70).Arc(53, 39.5f, 9.5f, -90, 90, 7).Arc(56, 59.5f, 10.5f, -90, 90, 7).Line(5, 48, 20, 48, 30)
        .Line(5, 48, 70, 48, 80);

    public static Texture Clock => field ??= New.Ring(50, 50, 39, 10).Line(10, 50, 28, 50, 52, 66, 62);

    public static Texture List => field ??= New.Disc(16, 24, 8).Disc(16, 50, 8).Disc(16, 76, 8)
        .Line(11, 38, 24, 88, 24).Line(11, 38, 50, 88, 50).Line(11, 38, 76, 88, 76);

    public static Texture Video => field ??= New.Box(5, 18, 90, 64, 14).Cut().Shape(5, 41, 36, 65, 50, 41, 64);

    /// <summary>
    /// The cut parts the box and lid for the ribbon. Add comes before the bow, as its rings would
    /// otherwise cut.
    /// </summary>
    public static Texture Gift => field ??= New.Box(9, 31, 82, 20, 5).Box(16, 56, 68, 37, 5).Cut().Box(45, 28, 10, 70, 0)
        .Add().Ring(37, 19, 10, 7).Ring(63, 19, 10, 7);

    public static Texture Lock => field ??= New.Ring(50, 32, 20, 10).Box(17, 41, 66, 52, 10).Cut().Disc(50, 61, 8).Line(7, 50, 61, 50, 77);

    public static Texture Music => field ??= New.Disc(25, 77, 15).Disc(72, 68, 15).Line(9, 35.5f, 76, 35.5f, 22).Line(9, 82.5f, 67, 82.5f, 13)
        .Shape(9, 35.5f, 20, 82.5f, 11, 82.5f, 22, 35.5f, 31);

    public static Texture Sound => field ??= Speaker.Arc(52, 50, 19, -45, 45, 8).Arc(52, 50, 37, -48, 48, 8);

    public static Texture Muted => field ??= Speaker.Line(8, 67, 38, 91, 62).Line(8, 91, 38, 67, 62);

    public static Texture Hat => field ??= New.Shape(12, 33, 28, 67, 28, 72, 60, 28, 60).Line(11, 9, 72, 91, 72).Cut().Box(18, 54, 64, 7, 0);

    public static Texture Glasses => field ??= New.Box(6, 36, 38, 32, 13).Box(56, 36, 38, 32, 13).Line(8, 6, 38, 94, 38);

    public static Texture Shirt => field ??= New.Shape(5, 33, 14, 67, 14, 94, 32, 84, 48, 73, 42, 73, 87, 27, 87, 27, 42, 16, 48, 6, 32)
        .Cut().Disc(50, 10, 14);

    public static Texture LeftClick => field ??= Mouse.Shape(1, 22, 46, 22, 28, 32, 12, 50, 8, 50, 46);

    /// <summary>
    /// Mirrors LeftClick: an x of 22 becomes 78, and 32 becomes 68.
    /// </summary>
    public static Texture RightClick => field ??= Mouse.Shape(1, 78, 46, 78, 28, 68, 12, 50, 8, 50, 46);

    /// <summary>
    /// The inner box is 8 smaller on each side and its corners are rounded by 8 less, 25 against
    /// 33, which keeps the wall equally thick round the bends. It ends in adding mode so that a
    /// pressed button can be filled in.
    /// </summary>
    private static Glyph Mouse => New.Box(14, 2, 72, 96, 33).Cut().Box(22, 10, 56, 80, 25).Add().Line(7, 18, 48, 82, 48).Line(7, 50, 6, 50, 48);

    /// <summary>
    /// Makes a fresh glyph at each read, so no icon draws onto another's.
    /// </summary>
    private static Glyph New => new();

    private static Glyph Speaker => New.Shape(7, 9, 39, 26, 39, 48, 19, 48, 81, 26, 61, 9, 61);

    private static Glyph Badge => New.Shape(8, 50, 9, 66, 17, 84, 20, 84, 48, 79, 64, 67, 79, 50, 91, 33, 79, 21, 64, 16, 48, 16, 20, 34, 17);

    /// <summary>
    /// Turned comes before the line, so one set of points serves the four directions.
    /// </summary>
    private static Glyph Chevron(float degrees) => New.Turned(degrees).Line(15, 20, 63, 50, 32, 80, 63);
}
