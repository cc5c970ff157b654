/*
 * Holds ready-made CarShape figures, built once when the class is first used and then shared.
 * CarBody turns them into meshes; the numbers here decide which optional pieces a car gets, such
 * as a rear bench, a pillar behind the door or a load box. The points of a top line must rise in
 * z, because CarShape.TopAt stops at the first point that is not behind the asked place. The four
 * window points must keep the order tail base, tail top, nose top, nose base.
 */
namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>The bodies that the town's cars are built on.</summary>
public static class CarShapes
{
    public static CarShape Hatchback { get; } = new()
    {
        Length = 3.7f,
        Width = 1.72f,
        Wheelbase = 2.4f,
        WheelRadius = 0.3f,
        TopLine = Line((-1.85f, 0.74f), (-1.8f, 0.95f), (0.7f, 0.96f), (1.35f, 0.86f), (1.78f, 0.76f), (1.85f, 0.6f)),
        Windows = Line((-1.72f, 0.95f), (-1.5f, 1.52f), (0.05f, 1.52f), (0.75f, 0.96f)),
        SeatZ = -0.25f,
    };

    /// <summary>
    /// The rear window's top edge, at -0.62, lies too near the seat for a bench or a pillar behind
    /// the door.
    /// </summary>
    public static CarShape Saloon { get; } = new()
    {
        Length = 4.45f,
        Width = 1.8f,
        Wheelbase = 2.65f,
        WheelRadius = 0.33f,
        TopLine = Line((-2.22f, 0.7f), (-2.12f, 0.92f), (-1.3f, 0.99f), (0.95f, 0.98f), (1.6f, 0.9f), (2.12f, 0.8f), (2.22f, 0.62f)),
        Windows = Line((-1.3f, 0.99f), (-0.62f, 1.47f), (0.28f, 1.47f), (1f, 0.98f)),
        SeatZ = -0.2f,
    };

    public static CarShape Estate { get; } = new()
    {
        Length = 4.7f,
        Width = 1.85f,
        Wheelbase = 2.8f,
        WheelRadius = 0.34f,
        TopLine = Line((-2.35f, 0.76f), (-2.3f, 0.99f), (1f, 0.99f), (1.65f, 0.92f), (2.25f, 0.82f), (2.35f, 0.64f)),
        Windows = Line((-2.22f, 0.99f), (-2.05f, 1.53f), (0.3f, 1.53f), (1.05f, 0.99f)),
        SeatZ = -0.05f,
    };

    /// <summary>
    /// The top line stays level at 1.12 behind the short cabin, so no load box is made for it.
    /// </summary>
    public static CarShape PickUp { get; } = new()
    {
        Length = 5f,
        Width = 1.95f,
        Wheelbase = 3f,
        WheelRadius = 0.4f,
        SillHeight = 0.42f,
        FloorHeight = 0.45f,
        TopLine = Line((-2.5f, 0.92f), (-2.45f, 1.12f), (1.25f, 1.12f), (1.85f, 1.05f), (2.42f, 0.95f), (2.5f, 0.78f)),
        Windows = Line((-0.6f, 1.12f), (-0.52f, 1.75f), (0.55f, 1.75f), (1.3f, 1.12f)),
        SeatZ = 0.05f,
    };

    public static CarShape Sports { get; } = new()
    {
        Length = 4.4f,
        Width = 1.92f,
        Wheelbase = 2.6f,
        WheelRadius = 0.34f,
        SillHeight = 0.26f,
        RoofTaper = 0.72f,
        TopLine = Line((-2.2f, 0.68f), (-2.1f, 0.88f), (-1.2f, 0.93f), (0.6f, 0.89f), (1.5f, 0.76f), (2.1f, 0.62f), (2.2f, 0.5f)),
        Windows = Line((-1.3f, 0.93f), (-0.55f, 1.42f), (0.05f, 1.42f), (0.95f, 0.89f)),
        SeatZ = -0.3f,
    };

    /// <summary>
    /// Copies the sports car, so sill, roof taper and seat follow any change there. Static
    /// initialisers run in the order they are written, so this must stay below Sports.
    /// </summary>
    public static CarShape Racer { get; } = Sports with
    {
        Length = 4.5f,
        Width = 1.96f,
        Wheelbase = 2.66f,
        WheelRadius = 0.35f,
        TopLine = Line((-2.25f, 0.74f), (-2.2f, 0.92f), (-1.25f, 0.94f), (0.55f, 0.88f), (1.55f, 0.72f), (2.17f, 0.56f), (2.25f, 0.46f)),
        Windows = Line((-1.35f, 0.94f), (-0.58f, 1.41f), (0.02f, 1.41f), (0.95f, 0.88f)),
    };

    /// <summary>
    /// The drop from 2.5 to 1.35 within 0.05 m forms the front wall of the load space; the seat
    /// must stay ahead of it, since the height at the seat sets the top of the shell.
    /// </summary>
    public static CarShape Van { get; } = new()
    {
        Length = 5.6f,
        Width = 2.1f,
        Wheelbase = 3.4f,
        WheelRadius = 0.38f,
        SillHeight = 0.4f,
        FloorHeight = 0.5f,
        AxleShift = 0.1f,
        RoofTaper = 0.94f,
        TopLine = Line((-2.8f, 0.95f), (-2.78f, 2.5f), (0.55f, 2.5f), (0.6f, 1.35f), (1.9f, 1.25f), (2.72f, 1.05f), (2.8f, 0.8f)),
        Windows = Line((0.6f, 1.35f), (0.64f, 2.1f), (1.4f, 2.06f), (2.02f, 1.25f)),
        SeatZ = 0.85f,
    };

    /// <summary>
    /// The negative shift moves both axles back, to 1.8 and -2.4.
    /// </summary>
    public static CarShape FireTruck { get; } = new()
    {
        Length = 7.5f,
        Width = 2.4f,
        Wheelbase = 4.2f,
        WheelRadius = 0.5f,
        SillHeight = 0.55f,
        FloorHeight = 0.8f,
        AxleShift = -0.3f,
        RoofTaper = 0.95f,
        WheelInset = 0.25f,
        TopLine = Line((-3.75f, 1.15f), (-3.72f, 2.35f), (1.9f, 2.35f), (1.95f, 1.78f), (3.45f, 1.72f), (3.7f, 1.4f), (3.75f, 1.1f)),
        Windows = Line((1.95f, 1.78f), (2f, 2.8f), (3.05f, 2.76f), (3.5f, 1.72f)),
        SeatZ = 2.5f,
    };

    private static Vector2[] Line(params (float Z, float Y)[] points) => Array.ConvertAll(points, point => new Vector2(point.Z, point.Y));
}
