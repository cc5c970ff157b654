/*
 * Turns one shared yard into six playable levels. The recipe for each scene name waits until its
 * callback is given a scene; it then separates the physics layers, builds yard, overlay and
 * player, lets one arrangement method set out crates, barrels and opponents, and finally adds the
 * way back to the menu. The player has to exist before the arrangement runs, because troopers are
 * aimed at the player's camera. Row supplies many arrangements with lines of spots, and the small
 * placing helpers put one kind of object on each.
 */
using App.GUI;
using App.Levels;
using Zelvaro.Content.Screens;
using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;
using Zelvaro.WeaponKit.Characters;

namespace Zelvaro.Content.LevelMenu;

/// <summary>The six level scenes ("Hra": game): the weapon range's yard, each time with its props and opponents set out anew.</summary>
public static class LevelScenes
{
    /// <summary>In the order of <see cref="GameManager.LevelScenes"/>.</summary>
    public static IReadOnlyList<SceneRecipe> All { get; } =
    [
        Level(GameManager.LevelScenes[0], CrateRows),
        Level(GameManager.LevelScenes[1], BarrelRing),
        Level(GameManager.LevelScenes[2], CoverLines),
        Level(GameManager.LevelScenes[3], Pyramid),
        Level(GameManager.LevelScenes[4], Crowd),
        Level(GameManager.LevelScenes[5], Alley),
    ];

    /// <summary>Each level starts the player on one of these spots at the near end of the yard, chosen anew every time.</summary>
    private static readonly Vector3[] StartOffsets = [new(-5, 0, 0), new(0, 0, 0), new(5, 0, -2)];

    /// <summary>
    /// StartOffsets is read only inside the callback. Static initialisers run from top to bottom,
    /// so that array is still null while All is being filled, and reading it directly in this
    /// method would fail.
    /// </summary>
    private static SceneRecipe Level(string name, Action<Scene, Transform> arrange) => SceneRecipe.Simple(name, scene =>
    {
        RangeLayers.Separate(World.Current.Physics);
        SceneObject yard = Yard.Build(scene);
        var hud = new RangeHud(scene);
        var player = new KitPlayer(scene, WeaponRangeScene.Start, hud);
        SceneObject starts = scene.Add("Start Points", WeaponRangeScene.Start.Position);
        foreach (Vector3 offset in StartOffsets)
        {
            starts.AddChild("Start Point", offset);
        }

        player.Root.Add(new spawnstart { parent = starts });
        Transform eye = player.Root.FindBelow("Main Camera")!.Transform;
        yard.FindBelow("Security Camera")!.Require<WeaponKit.Scenery.smoothLookAt>().target = eye;
        arrange(scene, eye);
        AddWayBack(scene);
    });

    /// <summary>A corner button, and Esc, back to the level menu.</summary>
    private static void AddWayBack(Scene scene)
    {
        Widget canvas = scene.Add("Level Screen").AddCanvas(order: 5);
        // The saved choice counts from 0, so a stored 2 is shown as Level 3.
        int level = World.Current.Preferences.ReadInt(LevelMenuKeys.Level) + 1;
        Widget banner = canvas.AddGlass("Banner", Spot.TopLeft(Theme.Margin, Theme.Margin, 180, 46), Picture.Round);
        banner.AddText($"Level {level}", Spot.Whole, TextStyle.Strong, "LevelText");
        canvas.AddButton("Levels", Spot.TopLeft(Theme.Margin + 190, Theme.Margin, 180, 46), () => World.Current.Scenes.Load(LevelMenuScene.Name), icon: Icons.Close, key: Key.Escape);
    }

    private static void Crates(Scene scene, IEnumerable<Vector3> spots)
    {
        foreach (Vector3 at in spots)
        {
            // The angle follows from the spot, so the crates look carelessly placed yet stand
            // alike at each load: (-6, 0, 13) gives -1 degree and (-3, 0, 13) gives 32. Height has
            // no part in it.
            scene.Add(RangeTargets.Crate, new Pose(at, Quaternion.FromYaw(11 * at.X + 5 * at.Z)));
        }
    }

    private static void Barrels(Scene scene, IEnumerable<Vector3> spots)
    {
        foreach (Vector3 at in spots)
        {
            scene.Add(RangeTargets.Barrel, new Pose(at, Quaternion.Identity));
        }
    }

    private static void Troopers(Scene scene, Transform eye, params Vector3[] spots)
    {
        foreach (Vector3 spot in spots)
        {
            scene.Add(RangeCharacters.Trooper, new Pose(spot, Quaternion.FromYaw(180))).Require<TrooperNPC>().target = eye;
        }
    }

    private static void Creepers(Scene scene, params Vector3[] spots)
    {
        foreach (Vector3 spot in spots)
        {
            scene.Add(RangeCharacters.Creeper, new Pose(spot, Quaternion.FromYaw(180)));
        }
    }

    private static IEnumerable<Vector3> Row(float z, float from, float to, float step, float y = 0)
    {
        // Both ends count. The 0.01 keeps the last spot when repeated adding overshoots a little,
        // as in -9 to -3 by 1.2, which gives six. A step that does not fit stops short of the end,
        // and the step must be positive or the loop would not finish.
        for (float x = from; x <= to + 0.01f; x += step)
        {
            yield return new Vector3(x, y, z);
        }
    }

    private static void CrateRows(Scene scene, Transform eye)
    {
        Crates(scene, Row(13, -6, 6, 3).Concat(Row(20, -4.5f, 4.5f, 3)));
        Creepers(scene, new Vector3(-4, 0, 30), new Vector3(5, 0, 32));
    }

    private static void BarrelRing(Scene scene, Transform eye)
    {
        // Twelve barrels stand 30 degrees apart on a circle of radius 9 round (0, 0, 14): number 0
        // at z 23, number 3 at x 9. The first trooper waits in the centre.
        Barrels(scene, Enumerable.Range(0, 12).Select(i => new Vector3(MathF.Sin(i * MathF.Tau / 12) * 9, 0, 14 + MathF.Cos(i * MathF.Tau / 12) * 9)));
        Troopers(scene, eye, new Vector3(0, 0, 14), new Vector3(12, 0, 30));
    }

    private static void CoverLines(Scene scene, Transform eye)
    {
        Crates(scene, Row(8, -9, -3, 1.2f).Concat(Row(15, 3, 9, 1.2f)).Concat(Row(22, -6, 0, 1.2f)));
        Troopers(scene, eye, new Vector3(-4, 0, 26), new Vector3(6, 0, 19), new Vector3(10, 0, 30));
    }

    private static void Pyramid(Scene scene, Transform eye)
    {
        for (int layer = 0; layer < 4; layer++)
        {
            // Going up a layer adds 0.9 of height and draws both ends in by 1.5. At a spacing of
            // 1.05 that makes 9, 6, 3 and 1 crates, the top row running from 0 to 0.
            Crates(scene, Row(16, -1.5f * (3 - layer) + 0.0f, 1.5f * (3 - layer), 1.05f, 0.9f * layer));
        }

        Creepers(scene, new Vector3(-9, 0, 28), new Vector3(9, 0, 28));
    }

    private static void Crowd(Scene scene, Transform eye)
    {
        Barrels(scene, Row(12, -8, 8, 4));
        Creepers(scene, new Vector3(-6, 0, 26), new Vector3(-2, 0, 30), new Vector3(2, 0, 27), new Vector3(6, 0, 31), new Vector3(0, 0, 35));
    }

    private static void Alley(Scene scene, Transform eye)
    {
        // Row counts along x, so its x is used as z here: nine barrels from z 6 to 30 on either
        // side of the lane.
        Barrels(scene, Row(0, 6, 30, 3).Select(at => new Vector3(-3, 0, at.X)).Concat(Row(0, 6, 30, 3).Select(at => new Vector3(3, 0, at.X))));
        Troopers(scene, eye, new Vector3(0, 0, 32), new Vector3(-8, 0, 24), new Vector3(8, 0, 24));
    }
}
