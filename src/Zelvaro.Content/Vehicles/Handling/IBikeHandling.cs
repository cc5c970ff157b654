using App.Vehicles;

namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>How a kind of two-wheeler rides.</summary>
public interface IBikeHandling
{
    /// <summary>Gives a root that is still asleep all that makes it drive. Handles, grips, the seat and health are the caller's to add.</summary>
    VehicleComponents Fit(SceneObject root, BikeFrame frame);
}
