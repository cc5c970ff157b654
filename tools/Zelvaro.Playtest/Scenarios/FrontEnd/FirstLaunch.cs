/*
 * Follows a new player through one long session, then restarts the stage to see that the settings
 * were kept. The steps depend on each other: ChangeSettings sets the music to about 0.3 and the
 * quality to medium, and later checks in the city, after a restart of the city and after the new
 * launch look for those same values. Each helper leaves the game where the next one starts, either
 * at the menu or in play with no panel open.
 */
using App;
using App.GUI;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Playtest.Scenarios.FrontEnd;

/// <summary>A first start on an empty data folder: menu, settings, play, pause, map, back to the menu and again; the settings hold.</summary>
public sealed class FirstLaunch : FrontEndScenario
{
    protected override void Play()
    {
        Launch(Quiet());
        ChangeSettings();
        PlayFromMenu();
        // The slider was dragged to 0.3, so anything from 0.35 up means that the city ignored the
        // menu's setting.
        Check(Music is { IsPlaying: true, Volume: < 0.35f }, "the music plays on at the volume chosen in the menu");
        CheckBetween("metres walked in the city", Walk(2), 5, 14);
        TurnWithTheMiniMap();
        PauseAndResume();
        UseTheMap();
        Restart();

        Tap(Key.Escape);
        Until(() => Sees("Paused"), 1, "the game pauses");
        Click("Menu");
        Until(() => InScene(SceneNames.Menu), 30, "the menu comes back");
        Check(World.Clock.Scale == 1, "the menu runs at full speed");
        PlayFromMenu();
        CheckBetween("metres walked after playing again", Walk(1.5f), 3, 11);

        Stage.Restart();
        Launch(Quiet());
        Click("Settings");
        // Read from the slider this time, which shows that the stored value also reaches the
        // settings screen.
        CheckBetween("music volume after a restart", Slider("MusicSlider").Value, 0.25f, 0.35f);
        CheckSees("Medium Cars & Humans (MEDIUM)");
        Check(World.Preferences.ReadInt("Quality") == 1, "the medium quality is stored");
    }

    /// <summary>
    /// Looked up at each use, because the scene changes between menu and city; null when the scene
    /// has no music player.
    /// </summary>
    private SoundSource? Music => Scene.FindTagged(Tags.MusicPlayer)?.Get<SoundSource>();

    /// <summary>
    /// The cast throws if the control of that name is not a slider.
    /// </summary>
    private Slider Slider(string name) => (Slider)ControlOnScreen(name);

    private void ChangeSettings()
    {
        Check(Music is { IsPlaying: true }, "the music plays in the menu");
        Click("Settings");
        Step("the settings");
        DragSlider("MusicSlider", 0.3f);
        Click("medium");
        CheckSees("Medium Cars & Humans (MEDIUM)");
        Step("settings changed");
        CheckBetween("music volume", Music!.Volume, 0.25f, 0.35f);
        // The expected label is made from the actual volume with the game's own formatter, so a
        // drag that lands slightly off 0.3 still matches.
        CheckSees(App.GUI.ProcentaSlider.Percent(Music.Volume));
        Tap(Key.Escape);
        // One press may close one layer only. If it also reached the menu beneath, the question
        // about leaving would come up.
        Check(!Sees("Graphics") && !Sees("Leave the island?"), "Esc closes the settings and nothing else");
        Click("Shop");
        Until(() => Sees("Buy $"), 1, "the shop opens on the guns");
        Tap(Key.Escape);
        Pass(0.3f);
        Check(Sees("Play") && !Sees("Buy $") && !Sees("Leave the island?"), "Esc leaves the shop for the menu and nothing else");
        Tap(Key.Escape);
        Until(() => Sees("Leave the island?"), 1, "Esc in the menu asks whether to quit");
        Step("quit?");
        Click("Rate us first");
        Until(() => Sees("Enjoying Zelvaro?"), 1, "the quit panel asks for a rating");
        Click("Star5");
        // Checked without waiting, unlike the low rating below, which takes about 1.5 seconds to
        // close.
        Check(!Sees("Enjoying Zelvaro?") && Sees("Leave the island?"), "five stars close the rating at once, back to the question");
        Click("Stay");
        Check(!Sees("Leave the island?") && !World.Host.QuitRequested, "staying keeps the game running");
        Click("Rate the game");
        Click("Star2");
        Step("two stars");
        // Until returns the seconds it waited, which the next check holds to between 1.4 and 1.6.
        float closed = Until(() => !Sees("Enjoying Zelvaro?"), 2, "a low rating closes the pop-up");
        CheckBetween("seconds before the pop-up closes", closed, 1.4f, 1.6f);
    }

    private void PauseAndResume()
    {
        Tap(Key.Escape);
        Until(() => Sees("Paused"), 1, "the pause comes up");
        Step("paused");
        Check(World.Clock.Scale < 0.01f && !World.Input.Pointer.IsCaptured, "the game stands still and the pointer is free");
        // Checked as a pair with the end of this method, where the map button has to be back after
        // resuming.
        Check(!SeesWidget("MapButton") && !SeesWidget("MiniMap"), "the HUD's shared widgets step back behind the pause");
        Vector3 before = HeroPosition;
        // The key is held while the game is paused, to show that input does not move the hero.
        HoldFor(0.5f, Key.W);
        Check(HeroPosition.DistanceTo(before) < 0.05f, "the hero stays put while paused");
        Click("Resume");
        Check(World.Clock.Scale == 1 && !Sees("Paused") && SeesWidget("MapButton"), "the game goes on with the whole HUD");
    }

    private void Restart()
    {
        Tap(Key.Escape);
        Until(() => Sees("Paused"), 1, "the game pauses");
        Click("Restart");
        // Play is already in the city when Restart is clicked, so the scene's name alone would
        // prove nothing; the loading text must be gone as well.
        Until(() => InScene(SceneNames.City) && !Sees("LOADING"), 60, "the city starts again");
        Pass(1);
        Step("restarted");
        Check(World.Clock.Scale == 1 && World.Audio.ListenerVolume == 1 && Music is { Volume: < 0.35f }, "the city starts again at full speed, at the chosen volumes");
        CheckBetween("metres walked after the restart", Walk(1.5f), 3, 11);
    }

    /// <summary>The minimap turns with the view, and the places' badges on it stay upright.</summary>
    private void TurnWithTheMiniMap()
    {
        Camera miniMap = Scene.FindNamed("MiniMapView")!.Require<Camera>();
        float before = miniMap.Transform.Up.Heading;
        MoveMouse(new Vector2(500, 0), 0.5f);
        Pass(0.3f);
        Step("the view turned");
        // Wrapping keeps a turn across north from spoiling the difference: from 350 to 80 degrees
        // is -270, which wraps to 90. A turn the wrong way would come out near 270 and fail.
        CheckBetween("degrees that the minimap turned", Scalar.Wrap(miniMap.Transform.Up.Heading - before, 360), 45, 135);
        Transform[] badges = [.. Scene.FindNamed("MapPlane")!.Transform.Children.Where(child => child.Object.Name == "Badge")];
        // Without this count the loop below would pass on a map that has no badges.
        CheckBetween("badges of places on the map", badges.Length, 10, 30);
        foreach (Transform badge in badges)
        {
            // The top of a badge's letters lies towards its forward; on the minimap's picture that must point up.
            Vector3 at = badge.Position, screen = miniMap.WorldToScreen(at + badge.Forward * 5) - miniMap.WorldToScreen(at);
            // With X given first, the angle is measured from straight up. A badge whose top lies 1
            // pixel aside and 20 up leans 2.9 degrees and passes; 2 aside gives 5.7 and fails.
            Check(MathF.Abs(Scalar.Atan2(screen.X, screen.Y)) < 3, $"the badge at {at.Flat} stands upright on the turned minimap");
        }
    }

    /// <summary>Pixels across the hero's marker on the full map, ring and all.</summary>
    private float HeroMarkerPixels(Camera map)
    {
        SceneObject ring = Scene.FindAll<MeshVisual>().Select(visual => visual.Object).First(item => item.Name == "Ring");
        Check(ring.IsAwake, "a ring marks the hero on the full map");
        Box3 box = ring.Require<MeshVisual>().Mesh.Bounds.Transformed(ring.Transform.Matrix);
        // The difference is taken without its sign, since the box's larger corner may lie on the
        // left of the picture.
        return MathF.Abs(map.WorldToScreen(box.Max).X - map.WorldToScreen(box.Min).X);
    }

    private void UseTheMap()
    {
        Tap(Key.M);
        Until(() => Sees("Map of the island"), 1, "the map opens");
        Step("the map");
        var map = Find<MapPanel>();
        // Finds where the full map draws the hero by projecting the minimap icon's world position
        // through the big map's camera.
        Vector2 hero = map.bigMapView!.WorldToScreen(Find<MiniMap>().PlayerIconTransform!.Position).AsVector2();
        // A pointer set free after play stands in the middle of the window, so there it is over the hero.
        CheckBetween("pixels from the middle of the window to the hero", Vector2.Distance(hero, World.Graphics.ScreenSize / 2), 0, 2);
        // The same limits hold again after zooming in, so the marker has to keep roughly its size
        // on screen while the map around it grows.
        CheckBetween("pixels across the hero's marker, round the pointer", HeroMarkerPixels(map.bigMapView), 48, 90);
        Vector3 before = map.bigMapView.Transform.Position;
        Vector2 middle = World.Graphics.ScreenSize / 2;
        Drag(middle, middle + new Vector2(200, -120));
        Step("the map dragged");
        // Measured on the camera: dragging moves the map's view, by more than 50 units here.
        Check(map.bigMapView.Transform.Position.DistanceTo(before) > 50, "dragging moves the map");
        float size = map.bigMapView.OrthographicSize!.Value;
        PointAt("ZoomIn");
        HoldFor(0.3f, Key.MouseLeft);
        Step("the map zoomed in");
        // Sizes are compared without their sign; a smaller one shows less of the island, which is
        // zooming in.
        Check(MathF.Abs(map.bigMapView.OrthographicSize!.Value) < MathF.Abs(size) - 20, "holding + zooms in");
        CheckBetween("pixels across the hero's marker, zoomed in", HeroMarkerPixels(map.bigMapView), 48, 90);
        Tap(Key.Escape);
        Until(() => !Sees("Map of the island"), 1, "the map closes");
        // The jump button belongs to the on-foot controls, so seeing it shows that they are back.
        Check(World.Clock.Scale == 1 && SeesWidget("JumpButton"), "play goes on on foot");
    }
}
