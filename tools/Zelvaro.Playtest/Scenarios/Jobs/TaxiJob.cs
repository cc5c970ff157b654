using Zelvaro.Content.Vehicles;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>A taxi customer fetched and driven to where they want to go, and the next one left waiting too long.</summary>
public sealed class TaxiJob : RideScenario
{
    protected override Template Vehicle => Fleet.Taxi;

    protected override string PickUpText => "Job: Pick up the waiting person for a taxi.";

    protected override string RideText => "Job: Take the customer to the desired destination.";
}
