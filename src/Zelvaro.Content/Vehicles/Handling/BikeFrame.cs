namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>What a two-wheeler's model offers its running gear. The root stands on the ground and faces forward along z.</summary>
/// <param name="Leaning">Carries all that is seen, and the seat. Its origin lies on the ground, best under the rear hub.</param>
/// <param name="Handlebar">Below <paramref name="Leaning"/>, unturned; it swings about its own y axis and carries the front wheel.</param>
/// <param name="FrontWheel">The visible wheels: unturned objects at their hubs, with the axle along x.</param>
/// <param name="Shell">The box round the machine, without its rider and the ends of the handlebar.</param>
public sealed record BikeFrame(SceneObject Leaning, SceneObject Handlebar, SceneObject FrontWheel, SceneObject RearWheel, float WheelRadius, Box3 Shell)
{
    /// <summary>A motorbike's swing arm, which points along z at the rear hub.</summary>
    public SceneObject? SwingArm { get; init; }

    /// <summary>A bicycle's crank, which turns about x.</summary>
    public SceneObject? Crank { get; init; }

    public float Wheelbase => FrontWheel.Transform.DistanceTo(RearWheel.Transform);

    /// <summary>The point on the ground between the wheels.</summary>
    public Vector3 Middle => ((Fittings.Hub(FrontWheel) + Fittings.Hub(RearWheel)) / 2).Flat;
}
