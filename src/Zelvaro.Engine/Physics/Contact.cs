namespace Zelvaro.Engine.Physics;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Point">The middle of the points at which they touch.</param>
/// <param name="Normal">Points out of the other collider, towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the step.</param>
/// <param name="Impulse">What this side received along the normals in the step, in newton-seconds.</param>
/// <param name="OtherVelocity">The other's own velocity before the step: what it came in with, not what the knock left it.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, Vector3 Impulse, Vector3 OtherVelocity)
{
    public RigidBody? OtherBody => Other.Body;

    /// <summary>The object of the other collider's body, or the collider's own when it is static.</summary>
    public SceneObject OtherObject => Other.BodyObject;

    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity, -Impulse, OtherVelocity - RelativeVelocity);
}
