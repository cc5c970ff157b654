using Zelvaro.Engine.Physics;

namespace App.Vehicles.Gearbox;

/// <summary>One wheel of a gearbox vehicle: what is seen of it, and what does the work.</summary>
/// <param name="axle">What the suspension moves: the visible wheel itself, or something that carries it.</param>
public sealed class WheelComponent(Transform wheel, Transform axle, Wheel collider, float maxSteer, bool drive)
{
    private readonly Vector3 startPos = axle.LocalPosition;

    public Transform Visible => wheel;

    public Wheel Collider => collider;

    public float MaxSteer => maxSteer;

    public bool IsDriven => drive;

    public required bool IsFront { get; init; }

    /// <summary>The visible steer angle, which trails the true one (the wheel's second rotation, after its spin).</summary>
    public float rotation2 { get; set; }

    internal WheelDust? Dust { get; set; }

    public void Pose()
    {
        wheel.LocalAngles = new(collider.SpinDegrees, rotation2, 0);
        axle.LocalPosition = startPos + Vector3.Up * collider.Lift;
    }
}
