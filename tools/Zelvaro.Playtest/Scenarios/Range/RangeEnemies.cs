/*
 * Plays out the range's fights: a creeper's bite, a trooper's turn, a chain of exploding barrels,
 * and the player's death and restart. The first three parts share one scene, while the last opens
 * the range anew because the barrels are used up by then. Characters are moved to known spots
 * before each encounter, so distances and angles are fixed. Shooting goes through ShootUntil,
 * which is given a function for the aim and one for the end.
 */
using Zelvaro.Content.WeaponRange;
using Zelvaro.Engine.Input;
using Zelvaro.WeaponKit.Characters;
using Zelvaro.WeaponKit.Projectiles;

namespace Zelvaro.Playtest.Scenarios.Range;

/// <summary>A creeper chases and bites, a trooper turns to face the player, both are shot dead, and the barrels go up together.</summary>
public sealed class RangeEnemies : RangeScenario
{
    private const float ChestHeight = 1.2f;

    protected override void Play()
    {
        OpenRange();
        BittenByACreeper();
        FacedByATrooper();
        ChainOfBarrels();
        DeathAndAFreshStart();
    }

    private void BittenByACreeper()
    {
        creeper creeper = Scene.FindAll<creeper>()[0];
        Vector3 lair = WeaponRangeScene.CreeperSpots[0];
        // The creeper faces along -z, towards the player placed 10 m away on that side.
        creeper.Transform.Pose = new Pose(lair, Quaternion.FromYaw(180));
        PlacePlayer(lair - new Vector3(0, 0, 10), 0);
        Step("a creeper ahead");
        // One minimum spans both waits, so a bite during the approach counts too, and one that has
        // healed again is not missed.
        int lowest = 100;
        Until(() => Feet.DistanceTo(creeper.Transform.Position) < 2, 6, "the creeper runs up to the player", () => lowest = Math.Min(lowest, Health));
        Step("the creeper is close");
        Until(() => lowest < 100, 4, "the creeper bites", () => lowest = Math.Min(lowest, Health));
        Step($"bitten: health fell to {lowest}");
        ShootDead(creeper, "creeper");
    }

    private void FacedByATrooper()
    {
        TrooperNPC trooper = Scene.FindAll<TrooperNPC>()[0];
        var stands = new Pose(WeaponRangeScene.TrooperSpots[0], Quaternion.FromYaw(200));
        trooper.Transform.Pose = stands;
        // The trooper looks along 200 degrees and the player stands 12 m off at 240, so a full
        // turn is 40 degrees. Stopping within 8 degrees of the player means having turned about 32
        // to 48, inside the 25 to 55 checked below.
        Vector3 aside = stands.Position + Quaternion.FromYaw(stands.Rotation.Angles.Y + 40) * new Vector3(0, 0, 12);
        PlacePlayer(aside, Quaternion.Facing(stands.Position - aside).Angles.Y);
        Step("a trooper, who was looking past the player");
        Until(() => Off(trooper) < 8, 4, "the trooper turns to face the player");
        float turned = Scalar.AngleFromTo(stands.Rotation.Angles.Y, trooper.Transform.Angles.Y);
        CheckBetween("degrees the trooper turned towards the player", turned, 25, 55);
        Check(trooper.lookweight == 1 && trooper.agent!.Halted, "the trooper stands still and looks at the player");
        Step("the trooper faces the player");
        ShootDead(trooper, "trooper");
    }

    private void ChainOfBarrels()
    {
        List<explosive> barrels = Scene.FindAll<explosive>();
        Check(barrels.Count == Yard.Barrels.Length, "the barrels stand in the yard");
        Vector3 first = barrels[0].Transform.Position;
        // The player stands about 10.8 m from the barrel. The difference comes to (9, 0, 6), which
        // gives a yaw of about 56 degrees.
        PlacePlayer(first + new Vector3(-9, 0, -6), Quaternion.Facing(first - (first + new Vector3(-9, 0, -6))).Angles.Y);
        ShootUntil(() => first + Vector3.Up * 0.6f, () => !barrels[0].IsAlive(), "shots set off a barrel");
        Step("the first barrel goes up");
        Until(() => barrels.All(barrel => !barrel.IsAlive()), 2, "the blast sets off the other barrels");
        Pass(0.3f);
        Step("all the barrels have gone up");
        Check(Scene.FindAll<explosionForce>().Count >= barrels.Count, "each barrel made its own blast");
    }

    private void DeathAndAFreshStart()
    {
        OpenRange();
        // Objects found in the earlier parts belong to the scene before this one, so barrels and
        // creepers are looked up afresh.
        explosive barrel = Scene.FindAll<explosive>()[1];
        PlacePlayer(barrel.Transform.Position + new Vector3(-2.5f, 0, -1.5f), 30);
        Body.hitpoints = 120;
        // Worked out once and kept, so there is still a point to aim at after the barrel itself
        // has gone.
        Vector3 aim = barrel.Transform.Position + Vector3.Up * 0.6f;
        creeper wanderer = Scene.FindAll<creeper>()[1];
        ShootUntil(() => aim, () => !PlayerThere, "the blasts kill the player");
        Step("dead beside the barrels");
        Check(Scene.FindNamed(KitPlayer.FallenPlayer.Name) is not null, "the fallen body lies there");
        Vector3 was = wanderer.Transform.Position;
        Pass(8);
        Check(wanderer.Transform.Position.DistanceTo(was) > 1, "a creeper wanders on with the player gone");
        Tap(Key.MouseLeft);
        Pass(1.5f);
        // PlayerThere comes first, so that health and hit points are read only if there is a
        // player to read them from.
        Check(PlayerThere && Health == 100 && Body.hitpoints == Body.maxhitpoints, "the press starts the range again with a fresh player");
        Step("the range starts again");
    }

    /// <summary>Aims at someone's chest and fires until they fall and leave their remains.</summary>
    private void ShootDead(DemoCharacter victim, string who)
    {
        // Counted while the victim still stands. Dying takes its own visual away and the remains
        // bring one back: 5 before, 4 without a body, 5 with one.
        int remains = Scene.FindAll<Engine.Graphics.SkinnedVisual>().Count;
        Vector3 chest = victim.Transform.Position + Vector3.Up * ChestHeight;
        // While the victim lives, the aim follows it and stores the point in chest. After that the
        // last point is returned, so the position of a dead character is not asked for.
        ShootUntil(() => victim.IsAlive() ? chest = victim.Transform.Position + Vector3.Up * ChestHeight : chest, () => !victim.IsAlive(), $"shots kill the {who}");
        Step($"the {who} is dead");
        Check(Scene.FindAll<Engine.Graphics.SkinnedVisual>().Count >= remains, $"the {who} leaves a body behind");
    }

    /// <summary>How many degrees the trooper's face is turned away from the player.</summary>
    private float Off(TrooperNPC trooper) => trooper.Transform.Forward.Flat.AngleTo((Feet - trooper.Transform.Position).Flat);
}
