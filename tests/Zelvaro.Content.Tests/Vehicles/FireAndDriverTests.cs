/*
 * Drives the fire, explosion and driver-eviction rules of one car through the simulated world and
 * checks the state they leave. The tests that need a car share the lazy Saloon property, and the
 * health and fire lookups go through it, so damage, flames and driver all belong to the same car.
 * Seat puts a townsperson behind the wheel and has to run before any step that expects a driver.
 * Effects appear only as frames run, so most tests act, run some frames or seconds and then
 * assert.
 */
using App;
using App.Player;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Vehicles.Fire;
using Zelvaro.Content.Characters;
using Zelvaro.Content.People.Looks;
using Zelvaro.Content.Vehicles;

namespace Zelvaro.Content.Tests.Vehicles;

/// <summary>Who sits in a car, how it burns, and what is left when it goes.</summary>
public sealed class FireAndDriverTests : DrivingTest
{
    /// <summary>
    /// The first read spawns the car at the origin and later reads return the same one. xUnit
    /// builds a new instance of the class for each test case, so no damage carries over from one to
    /// the next.
    /// </summary>
    private VehicleComponents Saloon => field ??= Fleet.Saloon.Spawn(Pose.Identity).Require<VehicleComponents>();

    private Health CarHealth => Saloon.Require<Health>();

    private VehicleExplosion Fires => Saloon.Require<VehicleExplosion>();

    /// <summary>
    /// The two flames exclude each other: at 0.5 only the small one burns, and at 0.2 the large one
    /// replaces it rather than joining it. At 0.85 the car is damaged but does not burn yet.
    /// </summary>
    [Theory]
    [InlineData(0.85f, false, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(0.2f, false, true)]
    public void ItBurnsByItsHealth(float health, bool small, bool large)
    {
        CarHealth.ResetHealth(health);
        RunFrames(2);
        Assert.Equal((small, large), (Fires.engineFire1!.Active, Fires.engineFire2!.Active));
        Assert.Equal(small || large, Saloon.Require<FireManager>().IsInFire());
    }

    [Fact]
    public void WaterAddsUpToTwoSecondsAndKeepsTheFireOutUntilFreshDamage()
    {
        FireManager fire = Saloon.Require<FireManager>();
        // Taking 80 % of the maximum leaves a fifth of the health, the level at which the large
        // flame burns.
        CarHealth.ApplyDamage(CarHealth.maxHealth * 0.8f, DamageTypes.Shot);
        RunFrames(2);
        Assert.False(fire.CoolDown(1.9f));
        RunSeconds(1);
        // The second before this call must not use up the water already given: 1.9 + 0.1 reaches
        // the two seconds only if the count is kept in between.
        Assert.True(fire.CoolDown(0.1f));
        RunSeconds(3);
        Assert.False(fire.IsInFire());

        CarHealth.ApplyDamage(1, DamageTypes.Shot);
        RunFrames(2);
        Assert.True(Fires.engineFire2!.Active);
        // Fresh damage also starts the water count again. Had the earlier two seconds still
        // counted, one more would have returned true.
        Assert.False(fire.CoolDown(1));
    }

    [Fact]
    public void GoingUpKillsTheDriverOutsideAndLeavesAWreckForFortyFiveSeconds()
    {
        Health driver = Seat(Saloon);
        CarHealth.Kill();
        RunFrames(2);
        Assert.False(Saloon.IsAlive());
        Assert.True(driver.Dead());
        Assert.Null(driver.Transform.Parent);
        Assert.True(driver.Require<RagdollHelper>().Ragdolled);

        // Single also proves that the burnt car's own fire manager is gone and that exactly one
        // wreck took its place.
        FireManager wreck = Scene.FindAll<FireManager>().Single();
        Assert.True(wreck.IsWreck() && wreck.IsInFire());
        // The checks at 44 and 46 seconds bracket the wreck's 45, leaving a second on either side
        // for the frames already run.
        RunSeconds(44);
        Assert.True(wreck.IsAlive());
        RunSeconds(2);
        Assert.False(wreck.IsAlive());
    }

    [Fact]
    public void ACarTakenAwayLeavesItsDriverInTheWorldWithNoGrudge()
    {
        Health driver = Seat(Saloon);
        int thefts = 0;
        driver.Require<CarDriver>().OnKickedOutOffVehicle += () => thefts++;
        // The driver hangs under the car's seat at this point, so he outlives the car only if he
        // is detached before its children go with it.
        Saloon.Object.Destroy();
        RunFrames(2);
        Assert.True(driver.IsAlive() && driver.Object.Active && !driver.Dead());
        Assert.Null(driver.Transform.Parent);
        Assert.False(driver.Require<CarDriver>().Running());
        Assert.Equal(0, thefts);
    }

    [Fact]
    public void ASceneChangeWithSomebodyAtTheWheelGoesQuietly()
    {
        Seat(Saloon);
        // Opening another scene tears down car and seated driver together, so an exception from
        // either one's clean-up would fail the test as well.
        World.Scenes.Open(SceneRecipe.Simple("Elsewhere", _ => { }));
        RunFrames(3);
        Assert.Empty(Scene.FindAll<VehicleComponents>());
    }

    [Fact]
    public void AThrownDriverLandsBesideTheDoorAndTheCarStandsSwitchedOff()
    {
        // A car with nobody in it has no driver to return, so the call gives null. It stands 10 m
        // away to keep clear of the Saloon at the origin.
        Assert.Null(Fleet.Hatchback.Spawn(new Pose(new Vector3(10, 0, 0))).Require<VehicleComponents>().KickOffCurrentDriver(true));
        Health driver = Seat(Saloon);
        CarDriver side = driver.Require<CarDriver>();
        int kicked = 0;
        side.OnKickedOutOffVehicle += () => kicked++;
        Assert.Same(side, Saloon.KickOffCurrentDriver(relocateCharacter: true));
        Assert.Equal(1, kicked);
        Assert.Equal(0.5f, driver.Transform.Position.DistanceTo(Saloon.handleTrigger.Position), 0.05f);
        Assert.Equal(VehicleStatus.EmptyOff, Saloon.aiVehicle!.vehicleStatus);
        Assert.Null(Saloon.driver);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ADriverThrownOffInACrashHoldsItAgainstThePlayerOnlyWhenThePlayerDidIt(bool byPlayer, int grudges)
    {
        Health driver = Seat(Saloon);
        CarDriver side = driver.Require<CarDriver>();
        int kicked = 0;
        side.OnKickedOutOffVehicle += () => kicked++;
        // The crash is reported to the driver directly, so the flag alone decides whether the
        // kicked-out event is raised. The ragdoll and the empty seat follow in both cases.
        side.OnThrownOff(Saloon, Vector3.Forward * 5, byPlayer);
        Assert.Equal(grudges, kicked);
        Assert.True(driver.Require<RagdollHelper>().Ragdolled);
        Assert.Null(driver.Transform.Parent);
        Assert.Null(Saloon.driver);
    }

    [Fact]
    public void ADriverKilledInTheSeatAndThenPulledOutLiesOnTheGround()
    {
        Health driver = Seat(Saloon);
        driver.Kill();
        RunFrames(2);
        Assert.True(driver.Require<RagdollHelper>().Ragdolled);
        Saloon.KickOffCurrentDriver(relocateCharacter: true);
        RunSeconds(3);
        // The ground's top is at height 0, so the range catches a body that fell through it as
        // well as one flung into the air.
        Assert.InRange(driver.Transform.Position.Y, -0.5f, 3);
    }

    [Fact]
    public void SomebodyWhoOnlyPullsTheDriverOutDoesSoOnceAndWalksAway()
    {
        Health driver = Seat(Saloon);
        SceneObject puller = Townsperson.Standing(Cast.Civilians[1]).Spawn(new Pose(Saloon.handleTrigger.Position, Saloon.handleTrigger.Rotation));
        for (int frame = 0; frame < 20; frame++)
        {
            // Standing there: a mind would ask the same of the legs each frame.
            puller.Require<CharacterControl>().Move(Vector3.Zero);
            RunFrames();
        }

        CarDriver pulling = puller.Require<CarDriver>();
        int pulledOut = 0, thrownLimp = 0;
        pulling.OnKickOutDriver += () => pulledOut++;
        // The event adds one only if the driver is already limp when it is raised, so the expected
        // 1 checks the order of the two steps as well as their number.
        driver.Require<CarDriver>().OnKickedOutOffVehicle += () => thrownLimp += driver.Require<RagdollHelper>().Ragdolled ? 1 : 0;
        pulling.Run(onlyThrowOutDriver: true, useTargetTrigger: false, isPassenger: false);
        Assert.True(pulling.Running());

        RunSeconds(5);
        Assert.Equal((1, 1), (pulledOut, thrownLimp));
        Assert.Null(driver.Transform.Parent);
        Assert.False(pulling.Running());
        Assert.Null(puller.Transform.Parent);
        Assert.Null(Saloon.driver);
        // A door left reserved would refuse the next person who wants to use it, so the puller
        // must give it back when done.
        Assert.False(Saloon.doorReservator!.Reserved);
    }

    [Fact]
    public void ADoorHasOneHolderAtATime()
    {
        Transform one = Scene.Add("One").Transform, other = Scene.Add("Other").Transform;
        DoorReservator door = Saloon.doorReservator!;
        Assert.True(door.Reserve(one));
        // Reserving is not repeatable even for the holder: a second call by the same transform
        // returns false, yet the first reservation stands.
        Assert.False(door.Reserve(one));
        Assert.False(door.Reserve(other));
        Assert.False(door.ReleaseReservation(other));
        Assert.Same(one, door.Reservator);
        Assert.True(door.ReleaseReservation(one));
        Assert.False(door.Reserved);
    }

    /// <summary>
    /// Sets the status to AI first, so that a later check for EmptyOff shows a real change, then
    /// seats the person without the walk to the door. The parent check makes a failed seating show
    /// up here rather than in the test that relies on it.
    /// </summary>
    private Health Seat(VehicleComponents car)
    {
        SceneObject person = Townsperson.Standing(Cast.Civilians[0]).Spawn(Pose.Identity);
        car.aiVehicle!.vehicleStatus = VehicleStatus.AI;
        person.Require<CarDriver>().RunDirectlySitting(car);
        RunSeconds(0.5f);
        Assert.Same(person.Transform.Parent, car.sitPoint);
        return person.Require<Health>();
    }
}
