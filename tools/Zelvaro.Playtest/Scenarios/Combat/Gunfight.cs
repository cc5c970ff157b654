/*
 * Takes the hero through the guns in Arsenal.All and checks that what is left survives a new load.
 * Play gives all but the first gun, and CollectOneOfEach has the hero run over money, a heal box
 * and a pistol load. Try then fires each gun at a fresh pair of people, with CheckHold looking at
 * the grip and the barrel on the way. The counts compared at the end are those left after the
 * shooting, so they differ from what was handed out.
 */
using App;
using App.PickUps;
using App.Player;
using App.SaveSystem;
using App.Weapons;
using Zelvaro.Content.Guns;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Combat;

public sealed class Gunfight : CombatScenario
{
    private const int Spare = 3;

    protected override void Play()
    {
        OpenCity();
        foreach (GunDesign gun in Arsenal.All.Skip(1))
        {
            // A magazine of 30 is cut to 12 and one of 8 stays at 8, which bounds the rounds that
            // Try must fire off within its 12 seconds.
            GiveGun(gun.Type, Math.Min(gun.Magazine, 12), Spare);
        }

        PlaceHero(Street);
        CollectOneOfEach();
        foreach (GunDesign gun in Arsenal.All)
        {
            PlaceHero(Street);
            Try(Draw(gun.Type)!);
        }

        // Counts builds a new list and looks the hero up at each call, so this one keeps the old
        // numbers while the later call reads the newly loaded hero.
        var before = Counts();
        int money = SaveEntities.Player.score;
        OpenCity();
        Check(Counts().SequenceEqual(before) && SaveEntities.Player.score == money, "guns, ammunition and money are there after a new load");
        Draw(GunType.Rpg);

        List<(int, int)> Counts() => [.. Hero.Require<ShotController>().GetAllLaunchers().Select(gun => (gun.Ammo, gun.AmmoReserve))];
    }

    private void CollectOneOfEach()
    {
        Health health = Hero.Require<Health>();
        health.ResetHealth(0.5f);
        SceneEntity[] loot =
            [Find<CollectableMoneyFactory>().Create(120), Find<HealBoxFactory>().Create(), Find<CollectableGunLoadFactory>().Create(GunType.Pistol)!];
        for (int i = 0; i < loot.Length; i++)
        {
            // The items lie at (0, 3), (0.3, 4.5) and (0.6, 6) in the street's space, so a
            // straight run to (0.8, 8) passes within about 0.3 m of each.
            loot[i].Transform.Position = Street * new Vector3(0.3f * i, 0, 3 + 1.5f * i);
        }

        Pass(0.6f);
        Step("pick-ups");
        RunTo(Street * new Vector3(0.8f, 0, 8));
        Check(!loot.Any(item => item.IsAlive()), "the pick-ups are gone");
        // Exactly 120 means that the money counted once, as twice would make 240; it also needs a
        // score of 0 beforehand.
        Check(SaveEntities.Player.score == 120 && health.GetCurrentHealthNumeric() == 400, "the money and the heal box count once");
        Check(SaveEntities.Player.guns[GunType.Pistol] is { buyed: true, ammo: 12, ammoReserve: 48 }, "the pistol is owned, with one load");
    }

    private void Try(WeaponLauncher gun)
    {
        // The two stand 3 m apart sideways and 1 m in depth: out of the line of fire for a bullet,
        // but near enough for a rocket's blast.
        Health target = Stand(ahead: 11, aside: 1.5f), bystander = Stand(ahead: 12, aside: -1.5f);
        // Read before the first shot, because the check after the reload compares against it.
        int reserve = gun.AmmoReserve;
        LookAt(ChestOf(target));
        Check(Aimed == target.Object, "the crosshair is on the target");
        Hold(Key.MouseLeft);
        Pass(0.03f);
        Step($"{gun.gunName} fires");
        Release(Key.MouseLeft);
        Until(() => target.GetCurrentHealth() < 1, 0.8f, $"the {gun.gunName} hits what the crosshair is on");
        if (gun.gunType == GunType.Rpg)
        {
            Vector3 stood = bystander.Transform.Position;
            Pass(0.35f);
            Step("the blast");
            Until(() => (bystander.Require<RagdollHelper>().pelvis.Position - stood).Flat.Length() > 2, 1, "the blast throws a bystander");
        }
        else
        {
            Check(bystander.GetCurrentHealth() == 1, "the bystander is unhurt");
            Pass(0.35f);
            CheckHold(gun, ChestOf(target));
            // An automatic keeps the button down. Other guns need a new press for each shot, so
            // the button is down for frames 0 and 1, up for 2 and 3, and so on.
            Until(() => gun.Ammo == 0, 12, $"the {gun.gunName} runs empty", () => SetKey(Key.MouseLeft, gun.isAutomat || World.Clock.Frame % 4 < 2));
            Release(Key.MouseLeft);
            Pass(gun.ReloadTime / 2);
            Step("reloading");
        }

        Until(() => gun.Ammo > 0, gun.ReloadTime + 0.1f, $"the {gun.gunName} reloads");
        // With room for 12, a reserve of 20 must become 12 and 8, and a reserve of 5 must become 5
        // and 0. The sum holds only if the first load was wholly spent, which for the rocket
        // launcher means by its single shot.
        Check(gun.Ammo == Math.Min(gun.AmmoMax, reserve) && gun.Ammo + gun.AmmoReserve == reserve, "the magazine is filled from the reserve");
        // The next gun's pair is placed on the same spots, so these two have to go first.
        target.Object.Destroy();
        bystander.Object.Destroy();
    }

    private void CheckHold(WeaponLauncher gun, Vector3 aimedAt)
    {
        Vector3 leftFist = Hero.Require<Animator>().FindBone(Bone.HandLeft)!.PointToWorld(Limbs.Grip);
        CheckBetween("metres from the left fist to the gun's grip", leftFist.DistanceTo(gun.leftHandPosition!.Position), 0, 0.05f);
        // The angle is taken from the muzzle; at about 11 m, 3 degrees allow a miss of roughly 0.6
        // m.
        CheckBetween("degrees between barrel and target", gun.Transform.Forward.AngleTo(aimedAt - gun.MissileOuter[0].Position), 0, 3);
    }
}
