using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>What floats round the island. Models lie on the waterline with the bow towards +z.</summary>
internal static class Boats
{
    public static void Moor(Site site, Model boat) => Afloat(site).Add(boat).Up(-1).Wall(2.8f, 2, 8);

    public static Model Yacht(uint color) => new()
    {
        Hull(Palette.Chalk, color, 3.2f, 1, 10),
        Shapes.Taper(Palette.Chalk, new(1.9f, 3.6f), new(1.5f, 2.4f), 0.7f, new(0, -0.3f)).At(0, 1, -0.5f),
        Shapes.Cone(Palette.Steel, 0.09f, 0.05f, 11, 4).At(0, 1, 1),
        Shapes.Profile(Palette.Chalk, Outlines.Of((0.85f, 2.4f), (0.85f, 11.6f), (-1.6f, 7), (-3.8f, 2.4f)), 0.04f),
        Shapes.Profile(color, Outlines.Of((1.2f, 2), (4.7f, 1.6f), (1.15f, 10.4f)), 0.04f),
    };

    public static Model Trawler(uint color) => new()
    {
        Hull(color, Palette.Chalk, 3.6f, 1.1f, 10),
        Shapes.Block(Palette.Chalk, 2.1f, 2.1f, 2.4f).At(0, 1.1f, 0.8f),
        Shapes.Block(Paint.Glossy(0x2F4A63), 2.14f, 0.6f, 2).At(0, 2.3f, 1.05f),
        Shapes.Block(color, 2.5f, 0.15f, 2.9f).At(0, 3.2f, 0.8f),
        Shapes.Tube(Palette.Timber, 0.08f, 4, new(0, 1, -0.8f), new(0, 6, -0.8f), new(0, 3.5f, -4.4f)),
    };

    public static void MoorFreighter(Site site)
    {
        const float Beam = 17, Freeboard = 6, Length = 112;
        Site water = Afloat(site).Add(Hull(Palette.Navy, Palette.Brick, Beam, Freeboard, Length));
        water.Up(-2).Wall(Outlines.Symmetric((0, Length / 2), (Beam / 2, Length * 0.25f), (Beam / 2, -Length * 0.4f), (Beam * 0.4f, -Length / 2)), Freeboard + 2);
        Site deck = water.Up(Freeboard);
        for (int bay = 0; bay < 5; bay++)
        {
            Warehouse.StackContainers(deck.At(0, 23 - 13 * bay), 6, 3);
        }

        Vector2[] plan = Outlines.Rectangle(13, 9);
        deck.At(0, -43).Wall(13, 4 * Walls.Storey, 9).Storeys(plan, FacadeStyle.Sashes, Palette.Chalk, 3).Storeys(plan, FacadeStyle.Ribbon, Palette.Chalk)
            .FlatRoof(plan, Palette.Chalk, 1).At(0, -2).Mass(Palette.Red, 3, 4, 3).Add(Shapes.Block(Palette.Iron, 3.1f, 0.8f, 3.1f).At(0, 3.3f, 0));
        deck.At(0, 44).Add(Shapes.Cone(Palette.Chalk, 0.4f, 0.15f, 9, 5));
    }

    private static Site Afloat(Site site) => site.Up(Coast.SeaLevel - Block.Level);

    private static Model Hull(uint sides, uint boot, float beam, float freeboard, float length)
    {
        Vector2[] deck = Outlines.Symmetric((0, 0.5f), (0.3f, 0.39f), (0.5f, 0.22f), (0.5f, -0.4f), (0.4f, -0.5f));
        (float Scale, float Y)[] levels = [(0.86f, -0.3f), (0.93f, freeboard * 0.28f), (1, freeboard)];
        return new Loft([.. levels.Select(level => deck.Select(point => point * new Vector2(beam, length) * level.Scale).AtY(level.Y))])
            .Build((band, _) => band < 1 ? boot : band == 1 ? Paint.Glossy(sides, 0.4f) : 0xC9A979);
    }
}
