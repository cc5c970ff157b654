/*
 * Draws vehicles and buildings on the same grid of 100 as the other icons, each texture being made
 * on its first read and then kept. Car and Taxi start from one shared front view, and Police cuts
 * a star out of the badge that also serves as the shield.
 */
namespace Zelvaro.Content.Screens;

// Vehicles and places, for prompts and the map.
public static partial class Icons
{
    public static Texture Car => field ??= CarFront;

    /// <summary>
    /// CarFront ends in cutting mode, so without Add the roof sign would take paint away instead of
    /// adding it.
    /// </summary>
    public static Texture Taxi => field ??= CarFront.Add().Box(37, 5, 26, 11, 3);

    public static Texture Bicycle => field ??= New.Ring(22, 66, 17, 6).Ring(78, 66, 17, 6)
        .Line(6, 22, 66, 38, 40, 68, 40, 48, 66, 22, 66).Line(6, 48, 66, 35, 30).Line(7, 27, 28, 42, 28).Line(6, 78, 66, 65, 25, 76, 22);

    public static Texture Helicopter => field ??= New.Box(36, 33, 58, 36, 18).Shape(5, 8, 43, 46, 40, 46, 58).Line(7, 7, 32, 10, 50)
        .Line(6, 24, 19, 94, 19).Line(7, 60, 20, 60, 34).Line(6, 40, 82, 84, 82, 91, 77).Line(5, 52, 68, 52, 82).Line(5, 74, 68, 74, 82)
        .Cut().Shape(3, 70, 41, 80, 42, 86, 51, 70, 51);

    public static Texture Shop => field ??= New.Shape(8, 22, 36, 78, 36, 84, 88, 16, 88).Arc(50, 28, 16, 160, 380, 8).Cut()
        .Disc(35, 48, 5).Disc(65, 48, 5);

    /// <summary>
    /// The doorway is cut down to y 95, past the wall's foot at 87, so that it stays open at the
    /// ground. The slats are then added back 15 apart and 9 high, with gaps of 6.
    /// </summary>
    public static Texture Garage => field ??= New.Shape(7, 50, 12, 91, 35, 91, 87, 9, 87, 9, 35).Cut().Box(23, 45, 54, 50, 0)
        .Add().Box(28, 50, 44, 9, 2).Box(28, 65, 44, 9, 2).Box(28, 80, 44, 9, 2);

    public static Texture Hospital => field ??= New.Box(35, 9, 30, 82, 6).Box(9, 35, 82, 30, 6);

    public static Texture Police => field ??= Badge.Cut().Star(50, 49, 21);

    public static Texture Fire => field ??= New.Disc(50, 63, 31).Shape(4, 21, 58, 27, 33, 37, 42, 43, 22, 55, 6, 60, 25, 73, 40, 79, 58)
        .Cut().Disc(50, 73, 13).Shape(2, 39, 68, 51, 49, 61, 68);

    public static Texture Bank => field ??= New.Shape(6, 50, 9, 90, 31, 10, 31).Box(16, 41, 13, 35, 2).Box(43.5f, 41, 13, 35, 2)
        .Box(71, 41, 13, 35, 2).Box(7, 81, 86, 11, 3);

    /// <summary>
    /// The windscreen and headlamps are holes, so they must come after the body.
    /// </summary>
    private static Glyph CarFront =>
        New.Shape(9, 29, 25, 71, 25, 81, 50, 19, 50).Box(7, 46, 86, 31, 9).Box(12, 70, 17, 18, 5).Box(71, 70, 17, 18, 5)
        .Cut().Shape(3, 33, 30, 67, 30, 73, 45, 27, 45).Disc(24, 61, 6.5f).Disc(76, 61, 6.5f);
}
