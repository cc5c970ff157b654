/*
 * Builds a demonstration scene with two bays on one floor, scene scripts around the origin and
 * game parts at PartsBay. Build sets up the light, floor, camera and canvas, then has AddScripts
 * and AddParts fill the bays, each at positions from Plinth. Both bays exist from the start; two
 * buttons at the top switch between them by giving the camera a new glide target and swapping
 * which group of controls is active. AddParts returns its launcher because those same buttons also
 * turn it on and off.
 */
using App;
using App.Cameras;
using App.Player;
using App.Utilities;
using App.Weapons;
using Talvor.Respawning.Snap;
using Zelvaro.Content.Guns;
using Zelvaro.Content.Screens;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Workshop;

/// <summary>The workshop: a row of plinths, each showing one of the small scene scripts at work under its name.</summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";

    /// <summary>Metres between the plinths.</summary>
    public const float Pitch = 4.6f;

    /// <summary>Plinths in the back row; the rest stand in front.</summary>
    private const int BackRow = 7;

    /// <summary>Where the second bay, of the game's parts, lies from the first.</summary>
    public static readonly Vector3 PartsBay = new(44, 0, 0);

    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(Name, Build);

    /// <summary>The middle of the plinth with this number: the back row from the left, then the front row.</summary>
    public static Vector3 Plinth(int number) =>
        number < BackRow ? new((number - (BackRow - 1) / 2f) * Pitch, 0, 6) : new((number - BackRow - (BackRow - 1) / 2f) * Pitch, 0, -4);

    /// <summary>
    /// The order matters: the maker, the camera and both control groups are passed to the methods
    /// that fill the bays, and the tab handlers capture the launcher that AddParts returns.
    /// </summary>
    private static void Build(Scene scene)
    {
        scene.Shared.Set(Lighting.LateAfternoon with { SunHeading = 200, SunElevation = 35 });
        var maker = GameServices.Add(scene).Add<InactiveInstantiate>();
        // One slab serves both bays: centred on X = 44 / 2 = 22 and 124 wide, it runs from -40 to
        // 84. Being 1 thick and centred at -0.5, its top is at height 0, level with the visible
        // floor.
        scene.Add("Floor", new Vector3(PartsBay.X / 2, -0.5f, 0)).Add(new BoxVolume { Size = new Vector3(80 + PartsBay.X, 1, 40) });
        scene.Add("Floor Look", new Vector3(PartsBay.X / 2, 0, 0)).Add(new MeshVisual(Shapes.Floor(0x59606E, 80 + PartsBay.X, 40).ToMesh()));
        // The two views are bare transforms for the glide to aim at. The camera is created with
        // the pose of this one, so it starts at its target. From 12 up and 20 back, a 31 degree
        // tilt meets the floor near Z = 0, between the rows.
        SceneObject scriptsView = scene.Add("Scripts View", new Vector3(0, 12, -20), new Vector3(31, 0, 0));
        SceneObject partsView = scene.Add("Parts View", PartsBay + new Vector3(0, 12, -20), new Vector3(31, 0, 0));
        SceneObject cameraObject = scene.Add("Workshop Camera", scriptsView.Transform.Position, scriptsView.Transform.Angles);
        cameraObject.Tag = Tags.MainCamera;
        cameraObject.Add(new Camera { FieldOfView = 56 });
        var glide = cameraObject.Add(new CameraGlide { target = scriptsView.Transform, glideSeconds = 0.6f });
        Widget canvas = scene.Add("Workshop Screen").AddCanvas();
        canvas.AddGlass("Title", Spot.TopLeft(Theme.Margin, Theme.Margin, 300, 46), Picture.Round)
            .AddText("Workshop", Spot.Whole, TextStyle.Strong);
        Widget scripts = canvas.AddGroup("ScriptsControls"), parts = canvas.AddGroup("PartsControls").Inactive();
        Button toScripts = canvas.AddButton("Scene scripts", Spot.Top(-130, Theme.Margin, 240, 54), icon: Icons.List);
        Button toParts = canvas.AddButton("Game parts", Spot.Top(130, Theme.Margin, 240, 54), icon: Icons.Settings);
        AddScripts(scene, scripts, cameraObject.Transform);
        WeaponLauncher launcher = AddParts(scene, parts, maker);

        // The index follows the order of the array, 0 for scripts and 1 for parts, and is read
        // from the group's own state, so the handlers keep no separate selection.
        TabRow.Mark([toScripts, toParts], () => parts.Object.Active ? 1 : 0);

        // The launcher marks its targets over the view, so it is only armed while its bay is shown.
        toScripts.Clicked += () => (glide.target, scripts.Object.Active, parts.Object.Active, launcher.OnActive) = (scriptsView.Transform, true, false, false);
        // Mirrors the handler above; anything else that depends on the visible bay has to be set
        // in both.
        toParts.Clicked += () => (glide.target, scripts.Object.Active, parts.Object.Active, launcher.OnActive) = (partsView.Transform, false, true, true);
    }

    private static void AddScripts(Scene scene, Widget controls, Transform camera)
    {
        // Plinth 0 stands at X = (0 - 3) * 4.6 = -13.8 and plinth 6 at 13.8, both at Z = 6. Number
        // 7 starts the front row, back at X = -13.8 with Z = -4.
        WorkshopExhibits.Spin(scene, Plinth(0));
        WorkshopExhibits.Preview(scene, Plinth(1), camera);
        WorkshopExhibits.DragStrip(scene, controls, Plinth(2), camera);
        WorkshopExhibits.Waves(scene, Plinth(3));
        WorkshopExhibits.Brazier(scene, Plinth(4));
        WorkshopExhibits.DropIn(scene, Plinth(5));
        WorkshopExhibits.Vanishing(scene, Plinth(6));
        WorkshopExhibits.Burning(scene, controls, Plinth(7));
        WorkshopExhibits.Rider(scene, Plinth(8));
        WorkshopExhibits.Batch(scene, Plinth(9));
        WorkshopExhibits.Smoke(scene, Plinth(11));
        WorkshopExhibits.BigFire(scene, Plinth(12));
        WorkshopExhibits.Stand(scene, Plinth(10), "Maquette: swaps itself for a rifle").AddChild("Placeholder").Add(new Maquette
        {
            replacementTemplate = new Template("Rifle on show", root => root.AddChild("Model", new Vector3(0, 1.4f, 0), new Vector3(0, 90, 0))
                .Add(new MeshVisual(RifleModels.Qk47().ToMesh())).Transform.LocalScale = new Vector3(2)),
        });
    }

    /// <summary>The second bay, with a row of buttons along the bottom that work its exhibits.</summary>
    private static WeaponLauncher AddParts(Scene scene, Widget controls, InactiveInstantiate maker)
    {
        // Adding PartsBay shifts the same grid by 44, so this plinth stands at X = 30.2. Exhibits
        // worked from the bottom row hand back an object or an action, which the button table
        // below uses.
        WeaponLauncher launcher = WorkshopParts.LockOn(scene, PartsBay + Plinth(0));
        Action strike = WorkshopParts.Chain(scene, PartsBay + Plinth(1));
        EnergyBar energy = WorkshopParts.Energy(scene, controls, PartsBay + Plinth(2));
        Health crate = WorkshopParts.Wreck(scene, PartsBay + Plinth(3));
        GroupSnapperScript snapper = WorkshopParts.Snap(scene, PartsBay + Plinth(4));
        WorkshopParts.Markers(scene, PartsBay + Plinth(5));
        Action fuse = WorkshopParts.Fuse(scene, PartsBay + Plinth(6));
        (Action kick, Action blast) = WorkshopParts.Kicks(scene, PartsBay + Plinth(7));
        Action make = WorkshopParts.Instances(scene, PartsBay + Plinth(8), maker);
        WorkshopParts.Keys(scene, PartsBay + Plinth(9));
        WorkshopParts.Difficulty(scene, controls, PartsBay + Plinth(10));
        Action hit = WorkshopParts.Bars(scene, controls, PartsBay + Plinth(11));
        Gun gun = WorkshopParts.Noise(scene, PartsBay + Plinth(12));
        WorkshopParts.Tilt(scene, controls, PartsBay + Plinth(13));

        (string Caption, Action Act)[] buttons =
        [
            ("Fire", launcher.Shoot), ("Strike", strike), ("Beam", energy.zapni), ("Wreck", () => crate.ApplyDamage(crate.maxHealth, DamageTypes.None)),
            ("Spread", () => snapper.ApplySnap("Spread")), ("Stack", () => snapper.ApplySnap("Stack")), ("Fuse", fuse), ("Kick", kick), ("Blast", blast),
            ("Make one", make), ("Hit", hit), ("Bang", gun.Fire),
        ];
        // Twelve buttons share 1280 units less both margins and eleven gaps of 8, so another entry
        // narrows them all and the row still ends at the right margin.
        float width = (1280 - 2 * Theme.Margin - (buttons.Length - 1) * 8) / buttons.Length;
        for (int i = 0; i < buttons.Length; i++)
        {
            controls.AddButton(buttons[i].Caption, Spot.BottomLeft(Theme.Margin + i * (width + 8), Theme.Margin, width, 54), buttons[i].Act);
        }

        return launcher;
    }
}
