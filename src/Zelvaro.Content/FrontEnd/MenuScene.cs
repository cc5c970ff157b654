using App;
using App.GUI;
using Zelvaro.Content.People;
using Zelvaro.Content.Screens.FrontEnd;

namespace Zelvaro.Content.FrontEnd;

/// <summary>The menu, with the hero on show at the end of a jetty in the evening light.</summary>
public static class MenuScene
{
    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(SceneNames.Menu, Build);

    private static readonly string[] FallbackPackages = ["games.zelvaro.sprint", "games.zelvaro.reef", "games.zelvaro.cliff"];

    private static void Build(Scene scene)
    {
        FrontEndKit.Ensure(scene);
        SceneObject services = GameServices.Add(scene);
        ShowHero(scene);
        var screen = new MenuScreen(scene);
        Loading loading = LoadingScreen.Add(screen.Canvas, "Tip: hold Left Alt to free the pointer during play.");
        var settings = new SettingsDialog(screen.Canvas, screen.Shared, () => Manager(scene).CloseSettingPanel());

        var control = services.Add(new MenuDemoControl
        {
            MoreGameQuit = screen.Quitting.Object,
            MenuPanel = screen.Menu.Object,
            btn_mg = [.. screen.MoreGames, null, null, null],
            package1 = FallbackPackages[0],
            package2 = FallbackPackages[1],
            package3 = FallbackPackages[2],
        });
        var manager = services.Add(new UiManagerNew
        {
            MenuPanel = screen.Menu.Object,
            OptionPanel = settings.Root.Object,
            moneytext = screen.Money,
            SoundSlider = settings.Sound,
            MusicSlider = settings.Music,
            RatePanel = RatingPopup.Template,
            popupParent = screen.Canvas.Object,
        });
        settings.Music.Changed += manager.SetMusicVol;
        settings.Sound.Changed += manager.SetSoundVol;
        screen.Play.Clicked += loading.PlayGame;
        screen.Settings.Clicked += manager.OpenSettingPanel;
        screen.Rate.Clicked += manager.rateus;
        screen.Quit.Clicked += () => screen.Quitting.Object.Active = true;
        screen.LeaveButton.Clicked += control.QQQQQ;
    }

    private static UiManagerNew Manager(Scene scene) => scene.Find<UiManagerNew>()!;

    private static void ShowHero(Scene scene)
    {
        scene.Shared.Set(Lighting.LateAfternoon with { SunHeading = 200, SunElevation = 18 });
        var hero = new SceneObject("Player") { Tag = Tags.Player };
        Humans.FitHero(hero);
        scene.Add(hero, new Pose(new Vector3(1.15f, 0.3f, 0), 200));
        scene.Add("Jetty", Vector3.Zero).Add(new MeshVisual(Shapes.Box(0x9C7A58, 6, 0.3f, 40).At(0, 0.15f, 12).ToMesh()));
        scene.Add("Sea", Vector3.Zero).Add(new MeshVisual(Shapes.Floor(0x3F8FB5, 600, 600).ToMesh()));
        SceneObject camera = scene.Add("Menu Camera", new Vector3(0, 1.45f, -4.1f), new Vector3(5, 0, 0));
        camera.Tag = Tags.MainCamera;
        camera.Add(new Camera { FieldOfView = 42 });
    }
}
