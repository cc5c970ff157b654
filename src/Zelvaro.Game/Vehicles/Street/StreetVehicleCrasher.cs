using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Street;

/// <summary>Throws the rider off a bicycle or gyroboard that crashes or takes a heavy hit.</summary>
public sealed class StreetVehicleCrasher : Crasher
{
    public const float CriticalDamage = 50;

    private const float CrashImpulse = 800, VehicleCrashImpulse = 600;
    private const float KnockOverKph = 7;
    private const float HitThrowSpeed = 15, HitImpulse = 50;

    protected override Vector3 Velocity => Modes.Mode == StreetVehicleMode.AI ? Agent.Velocity : base.Velocity;

    private StreetVehicleModesHelper Modes => field ??= Require<StreetVehicleModesHelper>();

    private NavAgent Agent => field ??= Require<NavAgent>();

    public override void OnContactBegin(Contact contact)
    {
        bool onRails = Modes.Mode == StreetVehicleMode.AI;
        bool crashes = onRails
            ? IsVehicle(contact) && Agent.Velocity.DistanceTo(contact.RelativeVelocity) * Speeds.Kph > KnockOverKph
            : IsHard(contact, CrashImpulse, VehicleCrashImpulse);
        if (!crashes)
        {
            return;
        }

        ThrowRider(lastVelocity, PlayerRanInto(contact));
        Modes.SetFreeState();
        // Held to its path, it has just stopped the car like a wall. The car gets that back, and meets it again as a loose object.
        // Against a body that cannot move, the solver's impulse can come out without bound; then the car keeps what it had.
        if (onRails && contact.Impulse.Finite)
        {
            contact.OtherBody?.ApplyImpulseAt(contact.Impulse, contact.Point);
        }
    }

    protected override void OnCreate() => Get<Health>()?.OnDamage += OnDamage;

    private void OnDamage(float damage, int damageType, SceneObject? aggressor)
    {
        if (damage <= CriticalDamage)
        {
            return;
        }

        SceneObject? player = World.Scene.FindTagged(Tags.Player);
        Vector3 away = player is null || player == Object ? Vector3.Up : (Transform.Position - player.Transform.Position).Unit;
        Health? rider = Components.driver.IfAlive()?.Object.Get<Health>();
        // A blow that heavy is held against the player, as any damage to a person is.
        ThrowRider(away * HitThrowSpeed, byPlayer: true);
        rider?.ApplyDamage(damage, damageType, aggressor);
        Components.Body.ApplyImpulse(away * HitImpulse);
    }
}
