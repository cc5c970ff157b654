/*
 * Runs one trial per entry of RangeArsenal.All, then a grenade throw, all in a single opened
 * range. Play looks up how the weapon is worked, puts the player back on the same spot, draws the
 * weapon and spawns a fresh crate ahead. UseOn presses the buttons and waits for damage, leaving
 * them held; Play releases them before EmptyAndReload watches the counts. The counts read before
 * UseOn are handed on, because a placed bomb is judged against them. Opponents are not cleared,
 * and ammunition spent in one step carries into the next.
 */
using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Input;
using Zelvaro.WeaponKit.Projectiles;

namespace Zelvaro.Playtest.Scenarios.Range;

/// <summary>Each of the 22 weapons is drawn, used on a crate that takes its damage and, where it has rounds, emptied and reloaded.</summary>
public sealed class RangeWeapons : RangeScenario
{
    /// <summary>
    /// Decides the buttons twice: UseOn presses them for the first hit, and EmptyAndReload picks
    /// its firing keys from the same value. Hip, Swung and Held press the left button alone and
    /// differ only in the distances given in Trials.
    /// </summary>
    private enum Use
    {
        /// <summary>Aimed, then fired.</summary>
        Aimed,

        /// <summary>Fired from the hip: aiming does something else.</summary>
        Hip,

        /// <summary>"Aim" spins the barrels or draws the bow first.</summary>
        Wound,

        /// <summary>Swung at something close.</summary>
        Swung,

        /// <summary>Held on something close.</summary>
        Held,

        /// <summary>Placed on the crate, then set off.</summary>
        Placed,
    }

    /// <summary>
    /// Lists only the exceptions: a weapon missing here is aimed at a crate 5 ahead and has rounds.
    /// Distance is measured along Z from the player's feet to the crate. HasRounds must be false
    /// where the HUD shows no pair of counts, since reading Counts then fails the scenario.
    /// </summary>
    private static readonly Dictionary<string, (Use Use, float Distance, bool HasRounds)> Trials = new()
    {
        [RangeArsenal.Minigun.Name] = (Use.Wound, 5, true),
        [RangeArsenal.Bow.Name] = (Use.Wound, 5, true),
        [RangeArsenal.RiotShield.Name] = (Use.Hip, 5, true),
        [RangeArsenal.Molotov.Name] = (Use.Hip, 5, true),
        [RangeArsenal.Rpg.Name] = (Use.Aimed, 9, true),
        [RangeArsenal.RemoteBomb.Name] = (Use.Placed, 1.5f, true),
        [RangeArsenal.Flamethrower.Name] = (Use.Held, 3, true),
        [RangeArsenal.Chainsaw.Name] = (Use.Held, 1.3f, false),
        [RangeArsenal.Knife.Name] = (Use.Swung, 1.5f, false),
        [RangeArsenal.Bat.Name] = (Use.Swung, 1.5f, false),
        [RangeArsenal.Flashlight.Name] = (Use.Swung, 1.5f, false),
    };

    protected override void Play()
    {
        OpenRange();
        foreach (RangeGun gun in RangeArsenal.All)
        {
            var (use, distance, hasRounds) = Trials.GetValueOrDefault(gun.Name, (Use.Aimed, 5, true));
            // Every trial starts from the same spot with heading 0, so adding the distance to Z
            // puts the crate straight ahead: at distance 5 it stands near Z = 3.
            PlacePlayer(new Vector3(0, 0, -2), 0);
            Draw(gun.Name);
            SceneObject crate = RangeTargets.Crate.Spawn(new Pose(Feet + new Vector3(0, 0, distance)));
            Pass(0.3f);
            LookAt(crate.Transform.Position + Vector3.Up * 0.45f);
            Step($"the {gun.Name} aims at a crate");
            // Taken before the first shot, because the check for placed bombs needs the counts as
            // they were before use.
            var before = hasRounds ? Counts : default;
            UseOn(crate, use, gun.Name);
            // UseOn returns with its buttons still down, and a trigger left held would go on
            // firing into the reload check.
            ReleaseAll();
            if (hasRounds)
            {
                EmptyAndReload(gun, use, before);
            }

            Pass(0.5f);
            // The weapon may already have destroyed the crate. One that survived is removed so
            // that it does not stand in front of the next weapon.
            if (crate.IsAlive())
            {
                crate.Destroy();
            }
        }

        ThrowAGrenade();
    }

    private void ThrowAGrenade()
    {
        PlacePlayer(new Vector3(0, 0, -2), 0);
        Pass(1);
        Check(HudText(RangeHud.GrenadeName) == "10", "the player carries ten grenades");
        // Aims slightly upwards: 2.5 above the feet at 10 ahead is about 4 degrees over a level
        // view from 1.75.
        LookAt(Feet + new Vector3(0, 2.5f, 10));
        HoldFor(0.2f, Key.G);
        Until(() => HudText(RangeHud.GrenadeName) == "9", 1, "a grenade leaves the hand");
        Step("a grenade is thrown");
        Until(() => Scene.FindAll<explosionForce>().Count > 0, 4, "the grenade goes off");
        Step("the grenade goes off");
        CheckBetween("metres ahead that the grenade went off", Scene.FindAll<explosionForce>()[0].Transform.Position.Z - Feet.Z, 5, 30);
    }

    private void UseOn(SceneObject crate, Use use, string name)
    {
        crate target = crate.Require<crate>();
        // A destroyed crate counts as hurt and is tested first, so the hit points are read only
        // while the crate exists. A crate still at 100 counts as untouched.
        bool Hurt() => !crate.IsAlive() || target.hitpoints < 100;
        switch (use)
        {
            case Use.Placed:
                // The first click places the bomb and the second sets it off, with a second
                // between them for the bomb to settle on the crate.
                Tap(Key.MouseLeft);
                Pass(1);
                Step($"the {name} sticks a bomb on the crate");
                Tap(Key.MouseLeft);
                break;
            case Use.Wound:
                // The right button goes down 1.5 seconds ahead of the trigger, so the barrels are
                // turning or the bow is drawn when the left one follows.
                Hold(Key.MouseRight);
                Pass(1.5f);
                Hold(Key.MouseLeft);
                break;
            case Use.Aimed:
                Hold(Key.MouseRight, Key.MouseLeft);
                break;
            default:
                Hold(Key.MouseLeft);
                break;
        }

        Pass(0.1f);
        Step($"the {name} is used");
        Until(Hurt, 6, $"the {name} hurts the crate");
    }

    /// <summary>Fires until the magazine is dry, and checks that the reload takes what it should from the reserve.</summary>
    private void EmptyAndReload(RangeGun gun, Use use, (int Magazine, int Reserve) before)
    {
        if (use == Use.Placed)
        {
            // UseOn has spent the magazine, so a refill brings it back to its old count and lowers
            // the reserve by as much: 1 / 5 before use becomes 1 / 4.
            Until(() => Counts == (before.Magazine, before.Reserve - before.Magazine), 6, $"the {gun.Name} takes a new bomb from the reserve");
            return;
        }

        Pass(0.5f);
        // Read again here, because UseOn has already fired some rounds and the time limit and the
        // reload sum start from what is left.
        var start = Counts;
        Key[] keys = use is Use.Aimed or Use.Wound ? [Key.MouseRight, Key.MouseLeft] : [Key.MouseLeft];
        Hold(keys);
        // The limit grows with the magazine: 30 rounds allow 4 + 36 = 40 seconds.
        float seconds = Until(() => Counts.Magazine <= 0, 4 + start.Magazine * 1.2f, $"the {gun.Name} runs dry");
        // Released before the reload is awaited, since a held trigger would spend new rounds and
        // the exact counts below might never be seen.
        Release(keys);
        Step($"the {gun.Name} is empty after {seconds:0.0} s");
        // The magazine is empty, so a reload takes a full one or whatever the reserve still has.
        // With 30 rounds to a magazine, a reserve of 90 gives 30 / 60 and a reserve of 20 gives 20
        // / 0.
        int loaded = Math.Min(gun.Rounds, start.Reserve);
        Until(() => Counts == (loaded, start.Reserve - loaded), 12, $"the {gun.Name} reloads {loaded} from its reserve of {start.Reserve}");
        Step($"the {gun.Name} is reloaded: {Counts.Magazine} / {Counts.Reserve}");
    }
}
