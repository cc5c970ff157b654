namespace Zelvaro.Engine.Graphics.Particles;

/// <summary>Turns particles into cards.</summary>
internal static class ParticleCards
{
    /// <summary>How far a card is brought towards the eye, in its widths, so that the ground does not cut a hard edge into it.</summary>
    private const float Lift = 0.4f;

    /// <param name="space">Takes the particles to the world.</param>
    /// <param name="axis">The world direction in which the emitter points.</param>
    public static void Write(ReadOnlySpan<Particle> particles, ParticleStyle style, Pose space, Vector3 axis, QuadList quads, Pose eye)
    {
        Quaternion flat = style.Facing == CardFacing.Emitter ? Quaternion.Facing(-axis) : eye.Rotation;
        Vector3 flatRight = flat * Vector3.Right, flatUp = flat * Vector3.Up;
        foreach (ref readonly Particle particle in particles)
        {
            float life = particle.Age / particle.Lifetime, width = particle.Size * style.GrowthAt(life);
            (float sin, float cos) = MathF.SinCos(particle.Angle * Scalar.RadiansPerDegree);
            Vector3 center = space * particle.Position, toEye = (eye.Position - center).Unit;
            Vector3 right = (flatRight * cos + flatUp * sin) * width, up = (flatUp * cos - flatRight * sin) * width * style.Tallness;
            if (style.Facing == CardFacing.Flight)
            {
                Vector3 velocity = space.Rotation * particle.Velocity, along = velocity == Vector3.Zero ? axis : velocity.Unit;
                Vector3 seen = along.Across(toEye).Unit;
                right = Vector3.Cross(toEye, seen) * width;

                // Seen end on, a streak shortens to a round card rather than to nothing.
                up = seen * width + along * (width * (style.Tallness - 1) + velocity.Length() * style.StreakSeconds);
            }

            // A card that is about to swallow the camera fades, or it would blind the player and cost a whole screen of pixels.
            float distance = center.DistanceTo(eye.Position);
            Rgba color = style.Color.At(life).Darker(particle.Darkness);
            color = color.WithAlpha(color.A * (style.Facing == CardFacing.Emitter ? 1 : Scalar.Unmix(0.5f * width, 1.2f * width, distance)));
            if (color.A > 0.004f)
            {
                float lift = style.Facing == CardFacing.Emitter ? 0 : Lift * width, half = (1 - lift / MathF.Max(distance, 1e-3f)) / 2;
                var picture = new Rect(particle.Picture / (float)style.Pictures, 0, 1f / style.Pictures, 1);
                quads.AddCard(center + toEye * lift, right * half, up * half, picture, color, toEye);
            }
        }
    }
}
