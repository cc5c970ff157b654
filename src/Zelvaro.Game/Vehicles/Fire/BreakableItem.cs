using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Fire;

/// <summary>A lamp, bin or hydrant that a vehicle knocks over: the standing one gives way to a loose one, which flies and is cleared away.</summary>
public sealed class BreakableItem : Component, ITriggerBegin, IContactBegin, IAddForceVehicle
{
    /// <summary>Kilogram metres a second: a tonne at 43 km/h.</summary>
    private const float BreakMomentum = 12000;
    private const float DestroyTime = 8;
    private const float SwitchShove = 1100;
    private const float LooseShove = 300;

    /// <summary>This is the standing version, which is never moved.</summary>
    public bool staticObject;

    /// <summary>The loose version, inactive until the standing one gives way.</summary>
    public SceneObject? DynamicObject;

    private Transform? player;
    private Transform? camera;

    public void OnTriggerBegin(Collider other)
    {
        if (staticObject && Enabled && other.BodyObject.Tag == Tags.Vehicle)
        {
            SwitchToDynamic();
        }
    }

    public void OnContactBegin(Contact contact)
    {
        if (staticObject || !Enabled || contact.OtherObject.Tag != Tags.Vehicle || contact.OtherBody is not { } vehicle)
        {
            return;
        }

        float momentum = contact.RelativeVelocity.Length() * vehicle.Mass;
        if (momentum <= BreakMomentum)
        {
            return;
        }

        Body.Kinematic = false;
        vehicle.Velocity *= 1 - Scalar.Saturate(BreakMomentum / momentum);
        Body.ApplyImpulse((camera?.Forward ?? Transform.Forward) * momentum / 50);
        Fall();
    }

    public void AddForceVehicle(float power)
    {
        if (staticObject)
        {
            SwitchToDynamic();
            return;
        }

        Body.Kinematic = false;
        Body.ApplyImpulse((player?.Forward ?? Transform.Forward) * LooseShove);
        Fall();
    }

    private RigidBody Body => field ??= Require<RigidBody>();

    protected override void OnCreate()
    {
        player = World.Scene.FindTagged(Tags.Player)?.Transform;
        camera = World.Scene.FindTagged(Tags.MainCamera)?.Transform;
    }

    private void SwitchToDynamic()
    {
        Enabled = false;
        foreach (Visual visual in GetAll<Visual>())
        {
            visual.Enabled = false;
        }

        foreach (Collider collider in GetAll<Collider>())
        {
            collider.Enabled = false;
        }

        if (DynamicObject is { } loose)
        {
            loose.Active = true;
            IAddForceVehicle.Send(loose, SwitchShove);
        }
    }

    private void Fall()
    {
        Get<SoundSource>()?.Play();
        Enabled = false;
        Object.DestroyAfter(DestroyTime);
    }
}
