/*
 * Runs a world in a real window on a virtual display and checks it from outside: sent input
 * against the state of World.Input, drawn scenes against pixels of a photograph and the window's
 * statistics. The test framework builds the class anew for each test, so window and camera are
 * fresh, while the display is shared by them and is not disposed here. Input tests go through
 * After, which sends events and then polls until a condition holds. Picture tests go through
 * ColorAt and ColorOn, which draw the world again on each call, so Statistics read afterwards
 * belong to the last picture taken.
 */
using System.Runtime.CompilerServices;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Graphics.Modelling;
using Zelvaro.Engine.Graphics.Particles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Desktop.Tests;

public sealed class GameWindowTests : WorldTest, IClassFixture<VirtualDisplay>
{
    private static readonly Rgba Red = new(1, 0, 0), Green = new(0, 1, 0);

    private readonly VirtualDisplay _display;
    private readonly GameWindow _window;
    private readonly Camera _camera;

    /// <summary>
    /// The display is adopted before the window is made, because the tests reach that window
    /// through _display. The eye stands 6 m up and 10 m back, tilted down 30 degrees, which brings
    /// the origin close to the middle of the picture (6 / 10 is a slope of about 31 degrees).
    /// </summary>
    public GameWindowTests(VirtualDisplay display)
    {
        (_display = display).Adopt();
        _window = new GameWindow(640, 360);
        _window.Poll(World);
        _camera = Scene.Add("Camera", new Vector3(0, 6, -10), new Vector3(30, 0, 0)).Add<Camera>();
    }

    /// <summary>
    /// The window goes before the base class cleans up, so that it is never left open on a world
    /// already disposed.
    /// </summary>
    public override void Dispose()
    {
        _window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Real_keys_and_mouse_reach_the_world()
    {
        InputWorld input = World.Input;
        string window = _display.Do("search --name ^Zelvaro$");
        _display.Do($"windowfocus --sync {window}");
        // The tool counts y down from the top edge and the pointer counts it up from the bottom:
        // 360 - 60 = 300.
        After($"mousemove --window {window} 100 60", () => input.HasFocus && input.Pointer.Position == new Vector2(100, 300));
        After("key q", () => input.Pressed(Key.Q));
        After("keydown w mousedown 3", () => input.Held(Key.W) && input.Held(Key.MouseRight) && !input.Held(Key.Q));
        After("keyup w mouseup 3", () => !input.Held(Key.W) && !input.Held(Key.MouseRight));
        After("click 4", () => input.Pressed(Key.WheelUp));

        // A click this quick is over before the window's next poll, so its state never shows the button down.
        for (int click = 0; click < 3; click++)
        {
            After("click 1", () => input.Pressed(Key.MouseLeft));
            RunFrames();
            Assert.False(input.Held(Key.MouseLeft));
        }

        input.Pointer.WantsCapture = true;
        Vector2 moved = default;
        Processes.WaitUntil(
            () =>
            {
                // The condition holds at once, so a move gets one poll and one run of frames
                // before its Movement is added up.
                After("mousemove_relative -- 10 -5", () => true);
                return (moved += input.Pointer.Movement).Length() > 100;
            },
            "the captured mouse moves");
        // A step is about 11 long, so the sum passes 100 after some nine steps; 200 or more would
        // mean a leap, as when capturing recentres the pointer. The direction is (2, 1) because 5
        // up on the screen is -5 to the tool.
        Assert.True(moved.Length() < 200 && Vector2.Distance(moved.Unit, new Vector2(2, 1).Unit) < 0.01f, $"It jumped: {moved}");
    }

    [Fact]
    public void A_body_shades_the_ground_away_from_the_sun_and_on_low_quality_only_beneath_it()
    {
        Scene.Shared.Set(new Lighting { SunHeading = 90, SunElevation = 45 });
        Add(Shapes.Floor(Rgba.Grey(0.7f), 40, 40), default).Add(new BoxVolume { Size = new Vector3(40, 1, 40), Center = Vector3.Down / 2 });
        Add(Shapes.Box(Red, 1, 1, 1), Vector3.Up * 2).Transform.Smoothed = true;

        // With the sun at 45 degrees a shadow lands as far sideways as its caster is high: the box
        // at height 2 darkens the ground around x = -2, and x = 2 stays lit.
        Assert.True(ColorAt(Vector3.Left * 2).G < 0.8f * ColorAt(Vector3.Right * 2).G);

        World.Graphics.Quality.Level = QualityLevel.Low;
        Assert.Equal(ColorAt(Vector3.Right * 2).G, ColorAt(Vector3.Left * 2).G, 0.02f);
        Assert.True(ColorAt(default).G < 0.8f * ColorAt(Vector3.Right * 2).G);
    }

    [Fact]
    public void Far_shadows_follow_an_eye_that_travels_beyond_the_first_far_map()
    {
        Scene.Shared.Set(new Lighting { SunHeading = 90, SunElevation = 45 });
        Add(Shapes.Floor(Rgba.Grey(0.7f), 800, 200), new Vector3(200, 0, 40));
        var tower = new Vector3(400, 0, 70);
        Add(Shapes.Box(Red, 2, 8, 8), tower + Vector3.Up * 4);
        _camera.Transform.Rotation = Quaternion.FromAngles(30, 0, 0);
        // Drawing all the way in steps of 2 m makes the shadows keep up with a moving eye; one
        // draw at x = 360 would only test a fresh start.
        for (float x = 0; x <= 360; x += 2)
        {
            _camera.Transform.Position = new Vector3(x, 40, 0);
            _window.Draw(World);
        }

        // The tower is 8 m high, so at 45 degrees its shadow reaches 8 m to the left and covers
        // the point 4 m away. The compared point lies 10 m further back, clear of a tower only 4 m
        // deep to either side of its middle.
        Assert.True(ColorAt(tower + Vector3.Left * 4).G < 0.8f * ColorAt(tower + Vector3.Left * 4 + Vector3.Back * 10).G);
    }

    [Fact]
    public void Copies_share_a_call_mirrored_ones_stay_solid_and_what_is_out_of_sight_costs_nothing()
    {
        World.Graphics.Quality.Level = QualityLevel.Low;
        _camera.Backdrop = Backdrop.Color;
        Mesh card = Shapes.Floor(Paint.Glowing(0x00FF00), 1, 1).ToMesh();
        MeshVisual[] cards = [.. Enumerable.Range(-3, 7).Select(x => Scene.Add("Card", Vector3.Right * x).Add(new MeshVisual(card)))];
        cards[0].Transform.Position = Vector3.Back * 30;
        cards[1].VisibleWithin = 5;
        cards[2].Object.Layer = 4;
        cards[3].Transform.LocalScale = new Vector3(-1, 1, 1);
        _camera.Sees = LayerSet.All.Without(4);

        Assert.Equal(Green, ColorAt(default));
        // Of seven cards, one is behind the eye, one is beyond its reach of 5 m and one is on a
        // layer the camera skips. The three plain ones share a call and the mirrored one, whose
        // triangles wind the other way, takes a second: four cards of two triangles make 8.
        Assert.Equal((2, 8), (_window.Statistics.DrawCalls, _window.Statistics.Triangles));
    }

    /// <summary>The card's nearest edge is 10 m from the eye, and it fades over the last 10 m of its reach.</summary>
    [Theory]
    [InlineData(30, 1, 1)]
    [InlineData(15, 0.35f, 0.65f)]
    [InlineData(9.5f, 0, 0)]
    public void What_fades_with_distance_thins_out_over_the_end_of_its_reach(float visibleWithin, float leastShown, float mostShown)
    {
        World.Graphics.Quality.Level = QualityLevel.Low;
        _camera.Backdrop = Backdrop.Color;
        Scene.Add("Card").Add(new MeshVisual(Shapes.Floor(Paint.Glowing(0x00FF00), 4, 4).ToMesh())
        {
            VisibleWithin = visibleWithin,
            FadeMetres = 10,
        });

        Texture picture = _window.Photograph(World);
        Vector3 middle = _camera.WorldToScreen(default);
        int shown = 0, patch = 0;
        // The patch is 16 or 17 pixels a side, depending on the fraction in middle, so the samples
        // are counted instead of assumed. With a reach of 15 the fade runs from 5 m to 15 m, and a
        // card 10 m away should show about half of them.
        for (int y = (int)middle.Y - 8; y < middle.Y + 8; y++)
        {
            for (int x = (int)middle.X - 8; x < middle.X + 8; x++, patch++)
            {
                shown += Rgba.Unpack(picture.Pixels[(picture.Height - 1 - y) * picture.Width + x]).G > 0.5f ? 1 : 0;
            }
        }

        Assert.InRange((float)shown / patch, leastShown, mostShown);
    }

    [Fact]
    public void Of_a_big_mesh_only_the_part_in_sight_is_drawn_and_all_of_that_part_shows()
    {
        const int Tiles = 40;
        const float TileMetres = 4;
        World.Graphics.Quality.Level = QualityLevel.Low;
        _camera.Backdrop = Backdrop.Color;

        // Built away from its middle and turned a quarter, so that the pieces are found only where the mesh is placed.
        Model floor = Model.Repeat(Tiles * Tiles, i => Shapes.Floor(Paint.Glowing(0x00FF00), TileMetres, TileMetres)
            .At((i % Tiles - Tiles / 2 + 0.5f) * TileMetres, 0, (i / Tiles - Tiles / 2 + 0.5f) * TileMetres - 100));
        // The quarter turn carries the mesh's middle from z = -100 to x = -100, and the position
        // brings it back to the origin, so the floor spans 80 m to each side.
        Add(floor, new Vector3(100, 0, 0)).Transform.Rotation = Quaternion.FromAngles(0, 90, 0);

        Vector3[] inSight = [new(0, 0, 0), new(-6, 0, -4), new(-25, 0, 60), new(30, 0, 75), new(0, 0, 78)];
        Assert.All(inSight, point => Assert.Equal(Green, ColorAt(point)));
        // The whole floor has 2 * 1600 = 3200 triangles; at most 1920 may be drawn for the last
        // point's picture.
        Assert.InRange(_window.Statistics.Triangles, 1, 0.6f * 2 * Tiles * Tiles);
    }

    [Fact]
    public void A_cameras_picture_shows_upright_and_a_negative_size_turns_it()
    {
        var picture = new CameraTarget(64, 64);
        Camera map = Scene.Add("Map", new Vector3(500, 10, 0), new Vector3(90, 0, 0))
            .Add(new Camera { Target = picture, OrthographicSize = 2, Backdrop = Backdrop.Color, BackdropColor = Green });
        Add(Shapes.Floor(Paint.Glowing(0xFF0000), 2, 2), new Vector3(501, 0, 1));
        // No camera here draws into this target, so showing it must work without a picture in it.
        World.Ui.Overlay.DrawTexture(new Rect(200, 0, 100, 100), new CameraTarget(8, 8));
        World.Ui.Overlay.DrawTexture(new Rect(0, 0, 100, 100), picture);

        // The camera looks straight down on x 498 to 502 and z -2 to 2, and the red tile fills
        // only the upper right quarter. A negative size turns that by half, to the lower left.
        Assert.Equal([Red, Green, Green], [ColorOn(75, 75), ColorOn(25, 75), ColorOn(75, 25)]);
        map.OrthographicSize = -2;
        Assert.Equal([Red, Green], [ColorOn(25, 25), ColorOn(75, 75)]);
    }

    [Fact]
    public void Drawing_allocates_nothing_and_lets_go_of_what_is_gone()
    {
        Scene.Add("Sparks").Add(new ParticleEmitter(new ParticleStyle { Burst = 20, Speed = 1 })).Object.Add<PointLight>();
        Scene.Add("Sign").Add(new TextVisual("Open"));
        RunFrames();
        World.Ui.Overlay.DrawLabel(new Rect(0, 0, 100, 100), "Hello");
        _window.Draw(World);
        int resources = _window.Statistics.Resources;

        ShowForAWhile();
        // The crate brings two resources, its mesh and its texture. It is destroyed by now, but
        // nothing has been drawn since, so they still count; the draw after the collection must
        // release them.
        Assert.Equal(resources + 2, _window.Statistics.Resources);

        RunFrames();
        GC.Collect();
        _window.Draw(World);
        Assert.Equal(resources, _window.Statistics.Resources);
    }

    /// <summary>
    /// Kept out of line so that no local of the caller's frame keeps the crate reachable when the
    /// collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowForAWhile()
    {
        SceneObject crate = Add(Shapes.Box(Red, 1, 1, 1), default, new Material { Texture = new Painter(8, 8, Red).ToTexture() });
        crate.Transform.Smoothed = true;
        long allocated = 0;
        for (int frame = 0; frame < 6; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _window.Poll(World);
            _window.Draw(World);
            // Overwritten, not summed: the first five frames may allocate while things are set up,
            // and only the sixth must not.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        crate.Destroy();
    }

    /// <summary>
    /// Makes a new mesh on each call, so things added here never share one.
    /// </summary>
    private SceneObject Add(Model model, Vector3 at, Material? material = null) =>
        Scene.Add("Thing", at).Add(new MeshVisual(model.ToMesh(), material)).Object;

    private Rgba ColorAt(Vector3 point) => ColorOn((int)_camera.WorldToScreen(point).X, (int)_camera.WorldToScreen(point).Y);

    /// <summary>
    /// Takes y from the bottom, while the picture's rows start at the top, hence the flip. The
    /// point must lie inside the picture: an x past the edge would read from a neighbouring row.
    /// </summary>
    private Rgba ColorOn(int x, int y)
    {
        Texture picture = _window.Photograph(World);
        return Rgba.Unpack(picture.Pixels[(picture.Height - 1 - y) * picture.Width + x]);
    }

    /// <summary>
    /// Sends the events once, then polls and runs frames until the condition holds or patience runs
    /// out. The condition is asked after every round, so it can catch a state as brief as Pressed.
    /// </summary>
    private void After(string events, Func<bool> holds)
    {
        _display.Do(events);
        Processes.WaitUntil(
            () =>
            {
                _window.Poll(World);
                RunFrames();
                return holds();
            },
            $"'{events}' arrives");
    }
}
