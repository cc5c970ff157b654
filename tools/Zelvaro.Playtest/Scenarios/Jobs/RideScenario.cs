using App;
using App.Vehicles;
using Zelvaro.Content.City.Layout;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>
/// The hero takes a taxi or an ambulance, is offered a passenger, drives to the spot, lets the passenger in, drives to the
/// destination and is paid by the distance; the next passenger is lost when the hero does not come in time, and a new one is offered.
/// </summary>
public abstract class RideScenario : JobScenario
{
    private const string SuccessText = "Mission successful!";

    protected abstract Template Vehicle { get; }

    protected abstract string PickUpText { get; }

    protected abstract string RideText { get; }

    /// <summary>Where the ride must end, when that is always the same place.</summary>
    protected virtual Vector3? FixedDestination => null;

    protected override void Play()
    {
        OpenCity();
        Pose kerb = KerbNear(Layout[PlaceKind.Start].Position);
        VehicleComponents taxi = ParkAt(Vehicle, kerb);
        PlaceHero(kerb * new Pose(new Vector3(3, 0, -2), -60));
        GetIn(taxi);
        int money = HudMoney;
        Await(PickUpText, 6);
        Check(Countdown is >= 118 and <= 120, $"two minutes to pick the passenger up, not {Countdown}");
        Vector3 pickUp = MapTarget ?? throw new ScenarioFailure("The minimap shows no target.");
        Check(pickUp.DistanceTo(taxi.Transform.Position) > TaxiSpots.MinimalSpotDistance, "the passenger waits some way off");
        Step("the offer");

        DriveTo(taxi, pickUp);
        Check(Countdown > 0, "the pick-up is made in time");
        Until(() => taxi.passenger is not null, 25, "the passenger gets in");
        Step("the passenger gets in");
        Await(RideText, 4);
        Vector3 destination = MapTarget ?? throw new ScenarioFailure("The minimap shows no destination.");
        Check(FixedDestination is not { } fixedPlace || fixedPlace.DistanceTo(destination) < 1, "the ride goes where it must");
        float distance = pickUp.DistanceTo(destination);
        int reward = TaxiDispatching.RideReward(distance);
        CheckBetween("the time for the ride, in seconds", Countdown ?? 0, TaxiDispatching.RideSeconds(distance) - 2, TaxiDispatching.RideSeconds(distance));
        Check(HudMoney == money, "nothing is paid before the ride");

        DriveTo(taxi, destination);
        Check(Countdown > 0 || JobText == SuccessText, "the ride is made in time");
        Until(() => JobText == SuccessText, 10, "the passenger is set down and the job is done");
        Step("set down");
        Check(HudMoney == money + reward && SavedMoney == money + reward, $"the fare of {reward} shows and is saved at once, with {HudMoney} and {SavedMoney}");
        Until(() => taxi.passenger is null, 8, "the passenger has got out");

        Await(PickUpText, 8);
        Step("the next offer");
        Until(() => JobText == "Mission failed!", 125, "the next passenger is not fetched in time, and the job is lost");
        Step("too late");
        Check(HudMoney == money + reward && MapTarget is null, "a lost job pays nothing and leaves no target");
        Await(PickUpText, 6);
    }
}
