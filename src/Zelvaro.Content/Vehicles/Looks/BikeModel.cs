using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles.Handling;

namespace Zelvaro.Content.Vehicles.Looks;

/// <summary>A motorbike or a bicycle. Its root stands on the ground under the saddle, and so is the sit point of its <see cref="Fit"/>.</summary>
public sealed record BikeModel
{
    /// <summary>Where its saddle, grips and rests are.</summary>
    public required SaddleFit Fit { get; init; }

    /// <summary>The sitting blend that suits it.</summary>
    public required float Posture { get; init; }

    public required Mesh Body { get; init; }

    public required Lazy<Mesh> Wreck { get; init; }

    /// <summary>With the fork. It pivots at the steering head.</summary>
    public required Part Handlebar { get; init; }

    /// <summary>Like every pivot here, its hub is measured from the root.</summary>
    public required Part FrontWheel { get; init; }

    public required Part RearWheel { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>A bicycle's crank, with the right pedal straight ahead.</summary>
    public Part? Crank { get; init; }

    public required Box3 Shell { get; init; }

    public Vector3 EngineFire { get; init; }

    public Vector3 Exhaust { get; init; }

    /// <summary>Adds all that is seen of it to its root. The frame's leaning object lies at the root's origin.</summary>
    public BikeFrame Show(SceneObject root)
    {
        SceneObject leaning = root.AddChild("Leaning");
        leaning.AddChild("Body").Add(new MeshVisual(Body));
        SceneObject handlebar = Handlebar.Show(leaning, "Handlebar");
        SceneObject front = (FrontWheel with { Pivot = FrontWheel.Pivot - Handlebar.Pivot }).Show(handlebar, "Front Wheel");
        return new BikeFrame(leaning, handlebar, front, RearWheel.Show(leaning, "Rear Wheel"), WheelRadius, Shell)
        {
            Crank = Crank?.Show(leaning, "Crank"),
        };
    }
}
