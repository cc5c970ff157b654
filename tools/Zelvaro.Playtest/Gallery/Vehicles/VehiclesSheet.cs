using Zelvaro.Content.Vehicles;

namespace Zelvaro.Playtest.Gallery.Vehicles;

/// <summary>Every car and motorbike from four sides.</summary>
public sealed class VehiclesSheet : GallerySheet
{
    protected override void Draw()
    {
        foreach (Template vehicle in Fleet.All)
        {
            FromAllSides(vehicle);
        }
    }
}
