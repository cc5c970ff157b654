using Zelvaro.Content.People;

namespace Zelvaro.Content.Vehicles.Looks;

/// <summary>A helicopter, measured from a root that stands on the ground under the rotor and faces along z.</summary>
public sealed record HelicopterModel
{
    public required Mesh Body { get; init; }

    /// <summary>Drawn with <see cref="Material.Translucent"/>.</summary>
    public required Mesh Glass { get; init; }

    public required Lazy<Mesh> Wreck { get; init; }

    /// <summary>Turns about y.</summary>
    public required Part Rotor { get; init; }

    /// <summary>The rotor at speed: the hub as its mesh and the smeared blades as its glass.</summary>
    public required Part RotorBlur { get; init; }

    /// <summary>Turns about x.</summary>
    public required Part TailRotor { get; init; }

    /// <summary>The gun under the nose, which points along z.</summary>
    public required Part Gun { get; init; }

    /// <summary>The gun's mouth in its own space.</summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>The mouths of the rocket pods, if it has any.</summary>
    public IReadOnlyList<Vector3> RocketPods { get; init; } = [];

    /// <summary>The pilot's sit point as <see cref="CarFit"/> has it. The cabin is open at the sides.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The box round the cabin and skids.</summary>
    public required Box3 Shell { get; init; }

    /// <summary>The box round the tail boom.</summary>
    public required Box3 Tail { get; init; }

    public required Vector3 EngineFire { get; init; }

    /// <summary>Adds the body and its glass. The moving parts show themselves.</summary>
    public SceneObject ShowBody(SceneObject carrier) => Showing.Fine(carrier.AddChild("Body"), Body, Glass, float.PositiveInfinity);
}
