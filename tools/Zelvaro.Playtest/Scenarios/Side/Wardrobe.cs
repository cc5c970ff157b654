/*
 * Plays the wardrobe scene through its buttons and pointer drags, and judges it by the texts on
 * screen, the money left and the pieces awake on the hero. The steps form one chain: each starts
 * from the kind, piece or offer the last one left showing, and the money falls from 5000 to 4400
 * and then to 4000. The carousel steps compare against offer names read before the first drag. The
 * restart comes last, since it looks for what the earlier purchases left behind.
 */
using App.GUI;
using Zelvaro.Content.Wardrobe;
using Zelvaro.Engine.Input;
using Zelvaro.Playtest.Scenarios.Shops;

namespace Zelvaro.Playtest.Scenarios.Side;

/// <summary>
/// The wardrobe: browse, buy and wear a hat, try a mask and leave it; swipe the gun carousel with a flick and with a slow drag, let
/// the window lose a held finger, buy a gun; after a restart the hat is still worn and the gun still owned.
/// </summary>
public sealed class Wardrobe : ShopScenario
{
    /// <summary>
    /// The price check further down spells out "$600" as text, so a new HatPrice has to be changed
    /// there as well.
    /// </summary>
    private const int Cash = 5000, HatPrice = 600, PistolPrice = 400;
    /// <summary>
    /// Serves both as the text on screen and as the name of the object that Worn looks for below
    /// the player.
    /// </summary>
    private const string Hat = "Ball Cap";

    protected override void Play()
    {
        Open(WardrobeScene.Name);
        GiveMoney(Cash);
        Pass(0.5f);
        Step("the wardrobe");
        CheckSees("Bare Jacket");
        CheckSees("Worn");
        Check(Worn("Bare Jacket") && Worn("Courier") && Worn("No Hat") && !Worn("Shades"), "a fresh save wears each kind's default piece");

        Click("Hat");
        Click("NextPiece");
        // Trying on already wakes the piece on the hero, so Worn alone does not tell that it is
        // owned.
        Until(() => Sees(Hat) && Sees("$600"), 1, "the next hat is tried on with its price");
        Check(Worn(Hat), "the hat is on the stand");
        Pass(0.6f);
        Step("trying a hat, close up");
        Click("Buy");
        Until(() => Sees("Owned") && Money == Cash - HatPrice, 1, "the hat is bought");
        Click("Wear");
        CheckSees("Worn");

        Click("Mask");
        CheckSees("Nothing");
        Click("NextPiece");
        Until(() => Sees("Red Bandana") && Worn("Red Bandana"), 1, "a mask is tried on");
        Pass(0.5f);
        Step("a mask tried on");
        Click("PreviousPiece");
        CheckSees("Nothing");
        // "Nothing" is the mask list's first entry, so a step back from it wraps round to the
        // last.
        Click("PreviousPiece");
        Until(() => Sees("Night Bandana"), 1, "stepping back from no mask shows the last");
        Click("Shirt");
        Check(!Worn("Night Bandana") && Worn(Hat), "leaving the mask untried takes it off again, and the hat stays");
        Click("NextPiece");
        Until(() => Sees("Hi-Vis Vest") && Worn("Hi-Vis Vest"), 1, "a vest is tried on over the jacket");
        Pass(0.5f);
        Step("a vest tried on");
        Click("Skin");
        Click("NextPiece");
        Until(() => Sees("Night Shift") && Worn("Night Shift"), 1, "another skin is tried on");
        // Vest and skin are both still unbought here, so this one check covers two kinds left
        // untried.
        Click("Pants");
        Check(!Worn("Hi-Vis Vest") && !Worn("Night Shift") && Worn("Courier"), "leaving a kind untried puts back what is worn");

        Click("Guns");
        Pass(0.6f);
        Step("the gun carousel");
        // Read while the strip still shows its first offer: second is index 1, one flick away from
        // it.
        string first = ShownOffer, second = OfferName(1);
        // Speed decides the outcome: 200 pixels in 0.1 s is 2000 a second and moves on, while 120
        // pixels in 1.2 s is 100 a second and falls back.
        Drag(new Vector2(820, 470), new Vector2(620, 470), 0.1f);
        Until(() => Sees(second) && StripRests, 2, "a quick flick to the left snaps on to the next offer");
        Step("flicked on");
        Drag(new Vector2(560, 470), new Vector2(680, 470), 1.2f);
        Until(() => Sees(second) && StripRests, 2, "a slow short drag snaps back to the same offer");
        Drag(new Vector2(500, 470), new Vector2(1000, 470), 0.1f);
        Until(() => Sees(first) && StripRests, 2, "a flick to the right goes back to the first offer");
        Drag(new Vector2(500, 470), new Vector2(900, 470), 0.1f);
        Until(() => Sees(first) && StripRests, 2, "past the first offer the strip comes back to it");

        PointAt(new Vector2(800, 470));
        Hold(Key.MouseLeft);
        MoveMouse(new Vector2(-150, 0), 0.4f);
        // Focus goes while the button is still down, and the release comes only after it is back,
        // so the carousel has to let go by itself.
        World.Input.Feed.SetFocus(false);
        Pass(0.2f);
        World.Input.Feed.SetFocus(true);
        Release(Key.MouseLeft);
        Transform strip = Scene.FindNamed("Carousel Strip")!.Transform;
        Until(() => StripRests, 2, "a finger taken away by another window lets go of the carousel");
        // Noted only once the strip rests, so that a snap still under way is not taken for the
        // pointer moving it.
        Vector3 rested = strip.Position;
        MoveMouse(new Vector2(-200, 0), 0.3f);
        Check(strip.Position == rested, "moving the pointer afterwards leaves the carousel alone");

        Until(() => Sees(first), 1, "the first offer is shown");
        // PistolPrice belongs to the first offer, hence the wait for it above; 5000 - 600 - 400
        // leaves 4000.
        Click("Buy");
        Until(() => Money == Cash - HatPrice - PistolPrice, 1, "the gun on show is bought");
        Step("bought a gun");

        Stage.Restart();
        Open(WardrobeScene.Name);
        Pass(0.3f);
        Click("Hat");
        Check(Sees(Hat) && Sees("Worn") && Worn(Hat), "after a restart the bought hat is worn");
        Step("after a restart");
        Click("Guns");
        Until(() => Sees(first) && Sees("Upgrade $"), 1, "the bought gun sells only its rounds");
    }

    private string ShownOffer => Find<SliderControl>().GetFocusedItem()!.itemLabel;

    private bool StripRests
    {
        // A missing animation or routine counts as not running. The place is compared too, because
        // a strip held off its offer by a finger need not be animating.
        get
        {
            var slider = Find<SliderControl>();
            return slider.moveToAnimation?.runningRoutine is not { IsRunning: true } && slider.Transform.Position == slider.GetTargetPosition(slider.currentIndex);
        }
    }

    private string OfferName(int index) => Find<SliderControl>().items[index].itemLabel;

    /// <summary>Whether a piece is on the hero on the stand.</summary>
    private bool Worn(string piece) => Scene.FindNamed("Player")!.FindBelow(piece) is { IsAwake: true };
}
