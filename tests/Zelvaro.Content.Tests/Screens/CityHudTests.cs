/*
 * Exercises the whole city HUD in a world of its own: switching panels, opening the map, holding a
 * pedal, layout and memory use. The constructor builds the HUD with a map panel that starts
 * inactive. The tests choose a panel through ShowPanel, feed keys or pointer positions to the
 * input, run frames so that the widgets react, and read the active panel, the shared widgets or
 * the static GameControl.
 */
using App;
using App.GUI;
using App.Vehicles;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Tests.Screens;

public class CityHudTests : WorldTest
{
    private CityHud _hud = null!;

    public CityHudTests()
    {
        World.Scenes.Open(SceneRecipe.Simple("HUD", scene =>
        {
            _hud = new CityHud(scene);
            _hud.Map.Object.Add<ShowMapButton>();
            Widget map = _hud.Canvas.AddModal("Map").Inactive();
            map.Object.Add(new MapPanel { bigMapView = scene.Add("Map Camera").Add<Camera>() });
            map.AddCloseButton(null).Object.Add<ExitMapButton>();
        }));
        RunFrames();
    }

    public static TheoryData<PanelType> PlayPanels => [PanelType.Game, PanelType.Vehicle, PanelType.Bicycle, PanelType.Helicopter];

    private SharedGui Shared => _hud.Canvas.Require<SharedGui>();

    [Theory]
    [MemberData(nameof(PlayPanels))]
    public void The_map_stops_the_game_and_returns_to_the_panel_that_it_was_opened_from(PanelType type)
    {
        _hud.Panels.ShowPanel(type);

        Tap(Key.M);
        // On the map time runs at a thousandth of its speed instead of stopping at zero, and the
        // pointer is released.
        Assert.Equal((PanelType.Map, 0.001f, false), State());
        Assert.DoesNotContain(Shared.AllTypes, widget => Shared.GetGuiObject(widget) is { Active: true });

        Tap(Key.Escape);
        Assert.Equal((type, 1f, true), State());
        Assert.True(Shared.miniMap!.Active);
        Assert.Equal(type is PanelType.Game or PanelType.Helicopter, Shared.crosshair!.Active);

        (PanelType, float, bool) State() => (_hud.Panels.ActivePanel!.GetPanelType(), World.Clock.Scale, World.Input.Pointer.IsCaptured);
    }

    [Fact]
    public void A_pedal_held_by_the_pointer_drives_until_its_panel_goes()
    {
        _hud.Panels.ShowPanel(PanelType.Vehicle);
        World.Input.Feed.SetKey(Key.LeftAlt, true);
        World.Input.Feed.PlacePointer(Scene.FindNamed(ControlNames.VehicleBack)!.Require<Widget>().ScreenPosition);
        World.Input.Feed.SetKey(Key.MouseLeft, true);
        RunFrames();
        Assert.Equal((true, -1f), (GameControl.TouchDrives, GameControl.accelBack));

        _hud.Panels.ShowPanel(PanelType.Game);
        // No frame runs after ShowPanel, so hiding the panel itself must let go of the pedal;
        // otherwise the car would keep backing up.
        Assert.Equal(0f, GameControl.accelBack);
    }

    [Fact]
    public void A_type_without_a_panel_hides_everything()
    {
        _hud.Panels.ShowPanel(PanelType.Unknown);

        Assert.Null(_hud.Panels.ActivePanel);
        Assert.Null(Scene.Find<AbstractPanel>());
        Assert.False(Shared.leftJoystick!.Active);
    }

    [Theory]
    [MemberData(nameof(PlayPanels))]
    public void Nothing_overlaps_or_leaves_the_window(PanelType type)
    {
        _hud.Panels.ShowPanel(type);
        // These two buttons are switched on by hand to test the layout at its fullest.
        Shared.vehicleButton!.Active = _hud.OnFoot.Panel.startShopingButton!.Active = true;
        // The sizes cover 16:9 small and large, 4:3, and an ultra-wide window of about 2.4:1.
        foreach (Vector2 size in new Vector2[] { new(960, 540), new(1024, 768), new(2560, 1080), new(3840, 2160) })
        {
            World.Graphics.ScreenSize = size;
            Rect[] areas = [.. _hud.Shared.Transform.Children.Concat(_hud.Panels.ActivePanel!.Transform.Children)
                .Where(child => child.Object.Active && child.Object.Get<TouchPad>() is null)
                .Select(child => child.Object.Require<Widget>().Placement.Bounds)];

            Assert.All(areas, area => Assert.True(area is { X: > 0, Y: > 0 } && area.Max.X < size.X && area.Max.Y < size.Y));
            // An area overlaps itself, so exactly one match means that it touches no other.
            Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
        }
    }

    [Fact]
    public void Running_and_drawing_it_allocates_nothing()
    {
        World.Input.Feed.SetKey(Key.W, true);
        long allocated = 0;
        // The value is overwritten on every pass, so only the twentieth frame counts and the first
        // nineteen may allocate while things warm up.
        for (int frame = 0; frame < 20; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunFrames();
            World.Ui.Draw();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    private void Tap(Key key)
    {
        // Press and release both reach the feed before a frame runs, so the input has to remember
        // a press that is already over.
        World.Input.Feed.SetKey(key, true);
        World.Input.Feed.SetKey(key, false);
        RunFrames(2);
    }
}
