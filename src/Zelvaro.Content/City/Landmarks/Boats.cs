/*
 * Builds boats as models and sets them on the water round the island. Yacht, Trawler, Dinghy and
 * Pedalo only return a model; Moor and Anchor take one and place it with a wall or an obstacle,
 * while Buoys and MoorFreighter do both jobs themselves. Whatever is placed goes through Afloat
 * first, so y = 0 in a model is the waterline. The boats with a pointed bow share Hull, which
 * stretches one outline to their size.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>What floats round the island. Models lie on the waterline with the bow towards +z.</summary>
internal static class Boats
{
    /// <summary>
    /// The wall starts a metre below the waterline, so its 2 m end a metre above it. Its plan is
    /// the same for every boat, a little less than the yacht's 3.2 by 10 m.
    /// </summary>
    public static void Moor(Site site, Model boat) => Afloat(site).Add(boat).Up(-1).Wall(2.8f, 2, 8);

    /// <summary>
    /// The mast stands at z = 1 and parts the sails: the white one keeps behind it, the coloured
    /// one runs forward to 4.7, just short of the bow at 5.
    /// </summary>
    public static Model Yacht(uint color) => new()
    {
        Hull(Palette.Chalk, color, 3.2f, 1, 10),
        Shapes.Taper(Palette.Chalk, new(1.9f, 3.6f), new(1.5f, 2.4f), 0.7f, new(0, -0.3f)).At(0, 1, -0.5f),
        Shapes.Cone(Palette.Steel, 0.09f, 0.05f, 11, 4).At(0, 1, 1),
        Shapes.Profile(Palette.Chalk, Outlines.Of((0.85f, 2.4f), (0.85f, 11.6f), (-1.6f, 7), (-3.8f, 2.4f)), 0.04f),
        Shapes.Profile(color, Outlines.Of((1.2f, 2), (4.7f, 1.6f), (1.15f, 10.4f)), 0.04f),
    };

    /// <summary>
    /// Here the colour goes to the sides, not to the boot as on the yacht. One bent tube makes both
    /// the mast and the boom that slopes down aft.
    /// </summary>
    public static Model Trawler(uint color) => new()
    {
        Hull(color, Palette.Chalk, 3.6f, 1.1f, 10),
        Shapes.Block(Palette.Chalk, 2.1f, 2.1f, 2.4f).At(0, 1.1f, 0.8f),
        Shapes.Block(Paint.Glossy(0x2F4A63), 2.14f, 0.6f, 2).At(0, 2.3f, 1.05f),
        Shapes.Block(color, 2.5f, 0.15f, 2.9f).At(0, 3.2f, 0.8f),
        Shapes.Tube(Palette.Timber, 0.08f, 4, new(0, 1, -0.8f), new(0, 6, -0.8f), new(0, 3.5f, -4.4f)),
    };

    /// <summary>Rides at anchor off the beach, too small to climb aboard.</summary>
    public static void Anchor(Site site, Model boat) => Afloat(site).Add(boat).Up(-0.5f).Obstacle(1.8f, 1.2f, 4);

    /// <summary>A small sailing boat with one white sail and a coloured stripe along it.</summary>
    public static Model Dinghy(uint color) => new()
    {
        Hull(Palette.Chalk, color, 1.7f, 0.55f, 4.4f),
        Shapes.Cylinder(Palette.Steel, 0.04f, 5.2f, 4).At(0, 0.5f, 0.7f),
        Shapes.Profile(Palette.Chalk, Outlines.Of((0.6f, 1.1f), (0.65f, 5.5f), (-1.9f, 1.1f)), 0.03f),
        Shapes.Profile(color, Outlines.Of((0.62f, 2.4f), (0.63f, 2.9f), (-0.9f, 1.9f), (-1.0f, 1.55f)), 0.04f),
    };

    /// <summary>A pedal boat for two: twin floats, a seat and a little slide at the back.</summary>
    public static Model Pedalo(uint color) => new()
    {
        Shapes.Capsule(Paint.Glossy(color, 0.4f), 0.32f, 3.2f, 8).Turned(pitch: 90).At(0.72f, 0.05f, 0).AndMirrored(),
        Shapes.Block(Palette.Chalk, 1.9f, 0.14f, 2.2f).At(0, 0.3f, 0),
        Shapes.Profile(color, Outlines.Of((0.2f, 0), (0.2f, 0.35f), (-0.3f, 0.4f), (-0.45f, 0.8f), (-0.6f, 0.8f), (-0.45f, 0)), 1.1f).At(0, 0.44f, 0),
        Shapes.Beam(Palette.Yellow, new(0, 1.35f, -0.7f), new(0, 0.45f, -1.7f), 0.6f, 0.06f),
    };

    /// <summary>A line of floats that marks where bathers may swim, lying along x with one every few metres.</summary>
    public static void Buoys(Site middle, float length)
    {
        const float Apart = 6;
        const uint Orange = 0xF0772E;
        // The cast rounds down and the extra one closes the row: 30 m gives 6 floats from -15 to
        // 15, but 32 m also gives 6, from -16 to 14, so the +x end falls short.
        int count = (int)(length / Apart) + 1;
        Afloat(middle).Add(Model.Repeat(count, i => Shapes.Sphere(i % 2 == 0 ? Orange : Palette.Chalk, 0.3f, 5)
            .At(Apart * i - length / 2, 0.05f, 0)));
    }

    public static void MoorFreighter(Site site)
    {
        const float Beam = 17, Freeboard = 6, Length = 112;
        Site water = Afloat(site).Add(Hull(Palette.Navy, Palette.Brick, Beam, Freeboard, Length));
        // From 2 m under water, Freeboard + 2 brings the top of the wall level with the deck,
        // where the cargo and the deckhouse stand.
        water.Up(-2).Wall(Outlines.Symmetric((0, Length / 2), (Beam / 2, Length * 0.25f), (Beam / 2, -Length * 0.4f), (Beam * 0.4f, -Length / 2)), Freeboard + 2);
        Site deck = water.Up(Freeboard);
        for (int bay = 0; bay < 5; bay++)
        {
            Warehouse.StackContainers(deck.At(0, 23 - 13 * bay), 6, 3);
        }

        Vector2[] plan = Outlines.Rectangle(13, 9);
        // Three storeys of sashes and one of ribbon windows fill the four-storey wall; change the
        // counts together.
        deck.At(0, -43).Wall(13, 4 * Walls.Storey, 9).Storeys(plan, FacadeStyle.Sashes, Palette.Chalk, 3).Storeys(plan, FacadeStyle.Ribbon, Palette.Chalk)
            .FlatRoof(plan, Palette.Chalk, 1).At(0, -2).Mass(Palette.Red, 3, 4, 3).Add(Shapes.Block(Palette.Iron, 3.1f, 0.8f, 3.1f).At(0, 3.3f, 0));
        deck.At(0, 44).Add(Shapes.Cone(Palette.Chalk, 0.4f, 0.15f, 9, 5));
    }

    /// <summary>
    /// Sites come in at Block.Level, so the difference moves them to the sea's surface.
    /// </summary>
    private static Site Afloat(Site site) => site.Up(Coast.SeaLevel - Block.Level);

    private static Model Hull(uint sides, uint boot, float beam, float freeboard, float length)
    {
        Vector2[] deck = Outlines.Symmetric((0, 0.5f), (0.3f, 0.39f), (0.5f, 0.22f), (0.5f, -0.4f), (0.4f, -0.5f));
        (float Scale, float Y)[] levels = [(0.86f, -0.3f), (0.93f, freeboard * 0.28f), (1, freeboard)];
        // Each ring is the unit outline times beam and length, shrunk towards the keel: the yacht
        // is 8.6 m long at y = -0.3, 9.3 m at 0.28 and 10 m at deck height. Band 0 between the
        // lower two rings takes the boot colour, band 1 the sides.
        return new Loft([.. levels.Select(level => deck.Select(point => point * new Vector2(beam, length) * level.Scale).AtY(level.Y))])
            .Build((band, _) => band < 1 ? boot : band == 1 ? Paint.Glossy(sides, 0.4f) : 0xC9A979);
    }
}
