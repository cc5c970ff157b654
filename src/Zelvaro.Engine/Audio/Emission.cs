namespace Zelvaro.Engine.Audio;

/// <summary>How a sound is given off in this frame. Without a position it is heard the same everywhere.</summary>
internal readonly record struct Emission(Vector3? Position, float Volume, float Pitch, float Near, float Far)
{
    private const float SpeedOfSound = 343;
    private const float WidestPan = 0.75f;

    public Vector3 Velocity { get; init; }

    public float Doppler { get; init; }

    public bool IgnoresListenerVolume { get; init; }

    /// <summary>Left and right loudness: halved with each doubling of the distance beyond near, and gone at far.</summary>
    public Vector2 GainAt(Pose ear)
    {
        if (Position is not { } position)
        {
            return new Vector2(Volume);
        }

        Vector3 offset = ear.Inverted * position;
        float distance = offset.Length(), reach = MathF.Max(distance, MathF.Max(Near, 0.01f));
        float level = Volume * Near / reach * (1 - Scalar.Ease(Scalar.Unmix(Far * 0.6f, Far, distance)));
        float pan = WidestPan * offset.X / reach;
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * level;
    }

    public float PitchAt(Vector3 ear, Vector3 earVelocity)
    {
        float parting = Position is { } position ? Vector3.Dot(Velocity - earVelocity, (position - ear).Unit) : 0;
        return Pitch / (1 + Scalar.Clamp(Doppler * parting / SpeedOfSound, -0.3f, 0.3f));
    }
}
