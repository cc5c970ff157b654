/*
 * Puts each new contact to the inherited hardness test with two limits, and throws the rider at
 * the inherited lastVelocity when it passes.
 */
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Motorbike;

/// <summary>Throws a motorbike's rider over the handlebar.</summary>
public sealed class MotorbikeCrasher : Crasher
{
    public float commonCrashImpulse = 5000;
    public float vehicleCrashImpulse = 4000;

    public override void OnContactBegin(Contact contact)
    {
        if (IsHard(contact, commonCrashImpulse, vehicleCrashImpulse))
        {
            ThrowRider(lastVelocity, PlayerRanInto(contact));
        }
    }
}
