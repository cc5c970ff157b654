/*
 * Builds the menu scene: a backdrop with the hero, the menu's widgets, and the controllers that
 * answer them. Build makes the services and widgets first, then hands the widgets to the
 * controllers, and connects sliders and buttons last, when both ends exist. ShowHero supplies the
 * body, root and camera that the shops need as well.
 */
using App;
using App.GUI;
using Zelvaro.Content.People;
using Zelvaro.Content.Screens.FrontEnd;

namespace Zelvaro.Content.FrontEnd;

/// <summary>The menu, with the hero on show at the end of a jetty in the evening light.</summary>
public static class MenuScene
{
    /// <summary>
    /// OtherGames is initialised after this property, so Build must run only later, when the scene
    /// is opened; during static initialisation it would find the list null.
    /// </summary>
    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(SceneNames.Menu, Build);

    /// <summary>The studio's other games, which the cross-promotion slots show when the ad library has no list.</summary>
    private static readonly (string Name, string Package)[] OtherGames =
        [("Harbour Sprint", "games.zelvaro.sprint"), ("Reef Divers", "games.zelvaro.reef"), ("Cliff Riders", "games.zelvaro.cliff")];

    private static void Build(Scene scene)
    {
        FrontEndKit.Ensure(scene);
        SceneObject services = GameServices.Add(scene);
        services.Add<MainMenu>();
        (HeroBody hero, SceneObject heroRoot, SceneObject camera) = ShowHero(scene);
        var screen = new MenuScreen(scene, [.. OtherGames.Select(game => game.Name)]);
        foreach (Zelvaro.Engine.Ui.Picture icon in screen.MoreGameIcons)
        {
            icon.Object.Add<IconAnimator>();
            icon.Object.Add<itemMoreGame>();
        }

        Loading loading = LoadingScreen.Add(screen.Canvas, "Tip: hold Left Alt to free the pointer during play.");
        // The manager needs this dialog's root and sliders, so it is made later. The callback
        // therefore looks it up when the dialog closes instead of holding it now.
        var settings = new SettingsDialog(screen.Canvas, screen.Shared, () => Manager(scene).CloseSettingPanel());

        // Three nulls follow the screen's own entries in both arrays, so whatever walks them must
        // expect null. The packages keep the order of OtherGames, the same order in which the
        // names went to the screen.
        var control = services.Add(new MenuDemoControl
        {
            MoreGameQuit = screen.Quitting.Object,
            MenuPanel = screen.Menu.Object,
            btn_mg = [.. screen.MoreGames, null, null, null],
            icon_mg = [.. screen.MoreGameIcons, null, null, null],
            package1 = OtherGames[0].Package,
            package2 = OtherGames[1].Package,
            package3 = OtherGames[2].Package,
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
        Shops.MenuShops.Add(scene, services, screen, manager, hero, heroRoot, camera);
        settings.Music.Changed += manager.SetMusicVol;
        settings.Sound.Changed += manager.SetSoundVol;
        screen.Play.Clicked += loading.PlayGame;
        screen.Settings.Clicked += manager.OpenSettingPanel;
        screen.Rate.Clicked += manager.rateus;
        screen.LeaveButton.Clicked += control.QQQQQ;
        // The instance is looked up at each click, and without one the click does nothing.
        screen.RateBeforeLeaving.Clicked += () => RateGameCallColtrol.Instance?.CallRate(1);
        services.Add(new SDK.Android.BannerControl { activity = World.Current.Host.JavaBridge?.CurrentActivity });
        if (PhoneServices.Settings.DeveloperTools)
        {
            screen.AddDeveloperMoney(manager.hackmoney);
        }
    }

    /// <summary>
    /// Finds nothing until Build has added the manager, and the `!` only silences the compiler, so
    /// call it from handlers that run afterwards.
    /// </summary>
    private static UiManagerNew Manager(Scene scene) => scene.Find<UiManagerNew>()!;

    /// <summary>Planks on posts, running from behind the camera to just past the hero.</summary>
    private static Model Jetty()
    {
        var jetty = new Model();
        // Planks lie 0.3 apart and are 0.27 deep, which leaves a gap of 0.03. The first is at z =
        // -7 and the last at -7 + 33 * 0.3 = 2.9.
        for (int plank = 0; plank < 34; plank++)
        {
            uint wood = plank % 3 == 0 ? 0x8E6A4Au : plank % 3 == 1 ? 0x9C7A58u : 0xA6835Fu;
            jetty.Add(Shapes.Box(wood, 3.2f, 0.12f, 0.27f, bevel: 0.02f).At(0, 0.24f, -7 + plank * 0.3f));
        }

        foreach (float z in (float[])[-6.5f, -3.5f, -0.5f, 2.7f])
        {
            jetty.Add(Shapes.Cylinder(0x6B4F37, 0.12f, 3, sides: 8).At(-1.55f, -2.6f, z));
            jetty.Add(Shapes.Cylinder(0x6B4F37, 0.12f, 3.3f, sides: 8).At(1.55f, -2.6f, z));
        }

        return jetty;
    }

    private static (HeroBody Hero, SceneObject Root, SceneObject Camera) ShowHero(Scene scene)
    {
        scene.Shared.Set(Lighting.LateAfternoon with { SunHeading = 200, SunElevation = 18 });
        // The body is fitted while the hero is still outside the scene, so that it enters
        // complete. A heading of 200 turns it back towards the camera, 20 degrees off straight.
        var hero = new SceneObject("Player") { Tag = Tags.Player };
        HeroBody body = Humans.FitHero(hero);
        scene.Add(hero, new Pose(new Vector3(1.15f, 0.3f, 0), 200));
        scene.Add("Jetty", Vector3.Zero).Add(new MeshVisual(Jetty().At(0.9f, 0, 0).ToMesh()));
        scene.Add("Sea", Vector3.Zero).Add(new MeshVisual(Shapes.Floor(0x3F8FB5, 600, 600).ToMesh()));
        // Stands 4.1 behind the hero along z and looks along +z, tipped 5 degrees down. With x at
        // 0 and the hero at 1.15, the hero shows to the right of the middle.
        SceneObject camera = scene.Add("Menu Camera", new Vector3(0, 1.45f, -4.1f), new Vector3(5, 0, 0));
        camera.Tag = Tags.MainCamera;
        camera.Add(new Camera { FieldOfView = 42 });
        return (body, hero, camera);
    }
}
