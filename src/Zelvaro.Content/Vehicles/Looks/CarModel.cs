using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles.Handling;

namespace Zelvaro.Content.Vehicles.Looks;

/// <summary>The meshes and anchors of a car in one colour, measured from a root that stands on the ground and faces along z.</summary>
public sealed record CarModel
{
    public required Mesh Body { get; init; }

    public required Mesh Glass { get; init; }

    /// <summary>The whole car in one piece, for the distance.</summary>
    public required Mesh Coarse { get; init; }

    /// <summary>The whole car burnt out, in one piece that rests on the ground.</summary>
    public required Lazy<Mesh> Wreck { get; init; }

    public required Mesh BrakeLamps { get; init; }

    /// <summary>Opens by a positive yaw.</summary>
    public required Part LeftDoor { get; init; }

    /// <summary>Opens by a negative yaw.</summary>
    public required Part RightDoor { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required IReadOnlyList<Part> Wheels { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>The sit point of <see cref="CarFit"/>, on the left. The passenger's is its mirror image.</summary>
    public required Vector3 DriverSeat { get; init; }

    /// <summary>The box round the bodywork up to the windows.</summary>
    public required Box3 Shell { get; init; }

    /// <summary>The box round all that is higher.</summary>
    public required Box3 Cabin { get; init; }

    /// <summary>The box round a van's or a truck's load space behind the cabin, higher than the shell; null for a car.</summary>
    public Box3? Load { get; init; }

    /// <summary>The box round the whole body.</summary>
    public Box3 Bounds => Shell.Including(Cabin).Including(Load ?? Shell);

    public required Vector3 EngineFire { get; init; }

    public required Vector3 Exhaust { get; init; }

    /// <summary>A water turret, which turns about y.</summary>
    public Part? Turret { get; init; }

    /// <summary>Carried by the turret; it points along z and pitches about x.</summary>
    public Part? Barrel { get; init; }

    /// <summary>The nozzle's mouth in the barrel's space.</summary>
    public Vector3 Nozzle { get; init; }

    public Vector3 Seat(Side side) => DriverSeat with { X = -(int)side * DriverSeat.X };

    /// <summary>Where one stands to open a door: on the ground, facing the car.</summary>
    public Pose Handle(Side side) =>
        new((Seat(side) + CarFit.Handle.Position with { X = -(int)side * CarFit.Handle.Position.X }).Flat, yaw: -90 * (int)side);

    /// <summary>Adds all that is seen of the car to its root.</summary>
    public CarParts Show(SceneObject root)
    {
        const float Within = Showing.PartsWithinMetres;
        var frame = new CarFrame(
            Wheels[0].Show(root, "Front Left", Within), Wheels[1].Show(root, "Front Right", Within),
            Wheels[2].Show(root, "Rear Left", Within), Wheels[3].Show(root, "Rear Right", Within), WheelRadius, Shell, Cabin, Load);
        SceneObject? turret = Turret?.Show(root, "Turret");
        return new CarParts(
            frame, Showing.Body(root, Body, Glass, Coarse), LeftDoor.Show(root, "Left Door", Within), RightDoor.Show(root, "Right Door", Within),
            Showing.Lamps(root, "Brake Lamps", BrakeLamps), turret, turret is null ? null : Barrel?.Show(turret, "Barrel"));
    }
}
