/*
 * Builds the fixed shell of a garage: a room open to the street, a loft above it, and the sign,
 * cladding and fittings. The public sizes and ParkingSpot are also what GarageWorks uses to fit
 * the moving door and the sensors, so shell and works stay in step. Positions count from the
 * threshold, with the room towards -z.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;
using Zelvaro.Content.City.Roads;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A lock-up under a store room. The opening is left empty: the door slides up into the wall above it.</summary>
public static class Garage
{
    public const float Plot = 12;
    public const float DoorWidth = 6.4f, DoorHeight = 4.3f;

    /// <summary>The room behind the threshold, big enough for the fire truck.</summary>
    public const float RoomWidth = 9, RoomDepth = 12;

    /// <summary>
    /// Loft must exceed DoorHeight, since the raised door is hidden there: 4.7 m takes the 4.3 m
    /// door and the small gap under it.
    /// </summary>
    private const float Setback = 2, Depth = RoomDepth + 0.6f, Loft = 4.7f;

    /// <summary>Where a stored vehicle stands, nose to the door.</summary>
    public static Pose ParkingSpot(Pose garage) => garage * new Pose(new(0, 0, -RoomDepth / 2 - 0.3f));

    /// <summary>A caged lamp on a wall at z = 0, facing +z.</summary>
    private static Model WallLamp() => new()
    {
        Shapes.Box(Palette.Iron, 0.22f, 0.3f, 0.06f, 0.02f).At(0, 0, 0.03f),
        Shapes.Box(Palette.Iron, 0.05f, 0.05f, 0.3f).At(0, 0.1f, 0.18f),
        Shapes.Cone(Palette.Iron, 0.2f, 0.05f, 0.14f, 6).At(0, 0, 0.35f),
        Shapes.Sphere(Paint.Glowing(0xFFE9B8), 0.09f, 6).At(0, -0.02f, 0.35f),
    };

    internal static void Build(Site plot)
    {
        plot.Driveway(DoorWidth + 1, Setback).At(0, 0.3f).Reserve(Plot + 1, 5);
        Site front = plot.At(0, -Setback).Mark(PlaceKind.Garage), middle = front.At(0, -Depth / 2);
        Vector2[] plan = Outlines.Rectangle(Plot, Depth);
        Room.Build(front, new(Plot, DoorHeight, Depth), RoomWidth, DoorWidth, Palette.Slate, Palette.Mist);
        middle.Path(Terrain.Concrete, RoomWidth, Depth).Trim(RoadMarkings.Line(0.15f, 9, Palette.Accent).At(2.2f, 0, 0).AndMirrored());
        // The two bands, 2 m and Loft - 2, together cover the loft's height exactly.
        middle.Up(DoorHeight).Wall(Plot, Loft, Depth).Storeys(plan, FacadeStyle.Corrugated, Palette.Slate, height: 2)
            .Storeys(plan, FacadeStyle.Workshop, Palette.Cream, height: Loft - 2).FlatRoof(plan, Palette.Accent, 0.25f);
        front.Up(DoorHeight + 1.05f).Sign("GARAGE", Palette.Accent, Palette.Iron, 8, 1.6f, farSeen: true);
        // Eight striped blocks stack up to the door's height. The 0.2 m offset is half a block, so
        // the post's inner edge meets the opening.
        front.Trim(Model.Repeat(8, i => Shapes.Block(i % 2 == 0 ? Palette.Accent : Palette.Iron, 0.4f, DoorHeight / 8, 0.12f).At(0, i * DoorHeight / 8, 0))
            .At(DoorWidth / 2 + 0.2f, 0, 0).AndMirrored());
        float flank = (Plot - RoomWidth) / 2;
        // The strip covers the 1.5 m between room and outer wall, centred at x = 5.25. It sits
        // 0.01 m proud so that it does not share a plane with the wall.
        front.At((Plot - flank) / 2, 0.01f).Clad(Walls.Strip(FacadeStyle.Corrugated, Palette.Slate, flank, DoorHeight).AndMirrored());
        foreach (int side in (int[])[1, 3])
        {
            middle.Side(side, Plot, Depth).At(0, 0.01f).Clad(Walls.Strip(FacadeStyle.Corrugated, Palette.Slate, Depth, DoorHeight));
        }

        front.Trim(WallLamp().At(DoorWidth / 2 + 0.9f, DoorHeight - 0.7f, 0.05f).AndMirrored());
        // Drums and a stack of four tyres stand at the back, near the side walls, which keeps the
        // middle free for the parked vehicle.
        front.At(3.6f, 1 - RoomDepth).Trim(Furniture.Drums.Model).At(-7.4f, 0).Trim(Model.Repeat(4, i => Shapes.Torus(0x25282C, 0.3f, 0.26f, 8, 4).At(0, 0.12f + 0.22f * i, 0)));
    }
}
