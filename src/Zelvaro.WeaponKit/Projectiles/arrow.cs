/*
 * Thrusts the arrow forward each frame until its first contact, then attaches it to what it hit,
 * pushes that body and sends damage upwards from it. The stuck flag ends the thrust and makes
 * later contacts do nothing.
 */
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>An arrow or bolt under thrust, which sticks in what it hits and hurts it.</summary>
public sealed class arrow : Component, IContactBegin
{
    private const float ImpactForce = 100;

    public float speed = 100;
    public float damage = 50;

    private bool _stuck;

    public void OnContactBegin(Contact contact)
    {
        if (_stuck)
        {
            return;
        }

        _stuck = true;
        // Read before the arrow changes parent, so that the push follows its heading at impact.
        Vector3 heading = Transform.Forward;
        Get<RigidBody>()?.Destroy();
        Transform.MoveUnder(contact.Other.Transform);
        Transform.Position = contact.Point;
        if (contact.OtherBody is { } body)
        {
            KitPhysics.PushAt(body, heading * ImpactForce, contact.Point);
        }

        KitMessages.SendDamage(contact.Other.Object, damage);
    }

    protected override void OnFrame()
    {
        if (!_stuck)
        {
            KitPhysics.PushOwn(Object, new Vector3(0, 0, speed));
        }
    }
}
