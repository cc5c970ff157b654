/*
 * Drives weaponselector with key presses and pick-ups and checks the current slot and the ammo
 * kept for each slot. The player comes from KitRig.Build, and time must pass before the first
 * press and between presses, because a switch is accepted only once an interval.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;
using Zelvaro.WeaponKit.Inventory;

namespace Zelvaro.WeaponKit.Tests;

public class SelectorTests : WorldTest
{
    [Fact]
    public void Cycling_wraps_both_ways_once_an_interval_and_never_while_the_weapons_are_hidden()
    {
        var (_, selector, _) = KitRig.Build(Scene, guns: 3);
        RunSeconds(2.5f);
        Assert.Equal(0, selector.currentWeapon);

        // The wheel goes down from slot 0 and wraps to 2, the last of three.
        Press(Key.WheelDown);
        Assert.Equal(2, selector.currentWeapon);
        // Comes too soon after the wheel and is ignored; the same key after 2.1 seconds wraps
        // forwards from 2 to 0.
        Press(Key.Q);
        Assert.Equal(2, selector.currentWeapon);
        RunSeconds(2.1f);
        Press(Key.Q);
        Assert.Equal(0, selector.currentWeapon);

        RunSeconds(2.1f);
        selector.hideweapons = true;
        // An unchanged nextselect shows that a press while hidden does not use up the interval
        // either.
        float next = selector.nextselect;
        Press(Key.Q);
        Assert.Equal((0, next), (selector.currentWeapon, selector.nextselect));
    }

    [Fact]
    public void A_weapon_drawn_again_takes_over_what_its_slot_gathered_while_it_was_put_away()
    {
        var (_, selector, guns) = KitRig.Build(Scene, guns: 2, reserve: 50);
        RunSeconds(2.5f);
        Press(Key.Q);
        RunSeconds(2.5f);
        Assert.Equal(1, selector.currentWeapon);

        selector.PickAmmo(0, 30);
        // The slot holds 50 + 30 = 80 while the gun that was put away still has its own 50;
        // drawing it again copies the 80 over.
        Assert.Equal((80, 50), (selector.WeaponsAmmo[0], guns[0].ammo));
        RunSeconds(2);
        Press(Key.Q);
        RunSeconds(1);
        Assert.Equal(80, guns[0].ammo);
    }

    [Fact]
    public void A_pick_up_for_a_slot_that_does_not_exist_is_reported_and_stays()
    {
        var (player, selector, _) = KitRig.Build(Scene, guns: 2);
        // The capsule and the body let the player set off the clip's trigger, whose box of size 3
        // stands where the player is.
        player.Add(new CapsuleVolume());
        player.Add(new RigidBody { Kinematic = true });
        SceneObject clip = Scene.Add("Clip");
        clip.Add(new BoxVolume { Size = new Vector3(3), Trigger = true });
        clip.Add(new TriggerClip { weaponNumber = 5, ammo = 10 });
        RunSeconds(0.2f);

        AssertErrorLogged("slot 5");
        Assert.True(clip.IsAlive());
        // The 10 rounds must not end up in the last slot that exists; with two guns those are 0
        // and 1.
        Assert.Equal(0, selector.WeaponsAmmo[1]);
    }

    /// <summary>
    /// Holds the key for two frames and then runs one with it up, so that the next press of the
    /// same key counts as new.
    /// </summary>
    private void Press(Key key)
    {
        World.Input.Feed.SetKey(key, true);
        RunFrames(2);
        World.Input.Feed.SetKey(key, false);
        RunFrames(1);
    }
}
