using App.Vehicles;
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

        NewRow();
        foreach (Template vehicle in (Template[])[Fleet.Saloon, Fleet.Police, Fleet.Ambulance, Fleet.FireTruck])
        {
            SceneObject car = Studio(vehicle);
            VehicleComponents parts = car.Require<VehicleComponents>();
            (parts.door!.LocalAngles, parts.passengerDoor!.LocalAngles) = (new Vector3(0, 45, 0), new Vector3(0, -45, 0));
            Frame(car, yaw: -60, pitch: 8);
            Shot($"{vehicle.Name}, doors open");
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
