using Zelvaro.Engine.Graphics.Particles;
using static Zelvaro.Content.Effects.EffectParts;

namespace Zelvaro.Content.Effects;

/// <summary>Streams of water, fire and air. They run along +z while active; playing or stopping the root's emitter switches all of one.</summary>
public static class Jets
{
    private static readonly Rgba Foam = Rgba.Hex(0xF4FCFF), Water = Rgba.Hex(0x6CC0F2);

    /// <summary>Degrees above the barrel at which the cannon's water leaves, so that its arc comes down on what the barrel points at.</summary>
    private const float JetLoft = 3;

    /// <summary>A fire truck's cannon: a strong arc that carries about 20 m.</summary>
    public static Template WaterJet { get; } = new("Water Jet", root => AddWater(
        root, Quaternion.FromAngles(-JetLoft, 0, 0) * Vector3.Forward, speed: 26, seconds: 0.85f, gravity: 0.7f, thickness: 1.3f));

    /// <summary>Where the cannon's water lands: it bursts into spray and mist, thrown back along +z.</summary>
    public static Template WaterSplash { get; } = new("Water Splash", root => root.Emitting(
        Drop with
        {
            Rate = 120,
            Direction = Vector3.Forward,
            Stray = (20, 75),
            Speed = (3, 7.5f),
            Gravity = 1,
            Lifetime = (0.35f, 0.7f),
            Size = (0.05f, 0.11f),
            StreakSeconds = 0.04f,
            Color = ColorRamp.Fading(Foam, outFrom: 0.6f),
        },
        Puff with
        {
            Rate = 26,
            Direction = Vector3.Forward,
            Origin = new Vector3(0.3f),
            Stray = (0, 70),
            Speed = (1.2f, 2.6f),
            Drag = 1.2f,
            Gravity = -0.05f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.9f, 1.4f),
            Growth = (0.3f, 0.8f, 1.5f),
            Mottle = 0.05f,
            Color = ColorRamp.Fading(Foam.WithAlpha(0.6f), inUntil: 0.1f, outFrom: 0.3f),
        }));

    /// <summary>A broken hydrant. This one stands upright.</summary>
    public static Template Fountain { get; } = new("Fountain", root => AddWater(root, Vector3.Up, speed: 9.5f, seconds: 1.7f, gravity: 1));

    /// <summary>Reaches about 7 m at 50 particles a second. The root's emitter reports what the flames touch.</summary>
    public static Template FlameThrower { get; } = new("Flame Thrower", root => root.Emitting(
        Fireball with
        {
            Rate = 50,
            Stray = (0, 3.5f),
            Speed = (13, 16),
            Drag = 1.5f,
            Gravity = -0.25f,
            Lifetime = (0.6f, 0.8f),
            Size = (0.9f, 1.25f),
            Growth = (0.1f, 0.62f, 1.5f),
            Spin = 220,
            Hits = LayerSet.All,
            Bounce = 0.15f,
        },
        Flame with
        {
            Rate = 50,
            Stray = (0, 2.5f),
            Speed = (9, 13),
            Lifetime = (0.2f, 0.35f),
            Size = 0.4f,
            Tallness = 2.8f,
            Growth = (0.15f, 0.7f, 1.3f),
            Order = 0,
        }));

    /// <summary>The flame of a boost, about a metre long.</summary>
    public static Template BoostFlame { get; } = new("Boost Flame", root =>
    {
        ParticleStyle flame = Flame with
        {
            Rate = 50,
            Stray = (0, 3),
            Speed = (4, 6),
            Lifetime = (0.13f, 0.19f),
            Size = (0.22f, 0.3f),
            Tallness = 2.4f,
            Carried = true,
        };
        root.Emitting(flame, flame with
        {
            Material = Sprites.Dot,
            Pictures = 1,
            Lifetime = 0.07f,
            Size = 0.13f,
            Growth = (1, 1, 0.5f),
            Order = 2,
            Color = new ColorRamp((0, Rgba.Hex(0xF0FAFF)), (1, Rgba.Hex(0x4AA8FF, 0.5f))),
        });
    });

    /// <summary>Lines of air that rush past something which flies along +z.</summary>
    public static Template AirStreaks { get; } = new("Air Streaks", root => root.Emitting(new ParticleStyle
    {
        Material = Sprites.Dot,
        Rate = 70,
        Origin = new Vector3(3.6f, 3.6f, 5),
        Direction = Vector3.Back,
        Speed = (12, 20),
        Carried = true,
        Lifetime = (0.15f, 0.28f),
        Size = (0.015f, 0.035f),
        Facing = CardFacing.Flight,
        StreakSeconds = 0.1f,
        Color = ColorRamp.Fading(Rgba.Grey(1, 0.7f), inUntil: 0.35f, outFrom: 0.5f),
    }));

    /// <summary>What a sliding tyre leaves behind. This one stands upright.</summary>
    public static Template TyreSmoke { get; } = new("Tyre Smoke", root => root.Emitting(Kicked(0xEDEDF0)));

    /// <summary>What a tyre throws up from loose ground. This one stands upright.</summary>
    public static Template TyreDust { get; } = new("Tyre Dust", root => root.Emitting(Kicked(0xD9C29A)));

    private static ParticleStyle Kicked(uint color) => Puff with
    {
        Rate = 14,
        PerMetre = 2.2f,
        Origin = new Vector3(0.25f),
        Direction = Vector3.Up,
        Stray = (10, 80),
        Speed = (0.5f, 1.4f),
        Drag = 1.5f,
        Gravity = -0.05f,
        Lifetime = (0.7f, 1.3f),
        Size = (1, 1.5f),
        Color = ColorRamp.Fading(Rgba.Hex(color, 0.5f), inUntil: 0.08f),
    };

    /// <summary>A thick stream: a blue body round a white core, with drops and mist that it sheds as it goes.</summary>
    private static void AddWater(SceneObject root, Vector3 direction, float speed, float seconds, float gravity, float thickness = 1)
    {
        ParticleStyle stream = Drop with
        {
            Direction = direction,
            Speed = (0.94f * speed, speed),
            Gravity = gravity,
            Lifetime = (0.85f * seconds, seconds),
            Hits = LayerSet.All,
        };
        root.Emitting(
            // The body: broad, overlapping streaks that read as one rope of water.
            stream with
            {
                Rate = 120,
                Stray = (0, 1.2f),
                Size = (0.42f * thickness, 0.55f * thickness),
                StreakSeconds = 0.07f,
                Growth = (0.75f, 1, 1.6f),
                Mottle = 0.06f,
                Bounce = 0.1f,
                Color = new ColorRamp((0, Foam.WithAlpha(0.9f)), (0.2f, Water.WithAlpha(0.75f)), (0.75f, Water.WithAlpha(0.55f)), (1, Foam.WithAlpha(0))),
            },
            // The bright core, narrower and drawn out farther.
            stream with
            {
                Rate = 100,
                Stray = (0, 0.6f),
                Size = (0.16f * thickness, 0.22f * thickness),
                StreakSeconds = 0.09f,
                Growth = (0.7f, 1, 1.1f),
                Bounce = 0.1f,
                Order = 1,
                Color = new ColorRamp((0, Foam), (0.7f, Foam.WithAlpha(0.85f)), (1, Foam.WithAlpha(0))),
            },
            // Mist that the stream throws off along its way.
            Puff with
            {
                Rate = 30,
                Direction = direction,
                Stray = (0, 3.5f),
                Speed = stream.Speed,
                Gravity = gravity,
                Lifetime = stream.Lifetime,
                Size = (0.7f * thickness, thickness),
                Growth = (0.1f, 0.6f, 1.9f),
                Mottle = 0.04f,
                Hits = LayerSet.All,
                Bounce = 0.18f,
                Color = ColorRamp.Fading(Foam.WithAlpha(0.45f), outFrom: 0.4f),
            },
            // Loose drops.
            stream with
            {
                Rate = 90,
                Stray = (0, 100 / speed),
                Speed = (0.7f * speed, speed),
                Size = (0.04f, 0.09f),
                Growth = (0.5f, 1, 1),
                Hits = LayerSet.None,
                Color = ColorRamp.Fading(Foam, outFrom: 0.8f),
            });
    }
}
