/*
 * Reloads a single gun from KitRig, once to the end and once cut short, and checks the rounds in
 * the magazine and in reserve. Waits are chosen against the rig's clip lengths.
 */
using Zelvaro.Engine.Input;

namespace Zelvaro.WeaponKit.Tests;

public class WeaponTests : WorldTest
{
    /// <summary>
    /// What is left in the magazine is lost: 15 left and 100 in reserve give 20 and 80, not 85. A
    /// reserve of 7 fills only 7 and is then empty.
    /// </summary>
    [Theory]
    [InlineData(15, 100, 20, 80)]
    [InlineData(0, 7, 7, 0)]
    [InlineData(3, 20, 20, 0)]
    public void A_reload_drops_what_was_left_and_fills_from_the_reserve(int left, int reserve, int magazine, int after)
    {
        var (_, selector, guns) = KitRig.Build(Scene, guns: 1, rounds: 20, reserve: reserve);
        RunSeconds(1);
        guns[0].currentammo = left;
        World.Input.Feed.SetKey(Key.R, true);
        // Slightly longer than the 1 second reload clip, so the reload is over.
        RunSeconds(1.2f);

        Assert.Equal((magazine, after, after), (guns[0].currentammo, guns[0].ammo, selector.WeaponsAmmo[0]));
    }

    [Fact]
    public void A_reload_cut_short_by_putting_the_weapon_away_is_given_up_with_its_locks()
    {
        var (_, selector, guns) = KitRig.Build(Scene, guns: 1);
        RunSeconds(1);
        guns[0].currentammo = 5;
        guns[0].reload();
        RunSeconds(0.2f);
        Assert.False(selector.canswitch);

        selector.hideweapons = true;
        // Long enough for the 0.2 second hide clip, as the next wait is for drawing the gun again.
        RunSeconds(0.4f);
        selector.hideweapons = false;
        RunSeconds(0.6f);

        Assert.True(selector.canswitch && !guns[0].isreloading && guns[0].canaim);
        // The waits since reload add up to 1.2 seconds, so a reload that had gone on unseen would
        // have filled the magazine by now.
        Assert.Equal((5, 200), (guns[0].currentammo, guns[0].ammo));
    }
}
