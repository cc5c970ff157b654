/*
 * Puts a hero into an empty yard and drives pick-ups, weapons, the rope and vehicles against him.
 * Each test places its objects by coordinates relative to the hero, who starts at the origin, lets
 * the world run for a set time and then reads health, position or ragdoll state. The scene is
 * built by the constructor, which also fills _hero.
 */
using App;
using App.PickUps;
using App.Player;
using App.SaveSystem;
using App.Vehicles;
using App.Weapons;
using Zelvaro.Content.Characters;
using Zelvaro.Content.Guns;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.Tests;

/// <summary>The corners of fighting that the scenarios do not reach.</summary>
public class CombatTests : WorldTest
{
    private SceneObject _hero = null!;

    /// <summary>
    /// The ground box is 2 m high and centred 1 m down, so its top is at height 0, where the hero
    /// is set up.
    /// </summary>
    public CombatTests()
    {
        World.Scenes.Open(SceneRecipe.Simple("yard", scene =>
        {
            scene.Add("Ground", at: Vector3.Down).Add(new BoxVolume { Size = new(200, 2, 200) });
            _hero = new PlayerSetup(scene, Pose.Identity).Hero.Root;
        }));
        RunFrames(2);
    }

    [Fact]
    public void Pick_ups_count_once_when_several_steps_fall_into_one_frame()
    {
        ServiceLocator.Require<CollectableMoneyFactory>().Create(50);
        ServiceLocator.Require<CollectableGunLoadFactory>().Create(GunType.Shotgun);
        // One frame of 0.1 s is long enough to hold several physics steps, each of which could
        // touch the same pick-up again; a second count would give 100 instead of 50.
        World.RunFrame(0.1f);

        Assert.Equal(50, SaveEntities.Player.score);
        Assert.Equal(Arsenal.Shotgun.Reserve, SaveEntities.Player.guns[GunType.Shotgun].ammoReserve);
    }

    [Fact]
    public void Saving_money_does_not_refund_shots()
    {
        _hero.Require<WeaponInventory>().AddLoad(new GunLoad(GunType.Pistol, 12, 0));
        WeaponLauncher pistol = _hero.Require<ShotController>().GetLauncher(GunType.Pistol)!;
        // Setting the launcher's count directly takes the place of firing. If the save handed the
        // 12 of the load back to the launcher, the check below would find 12.
        pistol.Ammo = 5;

        SaveEntities.Player.Save(includeChildren: true);

        Assert.Equal(5, pistol.Ammo);
    }

    [Fact]
    public void A_rocket_that_hits_two_things_in_one_step_goes_off_once()
    {
        // The crates stand side by side at x -0.5 and 0.5, and the rocket starts 5 m before them
        // on the line between, so it meets both together.
        Health[] crates = [.. new[] { -0.5f, 0.5f }.Select(x => Scene.Add("crate", at: new(x, 5, 30)).Add(new Health { maxHealth = 10000 }))];
        Array.ForEach(crates, crate => crate.Object.Add<BoxVolume>());

        SceneObject rocket = Arsenal.Rpg.Projectile.Spawn(new Pose(new Vector3(0, 5, 25)));
        RunSeconds(1);

        // Each crate must lose exactly one rocket's damage; the large health keeps a second blast
        // measurable instead of ending at zero.
        Assert.All(crates, crate => Assert.Equal(10000 - rocket.Require<Damage>().Damage, crate.GetCurrentHealthNumeric()));
    }

    [Fact]
    public void A_hero_who_was_in_a_seat_can_still_hit()
    {
        // Changing the parent is what boarding does to the hero's place in the tree. The attack
        // zone must still be found below him after the wait.
        _hero.Transform.MoveUnder(Scene.Add("seat").Transform);
        RunSeconds(3.5f);

        Assert.NotNull(_hero.GetBelow<AttackZone>());
    }

    [Fact]
    public void The_run_key_moves_only_the_hero()
    {
        // The other person has the same kind of control as the hero, so a control that read the
        // key for itself would carry this one off too.
        CharacterControl other = Townsperson.Standing(Cast.Civilians[0]).Spawn(new Pose(new Vector3(5, 0, 0))).Require<CharacterControl>();
        World.Input.Feed.SetKey(Key.R, down: true);
        for (int frame = 0; frame < 60; frame++)
        {
            other.Move(Vector3.Zero);
            RunFrames();
        }

        Assert.True(_hero.Transform.Position.Z > 5);
        AssertNear(new(5, 0, 0), other.Transform.Position, 0.05f);
    }

    [Fact]
    public void The_rope_drags_a_person_to_the_hero_and_flings_a_car_without_moving_the_hero()
    {
        RopeController rope = _hero.Require<RopeController>();
        SceneObject person = Townsperson.Standing(Cast.Civilians[0]).Spawn(new Pose(new Vector3(0, 0, 12), 180));
        SceneObject car = Scene.Add(new SceneObject("car") { Tag = Tags.Vehicle }, new Pose(new Vector3(8, 1, 8)));
        car.Add(new BoxVolume { Size = new(2, 1.5f, 4) });
        RigidBody carBody = car.Add(new RigidBody { Mass = 1200 });
        // Gives the person and the car a second to settle before the rope reads their positions.
        RunSeconds(1);

        rope.Run(new Hit(person.Require<Collider>(), person.Transform.Position + Vector3.Up, Vector3.Back, 12));
        RunSeconds(2);
        Assert.False(rope.Running());
        Assert.InRange(person.Transform.DistanceTo(_hero.Transform), 0, 1.3f);

        Vector3 heroAt = _hero.Transform.Position;
        rope.Run(new Hit(car.Require<Collider>(), car.Transform.Position, Vector3.Back, 11));
        // No frame has run since the rope was thrown, so the upward speed must be given within the
        // call to Run itself.
        Assert.InRange(carBody.Velocity.Y, 5, 8);
        RunSeconds(0.3f);
        Assert.False(rope.Running());
        // The hero's place was noted before the throw, so a pull on him instead of on the car
        // would show here.
        AssertNear(heroAt, _hero.Transform.Position, 0.05f);
    }

    /// <summary>A rope thrown at the top of a slab overhead pulls the hero against its underside, and must let go there.</summary>
    [Fact]
    public void A_rope_pull_that_something_holds_short_of_the_point_lets_go()
    {
        RopeController rope = _hero.Require<RopeController>();
        SceneObject slab = Scene.Add("slab", at: new Vector3(0, 3.2f, 0));
        slab.Add(new BoxVolume { Size = new(10, 0.4f, 10) });
        RunSeconds(1);

        // The slab spans 3.0 to 3.4 m and the hook point is on its top, so a hero coming from
        // below cannot reach it. The pull has to end without arriving, and the 3 s also leave him
        // time to drop back to the ground.
        rope.Run(new Hit(slab.Require<Collider>(), new Vector3(0, 3.4f, 0), Vector3.Up, 3.4f));
        RunSeconds(3);

        Assert.False(rope.Running(), $"The hero still hangs on the rope at {_hero.Transform.Position}.");
        Assert.InRange(_hero.Transform.Position.Y, -0.1f, 0.3f);
    }

    /// <summary>
    /// The speeds sample separate steps of the damage: 18 km/h does nothing, and the others cost
    /// 40, 60 and 100 of the hero's 500.
    /// </summary>
    [Theory]
    [InlineData(18, 0)]
    [InlineData(35, 40)]
    [InlineData(55, 60)]
    [InlineData(80, 100)]
    public void A_vehicle_hurts_by_its_speed(float kmh, float damage)
    {
        SceneObject car = Scene.Add(new SceneObject("car") { Tag = Tags.Vehicle }, new Pose(new Vector3(0, 0.9f, -3)));
        car.Add<BoxVolume>();
        // Dividing by 3.6 turns km/h into m/s. Even the slowest row, 5 m/s, covers 4 m in the 0.8
        // s, enough for the 3 m to the hero; without gravity the car does not drag along the
        // ground.
        car.Add(new RigidBody { Mass = 1500, HasGravity = false }).Velocity = Vector3.Forward * kmh / 3.6f;
        RunSeconds(0.8f);

        Assert.Equal(500 - damage, _hero.Require<Health>().GetCurrentHealthNumeric());
        Assert.Equal(damage > 0, _hero.Require<RagdollHelper>().Ragdolled);
    }

    /// <summary>
    /// The rows vary how far off centre the hero meets the board and how it is turned, since both
    /// change the edge he runs into.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 90)]
    [InlineData(0.25f, 0)]
    [InlineData(-0.25f, 0)]
    [InlineData(0.3f, 45)]
    [InlineData(-0.3f, 135)]
    [InlineData(0.45f, 90)]
    [InlineData(-0.15f, 20)]
    public void Running_into_a_parked_board_never_knocks_the_hero_down(float across, float yaw)
    {
        StreetFleet.Gyroboard.Spawn(new Pose(new Vector3(across, 0, 4), yaw));
        RunSeconds(0.5f);
        World.Input.Feed.SetKey(Key.R, down: true);
        for (int frame = 0; frame < 150; frame++)
        {
            RunFrames();
            // Checked in each frame, because a hero who fell and got up again would look fine at
            // the end.
            Assert.False(_hero.Require<RagdollHelper>().Ragdolled, $"Down at {_hero.Transform.Position} after {frame} frames.");
        }

        // The board stood at 4 m, so passing 6 m shows that he got beyond it and was not merely
        // stopped.
        Assert.True(_hero.Transform.Position.Z > 6);
    }

    [Fact]
    public void A_board_rolling_into_a_standing_hero_knocks_him_down()
    {
        SceneObject board = StreetFleet.Gyroboard.Spawn(new Pose(new Vector3(0, 0, 3)));
        RunSeconds(0.5f);
        // 40 km/h is about 11 m/s, so the board needs roughly 0.3 s for the 3 m and the 0.6 s
        // below suffice.
        board.Require<VehicleComponents>().Body.Velocity = Vector3.Back * 40 / 3.6f;
        RunSeconds(0.6f);

        Assert.True(_hero.Require<RagdollHelper>().Ragdolled);
        Assert.Equal(500 - 15, _hero.Require<Health>().GetCurrentHealthNumeric());
    }
}
