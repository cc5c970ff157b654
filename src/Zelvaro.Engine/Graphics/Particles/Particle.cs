/*
 * Holds one particle's state and draws its starting values from a style; the emitter then moves
 * and ages it in place, and drops it once Age reaches Lifetime.
 */
namespace Zelvaro.Engine.Graphics.Particles;

internal struct Particle
{
    /// <summary>
    /// Relative to the emitter when the style is Carried, otherwise in the world; Velocity follows
    /// the same rule.
    /// </summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Darkness;
    public int Picture;

    /// <summary>A particle as it leaves an emitter that stands at a pose.</summary>
    public static Particle Throw(ParticleStyle style, Pose from, float scale, RandomStream random)
    {
        // Drawing the cosine spreads them evenly over the cone.
        float along = random.Between(Scalar.Cos(style.Stray.Min), Scalar.Cos(style.Stray.Max));
        // The random turn about the axis picks the side to stray to; along 0.5 pairs with 0.866 of
        // aside, a unit direction 60 degrees off the axis.
        Vector3 axis = style.Direction.Unit, aside = Quaternion.About(axis, random.Between(0, 360)) * axis.AnyPerpendicular();
        return new Particle
        {
            Position = from * (random.InBall() * style.Origin * (scale / 2)),
            Velocity = from.Rotation * (axis * along + aside * MathF.Sqrt(MathF.Max(1 - along * along, 0))) * style.Speed.Draw(random) * scale,
            Lifetime = MathF.Max(style.Lifetime.Draw(random), 1e-3f),
            Size = style.Size.Draw(random) * scale,
            Angle = random.Between(0, 360),
            Spin = random.Spread(style.Spin),
            Darkness = random.Between(0, style.Mottle),
            Picture = random.Integer(0, style.Pictures),
        };
    }
}
