/*
 * Adds the moving and sensing objects for each garage to the scene. Add numbers the garages by
 * their place in the list, and Build hangs a door, an apron sensor and a room sensor under one
 * root at the threshold. The parts are joined by references: the door knows the mark it opens to,
 * and the apron knows the door, so they must be created in that order.
 */
using App;
using App.Vehicles.Garages;
using Zelvaro.Engine.Physics;

namespace Zelvaro.Content.City.Landmarks;

/// <summary>The working parts of the four garages: the roller door, the apron that opens it and the room that keeps a vehicle.</summary>
public static class GarageWorks
{
    /// <summary>Metres per second of the door.</summary>
    private const float DoorSpeed = 1.6f;

    /// <summary>The door runs just behind the wall's face, so that it disappears into the wall above the opening.</summary>
    private const float DoorInset = 0.2f;

    /// <summary>
    /// Built on first use and shared by the garages. The slats are centred on the origin, as the
    /// door's box volume is, so the two coincide.
    /// </summary>
    private static readonly Lazy<Mesh> Door = new(() => new Model
    {
        Model.Repeat(14, i => Shapes.Box(Paint.Glossy(i % 2 == 0 ? 0x9AA3A9u : 0x8A9399u, 0.4f), Garage.DoorWidth, Garage.DoorHeight / 14, 0.08f)
            .At(0, (i + 0.5f) * Garage.DoorHeight / 14 - Garage.DoorHeight / 2, 0)),
        Shapes.Box(Paint.Glossy(0x3A3F45, 0.5f), 0.6f, 0.08f, 0.1f).At(0, -Garage.DoorHeight / 2 + 0.5f, 0.06f),
    }.ToMesh());

    /// <summary>
    /// The order of the list matters: the index becomes garageNum as well as part of the object
    /// names.
    /// </summary>
    public static void Add(Scene scene, IReadOnlyList<Pose> garages)
    {
        for (int i = 0; i < garages.Count; i++)
        {
            Build(scene, garages[i], i);
        }
    }

    private static void Build(Scene scene, Pose front, int index)
    {
        SceneObject root = scene.Add($"Garage {index}", front.Position, front.Rotation.Angles);
        // The mark is for the door's middle: at 6.55 m the door spans 4.4 to 8.7, clear of the 4.3
        // m opening and below the loft's top at 9.
        SceneObject opened = root.AddChild("Door Open Mark", new Vector3(0, Garage.DoorHeight * 1.5f + 0.1f, -DoorInset));
        SceneObject door = root.AddChild("Door", new Vector3(0, Garage.DoorHeight / 2, -DoorInset));
        door.Add(new MeshVisual(Door.Value));
        door.Add(new RigidBody { Kinematic = true });
        door.Add(new BoxVolume { Size = new(Garage.DoorWidth, Garage.DoorHeight, 0.2f) });
        GarageDoors doors = door.Add(new GarageDoors { speed = DoorSpeed, openedPostionTransform = opened.Transform });

        // Seven metres deep and centred at 3.5, the zone begins at the threshold and lies wholly
        // outside.
        SceneObject apron = root.AddChild("Control Zone", new Vector3(0, 1.5f, 3.5f));
        apron.Layer = Layers.Sensor;
        apron.Add(new BoxVolume { Size = new(Garage.DoorWidth + 3, 3, 7), Trigger = true });
        apron.Add(new GarageControlZone { doors = doors });

        // The volume runs from z = -0.7 to -11.9, so it touches neither the door nor the apron's
        // zone.
        SceneObject room = root.AddChild("Interior", new Vector3(0, 1.5f, -Garage.RoomDepth / 2 - 0.3f));
        room.Layer = Layers.Sensor;
        room.Add(new BoxVolume { Size = new(Garage.RoomWidth - 0.6f, 3, Garage.RoomDepth - 0.8f), Trigger = true });
        room.Add<GarageInterior>();
        Room.KeepFromClimbing(scene, front, Garage.RoomWidth, Garage.DoorHeight, Garage.RoomDepth - Room.WallThickness);

        // ParkingSpot already includes the garage's pose, so the parking object goes into the
        // scene itself; under root the pose would count twice.
        root.Add(new GarageManager
        {
            garageNum = index,
            vehicleSpawnPosition = scene.Add($"Garage {index} Parking", Garage.ParkingSpot(front).Position, Garage.ParkingSpot(front).Rotation.Angles).Transform,
        });
    }
}
