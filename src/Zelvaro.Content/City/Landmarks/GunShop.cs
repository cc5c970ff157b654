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

    /// <summary>Where the posters hang on the side walls, between the shelves and the corner with the board.</summary>
    private const float SideWallPosterZ = -9.9f;

    /// <summary>The middle of the display board at chest height, facing the room. The board spans the room and is 2 m high.</summary>
    public static Pose Display(Pose shop) => shop * new Pose(new(0, 1.9f, Room.WallThickness + 0.15f - Depth));

    /// <summary>Where a customer stands, in front of the counter.</summary>
    public static Pose Counter(Pose shop) => shop * new Pose(new(0, 0, -6), 180);

    internal static void Build(Site front)
    {
        front.Mark(PlaceKind.GunShop).At(0, 3).Reserve(DoorWidth, 6);
        Room.Build(front, new(Width, RoomHeight, Depth), RoomWidth, DoorWidth, Olive, 0xDCC49A);
        Site middle = front.At(0, -Depth / 2).Path(Terrain.Boards with { Area = NavAreas.Leisure }, RoomWidth, Depth);
        new Townhouse(Width, Depth, 2, Palette.Brick).BuildUpstairs(middle.Up(RoomHeight).Wall(Width, 2 * Walls.Storey, Depth));
        front.Up(3.85f).Sign("GUN SHOP", Palette.Iron, Palette.Accent, Width - 0.6f, 1.35f, farSeen: true);
        front.Trim(new Model { Window().At(4.9f, 1.85f, 0), Shapes.Block(Palette.Accent, 0.25f, 3.2f, 0.2f).At(DoorWidth / 2 + 0.1f, 0, 0) }.AndMirrored());
        front.At(Width / 2 - 0.6f, 1.3f, 90).Up(6.2f).Add(Target(1.1f).At(0, 0, 0.03f).AndTurned(180));

        new Site(front.Block, Display(front.Pose)).Trim(new Model
        {
            GunDisplay.Backdrop(RoomWidth - 0.3f),
            Signs.Board("ARMS + ARMOUR", Palette.Iron, Palette.Accent, 7, 0.85f).At(0, 1.75f, -0.12f),
            Poster("AMMO", Shapes.Extrude(Paint.Glowing(Palette.Red, 0.5f), Pistol, 0.02f).Scaled(0.55f)).At(-5, 1.75f, -0.12f),
            Poster("ARMOUR", Target(0.26f)).At(5, 1.75f, -0.12f),
        });
        front.At(0, -8.2f).Obstacle(9, 1, 0.8f).Trim(Counter()).Glaze(CaseGlass());
        front.Trim(Shapes.Floor(Paint.Glowing(0x9C3B32, 0.5f), 3, 6.5f).At(0, 0.02f, -4));
        front.Up(RoomHeight).Trim(new Model
        {
            Pendant().At(3.2f, 0, -7.6f).AndMirrored(),
            Pendant().At(0, 0, -3.4f),
            Shapes.Box(Palette.Iron, 11, 0.05f, 0.07f).At(0, -0.18f, -10.3f),
            Downlight().Row(6, new(2, 0, 0)).At(0, -0.2f, -10.3f),
        });
        foreach (int side in (int[])[-1, 1])
        {
            front.At(side * 5.9f, -2.6f, 90).Place(Furniture.Crates);
            front.At(side * (RoomWidth / 2 - 0.05f), -6.5f, -90 * side).Trim(Shelves(side)).Obstacle(3.6f, 2.4f, 0.9f)
                .Up(3).Trim(Target(0.55f).Row(2, new(1.8f, 0, 0)));

            // The stretch of side wall beside the board, which the shop's camera sees past the end offers.
            front.At(side * (RoomWidth / 2 - 0.02f), SideWallPosterZ, -90 * side).Up(1.9f)
                .Trim(side < 0 ? Poster("RANGE", Target(0.26f)) : Poster("AMMO", Shapes.Extrude(Paint.Glowing(Palette.Red, 0.5f), Revolver, 0.02f).Scaled(0.5f)));
        }
    }

    private static readonly Vector2[] Pistol = Outlines.Of(
        (-0.6f, 0.45f), (0.65f, 0.45f), (0.65f, 0.17f), (0.05f, 0.17f), (0, -0.05f), (-0.22f, -0.05f), (-0.32f, -0.5f), (-0.68f, -0.5f), (-0.52f, 0.17f));

    private static readonly Vector2[] Revolver = Outlines.Of(
        (-0.45f, 0.45f), (0.8f, 0.4f), (0.8f, 0.26f), (0.2f, 0.26f), (0.18f, 0.08f), (-0.08f, 0.04f), (-0.22f, -0.05f), (-0.34f, -0.5f), (-0.62f, -0.46f),
        (-0.47f, 0.08f), (-0.56f, 0.32f));

    private static readonly Paint DarkWood = Paint.Glowing(0x6B4630, 0.45f), Wood = Paint.Glowing(Palette.Timber, 0.5f);
    private static readonly Paint Brass = new(Rgba.Hex(0xC9A24A), 0.7f, 0.3f), Lit = Paint.Glowing(0xFFE2A6);

    private static Model Window() => new()
    {
        Shapes.Box(Palette.Iron, 3.8f, 2.1f, 0.1f),
        Shapes.Panel(Paint.Glossy(0x466478, 0.85f), 3.5f, 1.8f).At(0, 0, 0.06f),
        Shapes.Extrude(Palette.Cream, Pistol, 0.02f).At(0, 0, 0.08f),
    };

    /// <summary>
    /// The counter, standing on the origin and served from -z: panelled cabinets at the ends under lipped tops, with a till and some
    /// rounds, and between them a lit case of handguns on felt, whose glass is <see cref="CaseGlass"/>.
    /// </summary>
    private static Model Counter() => new()
    {
        Shapes.Block(Palette.Iron, 8.8f, 0.12f, 0.62f),
        Shapes.Block(DarkWood, CabinetWidth, 0.82f, 0.7f).At(CaseWidth / 2 + CabinetWidth / 2, 0.1f, 0).AndMirrored(),
        Shapes.Box(Wood, 1.5f, 0.48f, 0.04f).At(3.5f, 0.48f, 0.36f).AndMirrored(),
        Shapes.Panel(Paint.Glowing(0x85573A, 0.5f), 1.3f, 0.32f).At(3.5f, 0.48f, 0.385f).AndMirrored(),
        Shapes.Box(Paint.Glowing(Palette.Accent, 0.6f), CabinetWidth, 0.04f, 0.02f).At(3.5f, 0.84f, 0.36f).AndMirrored(),
        Shapes.Box(CounterTop, CabinetWidth + 0.15f, 0.08f, 0.96f, 0.025f).At(CaseWidth / 2 + CabinetWidth / 2 + 0.075f, 0.96f, 0.04f).AndMirrored(),
        Till().At(-3.4f, 1, -0.05f),
        Shapes.Floor(Paint.Glowing(0x2F5245, 0.45f), 1.3f, 0.55f).At(3.45f, 1.005f, 0.05f),
        AmmoBox(Palette.Red).At(3.1f, 1, 0.05f), AmmoBox(Palette.Red).Turned(yaw: 14).At(3.15f, 1.18f, 0.05f),
        AmmoBox(Palette.Navy).Turned(yaw: -20).At(3.6f, 1, 0.1f),
        Case(),
    };

    /// <summary>How far the felt board that the handguns lie on leans back from upright, in degrees, so that they face the doorway.</summary>
    private const float Lean = 30;

    private const float CaseWidth = 5, CaseDepth = 0.7f, CaseBed = 0.5f, CaseTop = 1, CabinetWidth = 2;

    private static readonly Paint CounterTop = new(Rgba.Hex(0x8A5A36), 0.45f, 0.45f), Felt = Paint.Glowing(0xE2D4B4, 0.4f);

    /// <summary>
    /// Handguns on a leaning board of pale felt in three bays under a brass frame, with a light along the back and a price card by
    /// each: dark shapes on a light ground, which read through the front glass from across the room.
    /// </summary>
    private static Model Case()
    {
        Model[] guns = [Handgun(Pistol, Guns.GunParts.Black), Handgun(Revolver, Guns.GunParts.Gunmetal)];
        float bay = CaseWidth / 3, front = CaseDepth / 2 - 0.02f, rail = 0.035f, board = (CaseTop - CaseBed - 0.05f) / Scalar.Cos(Lean);
        Vector3 middle = new(0, (CaseBed + CaseTop - 0.05f) / 2, -0.1f);
        return new Model
        {
            Shapes.Block(DarkWood, CaseWidth, CaseBed - 0.1f, CaseDepth).At(0, 0.1f, 0),
            Shapes.Box(Wood, bay - 0.2f, CaseBed - 0.22f, 0.04f).Row(3, new(bay, 0, 0)).At(0, (CaseBed + 0.1f) / 2, CaseDepth / 2 + 0.01f),
            Shapes.Box(Paint.Glowing(Palette.Accent, 0.6f), CaseWidth, 0.04f, 0.02f).At(0, CaseBed - 0.03f, CaseDepth / 2 + 0.01f),
            Shapes.Floor(Felt.Darker(0.1f), CaseWidth - 0.04f, CaseDepth - 0.04f).At(0, CaseBed + 0.005f, 0),
            Shapes.Box(Felt, CaseWidth - 0.06f, board, 0.03f).Turned(pitch: -Lean).At(middle),
            Shapes.Box(Lit, CaseWidth - 0.1f, 0.025f, 0.03f).At(0, CaseTop - 0.04f, 0.02f - front),
            Shapes.Box(Brass, rail, CaseTop - CaseBed, rail).At(0, (CaseBed + CaseTop) / 2, front).Row(4, new(bay, 0, 0)),
            Shapes.Box(Brass, rail, CaseTop - CaseBed, rail).At(0, (CaseBed + CaseTop) / 2, -front).Row(2, new(CaseWidth, 0, 0)),
            Shapes.Box(Brass, CaseWidth + rail, rail, rail).At(0, CaseTop, front),
            Shapes.Box(Brass, CaseWidth + rail, rail, rail).At(0, CaseTop, -front),
            Shapes.Box(Brass, CaseWidth + rail, rail, rail).At(0, CaseBed, front),
            Shapes.Box(Brass, rail, rail, 2 * front).At(CaseWidth / 2, CaseTop, 0).AndMirrored(),
            Model.Repeat(6, i => Shown(guns[(i + i / 3) % 2], i).At(bay * (i / 2 - 1) + (i % 2 - 0.5f) * 0.78f, 0, 0)).At(middle),
            Shapes.Floor(Paint.Glowing(Palette.Cream, 0.6f), 0.14f, 0.07f).Turned(pitch: -20).Row(2, new(0.78f, 0, 0)).Row(3, new(bay, 0, 0))
                .At(0, CaseBed + 0.02f, front - 0.08f),
        };
    }

    /// <summary>A handgun on the middle of the board, muzzle to the right, lying on it and angled a little by its place in the row.</summary>
    private static Model Shown(Model gun, int place) => gun.Turned(roll: (place % 3 - 1) * 8).At(0, 0, 0.035f).Turned(pitch: -Lean);

    /// <summary>A side view facing +z, a hand and a half long, with a bright top edge and a walnut grip: all the case needs to show.</summary>
    private static Model Handgun(Vector2[] outline, Paint metal) => new Model
    {
        Shapes.Extrude(metal, outline, 0.12f),
        Shapes.Extrude(Paint.Glossy(Palette.Steel, 0.8f), Outlines.Of((-0.45f, 0.45f), (0.65f, 0.45f), (0.65f, 0.36f), (-0.45f, 0.36f)), 0.13f),
        Shapes.Extrude(Guns.GunParts.Walnut, Outlines.Of((-0.5f, 0.05f), (-0.3f, 0.05f), (-0.38f, -0.4f), (-0.58f, -0.4f)), 0.13f),
    }.Scaled(0.36f);

    /// <summary>The glass of the case in <see cref="Counter()"/>: a front, a top, ends and a back, each seen from outside.</summary>
    private static Model CaseGlass()
    {
        Paint glass = new(Rgba.Hex(0xDDF1F6, 0.12f), 0.95f, 0.1f);
        float height = CaseTop - CaseBed, middle = (CaseBed + CaseTop) / 2, front = CaseDepth / 2 - 0.02f;
        return new Model
        {
            Shapes.Panel(glass, CaseWidth, height).At(0, middle, front),
            Shapes.Panel(glass, CaseWidth, height).Turned(yaw: 180).At(0, middle, -front),
            Shapes.Panel(glass, 2 * front, height).Turned(yaw: 90).At(CaseWidth / 2, middle, 0).AndMirrored(),
            Shapes.Floor(glass, CaseWidth, 2 * front).At(0, CaseTop + 0.005f, 0),
        };
    }

    private static Model Till() => new()
    {
        Shapes.Block(Paint.Glowing(0x2E3A42, 0.4f), 0.52f, 0.16f, 0.46f, 0.02f),
        Shapes.Panel(Paint.Glowing(0x1E262C, 0.4f), 0.4f, 0.02f).At(0, 0.08f, 0.231f),
        Shapes.Taper(Paint.Glowing(0x4A5862, 0.4f), new(0.46f, 0.24f), new(0.46f, 0.16f), 0.07f, new(0, -0.03f)).At(0, 0.16f, 0.08f),
        Shapes.Box(Paint.Glowing(Palette.Chalk, 0.5f), 0.05f, 0.03f, 0.05f).Row(4, new(0.08f, 0, 0)).Row(2, new(0, 0, 0.07f)).At(0, 0.225f, 0.07f),
        Shapes.Block(Palette.Iron, 0.05f, 0.14f, 0.05f).At(0, 0.16f, -0.14f),
        Shapes.Box(Palette.Iron, 0.34f, 0.16f, 0.05f, 0.01f).Turned(pitch: -12).At(0, 0.38f, -0.14f),
        Shapes.Panel(Paint.Glowing(0x8CF0B4, 0.9f), 0.28f, 0.1f).Turned(pitch: -12).At(0, 0.38f, -0.11f),
    };

    /// <summary>A card box of rounds with a pale label, standing on the origin.</summary>
    private static Model AmmoBox(uint color) => new()
    {
        Shapes.Block(Paint.Glowing(color, 0.5f), 0.28f, 0.18f, 0.3f),
        Shapes.Panel(Paint.Glowing(Palette.Cream, 0.55f), 0.22f, 0.07f).At(0, 0.1f, 0.152f),
    };

    /// <summary>A shelf unit against the wall at z = 0, facing +z: boxes of rounds on two shelves, cans below and helmets on top.</summary>
    private static Model Shelves(int side)
    {
        uint[] colors = [Palette.Red, Palette.Ochre, Olive, Palette.Navy];
        return new Model
        {
            Shapes.Box(DarkWood, 3.5f, 2.3f, 0.04f).At(0, 1.15f, 0.02f),
            Shapes.Block(Wood, 0.08f, 2.3f, 0.5f).Row(2, new(3.44f, 0, 0)).At(0, 0, 0.25f),
            Shapes.Block(Palette.Iron, 3.4f, 0.12f, 0.48f).At(0, 0, 0.25f),
            Shapes.Block(Wood, 3.4f, 0.05f, 0.48f).Row(4, new(0, 0.58f, 0)).At(0, 0.99f - 0.025f, 0.25f),
            Shapes.Box(DarkWood, 3.64f, 0.1f, 0.56f, 0.02f).At(0, 2.33f, 0.27f),
            Shapes.Box(Paint.Glowing(Palette.Accent, 0.6f), 3.4f, 0.05f, 0.02f).At(0, 2.18f, 0.5f),
            Model.Repeat(5, i => AmmoCan().At(0.66f * i - 1.32f, 0.12f, 0.27f)),
            Model.Repeat(22, i => AmmoBox(colors[(i + side + 4) % 4 / 2 + i / 11 * 2]).At(0.3f * (i % 11) - 1.5f, i < 11 ? 0.75f : 1.33f, 0.3f)),
            Model.Repeat(5, i => AmmoBox(colors[(i + 1) % 4]).At(0.3f * i - 1.5f + (i > 2 ? 0.15f : 0), 0.93f, 0.3f)),
            Model.Repeat(3, i => Helmet(i == 1 ? Palette.Navy : Olive).Turned(yaw: 20 * side * (i - 1)).At(0.9f * i - 1.3f, 1.91f, 0.28f)),
            Model.Repeat(3, i => Shapes.Cylinder(Paint.Glossy(Palette.Steel, 0.6f), 0.07f, 0.2f, 6).Row(2, new(0.16f, 0, 0)).At(0.9f * i - 0.85f, 1.91f, 0.3f)),
        };
    }

    private static Model AmmoCan() => new()
    {
        Shapes.Block(Paint.Glowing(0x56603F, 0.45f), 0.44f, 0.3f, 0.24f),
        Shapes.Box(Paint.Glowing(0x454D33, 0.45f), 0.46f, 0.04f, 0.26f).At(0, 0.3f, 0),
        Shapes.Box(Palette.Iron, 0.16f, 0.03f, 0.03f).At(0, 0.34f, 0),
        Shapes.Panel(Paint.Glowing(Palette.Ochre, 0.5f), 0.2f, 0.05f).At(0, 0.17f, 0.121f),
    };

    private static Model Helmet(uint color) => new()
    {
        Shapes.Dome(Paint.Glossy(color, 0.35f), 0.17f, 8).Scaled(1, 0.85f, 1.1f),
        Shapes.Cylinder(Paint.Glowing(color, 0.3f).Darker(0.15f), 0.19f, 0.025f, 8).Scaled(1, 1, 1.1f),
    };

    /// <summary>A framed poster on the wall at z = 0, with its picture on the left and its word on the right.</summary>
    private static Model Poster(string word, Model picture) => new()
    {
        Shapes.Box(Palette.Iron, 1.8f, 0.82f, 0.05f, 0.01f).At(0, 0, 0.025f),
        Shapes.Panel(Paint.Glowing(Palette.Cream, 0.55f), 1.68f, 0.7f).At(0, 0, 0.052f),
        Shapes.Panel(Paint.Glowing(Olive, 0.5f), 1.68f, 0.1f).At(0, -0.3f, 0.054f),
        picture.At(-0.5f, 0.03f, 0.056f),
        Lettering.Line(Paint.Glowing(Palette.Iron, 0.5f), word, 0.2f, 0.9f).At(0.3f, 0.05f, 0.056f),
    };

    /// <summary>A lamp hung from the ceiling at y = 0 on a cord: a green enamel shade with a warm bulb under it.</summary>
    private static Model Pendant() => new()
    {
        Shapes.Cylinder(Palette.Iron, 0.012f, 0.55f, 4).At(0, -0.55f, 0),
        Shapes.Cylinder(Palette.Iron, 0.06f, 0.04f, 6).At(0, -0.04f, 0),
        Shapes.Lathe(Paint.Glossy(0x2F5A48, 0.6f), 12, (0.34f, -0.84f), (0.3f, -0.78f), (0.12f, -0.62f), (0.05f, -0.55f)),
        Shapes.Polygon(Lit, Outlines.Circle(0.32f, 12).AtY(-0.82f)).TwoSided(),
        Shapes.Sphere(Lit, 0.08f, 6).At(0, -0.8f, 0),
    };

    /// <summary>A spot on a track at y = 0 that lights the board below it.</summary>
    private static Model Downlight() => new()
    {
        Shapes.Cylinder(Brass, 0.085f, 0.2f, 8).At(0, -0.2f, 0),
        Shapes.Polygon(Lit, Outlines.Circle(0.07f, 8).AtY(-0.205f)).TwoSided(),
    };

    private static Model Target(float radius) => Model.Repeat(4, i =>
        Shapes.Polygon(Paint.Glowing(i % 2 == 0 ? Palette.Chalk : Palette.Red, 0.4f), Outlines.Circle(radius * (1 - i / 4f), 16).AtZ(-0.015f * i)).Turned(yaw: 180));
}
