using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Buildings;

/// <summary>What turns a ground floor into a shop: pilasters, a name, an awning and something out on the pavement.</summary>
public static class ShopFront
{
    private static readonly (string Name, Furniture? Outside)[] Trades =
    [
        ("CAFE", Furniture.CafeTable), ("BAKERY", Furniture.CafeTable), ("GELATO", Furniture.CafeTable), ("PIZZA", Furniture.CafeTable),
        ("BISTRO", Furniture.CafeTable), ("NOODLES", Furniture.CafeTable), ("TEA ROOM", Furniture.CafeTable), ("GROCER", Furniture.Produce),
        ("FRUIT", Furniture.Produce), ("DELI", Furniture.Produce), ("FLOWERS", Furniture.Planters[0]), ("HOTEL", Furniture.Planters[1]),
        ("GALLERY", Furniture.Planters[2]), ("TAILOR", Furniture.Planters[3]), ("BARBER", Furniture.Bench), ("LAUNDRY", Furniture.Bench),
        ("BOOKS", null), ("RECORDS", null), ("SHOES", null), ("SURF SHOP", null), ("TOYS", null), ("FRESH FISH", null), ("OPTICIAN", null),
        ("HARDWARE", null), ("ANTIQUES", null), ("PHOTO", null),
    ];

    /// <summary>How far before the glass one stands to look in at a window.</summary>
    public const float WindowStandOff = 0.5f;

    private static readonly uint[] Liveries = [Palette.Red, Palette.Navy, Palette.Lagoon, 0x3F7D4C, Palette.Plum, 0xD9822B, Palette.Iron];

    public static void Build(Site front, float width)
    {
        (string name, Furniture? outside) = front.Random.Pick(Trades);
        uint livery = front.Random.Pick(Liveries);
        bool pale = front.Random.Chance(0.35f);
        BuildPilasters(front, width);
        front.Up(3.72f).Sign(name, pale ? Palette.Cream : livery, pale ? livery : Palette.Cream, MathF.Min(width - 2, 2 + 0.6f * name.Length), 0.85f);
        int bays = Walls.BaysIn(width);
        float bay = width / bays;
        bool whole = front.Random.Chance(0.6f);
        front.Up(3.2f).Awning(
            whole ? Signs.Awning(livery, Palette.Chalk, width - 1.4f) : Signs.Awning(livery, livery, bay - 0.5f).Row(bays, new(bay, 0, 0)),
            whole ? width - 1.4f : width - 0.5f);

        // The door is in the second bay, and wares stand out before every other bay from the first.
        front.At(width / 2 - bay * (bays > 3 ? 3.5f : 1.5f), WindowStandOff).Mark(PlaceKind.ShopWindow);
        for (int i = 0; outside is not null && i < bays; i += 2)
        {
            front.At(width / 2 - bay * (i + 0.5f), 0.75f).Place(outside);
        }
    }

    /// <summary>A pilaster at each end. What stands proud of the wall is solid, so that nobody sinks into the stone.</summary>
    private static void BuildPilasters(Site front, float width)
    {
        const float Width = 0.45f, Depth = 0.36f, Height = Walls.GroundFloor - 0.2f;
        for (int end = -1; end <= 1; end += 2)
        {
            front.At(end * (width - 0.5f) / 2, 0).Trim(Shapes.Block(Palette.Stone, Width, Height, Depth)).At(0, Depth / 4).Obstacle(Width, Height, Depth / 2);
        }
    }
}
