using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit;

/// <summary>
/// The kit's pushes. Its numbers were tuned for a force applied over one physics step, so they are handed over as such.
/// </summary>
public static class KitPhysics
{
    /// <summary>A force along the object's own axes, on its body if it has one.</summary>
    public static void PushOwn(SceneObject thing, Vector3 localForce)
    {
        if (thing.Get<RigidBody>() is { Kinematic: false } body)
        {
            body.ApplyImpulse(thing.Transform.DirectionToWorld(localForce) * Clock.PhysicsStep);
        }
    }

    public static void PushAt(RigidBody body, Vector3 force, Vector3 point)
    {
        if (!body.Kinematic)
        {
            body.ApplyImpulseAt(force * Clock.PhysicsStep, point);
        }
    }

    public static void TwistOwn(SceneObject thing, Vector3 localTorque)
    {
        if (thing.Get<RigidBody>() is { Kinematic: false } body)
        {
            body.ApplyAngularImpulse(thing.Transform.DirectionToWorld(localTorque) * Clock.PhysicsStep);
        }
    }

    /// <summary>Pushes every body with a collider within a radius away from a point, fading to nothing at the radius.</summary>
    public static void Blast(Vector3 center, float radius, float power, float lift, List<Collider> found)
    {
        World.Current.Physics.FindInSphere(center, radius, found, triggers: false);
        foreach (Collider collider in found)
        {
            if (collider.Body is { Kinematic: false } body)
            {
                body.ApplyBlastForce(power, center, radius, lift);
            }
        }
    }
}
