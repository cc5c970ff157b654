/*
 * Pictures the island's landmarks one at a time from close by. Most stops go through ViewOf, which
 * takes the camera and its target in the place's own space and turns them into world points with
 * the place's pose, so those shots follow the layout if a place moves. The last five use fixed
 * world points and have to be changed by hand.
 */
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Playtest.Gallery;

public sealed class CityLandmarksSheet : CitySheet
{
    protected override void Tour()
    {
        ViewOf("hospital", Layout[PlaceKind.HospitalSpawn], new(9, 2.4f, 27), 9);
        ViewOf("police station", Layout[PlaceKind.PoliceSpawn], new(-9, 2.4f, 21), 7);
        ViewOf("fire station", Layout[PlaceKind.FireStation], new(5, 2.4f, 21), 6);
        ViewOf("gun shop", Layout.All(PlaceKind.GunShop)[0], new(5, 2.4f, 14));
        ViewOf("inside it", Layout.All(PlaceKind.GunShop)[1], new(0.5f, 2.2f, -1), 2.2f, -8);
        ViewOf("its counter", Layout.All(PlaceKind.GunShop)[1], new(1.4f, 1.8f, -6), 0.75f, -8.2f);
        ViewOf("bank and ATM", Layout[PlaceKind.Atm], new(9, 2.4f, -15), 5);
        ViewOf("garage", Layout.All(PlaceKind.Garage)[0], new(5, 2.4f, 14));
        ViewOf("helipad", Layout[PlaceKind.Helipad], new(6, 7, 24), 1);
        ViewOf("ramp", Layout.All(PlaceKind.Ramp)[0], new(5, 2.4f, -8), 1.5f);
        // Needs at least seven taxi spots; with fewer, the exception ends the tour and Save keeps
        // only the pictures taken so far.
        ViewOf("taxi rank", Layout.All(PlaceKind.TaxiSpot)[6], new(-6, 2.4f, 7), 1.5f);
        View("lighthouse", new(-235, 2.4f, -52), new(-276, 12, -45));
        View("big wheel", new(-42, 2.4f, -195), new(-45, 12, -260));
        View("pier", new(49, 2.4f, -232), new(45, 3, -280));
        View("traffic light", new(48, 2, -70), new(48, 3.5f, -45));
        View("town hall", new(-14, 2.4f, -8), new(0, 11, 20));
    }
}
