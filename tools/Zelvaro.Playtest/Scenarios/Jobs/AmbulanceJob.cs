using Zelvaro.Content.City.Layout;
using Zelvaro.Content.Vehicles;

namespace Zelvaro.Playtest.Scenarios.Jobs;

/// <summary>A patient fetched and driven to the hospital, and the next one left waiting too long.</summary>
public sealed class AmbulanceJob : RideScenario
{
    protected override Template Vehicle => Fleet.Ambulance;

    protected override string PickUpText => "Job: Pick up the patient.";

    protected override string RideText => "Job: Take the patient to the hospital.";

    protected override Vector3? FixedDestination => Layout[PlaceKind.AmbulanceDropOff].Position;
}
