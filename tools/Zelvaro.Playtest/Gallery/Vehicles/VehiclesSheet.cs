/*
 * Shows the fleet and two helicopters from all sides, four vehicles with open doors, and then the
 * wrecks. Vehicles of the fleet are built from their own templates, while the helicopters are
 * reduced to bare meshes by Likeness. The wrecks appear as still meshes in two rows, and one is
 * finally run as a live template.
 */
using App.Vehicles;
using App.Vehicles.Fire;
using Zelvaro.Content.Vehicles;
using Zelvaro.Content.Vehicles.Aircraft;
using Zelvaro.Engine.Graphics;

namespace Zelvaro.Playtest.Gallery.Vehicles;

/// <summary>Every car, motorbike and helicopter from four sides, and the wrecks.</summary>
public sealed class VehiclesSheet : GallerySheet
{
    protected override void Draw()
    {
        foreach (Template vehicle in Fleet.All)
        {
            FromAllSides(vehicle);
        }

        FromAllSides(Likeness(Helicopters.Player));
        FromAllSides(Likeness(Gunships.Gunship));

        NewRow();
        foreach (Template vehicle in (Template[])[Fleet.Saloon, Fleet.Police, Fleet.Ambulance, Fleet.FireTruck])
        {
            SceneObject car = Studio(vehicle);
            // The doors are optional on this component, but the four vehicles chosen here must
            // have both.
            VehicleComponents parts = car.Require<VehicleComponents>();
            (parts.door!.LocalAngles, parts.passengerDoor!.LocalAngles) = (new Vector3(0, 45, 0), new Vector3(0, -45, 0));
            Frame(car, yaw: -60, pitch: 8);
            Shot($"{vehicle.Name}, doors open");
        }

        // Each vehicle's explosion names its wreck, so the wrecks follow the order of the fleet.
        Template[] wrecks = [.. Fleet.All.Select(vehicle => vehicle.Sample.Require<VehicleExplosion>().burnedVehicleTemplate)];
        LineUp("wrecks", wrecks.Take(7).Select(Burnt));
        // The helicopter's remains join whatever follows the first seven wrecks.
        LineUp("wrecks", [.. wrecks.Skip(7).Select(Burnt), BurntHelicopter()]);

        NewRow();
        // Here the template itself is built, not just its mesh as in Burnt, so its behaviour runs
        // for 2.5 s before the picture.
        Studio(wrecks[1]);
        Pass(2.5f);
        Shot("a wreck that has just gone up");
    }

    /// <summary>What a template shows, without its behaviour, which would look for the town's services and the hero.</summary>
    private static SceneObject Likeness(Template template)
    {
        SceneObject built = template.Build(), likeness = new(template.Name);
        // Visuals with any other VisibleBeyond are left out of the likeness.
        foreach (MeshVisual visual in built.GetAllBelow<MeshVisual>().Where(visual => visual.VisibleBeyond == 0))
        {
            // Parts hang directly below one root at the origin instead of in their old tree, so
            // they take their position and rotation in the world.
            SceneObject part = likeness.AddChild(visual.Object.Name, visual.Transform.Position);
            part.Transform.Rotation = visual.Transform.Rotation;
            part.Add(new MeshVisual(visual.Mesh, visual.Material));
        }

        return likeness;
    }

    /// <summary>The helicopter's remains, which wait inside it instead of coming from a template of their own.</summary>
    private static Template BurntHelicopter() =>
        Showing("Helicopter Wreck", Helicopters.Player.Build().FindBelow("Burned Helicopter")!.Require<MeshVisual>().Mesh);

    private static Template Burnt(Template wreck) => Showing(wreck.Name, wreck.Sample.Require<MeshVisual>().Mesh);
}
