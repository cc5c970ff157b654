using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.Shops;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A shop that one walks into, with a lit, slatted back wall for the goods.</summary>
public static class GunShop
{
    public const float Width = 15;

    /// <summary>The room behind the doorway.</summary>
    public const float RoomWidth = 13.6f, RoomDepth = 10.8f, RoomHeight = Walls.GroundFloor;

    private const float Depth = RoomDepth + 2 * Room.WallThickness, DoorWidth = 4.4f;
    private const uint Olive = 0x55624A;

    /// <summary>The middle of the display board at chest height, facing the room. The board is 12 m wide and 2 m high.</summary>
    public static Pose Display(Pose shop) => shop * new Pose(new(0, 1.9f, Room.WallThickness + 0.15f - Depth));

    /// <summary>Where a customer stands, in front of the counter.</summary>
    public static Pose Counter(Pose shop) => shop * new Pose(new(0, 0, -6), 180);

    internal static void Build(Site front)
    {
        front.Mark(PlaceKind.GunShop).At(0, 3).Reserve(DoorWidth, 6);
        Room.Build(front, new(Width, RoomHeight, Depth), RoomWidth, DoorWidth, Olive, 0xDCC49A);
        Site middle = front.At(0, -Depth / 2).Path(Terrain.Boards with { Area = NavAreas.Leisure }, RoomWidth, Depth);
        new Townhouse(Width, Depth, 2, Palette.Brick).BuildUpstairs(middle.Up(RoomHeight).Wall(Width, 2 * Walls.Storey, Depth));
        front.Up(3.85f).Add(Signs.Board("GUN SHOP", Palette.Iron, Palette.Accent, Width - 0.6f, 1.35f));
        front.Trim(new Model { Window().At(4.9f, 1.85f, 0), Shapes.Block(Palette.Accent, 0.25f, 3.2f, 0.2f).At(DoorWidth / 2 + 0.1f, 0, 0) }.AndMirrored());
        front.At(Width / 2 - 0.6f, 1.3f, 90).Up(6.2f).Add(Target(1.1f).At(0, 0, 0.03f).AndTurned(180));

        new Site(front.Block, Display(front.Pose)).Trim(new Model
        {
            GunDisplay.Backdrop(),
            Signs.Board("ARMS + ARMOUR", Palette.Iron, Palette.Accent, 7, 0.85f).At(0, 1.75f, -0.12f),
        });
        front.At(0, -8.2f).Obstacle(9, 0.9f, 0.8f).Trim(new Model
        {
            Shapes.Block(Paint.Glowing(Olive, 0.4f), 9, 0.84f, 0.7f),
            Shapes.Panel(Paint.Glowing(0x7C8B6A, 0.5f), 1.5f, 0.5f).Row(5, new(1.75f, 0, 0)).At(0, 0.45f, 0.36f),
            Shapes.Block(Paint.Glowing(Palette.Timber, 0.5f), 9.2f, 0.07f, 0.9f).At(0, 0.84f, 0),
            Shapes.Floor(Paint.Glowing(0x9C3B32, 0.5f), 3, 6.5f).At(0, 0.02f, 4.2f),
        });
        foreach (int side in (int[])[-1, 1])
        {
            front.At(side * 5.9f, -2.6f, 90).Place(Furniture.Crates);
            front.At(side * (RoomWidth / 2 - 0.05f), -6.5f, -90 * side).Trim(Shelves()).Obstacle(3.4f, 2, 0.9f)
                .Up(3).Trim(Target(0.55f).Row(2, new(1.8f, 0, 0)));
        }
    }

    private static Model Window() => new()
    {
        Shapes.Box(Palette.Iron, 3.8f, 2.1f, 0.1f),
        Shapes.Panel(Paint.Glossy(0x466478, 0.85f), 3.5f, 1.8f).At(0, 0, 0.06f),
        Shapes.Extrude(Palette.Cream, Outlines.Of(
            (-0.6f, 0.45f), (0.65f, 0.45f), (0.65f, 0.17f), (0.05f, 0.17f), (0, -0.05f), (-0.22f, -0.05f), (-0.32f, -0.5f), (-0.68f, -0.5f), (-0.52f, 0.17f)), 0.02f).At(0, 0, 0.08f),
    };

    private static Model Shelves() => new()
    {
        Shapes.Block(Paint.Glowing(Palette.Timber, 0.4f), 3.4f, 0.06f, 0.9f).Row(3, new(0, 0.6f, 0)).At(0, 1, 0),
        Model.Repeat(15, i => Shapes.Block(Paint.Glowing(i % 4 == 0 ? Palette.Red : i % 3 == 0 ? Palette.Ochre : Olive, 0.5f), 0.5f, 0.3f, 0.3f)
            .At(i % 5 * 0.64f - 1.28f, 0.46f + i / 5 * 0.6f, 0.25f)),
    };

    private static Model Target(float radius) => Model.Repeat(4, i =>
        Shapes.Polygon(Paint.Glowing(i % 2 == 0 ? Palette.Chalk : Palette.Red, 0.4f), Outlines.Circle(radius * (1 - i / 4f), 16).AtZ(-0.015f * i)).Turned(yaw: 180));
}
