using Zelvaro.Engine.Physics;

namespace App.Vehicles;

/// <summary>Throws the rider off when the vehicle hits something hard.</summary>
public abstract class Crasher : Component, IContactBegin
{
    public VehicleComponents Components => field ??= Require<VehicleComponents>();

    /// <summary>The velocity from before the impact, with which the rider flies on.</summary>
    protected Vector3 lastVelocity { get; private set; }

    protected virtual Vector3 Velocity => Components.Body.Velocity;

    public abstract void OnContactBegin(Contact contact);

    protected static bool IsVehicle(in Contact contact) => contact.Other.Object.Tag == Tags.Vehicle;

    /// <summary>Only the level part of the impulse counts, so that landing from a jump is no crash.</summary>
    protected static bool IsHard(in Contact contact, float impulse, float impulseFromVehicle) =>
        contact.Impulse.Flat.Length() is var blow && (blow > impulse || (IsVehicle(contact) && blow > impulseFromVehicle));

    /// <summary>
    /// Whether the player ran into this vehicle: the other party is a vehicle that the player drives, going faster than a vehicle
    /// that harms nobody. Riding into the player's standing car, or being backed into it by traffic, is nobody's crime.
    /// </summary>
    protected static bool PlayerRanInto(in Contact contact) =>
        contact.OtherBody is { } body && body.Object.Get<VehicleComponents>() is { DrivenByPlayer: true }
        && body.Speed * Speeds.Kph > App.Player.RagdollInteractor.HarmlessKmh;

    protected void ThrowRider(Vector3 velocity, bool byPlayer) => Components.driver.IfAlive()?.Object.Send(
        (Components, velocity, byPlayer),
        static (IVehicleOccupant it, (VehicleComponents Vehicle, Vector3 Velocity, bool ByPlayer) crash) => it.OnThrownOff(crash.Vehicle, crash.Velocity, crash.ByPlayer));

    protected override void OnPhysicsStep() => lastVelocity = Velocity;
}
