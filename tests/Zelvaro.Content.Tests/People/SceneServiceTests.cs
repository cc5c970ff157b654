/*
 * Tests two services that act at intervals instead of on every frame: one switches a coin by its
 * distance to the player, the other collects burning wrecks. The constructor opens a scene with a
 * tagged player, and each test adds its own objects and runs the clock to just before and just
 * after the service's next check.
 */
using App;
using App.AI;
using App.Vehicles.Fire;

namespace Zelvaro.Content.Tests.People;

/// <summary>The small services that keep far things switched off and tell the fire brigade where to go.</summary>
public sealed class SceneServiceTests : WorldTest
{
    public SceneServiceTests()
    {
        World.Scenes.Open(SceneRecipe.Simple("yard", scene => scene.Add("Player").Tag = Tags.Player));
        RunFrames();
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(50.5f, false)]
    public void A_coin_is_on_only_while_the_player_is_within_50_m(float metres, bool on)
    {
        SceneObject holder = Scene.Add("Coin Holder", new Vector3(0, 0, metres));
        SceneObject coin = holder.AddChild("Coin");
        // The component goes on the holder and not on the coin that it switches off.
        holder.Add(new vypinanicoiinu { child = coin });
        RunFrames(2);
        Assert.Equal(on, coin.Active);

        // The player moves to where the answer flips: 110 m away from a coin that was on, or right
        // onto one that was off.
        Scene.FindTagged(Tags.Player)!.Transform.Position = new Vector3(0, 0, on ? -60 : metres);
        RunSeconds(1.5f);
        Assert.Equal(on, coin.Active);
        RunSeconds(1);
        Assert.Equal(!on, coin.Active);
    }

    [Fact]
    public void The_fire_brigade_hears_of_burning_wrecks_every_4_seconds_first_listed_first()
    {
        FiresMonitor fires = Scene.Add("Services").Add<FiresMonitor>();
        FireManager near = Wreck(new Vector3(0, 0, 20), burning: true), far = Wreck(new Vector3(0, 0, 40), burning: true);
        // This wreck is the nearest but does not burn, so the last search, within 15 m, must find
        // nothing.
        Wreck(new Vector3(0, 0, 10), burning: false);
        RunSeconds(3.9f);
        Assert.Null(fires.FindFireWithinDistance(Vector3.Zero, 100));

        RunSeconds(0.2f);
        Assert.Same(near, fires.FindFireWithinDistance(Vector3.Zero, 100));
        Assert.Same(far, fires.FindFireWithinDistance(new Vector3(0, 0, 45), 10));
        Assert.Null(fires.FindFireWithinDistance(Vector3.Zero, 15));
    }

    private FireManager Wreck(Vector3 at, bool burning)
    {
        SceneObject wreck = Scene.Add("Wreck", at);
        wreck.Tag = Tags.Vehicle;
        SceneObject flames = wreck.AddChild("Flames");
        flames.Active = burning;
        return wreck.Add(new FireManager { wreckFire = flames });
    }
}
