/*
 * Builds a pier from the start site out along +z: a long deck, then a wider head that carries the
 * bandstand. The gate stands near the start and is turned to face back to land. Railing closes the
 * edges over the water and leaves the way from deck to head open.
 */
using Zelvaro.Content.City.Buildings;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.City.Props;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>A boardwalk from the promenade out over the sea, with a pavilion at its head.</summary>
internal static class Pier
{
    private const float Length = 106, Width = 8, HeadWidth = 22, HeadLength = 18;

    /// <summary>The first stretch lies on the sand and needs no railing.</summary>
    private const float Ashore = 36;

    public static void Build(Site start)
    {
        Site deck = start.At(0, Length / 2).Jetty(Terrain.Boards, Width, Length).Reserve(Width + 6, Length + 12);
        Site head = start.At(0, Length + HeadLength / 2).Jetty(Terrain.Boards, HeadWidth, HeadLength).Mark(PlaceKind.Bitcoin);
        Monuments.Bandstand(head);
        Site gate = start.At(0, 2, 180);
        gate.Up(5.5f).Add(Signs.Board("THE PIER", Palette.Lagoon, Palette.Chalk, 9.6f, 1.5f).At(0, 0, 0.15f).AndTurned(180));
        gate.Up(4.7f).Trim(Bunting.Across(8.4f));
        foreach (int side in (int[])[-1, 1])
        {
            gate.At(4.4f * side, 0).Add(Shapes.Block(Palette.Chalk, 0.5f, 6.3f, 0.5f)).Obstacle(0.5f, 6, 0.5f).Up(6.3f).Add(Signs.Flag(Palette.Yellow, 2.5f));
            // The deck's middle is at 53, so a shift of 18 centres the 70 long railing on 71 and
            // it covers 36 to 106. The turn of 90 is needed because Railing runs along x.
            Railing(deck.At(side * (Width / 2 - 0.1f), Ashore / 2, 90), Length - Ashore);
            Railing(head.At(side * (HeadWidth / 2 - 0.1f), 0, 90), HeadLength);
            // Closes the head's landward edge on either side of the deck: 7 long, centred on 7.5,
            // so from 4 to 11.
            Railing(head.At(side * (HeadWidth + Width) / 4, 0.1f - HeadLength / 2), (HeadWidth - Width) / 2);
        }

        Railing(head.At(0, HeadLength / 2 - 0.1f), HeadWidth);
    }

    private static void Railing(Site site, float length)
    {
        // Rounds down, then stretches the spans to fill the length: 7 gives two of 3.5. The length
        // must be at least 3, or there are no spans to divide by.
        int spans = (int)(length / 3);
        site.Obstacle(length, 1.1f, 0.2f).Add(Shapes.Box(Palette.Chalk, length, 0.08f, 0.08f).Row(2, new(0, 0.5f, 0)).At(0, 0.8f, 0))
            .Trim(Shapes.Block(Palette.Lagoon, 0.14f, 1.2f, 0.14f).Row(spans + 1, new(length / spans, 0, 0)));
    }
}
