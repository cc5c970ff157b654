using App;
using App.AI;
using App.GUI;
using App.Player;
using App.Vehicles;
using App.Vehicles.Drivers;
using App.Vehicles.Street;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Navigation;

namespace Zelvaro.Playtest.Scenarios.Driving;

/// <summary>
/// The hero rides the bicycle and the gyroboard parked by the central square, and leaves each standing. Then a kicked cyclist
/// gets up and flees or fights, and a gyroboard rider whom the hero's car nudges off stands the board up and rides on.
/// </summary>
public sealed class RideStreet : DrivingScenario
{
    private const float NudgeKph = 10;

    /// <summary>Metres from a cyclist within which the hero kicks rather than runs.</summary>
    private const float KickReach = 1.2f;

    /// <summary>How much farther off than where they landed a cyclist has to run to have fled.</summary>
    private const float FleeMetres = 8;

    protected override void Play()
    {
        OpenCity();
        Ride(PlaceKind.ParkedBicycle, VehicleType.Bicycle, "bicycle", new Pose(new Vector3(-1.2f, 0, -0.8f), 40), Key.D, topKph: 15);
        Ride(PlaceKind.ParkedGyroboard, VehicleType.Gyroboard, "gyroboard", new Pose(new Vector3(0.3f, 0, -1.3f), -10), Key.A, topKph: 12);
        QuietTheStreets();
        SendThePeopleHome();
        KickACyclist();
        SendThePeopleHome();
        NudgeAGyroboardRider();
    }

    private void KickACyclist()
    {
        PlaceHero(Layout[PlaceKind.Start]);
        (Resetor person, VehicleComponents bicycle) = ArrangeRider(StreetFleet.CityBicycle, Hero.Transform.Pose * new Pose(new Vector3(0.4f, 0, 1.8f), 80));
        BicycleDriver cyclist = person.Require<BicycleDriver>();
        Step("a cyclist rides by");
        // The hero sprints after the cyclist and kicks once within reach.
        Until(() => !cyclist.SittingInVehicle, 8, "a kick throws the cyclist off", () =>
        {
            bool near = bicycle.Transform.DistanceTo(Hero.Transform) < KickReach;
            AimAt(bicycle.Transform.Position + Vector3.Up);
            SetKey(Key.W, true);
            SetKey(Key.R, !near);
            SetKey(Key.Q, near);
        });
        Release(Key.W, Key.R, Key.Q);
        Step("the cyclist is kicked off");
        RagdollHelper body = person.Require<RagdollHelper>();
        Until(() => !body.Ragdolled && !body.StandingUp && HeroStands, 12, "the cyclist gets up");
        Step("the cyclist is up");
        Health hero = Hero.Require<Health>();
        float before = hero.GetCurrentHealthNumeric(), thrown = person.Transform.DistanceTo(Hero.Transform);
        Until(() => person.Transform.DistanceTo(Hero.Transform) > thrown + FleeMetres || hero.GetCurrentHealthNumeric() < before, 10,
            "the kicked cyclist flees or fights back");
        Step(hero.GetCurrentHealthNumeric() < before ? "the cyclist fights back" : "the cyclist flees");
        Check(!person.Require<Health>().Dead(), "the cyclist lives");
    }

    private void NudgeAGyroboardRider()
    {
        Pose bay = Layout[PlaceKind.ParkedCar];
        VehicleComponents car = Scene.FindAll<VehicleComponents>().Where(it => it.type == VehicleType.Car).MinBy(it => it.Transform.Position.DistanceTo(bay.Position))!;
        PlaceHero(car.Transform.Pose * new Pose(new Vector3(-2.5f, 0, 0.5f)));
        GetIn(car);
        (Resetor person, VehicleComponents board) = ArrangeRider(StreetFleet.Gyroboard, car.Transform.Pose * new Pose(new Vector3(0, 0, 12), 180));

        // The rider happens to be heading past the car, towards the street behind it.
        board.Require<NavAgent>().Destination = car.Transform.Pose * new Vector3(0, 0, -14);
        GyroboardDriver rider = person.Require<GyroboardDriver>();
        StreetVehicleModesHelper modes = board.streetVehicleModesHelper!;
        float fastest = 0;
        Until(() => !rider.SittingInVehicle, 12, "the car nudges the rider off the gyroboard", () =>
        {
            Steer(car, board.Transform.Position, NudgeKph);
            fastest = MathF.Max(fastest, Kph(car));
        });
        CheckBetween("the car's speed at the nudge, in km/h", fastest, NudgeKph * 0.5f, NudgeKph * 1.6f);
        Brake(car);
        Step("the gyroboard rider is nudged off");

        // The hero backs off, to leave the rider room to pick the board up.
        HoldFor(1.2f, Key.S);
        Brake(car, Key.W);
        Until(() => rider.SittingInVehicle && modes.Mode == StreetVehicleMode.AI, 25, "the rider stands the board up and gets back on");
        Step("back on the board");
        Vector3 from = board.Transform.Position;
        Until(() => board.Transform.Position.DistanceTo(from) > 4, 10, "the rider rides on");
        Check(board.Transform.Up.AngleTo(Vector3.Up) < 15, "the board is upright");
        Step("riding on");
    }

    /// <summary>Arranges that nobody else is about, and that the hero is whole and wanted by nobody.</summary>
    private void SendThePeopleHome()
    {
        Find<HumanSpawner>().Enabled = false;
        EnemyPooler pools = Find<EnemyPooler>();
        foreach (SceneObject person in Scene.FindAllTagged(Tags.Enemy).Where(person => person.IsAwake && person.Get<Resetor>() is not null))
        {
            SceneObject ride = person.Root;
            pools.Push(person.Require<Resetor>());
            if (ride.Tag is Tags.Bicycle or Tags.Gyroboard)
            {
                ride.Destroy();
            }
        }

        Hero.Require<Health>().ResetHealth(1);
        Find<CrimeManager>().SetCrime(0);
        Pass(0.5f);
    }

    /// <summary>Arranges a civilian from the pools who rides a new street vehicle from a place, as the spawner sends riders out.</summary>
    private (Resetor Person, VehicleComponents Vehicle) ArrangeRider(Template ride, Pose at)
    {
        EnemyPooler pools = Find<EnemyPooler>();
        Resetor person = pools.Pop(EnemyType.Civil) ?? throw new ScenarioFailure("Expected an idle civilian.");
        person.Transform.Pose = at;
        VehicleComponents vehicle = ride.Spawn(at).Require<VehicleComponents>();
        HumanSpawner.SeatRider(person, vehicle);
        Pass(0.2f);
        return (person, vehicle);
    }

    /// <param name="start">Where the hero stands, by the vehicle's handle.</param>
    private void Ride(PlaceKind bay, VehicleType kind, string name, Pose start, Key turn, float topKph)
    {
        Pose at = Layout[bay];
        VehicleComponents vehicle = Scene.FindAll<VehicleComponents>().Where(it => it.type == kind).MinBy(it => it.Transform.Position.DistanceTo(at.Position))!;
        Check(vehicle.Transform.Position.DistanceTo(at.Position) < 2, $"a {name} stands in its place");
        StreetVehicleModesHelper modes = vehicle.streetVehicleModesHelper!;
        AbstractVehicleDriver rider = kind == VehicleType.Bicycle ? Hero.Require<BicycleDriver>() : Hero.Require<GyroboardDriver>();
        PlaceHero(vehicle.Transform.Pose * start);
        LookAt(vehicle.Transform.Position + Vector3.Up);

        Tap(Key.F);
        Until(() => rider.SittingInVehicle && modes.Mode == StreetVehicleMode.Player && vehicle.driver == Hero.Transform, 12, $"the hero gets on the {name}");
        Check(Find<PanelsManager>().ActivePanel?.GetPanelType() == PanelType.Bicycle, "the bicycle panel is up");
        Step($"on the {name}");

        Vector3 from = vehicle.Transform.Position;
        float fastest = 0;
        Pass(3, () =>
        {
            SetKey(Key.W, true);
            fastest = MathF.Max(fastest, Kph(vehicle));
        });
        SetKey(turn, true);
        float yaw = vehicle.Transform.Angles.Y;
        Pass(1.2f, () => fastest = MathF.Max(fastest, Kph(vehicle)));
        Release(turn, Key.W);
        Step($"riding the {name}");
        CheckBetween($"the {name}'s top speed in three seconds, in km/h", fastest, topKph * 0.6f, topKph * 2.5f);
        CheckBetween($"how far the {name} turned, in degrees", MathF.Abs(Scalar.AngleFromTo(yaw, vehicle.Transform.Angles.Y)), 10, 180);
        Check(vehicle.Transform.Position.DistanceTo(from) > 8, $"the {name} rides on");
        Check(vehicle.Transform.Up.AngleTo(Vector3.Up) < 15, $"the {name} stays upright");
        Check(rider.SittingInVehicle, $"the hero is still on the {name}");
        Hold(Key.S);
        Reaches(() => Kph(vehicle) < 2, 5);
        Release(Key.S);

        Tap(Key.F);
        CheckStandsOnLeaving(rider.Running, name);
        Until(() => HeroStands, 8, $"the hero gets off the {name}");
        Check(vehicle.driver is null && modes.Mode is StreetVehicleMode.EmptyStanding or StreetVehicleMode.Free, $"the {name} is left riderless");
        Step($"off the {name}");
    }
}
