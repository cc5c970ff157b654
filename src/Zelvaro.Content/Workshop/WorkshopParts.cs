/*
 * Puts up the workshop's second set of exhibits, each on a plinth from WorkshopExhibits.Stand,
 * some with panels on the screen. Methods whose exhibit needs a trigger return a handle, either
 * the component itself or an action, and the caller is left to wire it to a control; the others
 * run unaided once built. Actions that launch something spawn it from a template at the press, and
 * what they must remember between presses lives in their closures, not in static state. Breakable
 * is the common builder for the things that can be shot to pieces: crate, drones and posts.
 */
using App;
using App.Cameras;
using App.GUI;
using App.Player;
using App.SceneScripts;
using App.Utilities;
using App.Vehicles.Fire;
using App.Weapons;
using Talvor.Respawning.Snap;
using Zelvaro.Content.Effects;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Screens;
using Zelvaro.Content.Sounds;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Workshop;

/// <summary>The workshop's second bay: parts of the game that no other scene shows, each on a plinth under its name.</summary>
public static class WorkshopParts
{
    /// <summary>What the chain strike leaps to; the launcher locks on only to "Enemy".</summary>
    public const string PostTag = "Practice";

    /// <summary>
    /// Height of the plinth's upper face, equal to the private PlinthHeight in WorkshopExhibits;
    /// both must change together.
    /// </summary>
    private const float Top = 0.8f;

    private static readonly Paint Steel = Paint.Glossy(0x77828F, 0.5f), Dark = Paint.Glossy(0x2C3038, 0.4f), Burnt = Paint.Glossy(0x1E1C1C, 0.1f);
    private static readonly Paint Lamp = Paint.Glowing(0xFFB52E, 0.8f), Wood = Paint.Glossy(0xA8743F, 0.2f), Red = Paint.Glossy(0xC8322A, 0.5f);

    /// <summary>
    /// Builds the launcher and its three targets but fires nothing; the returned component is for
    /// the caller to drive.
    /// </summary>
    public static WeaponLauncher LockOn(Scene scene, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "WeaponLauncher: lock-on rockets");
        // The ten-degree tilt raises the muzzle towards the drones: over 13.5 forward it climbs
        // about 2.4, which from 1.55 up makes roughly 3.9, amid the drones' heights of 3.2 to 4.4.
        SceneObject turret = stand.AddChild("Launcher", new Vector3(0, Top + 0.75f, 0), new Vector3(-10, 0, 0));
        turret.Add(new MeshVisual(HeavyGunModels.Rpg().Scaled(1.6f).ToMesh()));
        // A child of the turret, so the point where rockets leave keeps to the barrel's end
        // however the turret is turned.
        SceneObject muzzle = turret.AddChild("Muzzle", new Vector3(0, 0.24f, 1.3f));
        var launcher = turret.Add(new WeaponLauncher
        {
            gunName = "Lock-on launcher",
            Seeker = true,
            InfinityAmmo = true,
            FireRate = 0.4f,
            Missile = Ammunition.Rocket("Homing Rocket", 400, 1.2f, 16, homing: true),
            MissileOuter = [muzzle.Transform],
            TargetLockOnTexture = Icons.LockOn,
            TargetLockedTexture = Icons.Locked,
            DistanceLock = 40,
            TimeToLock = 0.5f,
            AimDirection = 0.6f,
        });
        // Near the launcher's line, since a rocket turns slowly.
        Vector3[] drones = [new(-1.2f, 3.2f, 11), new(0.2f, 4.4f, 13.5f), new(1.4f, 3.6f, 16)];
        // The drones stand 11 to 16 ahead, well inside the lock distance of 40. They are scene
        // objects of their own, not children of the stand.
        foreach (Vector3 drone in drones)
        {
            Drone(scene, at + drone);
        }

        return launcher;
    }

    /// <summary>
    /// Sets out three posts and a coil, and returns the action that looses one strike. Each call
    /// spawns a new strike from the same pose, so calls do not depend on one another.
    /// </summary>
    public static Action Chain(Scene scene, Vector3 at)
    {
        WorkshopExhibits.Stand(scene, at, "ChainDamage: leaps from post to post");
        // Zigzagging keeps neighbouring posts about 3 apart, far within the strike's Distance of
        // 30.
        Vector3[] posts = [new(0.9f, 0, 9), new(-0.8f, 0, 6.5f), new(0.5f, 0, 4)];
        foreach (Vector3 post in posts)
        {
            Post(scene, at + post);
        }

        Template spark = Ammunition.Bullet("Chain Spark", 40, 45);
        var strike = new Template("Chain Strike", root =>
        {
            // The tag confines the strike to the posts; the drones of LockOn carry the Enemy tag
            // and so are left out. Five links are more than the three posts can use up.
            root.Add(new ChainDamage { ChainObject = spark, NumberChain = 5, Distance = 30, Direction = 0.3f, TargetTag = [PostTag] });
            // Clears the spent strike away, so that repeated presses do not pile up objects.
            root.Add(new KillScript { deadTime = 1 });
        });
        // Level with the coil's glowing tip, whose centre is 0.86 above the plinth, and 0.6 in
        // front of it, on the side where the posts stand.
        Pose from = new(at + new Vector3(0, Top + 0.9f, 0.6f));
        AddCoil(scene, at);
        return () => strike.Spawn(from);
    }

    /// <summary>
    /// The tip's centre is at 0.86 because the core is 0.7 high and the ball's radius is 0.16, so
    /// the ball rests on the core.
    /// </summary>
    private static void AddCoil(Scene scene, Vector3 at) => scene.Add("Chain Coil", at + new Vector3(0, Top, 0)).Add(new MeshVisual(new Model
        {
            Shapes.Cylinder(Dark, 0.25f, 0.7f, sides: 12),
            Model.Repeat(5, i => Shapes.Torus(Paint.Glossy(0xC9702A, 0.8f), 0.27f, 0.025f, sides: 16).At(0, 0.12f + i * 0.12f, 0)),
            Shapes.Sphere(Paint.Glowing(0x7FD8FF, 0.9f), 0.16f, 10).At(0, 0.86f, 0),
        }.ToMesh()));

    /// <summary>
    /// The lens is only a model. The working part is the component on the screen's bar, returned so
    /// that the caller can feed it.
    /// </summary>
    public static EnergyBar Energy(Scene scene, Widget controls, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "EnergyBar: the beam's energy");
        stand.AddChild("Lens", new Vector3(0, Top + 0.6f, 0)).Add(new MeshVisual(new Model
        {
            Shapes.Cylinder(Steel, 0.3f, 0.5f, sides: 16, bevel: 0.03f).Turned(pitch: 90),
            Shapes.Sphere(Paint.Glowing(0xFF4F4F, 0.9f), 0.22f, 12).At(0, 0, -0.22f),
        }.ToMesh()));
        // Lowest of three panels in the left corner: this one is at 110, and those of Bars are at
        // 166 and 222. Steps of 56 with a height of 46 leave gaps of 10.
        Widget glass = controls.AddGlass("Energy", Spot.BottomLeft(Theme.Margin, 110, 300, 46), Picture.Round);
        glass.AddIcon(Icons.Bolt, Spot.Left(14, 0, 24, 24), Theme.Accent);
        ProgressBar bar = glass.AddBar("EnergyBar", Spot.Inset(50, 17, 18, 17));
        // Shows a full bar from the start, before anything has reported a level.
        bar.Value = 1;
        return bar.Object.Add<EnergyBar>();
    }

    /// <summary>
    /// Returns the crate's health, since the crate burns out only once the caller has dealt it its
    /// 100 of damage.
    /// </summary>
    public static Health Wreck(Scene scene, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "Destroyer, PlayerExplosion: burns out");
        return Breakable(stand.AddChild("Crate", new Vector3(0, Top + 0.45f, 0)), Shapes.Box(Wood, 0.9f, 0.9f, 0.9f, bevel: 0.05f), 100);
    }

    /// <summary>
    /// Records two arrangements of three blocks, and returns the snapper so that the caller can
    /// switch between them.
    /// </summary>
    public static GroupSnapperScript Snap(Scene scene, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "GroupSnapperScript: two recorded poses");
        uint[] colours = [0x4FA3E0, 0xE0574F, 0x6CC3A0];
        // The order of the names matters: the SnapItems below refer to them by index, 0 for
        // "Spread" and 1 for "Stack". The object array is sized here and filled in the loop.
        var snapper = stand.Add(new GroupSnapperScript { snapData = new SnapAsset { snapNames = ["Spread", "Stack"] }, snappedObjects = new SnappedObject?[colours.Length] });
        for (int i = 0; i < colours.Length; i++)
        {
            // Poses are relative to the stand. For the third block, spread is x 0.62 turned by 50
            // degrees, and stacked is y 2.05 turned by 30; the 0.5 step is a block's height, so
            // the stack closes up.
            Pose spread = new(new Vector3((i - 1) * 0.62f, Top + 0.25f, 0), i * 25), stacked = new(new Vector3(0, Top + 0.25f + i * 0.5f, 0), i * 15);
            // Placed in its spread pose, so the scene opens in the first recorded arrangement.
            SceneObject block = stand.AddChild($"Block {i + 1}", spread.Position, new Vector3(0, i * 25, 0));
            block.Add(new MeshVisual(Shapes.Box(Paint.Glossy(colours[i], 0.5f), 0.5f, 0.5f, 0.5f, bevel: 0.04f).ToMesh()));
            var snapped = new SnappedObject($"block{i}", block.Transform);
            snapper.snappedObjects[i] = snapped;
            // Both poses are saved against the same SnappedObject, which ties them to this block.
            snapper.snapData.SaveSnap(new SnapItem(0, spread.Position, spread.Rotation), snapped);
            snapper.snapData.SaveSnap(new SnapItem(1, stacked.Position, stacked.Rotation), snapped);
        }

        return snapper;
    }

    public static void Markers(Scene scene, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "ArrowGizmo, ObjectSpawner, Ball: layout marks");
        SceneObject arrow = stand.AddChild("Arrow", new Vector3(-0.55f, Top + 0.05f, 0), new Vector3(0, 30, 0));
        // The shaft ends at z 0.25, where the head begins. The head is drawn upright and pitched
        // by 90 degrees to lie flat, with its tip at 0.55.
        arrow.Add(new MeshVisual(new Model
        {
            Shapes.Box(Lamp, 0.12f, 0.06f, 0.7f).At(0, 0, -0.1f),
            Shapes.Extrude(Lamp, Outlines.Of((-0.2f, 0), (0.2f, 0), (0, 0.3f)), 0.06f).Turned(pitch: 90).At(0, 0.03f, 0.25f),
        }.ToMesh()));
        arrow.Add<ArrowGizmo>();
        SceneObject spot = stand.AddChild("Spawn Spot", new Vector3(0.55f, Top + 0.02f, 0));
        spot.Add(new MeshVisual(new Model
        {
            Shapes.Torus(Paint.Glowing(0x6CC3A0, 0.7f), 0.3f, 0.03f, sides: 24),
            Shapes.Cylinder(Paint.Glowing(0x6CC3A0, 0.4f), 0.05f, 0.6f, sides: 8),
        }.ToMesh()));
        spot.Add<ObjectSpawner>();
        // Raised by its own radius so that it rests on the plinth.
        SceneObject ball = stand.AddChild("Marked Ball", new Vector3(0, Top + 0.22f, -0.45f));
        ball.Add(new MeshVisual(Shapes.Sphere(Paint.Glossy(0xF5F0E4, 0.6f), 0.22f, 14).ToMesh()));
        ball.Add<Ball>();
    }

    /// <summary>Two bars over the bay: one given the crate's health, one finding the hero's by the tag on the mannequin.</summary>
    public static Action Bars(Scene scene, Widget controls, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "HealthBar, PlayerHealthBar: the crate's, the hero's");
        SceneObject crate = stand.AddChild("Bar Crate", new Vector3(-0.5f, Top + 0.3f, 0));
        crate.Add(new MeshVisual(Shapes.Box(Wood, 0.6f, 0.6f, 0.6f, bevel: 0.04f).ToMesh()));
        Health crateHealth = crate.Add(new Health { maxHealth = 300 });
        SceneObject hero = stand.AddChild("Stand-in Hero", new Vector3(0.45f, Top, 0));
        // The hero's bar is handed no health below and goes by this tag, so a second object tagged
        // as the player would make its choice uncertain.
        hero.Tag = Tags.Player;
        hero.Add(new MeshVisual(StandIn().ToMesh()));
        Health heroHealth = hero.Add<Health>();
        // The crate's bar is told its health outright, and so needs no tag.
        Bar(controls, "Crate Health", 166, Icons.Shield).health = crateHealth;
        Bar<PlayerHealthBar>(controls, "Hero Health", 222, Icons.Heart);
        return () =>
        {
            // At 45 a press the crate's 300 last into the seventh press, six of them making 270.
            // The hero keeps the default maximum of Health.
            crateHealth.ApplyDamage(45, DamageTypes.None);
            heroHealth.ApplyDamage(70, DamageTypes.None);
        };
    }

    /// <summary>A rifle that makes only its noise.</summary>
    public static Gun Noise(Scene scene, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "Gun: a shot's sound, no shot");
        SceneObject rifle = stand.AddChild("Noisy Rifle", new Vector3(0, Top + 0.5f, 0), new Vector3(0, 90, 0));
        rifle.Add(new MeshVisual(RifleModels.Qk47().Scaled(1.8f).ToMesh()));
        rifle.Add<SoundSource>();
        // The sound source is already on the same object when the gun is added. The clip is the
        // first of the list, so an empty list would throw here. The caller gets the gun to sound
        // it.
        return rifle.Add(new Gun { gunType = GunType.Qk47, fireClip = GunSounds.Qk47.Shots[0] });
    }

    /// <summary>A camera on a pivot, tilted by the tilt axis that swipes up and down a pad add up to.</summary>
    public static void Tilt(Scene scene, Widget controls, Vector3 at)
    {
        Widget pad = controls.AddGlass("TiltPad", Spot.BottomRight(Theme.Margin, 110, 300, 110), Picture.Round);
        pad.AddIcon(Icons.Up, Spot.Left(16, 20, 26, 26), Theme.Accent);
        pad.AddIcon(Icons.Down, Spot.Left(16, -20, 26, 26), Theme.Accent);
        pad.AddText("Swipe here to tilt", Spot.Inset(52, 0, 10, 0), TextStyle.Body);
        // Pad and pivot are joined only through the named axes; neither holds a reference to the
        // other. At 0.05 a pixel, a swipe of 100 pixels adds 5.
        pad.Object.Add(new TouchPad { HorizontalAxis = ControlNames.LookSideways, VerticalAxis = ControlNames.LookUp, UnitsPerPixel = new Vector2(0.05f) });
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "CameraPositionRotator: swipe the pad to tilt");
        SceneObject pivot = stand.AddChild("Tilt Pivot", new Vector3(0, Top + 1.1f, 0), new Vector3(0, 180, 0));
        // As tall as the pivot is high, so it reaches from the stand's foot to the camera. It
        // hangs on the stand rather than the pivot, and so stays upright while the camera tilts.
        stand.AddChild("Tilt Post").Add(new MeshVisual(Shapes.Cylinder(Dark, 0.05f, Top + 1.1f, sides: 10).ToMesh()));
        pivot.AddChild("Tilt Camera").Add(new MeshVisual(new Model
        {
            Shapes.Box(Steel, 0.5f, 0.36f, 0.7f, bevel: 0.04f),
            Shapes.Cylinder(Dark, 0.13f, 0.3f, sides: 14).Turned(pitch: 90).At(0, 0, 0.45f),
            Shapes.Sphere(Lamp, 0.04f, 8).At(0.17f, 0.13f, -0.36f),
        }.ToMesh()));
        // Sits on the pivot, so the camera model below it turns about the post's top. The model
        // stands for a camera and renders no view.
        pivot.Add(new CameraPositionRotator { verticalAngleOffset = -5 });
    }

    /// <summary>Crates round a fuse: a second after it is lit they fly, and five seconds later the lot is gone.</summary>
    public static Action Fuse(Scene scene, Vector3 at)
    {
        WorkshopExhibits.Stand(scene, at, "explosionForce2: a one-second fuse");
        var kit = new Template("Fuse Kit", root =>
        {
            AddCrates(root);
            root.AddChild(Fires.Small.Build()).Transform.LocalPosition = new Vector3(0, 0.1f, 0);
            root.Add(new explosionForce2 { radius = 3, power = 14, waitTime = 5 });
        });
        // The plinth stays empty until the returned action is first run, and running it lights the
        // fuse.
        return Replacing(scene, kit, new Pose(at + new Vector3(0, Top, 0)));
    }

    /// <summary>A barrel that throws itself, among crates that a blast switched on throws.</summary>
    public static (Action Kick, Action Blast) Kicks(Scene scene, Vector3 at)
    {
        WorkshopExhibits.Stand(scene, at, "odkopVehicle, exploze: a self-kick, a blast");
        var barrel = new Template("Kicking Barrel", root =>
        {
            // The cylinder is lowered by half its height to centre it on the root, where the
            // capsule of the same size is.
            root.Add(new MeshVisual(new Model
            {
                Shapes.Cylinder(Red, 0.28f, 0.8f, sides: 14, bevel: 0.03f).At(0, -0.4f, 0),
                Shapes.Torus(Dark, 0.285f, 0.02f, sides: 14).At(0, 0.2f, 0),
                Shapes.Torus(Dark, 0.285f, 0.02f, sides: 14).At(0, -0.2f, 0),
            }.ToMesh()));
            root.Add(new CapsuleVolume { Radius = 0.28f, Height = 0.8f });
            root.Add(new RigidBody { Mass = 10 });
            root.Add(new odkopVehicle { power = 2500, radius = 3 });
            // Barrels are not tracked: each kick spawns another, and this timer is what removes
            // it.
            root.Add(new KillScript { deadTime = 6 });
        });
        var crates = new Template("Blast Kit", root =>
        {
            AddCrates(root);
            SceneObject blast = root.AddChild("Blast", new Vector3(0, 0.1f, 0));
            blast.Add(new exploze { radius = 3, power = 1200 });
            // Asleep from the start, so that spawning the crates does not set off the blast. The
            // sleeping state also tells the action below that the kit is still unused.
            blast.Active = false;
            root.Add(new KillScript { deadTime = 8 });
        });
        Pose top = new(at + new Vector3(0, Top, 0));
        SceneObject? kit = null;
        // The barrel's centre starts 0.45 up: half its height of 0.8 and 0.05 to spare, so that it
        // does not begin inside the plinth.
        return (() => barrel.Spawn(top * new Pose(new Vector3(0, 0.45f, 0))), () =>
        {
            // Presses alternate. The first finds no kit and lays one out; the second finds its
            // blast asleep and wakes it; the third finds the blast spent and replaces the kit. If
            // the kit's 8-second timer has removed it meanwhile, the press lays a new one.
            if (kit is { Active: true } ready && ready.FindBelow("Blast") is { Active: false } blast)
            {
                // Supplies the look of the explosion, while the woken component throws the crates.
                World.Current.Scene.Add(Explosions.Small.Build(), new Pose(blast.Transform.Position));
                blast.Active = true;
                return;
            }

            if (kit.IsAlive())
            {
                kit.Destroy();
            }

            // Remembered for the next press, which either sets this kit off or clears it away.
            kit = crates.Spawn(top);
        }
        );
    }

    public static Action Instances(Scene scene, Vector3 at, InactiveInstantiate maker)
    {
        WorkshopExhibits.Stand(scene, at, "InactiveInstantiate: made asleep, set up, woken");
        uint[] colours = [0xF2C14E, 0x4FA3E0, 0xE0574F, 0x6CC3A0, 0x9F7AEA];
        // Has no mesh, because the colour differs from press to press and is added to the
        // instance.
        var figure = new Template("Made Figure", root =>
        {
            root.Add(new SphereVolume { Radius = 0.2f });
            root.Add(new RigidBody { Mass = 1 });
            root.Add(new KillScript { deadTime = 8 });
        });
        int made = 0;
        return () =>
        {
            // The instance comes back asleep, so its name, place and mesh can be set before its
            // components start; waking it has to stay the last step.
            SceneObject instance = maker.InstantiateInactive(figure);
            instance.Name = $"Made Figure {++made}";
            // The count has already gone up, so the first figure has made = 1 and drops at x -0.3
            // in the second colour. The fifth gives 0, hence x -0.6 and the first colour, and the
            // round begins again.
            instance.Transform.Position = at + new Vector3(((made % 5) - 2) * 0.3f, Top + 2, 0);
            instance.Add(new MeshVisual(Shapes.Sphere(Paint.Glossy(colours[made % colours.Length], 0.7f), 0.2f, 12).ToMesh()));
            instance.Active = true;
        };
    }

    /// <summary>
    /// The key cap is only a model; the component on the stand does the work and is given no
    /// settings here.
    /// </summary>
    public static void Keys(Scene scene, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "ReloadLvl: keys 0, 9 to 5 open scenes 1 to 6");
        stand.AddChild("Key Cap", new Vector3(0, Top + 0.15f, 0), new Vector3(0, 20, 0)).Add(new MeshVisual(new Model
        {
            Shapes.Box(Paint.Glossy(0xF5F0E4, 0.4f), 0.7f, 0.3f, 0.7f, bevel: 0.08f),
            Shapes.Box(Dark, 0.06f, 0.02f, 0.36f).At(0, 0.16f, 0),
            Shapes.Box(Dark, 0.3f, 0.02f, 0.06f).At(0, 0.16f, 0.15f),
        }.ToMesh()));
        stand.Add<ReloadLvl>();
    }

    public static void Difficulty(Scene scene, Widget controls, Vector3 at)
    {
        SceneObject stand = WorkshopExhibits.Stand(scene, at, "SelectDifficulty: one of three");
        for (int i = 0; i < 3; i++)
        {
            // Heights are 0.4, 0.8 and 1.2 and each centre is half of that above the plinth, so
            // the bars share a level foot.
            stand.AddChild($"Bar {i + 1}", new Vector3((i - 1) * 0.4f, Top + 0.2f + i * 0.2f, 0))
                .Add(new MeshVisual(Shapes.Box(i == 0 ? Paint.Glossy(0x6CC3A0) : i == 1 ? Paint.Glossy(0xF2C14E) : Paint.Glossy(0xE0574F), 0.3f, 0.4f + i * 0.4f, 0.3f, bevel: 0.03f).ToMesh()));
        }

        Widget panel = controls.AddGlass("Difficulty", Spot.TopRight(Theme.Margin, 90, 470, 50), Picture.Round);
        var chooser = panel.Object.Add<SelectDifficulty>();
        // Easy is shown as chosen from the start, but no Select method is called for it; the
        // chooser first hears of a choice on a click.
        Toggle easy = panel.AddToggle("Easy", Spot.Left(20, 0, 130, 32), on: true);
        Toggle medium = panel.AddToggle("Medium", Spot.Left(170, 0, 150, 32));
        Toggle hard = panel.AddToggle("Hard", Spot.Left(340, 0, 120, 32));
        // Handlers are attached after the three toggles exist, because each passes all of them, in
        // the same order, for the chooser to tell the picked one from the rest.
        easy.Clicked += () => chooser.SelectEasy(easy.Object, medium.Object, hard.Object);
        medium.Clicked += () => chooser.SelectMed(easy.Object, medium.Object, hard.Object);
        hard.Clicked += () => chooser.SelectHard(easy.Object, medium.Object, hard.Object);
    }

    /// <summary>
    /// Shorthand for the plain bar, where the caller then assigns the health.
    /// </summary>
    private static HealthBar Bar(Widget controls, string name, float up, Texture icon) => Bar<HealthBar>(controls, name, up, icon);

    /// <summary>
    /// Builds the panel for either kind of bar. The parameter up is the distance from the screen's
    /// bottom edge, which callers space so that panels do not overlap.
    /// </summary>
    private static T Bar<T>(Widget controls, string name, float up, Texture icon)
        where T : HealthBar, new()
    {
        Widget glass = controls.AddGlass(name, Spot.BottomLeft(Theme.Margin, up, 300, 46), Picture.Round);
        glass.AddIcon(icon, Spot.Left(14, 0, 24, 24), Theme.Accent);
        // The inset of 96 on the right makes room for the numbers, which take 78 and a margin of
        // 12 and so leave a gap of 6.
        ProgressBar bar = glass.AddBar(name + " Bar", Spot.Inset(50, 17, 96, 17));
        T shown = bar.Object.Add<T>();
        shown.label = glass.AddText("", Spot.Right(12, 0, 78, 30), TextStyle.Body, name + " Numbers");
        return shown;
    }

    /// <summary>A plain figure standing in for the hero.</summary>
    private static Model StandIn() => new()
    {
        Shapes.Box(Red, 0.34f, 0.5f, 0.2f, bevel: 0.05f).At(0, 0.95f, 0),
        Shapes.Sphere(Paint.Glossy(0xE8C4A0, 0.3f), 0.13f, 12).At(0, 1.35f, 0),
        Shapes.Box(Dark, 0.12f, 0.7f, 0.14f, bevel: 0.03f).At(-0.09f, 0.35f, 0),
        Shapes.Box(Dark, 0.12f, 0.7f, 0.14f, bevel: 0.03f).At(0.09f, 0.35f, 0),
    };

    /// <summary>A floating target for the launcher.</summary>
    private static void Drone(Scene scene, Vector3 at)
    {
        // Tag, layer, health and collider are gathered on this outer object, while Hover and both
        // looks, whole and burnt, belong to the body below it.
        SceneObject drone = scene.Add("Drone", at);
        (drone.Tag, drone.Layer) = (Tags.Enemy, Layers.Enemy);
        SceneObject body = drone.AddChild("Body");
        body.Add<Hover>();
        Breakable(body, new Model
        {
            Shapes.Sphere(Steel, 0.4f, 14),
            Shapes.Torus(Lamp, 0.42f, 0.04f, sides: 20),
            Model.Repeat(4, i => Shapes.Box(Dark, 0.9f, 0.04f, 0.08f).Turned(yaw: 45 + i * 90).At(0, 0.3f, 0)),
        }, 150, owner: drone);
    }

    /// <summary>A round target on a pole, its middle where the strike aims.</summary>
    private static void Post(Scene scene, Vector3 at)
    {
        // The post's origin is put at the target's middle rather than at its foot, so the tagged
        // object's position is the point to hit. The pole therefore runs down from -0.3, the
        // target's rim, to -1.4, the ground.
        const float Height = 1.4f;
        SceneObject post = scene.Add("Chain Post", at + new Vector3(0, Height, 0));
        post.Tag = PostTag;
        post.Add(new MeshVisual(Shapes.Rod(Dark, new Vector3(0, -Height, 0), new Vector3(0, -0.3f, 0), 0.05f).ToMesh()));
        Breakable(post.AddChild("Target"), new Model
        {
            Shapes.Cylinder(Paint.Glossy(0xF5F0E4, 0.4f), 0.3f, 0.08f, sides: 20).Turned(pitch: 90),
            Shapes.Cylinder(Red, 0.18f, 0.09f, sides: 20).Turned(pitch: 90),
        }, 40, owner: post);
    }

    /// <summary>A model with health, which the destroyer swaps for a charred copy with smoke once the health is gone.</summary>
    private static Health Breakable(SceneObject holder, Model look, float health, SceneObject? owner = null)
    {
        SceneObject whole = holder.AddChild("Intact");
        whole.Add(new MeshVisual(look.ToMesh()));
        SceneObject wreck = holder.AddChild("Burnt");
        wreck.Add(new MeshVisual(look.Painted(Burnt).ToMesh()));
        wreck.AddChild(Fires.BlackSmoke.Build());
        // The smoke is a child of the wreck, so it too stays hidden until the swap.
        wreck.Active = false;
        // With an owner, collider, body and health go on that object, beside its tag, and the
        // holder carries only the looks; without one the holder takes both parts.
        SceneObject root = owner ?? holder;
        root.Add(new BoxVolume { Size = look.Bounds.Size, Center = holder.Transform.LocalPosition + look.Bounds.Center });
        // Kinematic, so that gravity does not pull down targets that float or stand on a pole.
        root.Add(new RigidBody { Kinematic = true });
        var life = root.Add(new Health { maxHealth = health });
        root.Add(new PlayerExplosion { notBurnedGO = whole, burnedGO = wreck });
        // Comes last and is handed nothing, with Health and PlayerExplosion already beside it on
        // the same object.
        root.Add<Destroyer>();
        return life;
    }

    /// <summary>
    /// Shared by the fuse and the blast kit, which both put their fire or charge in the gap between
    /// the two stacks.
    /// </summary>
    private static void AddCrates(SceneObject root)
    {
        for (int i = 0; i < 4; i++)
        {
            // Integer division picks the layer and the remainder the stack: crate 3 goes to x
            // 0.35, y 0.62, z 0.1. Layers are 0.42 apart for crates of 0.4, so they do not start
            // out overlapping.
            SceneObject crate = root.AddChild("Crate", new Vector3(i % 2 == 0 ? -0.35f : 0.35f, 0.2f + i / 2 * 0.42f, i % 2 * 0.1f));
            crate.Add(new MeshVisual(Shapes.Box(Wood, 0.4f, 0.4f, 0.4f, bevel: 0.03f).ToMesh()));
            crate.Add(new BoxVolume { Size = new Vector3(0.4f) });
            crate.Add(new RigidBody { Mass = 5 });
        }
    }

    /// <summary>Each press takes away the last kit and puts down a fresh one.</summary>
    private static Action Replacing(Scene scene, Template kit, Pose at)
    {
        // Captured by the returned action, so each call of Replacing keeps track of its own kit.
        SceneObject? last = null;
        return () =>
        {
            // False on the first press, when there is no kit yet, and also when the kit has
            // already removed itself.
            if (last.IsAlive())
            {
                last.Destroy();
            }

            last = kit.Spawn(at);
        };
    }
}
