using App.Vehicles;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>How a kind of car drives.</summary>
public interface ICarHandling
{
    /// <summary>Gives a root that is still asleep all that makes it drive. Doors, handles, seats and health are the caller's to add.</summary>
    VehicleComponents Fit(SceneObject root, CarFrame frame);
}
