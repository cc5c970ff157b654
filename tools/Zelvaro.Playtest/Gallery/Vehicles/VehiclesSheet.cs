using App.Vehicles.Fire;
using Zelvaro.Content.Vehicles;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Playtest.Gallery.Vehicles;

/// <summary>Every car and motorbike from four sides, and their wrecks.</summary>
public sealed class VehiclesSheet : GallerySheet
{
    protected override void Draw()
    {
        foreach (Template vehicle in Fleet.All)
        {
            FromAllSides(vehicle);
        }

        Template[] wrecks = [.. Fleet.All.Select(vehicle => vehicle.Sample.Require<VehicleExplosion>().burnedVehicleTemplate)];
        LineUp("wrecks", wrecks.Take(7).Select(Burnt));
        LineUp("wrecks", wrecks.Skip(7).Select(Burnt));

        NewRow();
        Studio(wrecks[1]);
        Pass(2.5f);
        Shot("a wreck that has just gone up");
    }

    private static Template Burnt(Template wreck) => Showing(wreck.Name, wreck.Sample.Require<MeshVisual>().Mesh);
}
