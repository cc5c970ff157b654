/*
 * Takes the player through the range by simulated keys and checks speed, eye height, ammunition,
 * pick-ups and health along the way. The parts run in one scene, one after another, and each
 * begins with PlacePlayer, so a part does not depend on where the one before it ended. Ammunition
 * and health do carry over, which is why the checks compare with counts read on the spot or first
 * wait for full health.
 */
using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Input;
using Zelvaro.WeaponKit.Weapons;

namespace Zelvaro.Playtest.Scenarios.Range;

/// <summary>The body: it walks and runs, crouches through the low passage, climbs the ladder in mid-reload, opens the door and falls.</summary>
public sealed class RangeBody : RangeScenario
{
    /// <summary>
    /// Measured from the feet, so the same limits hold at any ground height.
    /// </summary>
    private float EyeHeight => View.Position.Y - Feet.Y;

    protected override void Play()
    {
        OpenRange();
        // The creepers wander near the foot of the ledge, and a bite there would read as damage from the fall.
        ClearTheOpponents();
        WalkAndRun();
        CrouchThroughThePassage();
        ClimbInMidReload();
        OpenTheDoor();
        FallOffTheLedge();
    }

    private void WalkAndRun()
    {
        PlacePlayer(new Vector3(0, 0, -2), 0);
        Step("the player stands behind the firing line");
        CheckBetween("metres walked in a second", Travel(1, Key.W), 3.5f, 4.4f);
        CheckBetween("metres run in a second", Travel(1, Key.W, Key.LeftShift), 7, 8.6f);
        Release(Key.W, Key.LeftShift);
        // The body gets time to lose its speed, or its slide would be counted as movement caused
        // by Shift.
        Pass(0.5f);
        CheckBetween("metres moved in a second by Shift alone", Travel(1, Key.LeftShift), 0, 0.01f);
    }

    private void CrouchThroughThePassage()
    {
        PlacePlayer(Yard.PassageIn - new Vector3(0, 0, 1.5f), 0);
        Hold(Key.W);
        // Two seconds of free walking would cover about 7 m, far more than the 1.5 m to the
        // entrance, so stopping within 0.7 m of it must be the roof's doing.
        Pass(2);
        Release(Key.W);
        Check(Feet.Z < Yard.PassageIn.Z + 0.7f, $"the roof of the passage stops a body that stands upright, but it reached z = {Feet.Z}");
        Step("standing, the player does not fit under the roof");
        Tap(Key.C);
        Pass(1);
        CheckBetween("eye height crouched", EyeHeight, 0.8f, 1.1f);
        Hold(Key.W);
        Until(() => Feet.Z > (Yard.PassageIn.Z + Yard.PassageOut.Z) / 2, 8, "the crouching player gets halfway through the passage");
        Release(Key.W);
        // This press asks to stand up where there is no room, and the eye height has to stay at
        // the crouched level.
        Tap(Key.C);
        Pass(0.5f);
        CheckBetween("eye height after trying to stand up under the roof", EyeHeight, 0.8f, 1.1f);
        Step("crouched in the passage");
        Hold(Key.W);
        Until(() => Feet.Z > Yard.PassageOut.Z, 8, "the crouching player comes out of the passage");
        Release(Key.W);
        // The press refused under the roof is not remembered, so standing up takes another one out
        // here.
        Tap(Key.C);
        Pass(1.2f);
        CheckBetween("eye height after standing up again", EyeHeight, 1.65f, 1.8f);
        Step("out of the passage and standing");
    }

    private void ClimbInMidReload()
    {
        PlacePlayer(Yard.LadderFoot + new Vector3(2.2f, 0, 0), -90);
        Check(InHand == RangeArsenal.Rifle.Name, "the rifle is in hand");
        // Counts is a tuple of magazine and reserve, so this is a snapshot that later shots do not
        // change.
        var full = Counts;
        for (int shot = 0; shot < 5; shot++)
        {
            Tap(Key.MouseLeft);
            Pass(0.2f);
        }

        Check(Counts == (full.Magazine - 5, full.Reserve), $"five shots leave {full.Magazine - 5} in the magazine");
        var fired = Counts;
        Pass(Body.jumpinterval);
        Tap(Key.R);
        Check(!Selector.canswitch, "the reload has begun");
        Step("reloading at the foot of the ladder");
        Hold(Key.W);
        Until(() => Body.climbladder, 2, "the player reaches the ladder");
        Hold(Key.Space);
        Until(() => !Selector.Shown.Active, 1, "the weapon is put away on the ladder");
        Release(Key.Space);
        Step("climbing the ladder with the weapon put away");
        // Height alone would already be met at the top of the ladder. Being half a metre past its
        // foot in x shows that the player has stepped onto the ledge.
        Until(() => Feet.Y > Yard.LedgeTop.Y - 0.1f && Feet.X < Yard.LadderFoot.X - 0.5f, 8, "the player climbs onto the ledge");
        Release(Key.W);
        Until(() => Selector.Shown.Active, 1, "the weapon comes out again at the top");
        Pass(1);
        // A reload replaces the magazine and drops what was left in it. With 30 rounds to a
        // magazine, for example, 25 loaded and 100 in reserve become 30 and 70, not 30 and 95.
        int loaded = Math.Min(RangeArsenal.Rifle.Rounds, fired.Reserve);
        var refilled = (loaded, fired.Reserve - loaded);
        // The ladder may cut in before or after the moment of refill, so both outcomes pass, but
        // nothing in between does.
        Check(Counts == fired || Counts == refilled, $"the reload cut short by the ladder leaves {fired} or, past its refill, {refilled}, not {Counts}");
        Check(Selector.canswitch && !Selector.Shown.Require<genericShooter>().isreloading, "the abandoned reload lets go of its locks");
        fired = Counts;
        Tap(Key.MouseLeft);
        Pass(0.3f);
        Check(Counts == (fired.Magazine - 1, fired.Reserve), "the rifle fires again at the top");
        Step("the rifle fires from the ledge");
        Tap(Key.R);
        // The snapshot is from before the last shot, but just its reserve is used here, and firing
        // leaves that alone.
        loaded = Math.Min(RangeArsenal.Rifle.Rounds, fired.Reserve);
        Until(() => Counts == (loaded, fired.Reserve - loaded), 4, "a reload on the ledge finishes");
    }

    private void OpenTheDoor()
    {
        PlacePlayer(Yard.DoorFront, 180);
        SceneObject door = Scene.FindNamed("Sliding Door")!;
        // Looked up while it still exists, because the later check asks this very object whether
        // it is alive.
        SceneObject ammo = Scene.FindNamed("Ammo 14")!;
        float shut = door.Transform.Position.X;
        Hold(Key.W);
        Pass(1);
        Release(Key.W);
        Check(Feet.Z > -8, "the shut door keeps the player out of the storeroom");
        Tap(Key.E);
        Until(() => door.Transform.Position.X > shut + 2.1f, 3, "the door slides open");
        Step("the sliding door is open");
        WalkTo(Yard.StoreInside);
        Check(!ammo.IsAlive(), "the rounds in the storeroom are picked up");
        Step("in the storeroom");
    }

    private void FallOffTheLedge()
    {
        PlacePlayer(new Vector3(0, 0, 0), 0);
        Until(() => Health == 100, 3, "the player is in full health");
        Tap(Key.Space);
        Pass(1.5f);
        Check(Health == 100, "a jump on level ground does not hurt");
        PlacePlayer(new Vector3(Yard.LedgeTop.X, Yard.LedgeTop.Y, Yard.LedgeTop.Z - 2), 90);
        Step("on the ledge");
        Hold(Key.W);
        // Health comes back by itself, so the lowest value has to be caught while waiting. It is
        // read once more shortly after landing, in case the damage arrives after the wait has
        // ended.
        int lowest = 100;
        // The height test is needed as well, since the player is also grounded while still walking
        // on the ledge.
        Until(() => Feet.Y < 0.05f && Body.prevGrounded, 5, "the player walks off the ledge and lands", () => lowest = Math.Min(lowest, Health));
        Release(Key.W);
        Pass(0.05f);
        lowest = Math.Min(lowest, Health);
        Step($"landed with {lowest} of 100");
        CheckBetween("health after the four-metre fall", lowest, 80, 95);
        Until(() => Health == 100, 3, "health comes back");
    }

    /// <summary>How far the body goes on the level while keys are held.</summary>
    private float Travel(float seconds, params Key[] keys)
    {
        // The keys stay down on return, so a second call can go straight from walking to running,
        // and releasing them is up to the caller.
        Vector3 from = Feet;
        Hold(keys);
        Pass(seconds);
        return (Feet - from).Flat.Length();
    }
}
