/*
 * Plays one visit to a gun shop from the street and back, with purchases that build on each other.
 * The offers form a row walked with the arrow keys, so each block of key presses depends on where
 * the last one stopped. Prices come from the offers table, and the expected balance is worked out
 * from them and compared with the save. The wall check runs after the shop's screen closes but
 * before the hero leaves, as it needs him inside.
 */
using App;
using App.Player;
using App.SaveSystem;
using App.Weapons;
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Input;
using Offers = Zelvaro.Content.Shops.GunOffers;

namespace Zelvaro.Playtest.Scenarios.Shops;

/// <summary>
/// Into a gun shop in the city: browse, be refused for want of money, watch a video, buy a pistol, rounds for it and an armour,
/// walk out and shoot.
/// </summary>
public sealed class GunShop : ShopScenario
{
    /// <summary>
    /// Must stay below the price of the QK-47 so that it is refused, yet with the video's 300 cover
    /// the pistol, a box of rounds and the armour.
    /// </summary>
    private const int Cash = 700;

    protected override void Play()
    {
        OpenCity();
        GiveMoney(Cash);
        // The shop is drawn at random, so the places that follow are given in the shop's own frame
        // and turned into world positions by its pose.
        Pose shop = Layout.All(PlaceKind.GunShop)[World.Random.Integer(0, 2)];
        // Positive Z lies outside the front and negative Z inside: the street is at 4, the points
        // used indoors at -2.5.
        Vector3 street = shop * new Vector3(0, 0, 4);
        PlaceHero(new Pose(street, Quaternion.Facing(shop.Position - street)));
        Check(!SeesWidget(ControlNames.StartShopping), "the shop is not offered in the street");
        RunTo(Content.City.Landmarks.GunShop.Counter(shop).Position);
        Until(() => SeesWidget(ControlNames.StartShopping), 1, "the shop is offered inside");
        Step("in the gun shop");
        Tap(Key.E);
        Until(() => Sees("Buy $"), 1, "the shop's screen opens on the first offer");
        CheckSees("Pistol");
        Check(!SeesWidget("JumpButton") && !SeesWidget("MapButton"), "the controls and readouts of play are gone while shopping");

        CheckArrowsStepTheWayTheyPoint();
        // The QK-47 stands five offers to the right of the pistol, and the same five steps lead
        // back after the video.
        for (int gun = 0; gun < 5; gun++)
        {
            Tap(Key.Right);
        }

        Pass(1);
        Step("browsed to the QK-47");
        CheckSees("QK-47");
        Click("Buy");
        Until(() => Sees("Short of money?"), 1, "a gun too dear is refused with the offer of a video");
        Check(Money == Cash && !SaveEntities.Player.guns[GunType.Qk47].buyed, "nothing is taken for a refused gun");
        Click("Watch");
        WatchVideo(toTheEnd: true);
        Check(Money == Cash + App.GUI.RewardAds.VideoReward && !Sees("Short of money?"), "the video pays and the offer closes");

        for (int gun = 0; gun < 5; gun++)
        {
            Tap(Key.Left);
        }

        CheckSees("Pistol");
        int pistol = Offers.Guns[0].Price, rounds = Offers.Guns[0].AmmoPrice;
        Click("Buy");
        Pass(0.3f);
        Step("bought the pistol");
        // The 300 here and in the later sum is the video's pay, so both must follow
        // RewardAds.VideoReward if it changes.
        Check(SaveEntities.Player.guns[GunType.Pistol].buyed && Money == Cash + 300 - pistol, "the pistol is bought for its price");
        CheckSees("Upgrade $");
        // Read after the pistol is bought and before the next click, because "Buy" on an owned gun
        // now sells a box of rounds.
        int reserve = SaveEntities.Player.guns[GunType.Pistol].ammoReserve;
        Click("Buy");
        Pass(0.3f);
        Check(SaveEntities.Player.guns[GunType.Pistol].ammoReserve == reserve + Offers.Guns[0].Rounds, "a box of rounds fills the reserve");

        Tap(Key.Left);
        Pass(0.6f);
        CheckSees("Armour");
        Click("Buy");
        Pass(0.3f);
        Step("bought the armour");
        // Starts from 700 + 300 and takes off the three purchases; the same figure is looked for
        // on the street's display at the end.
        int left = Cash + 300 - pistol - rounds - Offers.ArmourPrice;
        Check(SaveEntities.Player.armor == 1 && Money == left, $"the armour is on and the money is {left}: {Money}");
        Check(!SeesWidget("Buy"), "a full armour is not for sale");

        Tap(Key.Escape);
        Pass(0.5f);
        Check(SeesWidget("JumpButton") && !Sees("Armour"), "the street's controls are back");
        CheckNoClimbingIndoors(shop);
        RunTo(street);
        Step("out in the street");
        WeaponLauncher launcher = Draw(GunType.Pistol) ?? throw new ScenarioFailure("the bought pistol comes to hand");
        int loaded = launcher.Ammo;
        HoldFor(0.3f, Key.MouseLeft);
        Pass(0.5f);
        Check(launcher.Ammo < loaded, "the bought pistol fires");
        CheckSees(left.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The right arrow brings the next offer in from the right, so the one left behind slides off to the left, and the left arrow
    /// brings it back.
    /// </summary>
    private void CheckArrowsStepTheWayTheyPoint()
    {
        // Kept before the key press, since Focused moves on to the next offer. The same world
        // point is then projected through the moved camera, where X runs from 0 at the left edge
        // to 1 at the right.
        Vector3 first = Focused.Object.Transform.Position;
        Tap(Key.Right);
        Pass(1.5f);
        float side = World.Graphics.MainCamera!.WorldToView(first).X;
        Step("one offer to the right");
        Check(side < 0.3f, $"after the right arrow the first offer stands to the left of the view, not at {side:0.00} of its width");
        // Goes back to the pistol, because Play counts its five steps from there.
        Tap(Key.Left);
        Pass(1.5f);
        CheckSees("Pistol");
    }

    private App.GUI.AbstractShopItem Focused =>
        Scene.FindAll<App.GUI.AbstractShopItem>().FirstOrDefault(item => item.Focused) ?? throw new ScenarioFailure("an offer is shown");

    /// <summary>A push on the room's walls climbs nothing: under the ceiling the hero would only hang there.</summary>
    private void CheckNoClimbingIndoors(Pose shop)
    {
        RunTo(shop * new Vector3(3.3f, 0, -2.5f));
        // Looks from inside towards the street side, far beyond the wall, so that holding W pushes
        // the hero against it.
        LookAt(shop * new Vector3(3.3f, 1.2f, 30));
        Hold(Key.W);
        bool climbed = false;
        // The mode is sampled throughout the push, so a short climb that has ended before the last
        // check is still caught.
        Pass(2.5f, () => climbed |= Mode == CharacterMode.Climb);
        Step("pushing on the wall inside");
        Release(Key.W);
        Pass(0.3f);
        Check(!climbed && HeroStands, $"the hero does not climb the shop's walls from inside, but stands in mode {Mode} at {shop.Inverted * Hero.Transform.Position}");
        // Returns to the middle of the room, in line with the street point that Play runs to next.
        RunTo(shop * new Vector3(0, 0, -2.5f));
    }
}
