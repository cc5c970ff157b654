/*
 * Feeds raw key, mouse and focus events into a world and checks what the game sees of them through
 * keys, axes and touch controls. The constructor sets up a screen with a pad over its whole area
 * and a fire button in a corner, and tests add further buttons as needed. Events given to Feed are
 * looked at when frames run, so a test first feeds, then runs frames, then asserts. Much of it
 * concerns one press reaching exactly one receiver exactly once.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Engine.Tests.Input;

public class InputTests : WorldTest
{
    private readonly SceneObject _screen;
    private readonly TouchButton _fire;

    public InputTests()
    {
        _screen = Scene.Add("Screen");
        _screen.Add<Canvas>();
        Add("Pad", Anchor.Whole, new TouchPad { HorizontalAxis = "Look", VerticalAxis = "Tilt", TakesMouse = true });
        // Shares the corner with the pad, yet a press at (50, 50) goes to this button. It answers
        // to two keys, and either one can hold it.
        _fire = Add("Fire", Anchor.BottomLeft, new TouchButton { Keys = [Key.Space, Key.MouseLeft] });
    }

    private InputFeed Feed => World.Input.Feed;

    private TouchControls Controls => World.Input.Controls;

    /// <summary>
    /// The same taps are played at very different frame rates: eleven frames take about 0.05 s at
    /// the shortest frame time and about 1 s at the longest.
    /// </summary>
    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 60f)]
    [InlineData(0.09f)]
    public void Taps_and_movement_reach_frames_and_steps_exactly_once(float frameSeconds)
    {
        Tally tally = _screen.Add<Tally>();
        for (int tap = 0; tap < 20; tap++)
        {
            Feed.SetKey(Key.Space, true);
            // The key is up again before a frame has run, so the press must be remembered beyond
            // the release.
            Feed.SetKey(Key.Space, false);
            Feed.MoveMouse(new Vector2(3, 0));
            for (int frame = 0; frame < 11; frame++)
            {
                World.RunFrame(frameSeconds);
            }
        }

        // Twenty taps give 20 key presses, 20 button presses and 20 releases, and 20 · 3 = 60 of
        // movement. A lost or repeated event in frames or in steps changes a sum.
        Assert.Equal(new Vector4(20, 20, 20, 60), tally.InFrames);
        Assert.Equal(new Vector4(20, 20, 20, 60), tally.InSteps);
    }

    [Fact]
    public void Losing_focus_releases_everything_and_frees_the_pointer()
    {
        Feed.SetKey(Key.Space, true);
        Feed.SetKey(Key.W, true);
        RunSeconds(0.5f);
        Assert.Equal((true, 1f, true), (Controls.Held("Fire"), World.Input.Axis("Vertical"), World.Input.Pointer.IsCaptured));

        // No key-up events follow; losing the focus alone must let go of both keys.
        Feed.SetFocus(false);
        RunSeconds(0.5f);
        Assert.Equal((false, 0f, false), (Controls.Held("Fire"), World.Input.Axis("Vertical"), World.Input.Pointer.IsCaptured));
    }

    [Fact]
    public void A_hidden_button_stays_held_and_a_deactivated_one_lets_go()
    {
        int releases = 0;
        _fire.Released += () => releases++;
        Feed.SetKey(Key.Space, true);
        RunFrames();
        // Hiding only fades the widget out, and the button goes on working. Deactivating the
        // object below is what releases it.
        Controls.SetShown("Fire", false);
        RunSeconds(0.5f);
        Assert.Equal((true, 0f), (Controls.Held("Fire"), _fire.Widget.Opacity));

        _fire.Object.Active = false;
        // No frame runs in between, so the release and its event must come from the deactivation
        // itself.
        Assert.Equal((false, 1), (Controls.Held("Fire"), releases));

        // The key is still down, but that is no new press.
        _fire.Object.Active = true;
        RunFrames();
        Assert.False(Controls.Held("Fire"));
    }

    [Fact]
    public void A_modal_screen_frees_the_pointer_and_shuts_off_what_is_behind_it()
    {
        Button close = Add("Pop-up", Anchor.TopRight, new Button { Keys = [Key.Escape] });
        close.Object.Add<Modal>();
        close.Pressed += () => close.Object.Active = false;
        // Both of the fire button's keys go down, with the pointer right above it, and the modal
        // screen must stop both.
        Feed.PlacePointer(_fire.Widget.ScreenPosition);
        Feed.SetKey(Key.Space, true);
        Feed.SetKey(Key.MouseLeft, true);
        RunFrames();
        Assert.Equal((false, false), (Controls.Held("Fire"), World.Input.Pointer.IsCaptured));

        // The click that closes it must not go on to fire.
        Feed.SetKey(Key.MouseLeft, false);
        // The mouse button was let go first, so this is a new press, and it closes the screen
        // while Space is still down.
        Feed.PlacePointer(close.Widget.ScreenPosition);
        Feed.SetKey(Key.MouseLeft, true);
        // Both keys stay down for several frames after the screen has gone; neither may count as a
        // new press on the button now uncovered.
        for (int frame = 0; frame < 4; frame++)
        {
            RunFrames();
            Assert.False(Controls.Held("Fire"));
        }

        Assert.True(World.Input.Pointer.IsCaptured);
    }

    [Fact]
    public void One_press_works_only_one_of_two_buttons_that_bring_each_other_up()
    {
        Button pause = Add("Pause", Anchor.Top, new Button { Keys = [Key.Escape] });
        Button resume = Add("Resume", Anchor.Center, new Button { Keys = [Key.Escape] });
        resume.Object.Active = false;
        // Resume comes up while the same Escape press may still be under way. Pause stays active
        // throughout, so from then on two buttons listen to the key, and just one of them may
        // answer.
        pause.Clicked += () => resume.Object.Active = true;
        resume.Clicked += () => resume.Object.Active = false;
        foreach (bool paused in new[] { true, false, true })
        {
            Feed.SetKey(Key.Escape, true);
            // Holding the key for several frames gives a button that has just come up the chance
            // to react to the same press, which would flip the result.
            RunFrames(5);
            Feed.SetKey(Key.Escape, false);
            RunFrames();
            Assert.Equal(paused, resume.Object.Active);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finger_that_slides_off_a_button_does_not_click_it_and_moves_the_pad_only_with_swipe_in(bool swipeIn)
    {
        int clicks = 0;
        _fire.Clicked += () => clicks++;
        Controls.SetSwipeIn("Pad", swipeIn);
        Feed.SetKey(Key.LeftAlt, true);
        Feed.PlacePointer(new Vector2(50, 50));
        Feed.SetKey(Key.MouseLeft, true);
        RunFrames();
        Feed.PlacePointer(new Vector2(350, 50));
        RunFrames();
        // The pointer moved from 50 to 350, so the pad gets 300 if swiping in is allowed and
        // nothing otherwise. The button on which the finger began stays held either way.
        Assert.Equal((true, swipeIn ? 300f : 0), (Controls.Held("Fire"), Controls.Axis("Look")));

        Feed.SetKey(Key.MouseLeft, false);
        RunFrames();
        // The finger lifts outside the button, so the hold ends without a click.
        Assert.Equal((false, 0), (Controls.Held("Fire"), clicks));
    }

    private T Add<T>(string name, Anchor anchor, T control)
        where T : Control
    {
        SceneObject child = _screen.AddChild(name);
        // Whole takes the default size and fills the screen by its anchor; other controls are 100
        // by 100, which puts (50, 50) inside the fire button.
        child.Add(new Widget { Anchor = anchor, Size = anchor == Anchor.Whole ? default : new Vector2(100) });
        return child.Add(control);
    }

    /// <summary>Adds up key presses, button presses, button releases and pad movement.</summary>
    private sealed class Tally : Component
    {
        public Vector4 InFrames { get; private set; }

        public Vector4 InSteps { get; private set; }

        protected override void OnFrame() => InFrames += Read(World.Input);

        /// <summary>
        /// Reads the same input as OnFrame but at the rate of the physics steps, so an event used
        /// up by one side must still reach the other.
        /// </summary>
        protected override void OnPhysicsStep() => InSteps += Read(World.Input);

        /// <summary>
        /// The press counts only if the button also reads as held at that moment, so even a tap
        /// shorter than a frame must show as held once.
        /// </summary>
        private static Vector4 Read(InputWorld input) => new(
            input.Pressed(Key.Space) ? 1 : 0,
            input.Controls.Pressed("Fire") && input.Controls.Held("Fire") ? 1 : 0,
            input.Controls.Released("Fire") ? 1 : 0,
            input.Controls.Axis("Look"));
    }
}
