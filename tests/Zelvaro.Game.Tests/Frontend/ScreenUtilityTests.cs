/*
 * Checks small pieces of the interface: pure calculations for percentages, widget height and
 * texture size, and components for memory, buttons, the pause and the view distance. The
 * calculations are called directly, while the components are added to the scene and given frames
 * to start before the test acts on them.
 */
using App.GUI;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.Tests.Frontend;

public sealed class ScreenUtilityTests : WorldTest
{
    /// <summary>
    /// 12.5 goes down to 12 and 37.5 up to 38, each to its even neighbour. Both inputs are exact in
    /// binary, so they are true halves.
    /// </summary>
    [Theory]
    [InlineData(0.38f, "38 %")]
    [InlineData(0.125f, "12 %")]
    [InlineData(0.375f, "38 %")]
    [InlineData(1f, "100 %")]
    [InlineData(0f, "0 %")]
    public void A_slider_reads_in_whole_per_cent_with_halves_to_the_even_number(float value, string text) =>
        Assert.Equal(text, ProcentaSlider.Percent(value));

    /// <summary>
    /// The scale is 16/9 divided by the aspect, at most 1: an aspect of 2 gives 1.7778 / 2 =
    /// 0.8889.
    /// </summary>
    [Theory]
    [InlineData(16f / 9, 1)]
    [InlineData(2f, 0.8888889f)]
    [InlineData(2560f / 1080, 0.75f)]
    [InlineData(1.6f, 1)]
    [InlineData(4f / 3, 1)]
    public void Only_windows_wider_than_sixteen_by_nine_flatten_the_widget(float aspect, float scale) =>
        Assert.Equal(scale, autoscale.HeightScale(aspect), 4);

    /// <summary>
    /// Below 512 the textures go down two steps, from 513 to 799 one. Exactly 512 is a case of its
    /// own and keeps full size, as 800 and more do.
    /// </summary>
    [Theory]
    [InlineData(256, 2)]
    [InlineData(511, 2)]
    [InlineData(512, 0)]
    [InlineData(513, 1)]
    [InlineData(799, 1)]
    [InlineData(800, 0)]
    [InlineData(8192, 0)]
    public void Little_memory_halves_the_textures(int megabytes, int steps) => Assert.Equal(steps, GetMemory.TextureStepsDown(megabytes));

    [Fact]
    public void The_memory_is_noted_and_a_small_device_gets_smaller_textures()
    {
        // Set before the component is added, since that reads it when it starts.
        World.Host.MemoryMegabytes = 700;
        Scene.Add("Memory").Add<GetMemory>();
        RunFrames();

        Assert.Equal(700, World.Preferences.ReadInt(GetMemory.RamKey));
        Assert.Equal(1, World.Graphics.Quality.TextureStepsDown);
    }

    /// <summary>
    /// Pressed ends somewhere between 0.1 and 0.3 seconds into the hold, while RealPressed lasts
    /// until the finger lifts.
    /// </summary>
    [Fact]
    public void A_press_is_a_tap_only_for_its_first_moment()
    {
        EasyButton button = Widgeted("Jump").Add(new Button()).Object.Add<EasyButton>();
        RunFrames();

        button.OnPointerDown();
        RunSeconds(0.1f);
        Assert.True(button.Pressed && button.RealPressed);
        RunSeconds(0.2f);
        Assert.True(!button.Pressed && button.RealPressed);
        button.OnPointerUp();
        Assert.False(button.Pressed || button.RealPressed);
    }

    [Fact]
    public void A_button_shows_and_hides_its_objects_and_skips_the_missing()
    {
        SceneObject panel = Scene.Add("Panel"), veil = Scene.Add("Veil"), gone = Scene.Add("Gone");
        // The two arrays are paired by index, so the null keeps its place and veil still meets the
        // last value, false. With OnHide set, panel and veil both start hidden.
        var button = Widgeted("Button").Add(new Button()).Object.Add(new ActiveDeactiveButton
        {
            objekty = [panel, gone, null, veil],
            volba = [true, true, true, false],
            OnHide = true,
        });
        RunFrames(2);
        Assert.False(panel.Active || veil.Active);

        gone.Destroy();
        RunFrames();
        button.Click();

        Assert.True(panel.Active);
        Assert.False(veil.Active);
    }

    [Fact]
    public void The_pause_stops_the_game_and_hides_the_shared_widgets_unless_the_game_is_over()
    {
        SceneObject shared = Scene.Add("Shared");
        var pauser = Scene.Add("Pauser").Add(new Pauser { SharedPanel = shared });
        RunFrames();

        pauser.Pause();
        // The clock is compared with a small bound because the pause need not set its scale to
        // exactly 0.
        Assert.True(World.Clock.Scale < 0.001f && !shared.Active);
        pauser.Resume();
        Assert.True(World.Clock.Scale == 1 && shared.Active);

        // Once the game is over, Pause must leave both the clock and the shared widgets alone.
        pauser.endGame = true;
        pauser.Pause();
        Assert.True(World.Clock.Scale == 1 && shared.Active);
    }

    /// <summary>
    /// The far plane is 500 times the value as dragged, so 0.05 gives 25, while the slider and the
    /// preference are raised to 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 300, 0.6f)]
    [InlineData(0.05f, 25, 0.1f)]
    public void The_view_distance_slider_is_raised_to_its_floor(float value, float far, float stored)
    {
        SceneObject area = Widgeted("Sight");
        area.Add(new ProgressBar());
        Slider slider = area.Add<Slider>();
        Camera camera = Scene.Add("Camera").Add(new Camera());
        var pauser = Scene.Add("Pauser").Add(new Pauser { sightofviewSlider = slider, Cam = camera });
        RunFrames();

        slider.Value = value;
        pauser.SightofviewEvent();

        Assert.Equal(far, camera.Far, 3);
        Assert.Equal(stored, slider.Value, 5);
        // The default of -1 makes a missing preference fail.
        Assert.Equal(stored, World.Preferences.ReadFloat(StoredSettings.Sight, -1), 5);
    }

    /// <summary>
    /// Gives the object its Widget before the caller adds a control to it.
    /// </summary>
    private SceneObject Widgeted(string name)
    {
        SceneObject widget = Scene.Add(name);
        widget.Add(new Widget());
        return widget;
    }
}
