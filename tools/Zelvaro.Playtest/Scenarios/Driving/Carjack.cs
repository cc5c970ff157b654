using App;
using App.AI;
using App.Player;
using App.SaveSystem;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Vehicles.Traffic;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>
/// The hero pulls a driver out of a car held at a red light and drives off; then, wanted, sits in the car until a police officer
/// pulls the hero out, and the hero is busted.
/// </summary>
public sealed class Carjack : DrivingScenario
{
    /// <summary>The crime level that the story starts the second half with: three stars.</summary>
    private const float Wanted = 400;
    private const int Money = 500;

    protected override void Play()
    {
        OpenCity();
        SaveEntities.Player.score = Money;
        SaveEntities.Player.Save(includeChildren: false);
        (VehicleComponents car, Resetor driver) = CarAtARedLight();
        Step("a car waits at the lights");

        GetIn(car);
        Step("the hero has the seat");
        Check(driver.Transform.Parent is null && !driver.Require<CarDriver>().Running(), "the driver was thrown out into the road");
        Health victim = driver.Require<Health>();
        Vector3 from = car.Transform.Position;
        HoldFor(2.5f, Key.W);
        Step("driving off");
        Brake(car);
        CheckBetween("how far the hero drove off, in metres", car.Transform.Position.DistanceTo(from), 8, 80);
        Check(Seated(car), "the hero still sits at the controls");
        Until(() => victim.Transform.DistanceTo(car.Transform) > 25, 10, "the driver who was thrown out runs away");

        CrimeManager crime = Find<CrimeManager>();
        crime.SetCrime(Wanted);
        Pass(0.2f);
        Check(crime.StarCount >= 3, "the hero is wanted");
        Resetor officer = OfficerBeside(car);
        Until(() => officer.Transform.DistanceTo(car.handleTrigger) < 1.5f, 25, "the officer runs to the car's door");
        Step("the officer at the door");
        Until(() => crime.Busted, 10, "the officer pulls the hero out, and the hero is busted");
        Check(!Hero.Require<CarDriver>().Running() && Hero.Transform.Parent is null, "the hero is out of the car");
        Step("busted");
        Check(!Hero.Require<RagdollHelper>().StandingUp, "the busted hero stays down");
        Until(() => Sees("Busted"), 3, "the busted panel comes up");
        Step("the busted panel");
        Click("Walk out");
        Until(() => !crime.Busted && HeroStands && !Hero.Require<RagdollHelper>().Ragdolled && !Hero.Require<RagdollHelper>().StandingUp, 15, "the hero walks out of the station");
        Vector3 station = Scene.FindTagged(Tags.PoliceSpawnPosition)!.Transform.Position;
        CheckBetween("metres from the police station's door", (HeroPosition - station).Flat.Length(), 0, 2);
        Check(crime.StarCount == 0, "no star is left after the arrest");
        Check(SaveEntities.Player.score == Money - 100, $"the fine is paid, leaving {SaveEntities.Player.score}");
        Check(World.Audio.ListenerVolume == 1 && World.Clock.Scale == 1, "the sound is on and the game runs at full speed");
        Step("out of the station");
        Hold(Key.W);
        Vector3 standing = HeroPosition;
        Pass(1);
        Release(Key.W);
        Check(HeroPosition.DistanceTo(standing) > 1, "the hero walks again");
    }

    /// <summary>Arranges a computer-driven car at a junction's stop line just as its light turns red, and the hero in the road by it.</summary>
    private (VehicleComponents Car, Resetor Driver) CarAtARedLight()
    {
        WaysControl junction = Scene.FindAll<WaysControl>()
            .Where(control => control.TCActive)
            .MinBy(control => control.Transform.Position.DistanceTo(HeroPosition))!;
        Node end = junction.waysConnected.OfType<Node>().First(node => node.nextNodeConnector?.waysControl == junction);
        // Red from the start might be about to end: it is the turn to red that gives the scene its time.
        Until(() => end.trafficMode != TrafficMode.Stop, 40, "the light is not red");
        Until(() => end.trafficMode == TrafficMode.Stop, 40, "the light turns red");

        Vector3 ahead = (junction.Transform.Position - end.Transform.Position).Flat.Unit;
        var facing = Quaternion.Facing(ahead);
        // Its nose at the waypoint, where a car held there stands: a car centred on it would reach into the crossing's margin.
        VehicleComponents car = Fleet.Saloon.Spawn(new Pose(end.Transform.Position + facing * new Vector3(end.widthDistance, 0.5f, -3), facing))
            .Require<VehicleComponents>();
        AIVehicle ai = car.aiVehicle!;
        (ai.vehicleStatus, ai.currentNodeConnector, ai.nextNodeConnector) = (VehicleStatus.AI, end.Get<NodeConnector>(), end.nextNodeConnector);
        (ai.wayMove, ai.myStatus) = (WayMove.Right, Node.PreviousPoint);
        Resetor driver = Find<EnemyPooler>().Pop(EnemyType.Civil) ?? throw new ScenarioFailure("Expected an idle civilian.");
        // A brave one would run after the car and take it back before the police come.
        driver.GetBelow<AITransitions>()!.temperament = AITemperament.Fearful;
        driver.Require<NavAgent>().Enabled = false;
        driver.Require<CarDriver>().RunDirectlySitting(car);
        Pass(1.5f);
        Check(Kph(car) < 1, "the car stands at the red light");

        PlaceHero(new Pose((car.Transform.Position - car.Transform.Right * 3.5f - car.Transform.Forward * 2) with { Y = 0 }, car.Transform.Angles.Y));
        LookAt(car.Transform.Position + Vector3.Up);
        return (car, driver);
    }
}
