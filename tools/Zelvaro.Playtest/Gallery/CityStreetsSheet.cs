/*
 * Tours the island from about the height of a person, where CityFromAboveSheet looks down on it.
 * CitySheet opens the island and then calls Tour, and each stop adds one picture captioned with
 * its drawing cost. Apart from the start, stops are fixed world points, so moving a street or
 * building means checking its view here.
 */
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Playtest.Gallery;

public sealed class CityStreetsSheet : CitySheet
{
    protected override void Tour()
    {
        Cell = new(960, 540);
        ViewOf("the start", Layout[PlaceKind.Start], new(0, 2.4f, -4), 2.6f);
        View("a shopping street", new(47, 2.4f, -128), new(44, 4, -60));
        View("along the shops", new(-26, 2.2f, -215.5f), new(4, 3, -213));
        View("downtown", new(43, 2.4f, 30), new(55, 16, 100));
        // Rows are 1920 wide, so this size puts up to three pictures side by side instead of two.
        Cell = new(640, 360);
        View("houses", new(-132, 2.4f, -205), new(-140, 3, -160));
        View("the park", new(-178, 2.4f, 52), new(-182, 3, 90));
        View("by the pond", new(-196, 1.9f, 70), new(-180, 1, 85));
        View("a flower bed", new(-178, 1.8f, 19), new(-184.6f, 0.4f, 27));
        View("a park gate", new(-182, 2.4f, -45), new(-180, 2, -32 + 0.5f));
        View("the beach", new(38, 2.4f, -276), new(-45, 7, -268));
        View("the promenade", new(-80, 2.4f, -240), new(0, 4, -238));
        View("the beach from the promenade", new(-60, 3.2f, -244), new(-130, 0, -285));
        View("the harbour", new(240, 2.4f, -190), new(275, 10, -120));
        View("the apron", new(249, 2.4f, -95), new(262, 2, -150));
        View("the port's yard", new(272, 2.4f, -226), new(246, 1.5f, -231));
        View("the marina", new(286, 2.4f, -12), new(300, 3, 40));
        View("the depots", new(222, 2.4f, -200), new(205, 5, -140));
        View("the north shore", new(-60, 2.4f, 227), new(0, 4, 236));
        // This view and the next cross the same courtyard in opposite directions.
        View("a courtyard", new(-12, 2.4f, -102), new(5, 5, -85));
        View("its yard", new(10, 2.4f, -75), new(-8, 1, -95));
    }
}
