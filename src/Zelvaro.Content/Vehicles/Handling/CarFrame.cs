namespace Zelvaro.Content.Vehicles.Handling;

/// <summary>What a car's model offers its running gear. The root stands on the ground and faces forward along z.</summary>
/// <param name="FrontLeft">The visible wheels: unturned objects at their hubs, with the axle along x.</param>
/// <param name="Shell">The box round the bodywork, up to the roof or, with a <paramref name="Cabin"/>, up to the windows.</param>
/// <param name="Load">The box round a van's or a truck's load space, where it stands higher than the shell.</param>
public sealed record CarFrame(
    SceneObject FrontLeft, SceneObject FrontRight, SceneObject RearLeft, SceneObject RearRight, float WheelRadius, Box3 Shell, Box3? Cabin = null,
    Box3? Load = null)
{
    /// <summary>Turned by gearbox cars.</summary>
    public Transform? SteeringWheel { get; init; }

    public SceneObject[] Wheels => [FrontLeft, FrontRight, RearLeft, RearRight];

    public Box3 Bounds => Shell.Including(Cabin ?? Shell).Including(Load ?? Shell);

    public float Wheelbase => FrontLeft.Transform.DistanceTo(RearLeft.Transform);

    /// <summary>The point on the ground in the middle of the wheels.</summary>
    public Vector3 Middle => ((Fittings.Hub(FrontLeft) + Fittings.Hub(RearRight)) / 2).Flat;
}
