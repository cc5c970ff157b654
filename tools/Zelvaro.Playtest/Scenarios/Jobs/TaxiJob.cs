using App;
using App.Vehicles;
using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Vehicles;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>
/// The hero takes a taxi, is offered a customer, drives to the spot, lets the customer in, drives to the destination and is paid by
/// the distance; the next customer is lost when the hero walks away from the taxi.
/// </summary>
public sealed class TaxiJob : JobScenario
{
    private const string PickUpText = "Job: Pick up the waiting person for a taxi.";
    private const string RideText = "Job: Take the customer to the desired destination.";

    protected override void Play()
    {
        OpenCity();
        Pose kerb = KerbNear(Layout[PlaceKind.Start].Position);
        VehicleComponents taxi = ParkAt(Fleet.Taxi, kerb);
        PlaceHero(kerb * new Pose(new Vector3(3, 0, -2), -60));
        GetIn(taxi);
        int money = HudMoney;
        Await(PickUpText, 6);
        Check(Countdown is >= 118 and <= 120, $"two minutes to pick the customer up, not {Countdown}");
        Vector3 pickUp = MapTarget ?? throw new ScenarioFailure("The minimap shows no target.");
        Check(pickUp.DistanceTo(taxi.Transform.Position) > TaxiSpots.MinimalSpotDistance, "the customer waits some way off");
        Step("the offer");

        DriveTo(taxi, pickUp);
        Check(Countdown > 0, "the pick-up is made in time");
        Until(() => taxi.passenger is not null, 25, "the customer gets in");
        Step("the customer gets in");
        Await(RideText, 4);
        Vector3 destination = MapTarget ?? throw new ScenarioFailure("The minimap shows no destination.");
        float distance = pickUp.DistanceTo(destination);
        int reward = TaxiDispatching.RideReward(distance);
        CheckBetween("the time for the ride, in seconds", Countdown ?? 0, TaxiDispatching.RideSeconds(distance) - 2, TaxiDispatching.RideSeconds(distance));
        Check(HudMoney == money, "nothing is paid before the ride");

        DriveTo(taxi, destination);
        Check(Countdown > 0, "the ride is made in time");
        Until(() => JobText == "Mission successful!", 10, "the customer is set down and the job is done");
        Step("set down");
        Check(HudMoney == money + reward && SavedMoney == money + reward, $"the fare of {reward} shows and is saved at once, with {HudMoney} and {SavedMoney}");
        Until(() => taxi.passenger is null, 8, "the customer has got out");

        Await(PickUpText, 8);
        Step("the next offer");
        GetOut(taxi);
        Vector3 away = taxi.Transform.Position + kerb.Forward * 0 + (taxi.Transform.Position - HeroPosition).Flat.Unit * -36;
        RunTo(away, within: 2);
        Until(() => JobText == "Mission failed!", 6, "the customer gives up when the driver walks off");
        Step("given up");
        Check(HudMoney == money + reward && MapTarget is null, "a lost job pays nothing and leaves no target");
    }
}
