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

    private static readonly uint[] Liveries = [Palette.Red, Palette.Navy, Palette.Lagoon, 0x3F7D4C, Palette.Plum, 0xD9822B, Palette.Iron];

    public static void Build(Site front, float width)
    {
        (string name, Furniture? outside) = front.Random.Pick(Trades);
        uint livery = front.Random.Pick(Liveries);
        bool pale = front.Random.Chance(0.35f);
        front.Trim(Shapes.Block(Palette.Stone, 0.45f, Walls.GroundFloor - 0.2f, 0.36f).Row(2, new(width - 0.5f, 0, 0)));
        front.Up(3.72f).Trim(Signs.Board(name, pale ? Palette.Cream : livery, pale ? livery : Palette.Cream, MathF.Min(width - 2, 2 + 0.6f * name.Length), 0.85f));
        int bays = Walls.BaysIn(width);
        float bay = width / bays;
        front.Up(3.2f).Trim(front.Random.Chance(0.6f)
            ? Signs.Awning(livery, Palette.Chalk, width - 1.4f)
            : Signs.Awning(livery, livery, bay - 0.5f).Row(bays, new(bay, 0, 0)));

        // The door is in the second bay.
        for (int i = 0; outside is not null && i < bays; i += 2)
        {
            front.At(width / 2 - bay * (i + 0.5f), 0.75f).Place(outside);
        }
    }
}
