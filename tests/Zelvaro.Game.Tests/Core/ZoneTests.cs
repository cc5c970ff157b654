/*
 * Checks that a hint hides once the player enters its trigger and stays hidden after the scene is
 * loaded again. Open builds the same town each time; only the "Visited" preference carries over
 * between the two loads.
 */
using App.Zones;
using Zelvaro.Engine.Physics;

namespace App.Tests.Core;

public class ZoneTests : WorldTest
{
    [Fact]
    public void A_hint_that_the_player_has_stepped_on_stays_away_from_the_next_load_on()
    {
        SceneObject hint = Open(heroInside: false);
        RunFrames(3);
        Assert.True(hint.Active);

        Scene.FindTagged(Tags.Player)!.Transform.Position = hint.Transform.Position;
        RunFrames(3);
        Assert.Equal((1, false), (World.Preferences.ReadInt("Visited"), hint.Active));

        // The earlier hint belonged to the replaced scene, so the variable must take the new one.
        hint = Open(heroInside: false);
        RunFrames(3);
        Assert.False(hint.Active);
    }

    private SceneObject Open(bool heroInside)
    {
        SceneObject place = null!;
        World.Scenes.Open(SceneRecipe.Simple("town", scene =>
        {
            place = scene.Add("Place", new Vector3(0, 1, 0));
            place.Add(new SphereVolume { Radius = 1, Trigger = true });
            place.Add<HideTrigger>();
            place.Add(new saveHidingScript { Nazev = "Visited" });

            SceneObject hero = scene.Add(new SceneObject("Hero") { Tag = Tags.Player }, new Pose(new Vector3(heroInside ? 0 : 20, 1, 0)));
            hero.Add(new SphereVolume { Radius = 0.3f });
            // Kinematic, so the hero stays where it is put although there is no ground.
            hero.Add(new RigidBody { Kinematic = true });
        }));
        return place;
    }
}
