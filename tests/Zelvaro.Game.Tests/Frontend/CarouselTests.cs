/*
 * Drives the shop carousel through the real input path: the tests feed a pointer and a mouse key,
 * the touch components turn them into drags, and the slider moves the strip and picks an offer.
 * Build must run first, then Press, Move and Lift in that order, or Drag for all three. The
 * pointer position is shared state that carries on from one move to the next.
 */
using App.GUI;
using Zelvaro.Engine.Input;

namespace App.Tests.Frontend;

/// <summary>The swipe carousel as a finger works it: the strip follows a drag and snaps by the speed of the last move.</summary>
public sealed class CarouselTests : WorldTest
{
    private const float Spacing = 2;

    private SliderControl _slider = null!;
    private SlideGestureController _gesture = null!;
    private Vector2 _pointer = new(900, 400);

    /// <summary>Pixels dragged to the right, frames taken, the offer it starts on, and where it comes to rest.</summary>
    public static TheoryData<float, int, int, int> Swipes => new()
    {
        { -200, 6, 0, 1 },
        { 200, 6, 2, 1 },
        { -100, 60, 1, 1 },
        { -500, 90, 1, 2 },
        { 640, 120, 0, 0 },
        { -700, 6, 3, 3 },
    };

    /// <summary>
    /// A drag of 640 pixels equals one spacing. -200 in 6 frames is 33 pixels a frame, a flick that
    /// steps to the next offer though it covers under a third of a spacing. Slow drags settle on
    /// the nearest: -100 in 60 frames is 0.16 of a spacing and stays, -500 in 90 is 0.78 and moves
    /// on. At either end the index stays within 0 to 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_release_snaps_by_the_speed_of_the_last_move(float pixels, int frames, int from, int expected)
    {
        Build(startAt: from);
        Drag(pixels, frames);
        RunSeconds(3);

        Assert.Equal(expected, _slider.currentIndex);
        AssertNear(_slider.GetTargetPosition(expected), _slider.Transform.Position);
        Assert.True(_slider.items[expected].Focused);
    }

    [Fact]
    public void Past_the_first_offer_the_strip_follows_at_a_quarter_and_comes_back()
    {
        Build(startAt: 0);
        Press();
        Move(new Vector2(640, 0), 60);
        // Inside the strip 640 pixels would move it by a whole spacing of 2; past the end it gives
        // way by 0.5.
        AssertNear(_slider.GetTargetPosition(0) + new Vector3(Spacing / 4, 0, 0), _slider.Transform.Position, 0.01f);
        Lift();
        RunSeconds(2);

        AssertNear(_slider.GetTargetPosition(0), _slider.Transform.Position);
    }

    [Fact]
    public void A_screen_that_reports_no_density_judges_a_flick_as_an_ordinary_one()
    {
        Build(startAt: 0);
        // Set after Build, so the components have already started. The drag is the first one of
        // Swipes and must still step by one.
        _gesture.dotsPerInch = 0;
        Drag(-200, 6);
        RunSeconds(3);

        Assert.Equal(1, _slider.currentIndex);
    }

    [Fact]
    public void A_finger_taken_away_by_another_window_lets_go_of_the_strip()
    {
        Build(startAt: 1);
        Press();
        Move(new Vector2(-150, 0), 20);
        // Focus goes while the button is still down, so the strip has to be let go without the
        // usual release.
        World.Input.Feed.SetFocus(false);
        RunFrames(2);
        World.Input.Feed.SetFocus(true);
        World.Input.Feed.SetKey(Key.MouseLeft, false);
        RunSeconds(2);
        Vector3 rested = _slider.Transform.Position;
        // Taken after the resting position is noted: a pointer that moves with nothing pressed
        // must not shift the strip.
        Move(new Vector2(-300, 0), 20);

        Assert.False(Scene.Find<TouchEventDispatcher>()!.isPressed);
        AssertNear(_slider.GetTargetPosition(_slider.currentIndex), rested);
        Assert.Equal(rested, _slider.Transform.Position);
    }

    [Fact]
    public void The_arrows_step_one_offer_and_stop_at_the_ends()
    {
        Build(startAt: 3);
        _slider.MoveRight();
        RunSeconds(1);
        Assert.Equal(3, _slider.currentIndex);
        _slider.MoveLeft();
        RunSeconds(1);
        Assert.Equal(2, _slider.currentIndex);
    }

    /// <summary>
    /// Builds four offers one spacing apart, of which the one at startAt is selected and so is
    /// where the slider begins.
    /// </summary>
    private void Build(int startAt)
    {
        SceneObject input = Scene.Add("Input");
        input.Add<TouchEventDispatcher>();
        input.Add<TouchDistanceController>();
        _gesture = input.Add<SlideGestureController>();
        SceneObject strip = Scene.Add("Strip");
        for (int i = 0; i < 4; i++)
        {
            strip.AddChild($"Offer {i}", new Vector3(i * Spacing, 0, 0)).Add(new Offer { selected = i == startAt });
        }

        strip.Add<MoveToAnimation>();
        _slider = strip.Add(new SliderControl { itemDistance = new Vector3(Spacing, 0, 0) });
        strip.Add<SliderController>();
        RunFrames(3);
        // The pointer is placed and given a frame before any press, so its jump to the start is
        // not taken for part of a drag.
        World.Input.Feed.PlacePointer(_pointer);
        RunFrames();
    }

    private void Drag(float pixels, int frames)
    {
        Press();
        Move(new Vector2(pixels, 0), frames);
        Lift();
    }

    private void Press()
    {
        World.Input.Feed.SetKey(Key.MouseLeft, true);
        RunFrames();
    }

    private void Move(Vector2 by, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Equal steps make the last move as fast as the whole drag, by / frames pixels a
            // frame, which is the speed that the release is judged by.
            _pointer += by / frames;
            World.Input.Feed.PlacePointer(_pointer);
            RunFrames();
        }
    }

    private void Lift()
    {
        World.Input.Feed.SetKey(Key.MouseLeft, false);
        RunFrames();
    }

    /// <summary>
    /// A shop item reduced to its selection: it is never owned or locked and refuses every
    /// purchase, so only the carousel's own behaviour is tested.
    /// </summary>
    private sealed class Offer : AbstractShopItem
    {
        public bool selected;

        public override bool IsBuyed() => false;

        public override bool IsSelected() => selected;

        public override bool IsLocked() => false;

        public override int GetUpgradeLevel() => 0;

        public override Type GetViewType() => typeof(AbstractShopItemView);

        public override bool SelectItem() => false;

        public override bool BuyItem() => false;

        public override bool UpgradeItem() => false;
    }
}
