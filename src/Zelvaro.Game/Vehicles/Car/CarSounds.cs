using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace App.Vehicles.Car;

/// <summary>A vehicle's sound sources, on a child of it.</summary>
public sealed class CarSounds : Component
{
    private const float LoudestCrashSpeed = 10;
    private const float QuietestCrash = 0.1f;

    public SoundSource? idleEngine;
    public SoundSource? crash;
    public SoundSource? horn;
    public SoundSource? openDoor;
    public SoundSource? closeDoor;

    /// <summary>Plays a crash as loud as the vehicle was fast, unless the last one still sounds.</summary>
    public static void PlayCrash(SoundSource? source, RigidBody vehicle, in Contact contact, float loudest = 1)
    {
        if (source is { IsPlaying: false })
        {
            // By now a wall has taken the vehicle's speed away, so the speed that the impact took counts too.
            float speed = vehicle.Speed + contact.Impulse.Length() / vehicle.Mass;
            source.Volume = Scalar.Clamp(speed / LoudestCrashSpeed, QuietestCrash, loudest);
            source.Play();
        }
    }
}
