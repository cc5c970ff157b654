/*
 * Builds the level menu's scene and connects its buttons to the code that acts on them. Build sets
 * the light, camera and stage, then makes the screen and the displays, because GameManager is
 * given both. The turntable comes next, since it needs the camera and the manager, and Wire comes
 * last, when everything a button touches exists. From then on the scene is driven by clicks: a
 * slot opens the turntable, and a level button starts its level.
 */
using App;
using App.GUI;
using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.LevelMenu;

/// <summary>The shooter's level menu: a weapon turntable under a dusk sky, three slots, quality and 28 levels.</summary>
public static class LevelMenuScene
{
    public const string Name = "LevelMenu";

    /// <summary>The slider's whole steps; each shows as 20 percent.</summary>
    private const float QualitySteps = 5;

    /// <summary>
    /// Shared by the drawn dais, its solid hull and the height of the displays, so these stay
    /// together when the size changes.
    /// </summary>
    private const float DaisRadius = 7.2f, DaisHeight = 0.35f;

    public static SceneRecipe Recipe { get; } = SceneRecipe.Simple(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Shared.Set(Lighting.LateAfternoon with { SunHeading = 160, SunElevation = 22 });
        SceneObject cameraObject = scene.Add("Menu Camera", new Vector3(8.2f, 1.45f, 0), new Vector3(6, -90, 0));
        cameraObject.Tag = Tags.MainCamera;
        var camera = cameraObject.Add(new Camera { FieldOfView = 40 });
        AddStage(scene);

        var screen = new LevelMenuScreen(scene);
        SceneObject decorations = Decorations(scene);
        // The manager sits on the canvas object, which stays active while the groups below it are
        // switched on and off. The displays are passed in the order they were added: crates,
        // barrels, mixed.
        var manager = screen.Canvas.Object.Add(new GameManager
        {
            canvasy = [screen.Menu.Object, null, null],
            dino = [.. decorations.Transform.Children.Select(child => child.Object)],
            dinoParent = decorations,
            tlacitka = screen.Levels.Object,
            weapontlacitko = screen.Slots.Object,
            percentLabel = screen.Percent,
        });
        // The object returned has to carry a SelectorManager, which is required on the next line.
        SceneObject turntable = MenuArmoury.Build(scene, camera, manager);
        var selector = turntable.Require<SelectorManager>();
        selector.Menu = screen.Menu.Object;
        Wire(screen, manager, selector, turntable);
    }

    private static void Wire(LevelMenuScreen screen, GameManager manager, SelectorManager selector, SceneObject turntable)
    {
        // The order matters: the position in this array is the index of the slot button that runs
        // the action.
        Action[] slots = [manager.jedna, manager.dva, manager.tri];
        for (int slot = 0; slot < slots.Length; slot++)
        {
            // Copied inside the loop because closures share the loop variable. Read at the time of
            // a click, slot would be 3 for every button and lie outside the array.
            Action choose = slots[slot];
            screen.SlotButtons[slot].Clicked += () =>
            {
                // The slot is chosen first and the values are refreshed last, when the choice is
                // made and both the turntable and its read-outs are active.
                choose();
                manager.vypniDino();
                screen.Menu.Object.Active = false;
                screen.Selector.Object.Active = true;
                turntable.Active = true;
                selector.UpdateValues();
            };
        }

        for (int level = 0; level < screen.LevelButtons.Length; level++)
        {
            // Levels count from 1 while the buttons count from 0. The copy is needed as for the
            // slots: the shared variable would have run to its end before the first click.
            int number = level + 1;
            screen.LevelButtons[level].Clicked += () => manager.StartLevel(number);
        }

        // The saved whole step becomes a fraction of the slider: 3 gives 0.6. Setting it before
        // the handler is attached means that restoring the value isn't reported as a change by the
        // player.
        screen.Quality.Value = World.Current.Preferences.ReadInt(LevelMenuKeys.Quality) / QualitySteps;
        // The slider moves freely, so its value is rounded to a whole step: 0.47 gives 2.35 and
        // then 2. Halves go to the even step, so 0.5 gives 2.5 and also 2.
        screen.Quality.Changed += value => manager.OnQualitySliderChange(MathF.Round(value * QualitySteps));
        screen.Play.Clicked += manager.Play;
        screen.Back.Clicked += manager.back;
        screen.MoreGames.Clicked += manager.moregames;
        screen.Previous.Clicked += () => selector.Pressed(false);
        screen.Next.Clicked += () => selector.Pressed(true);
        screen.Buy.Clicked += selector.Purchase;
        screen.Refund.Clicked += selector.ResetPurchase;
        screen.Choose.Clicked += selector.Select;
        screen.Close.Clicked += selector.back;
    }

    /// <summary>
    /// A round dais with a rim of light, on a dark floor. Both are solid: the crates and barrels on show are the range's own, loose
    /// on the dais, and would fall through a floor that is only drawn.
    /// </summary>
    private static void AddStage(Scene scene)
    {
        SceneObject stage = scene.Add("Stage", Vector3.Zero);
        stage.Add(new MeshVisual(new Model
        {
            Shapes.Floor(0x1D2433, 80, 80),
            Shapes.Cylinder(Paint.Glossy(0x2C3850, 0.5f), DaisRadius, DaisHeight, sides: 48, bevel: 0.05f),
            Shapes.Torus(Paint.Glowing(0xFFB52E, 0.7f), DaisRadius, 0.04f, sides: 64).At(0, DaisHeight, 0),
        }.ToMesh()));
        // The box is 1 thick and centred half of that below zero, so its top is level with the
        // drawn floor.
        stage.AddChild("Floor").Add(new BoxVolume { Size = new Vector3(80, 1, 80), Center = new Vector3(0, -0.5f, 0) });
        // The solid dais is a prism with 24 corners, 15 degrees apart, one ring at the floor and
        // one at the top. Between corners its edge lies about 0.06 inside the full circle, too
        // little to matter for things standing near the middle.
        Vector3[] rim = [.. Enumerable.Range(0, 24).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / 24), 0, MathF.Sin(i * MathF.Tau / 24)) * DaisRadius)];
        stage.AddChild("Dais").Add(new HullVolume([.. rim, .. rim.Select(point => point + new Vector3(0, DaisHeight, 0))]));
    }

    /// <summary>Three displays beside the menu, one of which is on show: crates, barrels, or both.</summary>
    private static SceneObject Decorations(Scene scene)
    {
        SceneObject parent = scene.Add("Decorations", Vector3.Zero);
        (string Name, Template Low, Template High)[] shows =
            [("Crates", RangeTargets.Crate, RangeTargets.Crate), ("Barrels", RangeTargets.Barrel, RangeTargets.Barrel), ("Mixed", RangeTargets.Crate, RangeTargets.Barrel)];
        foreach ((string name, Template low, Template high) in shows)
        {
            // Each display is a small pile: two low pieces side by side, 1.1 apart, and a high one
            // across them at 0.9. Every piece is built anew, because the three displays exist at
            // the same time.
            SceneObject display = parent.AddChild(name + " display", new Vector3(3, DaisHeight, 2.6f), new Vector3(0, 25, 0));
            display.AddChild(low.Build()).Transform.LocalPosition = new Vector3(0, 0, -0.55f);
            display.AddChild(low.Build()).Transform.LocalPosition = new Vector3(0, 0, 0.55f);
            display.AddChild(high.Build()).Transform.LocalPosition = new Vector3(0, 0.9f, 0);
            // All displays start hidden, and GameManager, which receives them, has charge of
            // showing one.
            display.Active = false;
        }

        return parent;
    }
}
