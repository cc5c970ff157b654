/*
 * Sets up what the town's paid work and bitcoin hunt need in a scene. Add registers the
 * MissionManager, then places the taxi and hospital spots, builds the job list on the HUD and
 * scatters the coins. Positions come from the places marked in CityLayout.Island, so the layout
 * has to be ready. The code here only creates and wires objects: TaxiSpot gets its waiting place
 * and marker, and the hero's PlayerMonitor gets the labels it is to write to.
 */
using App;
using App.AI;
using App.Utilities;
using App.Zones;
using Zelvaro.Content.Characters;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Screens.Hud;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.City;

/// <summary>
/// The jobs of the town: the job manager, the spots where taxi customers and patients wait and are set down, the job list on the
/// HUD and the bitcoins to find.
/// </summary>
public static class Jobs
{
    private const float MarkerRadius = 3.2f;

    private static readonly Rgba TaxiMarker = Rgba.Hex(Palette.Yellow), HospitalMarker = Rgba.Hex(0x3FD07A);

    private const float CoinRadius = 0.45f, CoinReach = 1.1f;

    /// <summary>The job list's rows, its title above them and the padding round both, in pixels of the 1280 by 720 canvas.</summary>
    private const float RowHeight = 21, TitleHeight = 21, ListPadding = 10, ListTextSize = 16;

    /// <summary>
    /// One mesh shared by all the coins. The two letters stand 0.104 apart, just more than the
    /// inner disc's thickness of 0.1, and face opposite ways, so the coin reads from both sides as
    /// it turns.
    /// </summary>
    private static Mesh Coin => field ??= new Model
    {
        Shapes.Cylinder(Paint.Glossy(0xF2A516, 0.8f), CoinRadius, 0.09f, sides: 28).Turned(pitch: 90),
        Shapes.Cylinder(Paint.Glowing(0xFFE07A, 0.5f), CoinRadius * 0.72f, 0.1f, sides: 28).Turned(pitch: 90),
        Lettering.Line(0x9A5A00, "B", CoinRadius * 1.1f).At(0, 0, -0.052f),
        Lettering.Line(0x9A5A00, "B", CoinRadius * 1.1f).Turned(yaw: 180).At(0, 0, 0.052f),
    }.ToMesh();

    public static void Add(Scene scene, PlayerSetup setup)
    {
        setup.Services.Add<MissionManager>();
        AddTaxiSpots(scene);
        AddJobList(setup);
        AddBitcoins(scene);
    }

    private static void AddTaxiSpots(Scene scene)
    {
        SceneObject root = scene.Add("Taxi Spots");
        foreach (Pose pose in CityLayout.Island.All(PlaceKind.TaxiSpot))
        {
            AddSpot(root, "Taxi Spot", pose, CityLayout.KerbsideOf(pose), TaxiMarker);
        }

        // At the hospital the patient's place and the car's stop are the same pose. The TaxiSpots
        // component is attached last, when all the spots are already children of the root.
        Pose bay = CityLayout.Island[PlaceKind.AmbulanceDropOff];
        root.Add(new TaxiSpots { hospitalSpot = AddSpot(root, "Hospital Spot", bay, bay, HospitalMarker) });
    }

    /// <summary>The person waits at the pose; the marker lies where the car should stop.</summary>
    private static TaxiSpot AddSpot(SceneObject root, string name, Pose waiting, Pose stop, Rgba color)
    {
        SceneObject spot = root.AddChild(name);
        // The spot is placed before its waiter, because moving the parent afterwards would carry
        // the child away from the waiting pose.
        spot.Transform.Pose = stop;
        SceneObject waiter = spot.AddChild("Waiter");
        waiter.Transform.Pose = waiting;
        SceneObject marker = Glows.AddGroundMarker(spot, color, MarkerRadius);
        marker.Active = false;
        return spot.Add(new TaxiSpot { waiterSpawnPosition = waiter.Transform, spotObject = marker });
    }

    private static void AddJobList(PlayerSetup setup)
    {
        // The order must match the assignment to the monitor's labels below, which goes by
        // position. These strings only name the labels, whose text starts empty. The panel grows
        // with the count: six rows give 2 * 10 + 21 + 6 * 21 = 167 pixels.
        string[] rows = ["Bitcoins", "StealCar", "StealBike", "DestroyVehicle", "GangsterKilled", "StreetCopKilled"];
        Spot place = HudSpots.JobList;
        Widget list = setup.Hud.Shared.AddGlass("JobList", place with { Size = place.Size with { Y = 2 * ListPadding + TitleHeight + rows.Length * RowHeight } });
        float width = place.Size.X - 2 * ListPadding;
        list.AddText("JOB LIST", Spot.TopLeft(ListPadding + 2, ListPadding - 2, width, TitleHeight), TextStyle.Strong.Sized(14).In(Theme.Accent).Left);
        Label[] lines = [.. rows.Select((name, i) => list.AddText(
            "", Spot.TopLeft(ListPadding + 2, ListPadding + TitleHeight + i * RowHeight, width, RowHeight), TextStyle.Body.Sized(ListTextSize).Left, name))];
        Label notice = setup.Hud.MissionText.AddText("", Spot.Row(84, 34), TextStyle.Strong.In(Theme.Accent).OnGlass, "JobNotice");
        // Require expects the hero's root to carry a PlayerMonitor already, so the hero must be
        // set up before the jobs are added.
        PlayerMonitor monitor = setup.Hero.Root.Require<PlayerMonitor>();
        (monitor.coiny, monitor.car, monitor.bike, monitor.vehicle, monitor.Gangster, monitor.streetCop) = (lines[0], lines[1], lines[2], lines[3], lines[4], lines[5]);
        monitor.dalsiLevel = notice;
    }

    /// <summary>Each bitcoin can be taken once in the whole game: a taken one stays away at every later load.</summary>
    private static void AddBitcoins(Scene scene)
    {
        SceneObject root = scene.Add("Bitcoins");
        IReadOnlyList<Pose> places = CityLayout.Island.All(PlaceKind.Bitcoin);
        for (int i = 0; i < places.Count; i++)
        {
            SceneObject bitcoin = root.AddChild($"Bitcoin {i}");
            bitcoin.Transform.Pose = places[i];
            // Raised by as much as the trigger's radius, so the sphere just touches the ground and
            // reaches 2.2 up.
            SceneObject coin = bitcoin.AddChild("Coin", Vector3.Up * 1.1f);
            (coin.Tag, coin.Layer) = (PlayerMonitor.CoinTag, Layers.Sensor);
            coin.Add(new SphereVolume { Radius = CoinReach, Trigger = true });
            // The saved name holds the index in the layout's list. Reordering the bitcoin places,
            // or inserting one before others, would make an existing save hide different coins.
            coin.Add(new saveHidingScript { Nazev = $"bitcoin{i}" });
            coin.Add(new SoundSource { Clip = InterfaceSounds.Coin });
            // The visible part is a child of its own, so it can spin or be switched off without
            // touching the trigger and sound on its parent.
            SceneObject spinning = coin.AddChild("Spinning");
            spinning.Add<Hover>();
            spinning.Add(new MeshVisual(Coin) { VisibleWithin = 90 });
            Glows.AddPickUpGlow(spinning, Rgba.Hex(0xFFC533), 0.8f);
            bitcoin.Add(new vypinanicoiinu { child = spinning });
        }
    }
}
