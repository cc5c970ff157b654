/*
 * Connects the city's screens to the player's services once the HUD exists. Add places the respawn
 * markers, readouts and maps, then makes the dialogs before the screen manager, which is handed
 * their panels and sliders, and then ties sliders and buttons to the manager, the pauser and the
 * loading screen. The maps are one flat mesh far below the island, seen by two cameras that look
 * straight down. AddMaps returns the small map and passes out the full map's camera, which Add
 * shares between the full map's screen and its mover.
 */
using App;
using App.GUI;
using App.Player;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.City;
using Zelvaro.Content.Screens.FrontEnd;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.City;

/// <summary>The city's screens beyond the HUD's controls: readouts, maps, pause, the fail panel, loading, and the respawn behind them.</summary>
public static class CityScreens
{
    /// <summary>The map lies this far below the island, where only the map cameras look.</summary>
    public const float MapPlaneHeight = -150;

    /// <summary>
    /// Both sizes are negative, which turns a parallel view's picture by half a turn. The full
    /// map's camera is itself yawed by 180 degrees, so the two turns cancel and north comes out on
    /// top. Change the sign and the yaw together.
    /// </summary>
    private const float MiniMapSize = -70;
    private const float FullMapSize = -330;
    private const float IconMetres = 20;
    /// <summary>
    /// The player icon's ring gets this name and MapIcons is told it, so both must go on using the
    /// same constant.
    /// </summary>
    private const string HeroRingName = "Ring";

    public static void Add(Scene scene, PlayerSetup setup)
    {
        CityHud hud = setup.Hud;
        MarkSpawnPoints(scene);
        AddReadouts(hud);
        MiniMap miniMap = AddMaps(scene, hud, out Camera bigMapView);
        // Added disabled, then handed to FullMap along with the camera that both of them use.
        var mover = hud.Canvas.Object.Add(new MoveMap { bigMapView = bigMapView, miniMap = miniMap, Enabled = false });
        FullMap.Add(hud.Canvas, bigMapView, mover);
        hud.Map.Object.Add<ShowMapButton>();

        var pause = new PauseDialog(hud.Canvas);
        var fail = new FailDialog(hud.Canvas);
        var busted = new BustedDialog(hud.Canvas);
        Loading loading = LoadingScreen.Add(hud.Canvas, "Tip: the map (M) shows the hospital, the police and the shops.");
        var manager = setup.Services.Add(new UiManagerNewforGamePlay
        {
            moneytext = pause.Money,
            PausePanel = pause.Root.Object,
            gameplayPanel = hud.Gameplay.Object,
            SoundSlider = pause.Sound,
            MusicSlider = pause.Music,
            sightofviewSlider = pause.Sight,
            SensitivityAxisX = pause.SensitivityX,
            SensitivityAxisY = pause.SensitivityY,
            playercamera = setup.Camera.Get<App.Cameras.PlayerCamera>(),
            missionfail = fail.Root.Object,
            earnedtext = fail.Earned,
            deadscore = fail.Left,
        });
        pause.Music.Changed += manager.SetMusicVol;
        pause.Sound.Changed += manager.SetSoundVol;
        // The pause's own handler runs first, so that the screen manager's floor of the view distance, which also holds as the city
        // opens, has the last word.
        var pauser = setup.Services.Add(new Pauser { sightofviewSlider = pause.Sight, SharedPanel = hud.Shared.Object });
        // The lambda drops the new value, because the pauser holds the slider itself and its
        // handler takes no argument.
        pause.Sight.Changed += _ => pauser.SightofviewEvent();
        pause.Sight.Changed += manager.SetCameraViewDistance;
        pause.SensitivityX.Changed += manager.SensitivityXTouchpad;
        pause.SensitivityY.Changed += manager.SensitivityYTouchpad;
        // Handlers run in the order they were added, so a click reaches the pauser before the
        // manager.
        hud.Pause.Clicked += pauser.Pause;
        hud.Pause.Clicked += manager.Pause;
        pause.Resume.Object.Add<ResumeButton>();
        pause.Resume.Clicked += manager.Resume;
        pause.Restart.Clicked += loading.restart;
        pause.Menu.Clicked += loading.Backtomenu;
        fail.Respawn.Clicked += manager.Respawn;
        // The busted and fail panels share one respawn handler, so a change to it affects both.
        busted.Respawn.Clicked += manager.Respawn;
        fail.Menu.Clicked += loading.Backtomenu;
        Shops.CityShops.Add(scene, setup, manager);
        setup.Services.Add<PlayerRespawner>();
        // The crime manager must be among the services before Add runs. If Get finds none, the
        // assignment is skipped without an error and the rating popup is not set.
        setup.Services.Get<CrimeManager>()?._rateControl = RatingPopup.Template;
        setup.Services.Add<takeScreenShot>();
    }

    private static void MarkSpawnPoints(Scene scene)
    {
        CityLayout layout = CityLayout.Island;
        scene.Add(new SceneObject("HospitalSpawnPosition") { Tag = Tags.HospitalSpawnPosition }, layout[PlaceKind.HospitalSpawn]);
        scene.Add(new SceneObject("PoliceSpawnPosition") { Tag = Tags.PoliceSpawnPosition }, layout[PlaceKind.PoliceSpawn]);
    }

    private static void AddReadouts(CityHud hud)
    {
        hud.Money.Object.Add<GlobalScoreText>();
        // The bar goes on the label's parent, so that the search below it can find the icon beside
        // the label. The parent must exist, but without a child called Icon the picture is just
        // null.
        hud.OnFoot.Gun.Object.Parent!.Add(new PlayerGunBar
        {
            weapontext = hud.OnFoot.Gun,
            weaponIcon = hud.OnFoot.Gun.Object.Parent!.FindBelow("Icon")?.Get<Picture>(),
            fistIcon = Icons.Fist,
            gunIcon = Icons.Gun,
        });

        hud.Notices.Object.Add<FloatingTextEmitter>();
        hud.Notices.Object.Add<CommonHud>();
        PoolManager pool = hud.Notices.Object.Add<PoolManager>();
        for (int notice = 0; notice < 3; notice++)
        {
            Label text = hud.Notices.AddText("", Spot.Bottom(0, 0, 300, 38), TextStyle.Strong.Right.OnGlass, "Notice");
            // Each label enters the pool's list of inactive notices and its object is switched off
            // in the same pass, so the list and the objects agree from the start.
            pool._objDeactive.Add(text.Object.Add<TextControl>());
            text.Object.Active = false;
        }

        Label mission = hud.MissionText.AddText("", Spot.Row(0, 40), TextStyle.Strong.OnGlass, "MissionLabel");
        mission.Object.Add<MissionLabel>();
        Label countdown = hud.MissionText.AddText("", Spot.Row(44, 36), TextStyle.Heading.In(Theme.Accent).OnGlass, "MissionTimeLabel");
        countdown.Object.Add<MissionTimeLabel>();
    }

    private static MiniMap AddMaps(Scene scene, CityHud hud, out Camera bigMapView)
    {
        SceneObject plane = scene.Add("MapPlane", new Vector3(0, MapPlaneHeight, 0));
        // Set this before the badges are added below: AddBadges copies the plane's layer to each
        // badge, and the map cameras see that layer alone.
        plane.Layer = Layers.Map;
        plane.Add(new MeshVisual(CityMap.Mesh, CityMap.Material));

        Rgba sea = Rgba.Hex(CityMap.SeaColor);
        // From 10 m above the plane, near and far planes of 0.5 and 40 m take in heights from
        // -140.5 down to -180. That holds the map, at -150 to -147, and the job icons at -146, but
        // not the island.
        SceneObject miniView = scene.Add("MiniMapView", new Vector3(0, MapPlaneHeight + 10, 0), new Vector3(90, 0, 0));
        Camera miniCamera = miniView.Add(new Camera
        {
            Target = hud.MiniMap.Picture,
            OrthographicSize = MiniMapSize,
            Sees = LayerSet.Of(Layers.Map),
            Backdrop = Backdrop.Color,
            BackdropColor = sea,
            Near = 0.5f,
            Far = 40,
        });
        SceneObject bigView = scene.Add("BigMapView", new Vector3(0, MapPlaneHeight + 30, 0), new Vector3(90, 180, 0));
        // Standing 30 m up with a far plane of 60 m, it reaches down to the same -180 as the small
        // map's camera. It starts disabled, so it draws nothing until it is switched on.
        bigMapView = bigView.Add(new Camera
        {
            OrthographicSize = FullMapSize,
            Sees = LayerSet.Of(Layers.Map),
            Backdrop = Backdrop.Color,
            BackdropColor = sea,
            Order = 5,
            Near = 0.5f,
            Far = 60,
            Enabled = false,
        });

        // The order matters, since the fields below take taxi, fire and ambulance by index 0, 1
        // and 2.
        SceneObject[] targets = [TargetIcon(scene, "TaxiTarget", 0xF2C230), TargetIcon(scene, "FireTarget", 0xE8702A), TargetIcon(scene, "AmbulanceTarget", Palette.Red)];
        SceneObject mapIcons = scene.Add("MiniMap");
        MiniMap miniMap = mapIcons.Add(new MiniMap
        {
            miniMapCamera = miniCamera,
            miniMapViewTransform = miniView.Transform,
            mapPlaneTransform = plane.Transform,
            playerIconTemplate = PlayerIcon,
            targetCursor = hud.MiniMap.TargetArrow,
            taxiTargetIcon = targets[0],
            fireTargetIcon = targets[1],
            ambulanceTargetIcon = targets[2],
        });
        mapIcons.Add(new MapIcons
        {
            miniMapCamera = miniCamera,
            bigMapView = bigMapView,
            miniMap = miniMap,
            badges = CityMap.AddBadges(plane),
            markers = [.. targets.Select(target => target.Transform)],
            heroRingName = HeroRingName,
        });
        return miniMap;
    }

    /// <summary>An arrowhead on the map that points the hero's way. The icon is turned as a picture standing up would be, so it lies flat.</summary>
    private static Template PlayerIcon { get; } = new("PlayerIcon", root =>
    {
        root.Layer = Layers.Map;
        // With 20 m icons the points are the tip (0, 10), a rear corner (8, -10), the notch (0,
        // -5) and the other corner (-8, -10).
        Vector2[] arrow = [new(0, IconMetres / 2), new(IconMetres * 0.4f, -IconMetres / 2), new(0, -IconMetres * 0.25f), new(-IconMetres * 0.4f, -IconMetres / 2)];
        Model shape = new()
        {
            Shapes.Prism(Palette.Chalk, Outlines.Inset(arrow, -1.2f), 0.5f),
            Shapes.Prism(Theme.Accent, arrow, 1).At(0, 0.2f, 0),
        };
        // The turn is on a child, which leaves the root's own rotation free for pointing the icon.
        SceneObject flat = root.AddChild("Flat", Vector3.Zero, new Vector3(-90, 0, 0));
        flat.Layer = Layers.Map;
        flat.Add(new MeshVisual(shape.ToMesh(), CityMap.Material));

        // On the full map the pointer starts over the hero; the ring stays in sight round it.
        SceneObject ring = flat.AddChild(HeroRingName, Vector3.Down * 0.6f);
        ring.Layer = Layers.Map;
        // The ring's radius of 17 m keeps it outside the arrow, whose rear corners lie about 12.8
        // m from the centre. The accent ring is thinner and raised, so the chalk shows as its
        // border.
        Model rings = new()
        {
            Shapes.Torus(Palette.Chalk, IconMetres * 0.85f, IconMetres * 0.2f, sides: 32),
            Shapes.Torus(Theme.Accent, IconMetres * 0.85f, IconMetres * 0.1f, sides: 32).At(0, 0.3f, 0),
        };
        ring.Add(new MeshVisual(rings.ToMesh(), CityMap.Material));
    });

    /// <summary>A ringed disc over a job's target.</summary>
    private static SceneObject TargetIcon(Scene scene, string name, uint color)
    {
        // At 4 m above the plane the icon clears the map's 3 m of layers and stays below both
        // cameras. Raising it past 9.5 m would lose it from the small map.
        SceneObject target = scene.Add(name, new Vector3(0, MapPlaneHeight + 4, 0));
        target.Layer = Layers.Map;
        Model disc = new()
        {
            Shapes.Cylinder(Palette.Chalk, IconMetres * 0.55f, 0.5f, sides: 20),
            Shapes.Cylinder(color, IconMetres * 0.45f, 1, sides: 20),
        };
        target.Add(new MeshVisual(disc.ToMesh(), CityMap.Material));
        // Starts inactive, so no target shows until a job's icon is switched on.
        target.Active = false;
        return target;
    }
}
