/*
 * Checks where spawnstart puts its object as soon as it is added: on one of the parent's children,
 * or nowhere new, with an error logged, when the parent has none.
 */
using App.Levels;

namespace App.Tests.Frontend;

public sealed class SpawnStartTests : WorldTest
{
    [Fact]
    public void A_start_lands_on_a_child_of_the_parent_and_in_time_on_each_never_on_the_parent()
    {
        SceneObject parent = Scene.Add("Starts", new Vector3(100, 0, 0));
        Vector3[] spots = [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)];
        foreach (Vector3 spot in spots)
        {
            parent.AddChild("Start", spot);
        }

        HashSet<float> landed = [];
        // The spot varies from player to player, so many are spawned; if the three are equally
        // likely, 40 tries miss one less than once in a million.
        for (int i = 0; i < 40; i++)
        {
            SceneObject player = Scene.Add("Player");
            player.Add(new spawnstart { parent = parent });
            Assert.Equal(4, player.Require<spawnstart>().a.Length);
            landed.Add(player.Transform.Position.X);
        }

        // Child positions are relative to the parent at x = 100, so 1, 2 and 3 become 101, 102 and
        // 103; a 100 here would be a landing on the parent itself.
        Assert.Equal([101f, 102f, 103f], landed.Order());
    }

    [Fact]
    public void A_parent_without_children_is_an_error_and_leaves_the_object_where_it_is()
    {
        SceneObject player = Scene.Add("Player", new Vector3(7, 0, 7));
        player.Add(new spawnstart { parent = Scene.Add("Lonely", new Vector3(50, 0, 0)) });
        AssertErrorLogged("needs a parent with at least one child");
        AssertNear(new Vector3(7, 0, 7), player.Transform.Position);
    }
}
