using Zelvaro.Engine.Graphics.Particles;
using static Zelvaro.Content.Effects.EffectParts;

namespace Zelvaro.Content.Effects;

/// <summary>Streams of water, fire and air. They run along +z while active; playing or stopping the root's emitter switches all of one.</summary>
public static class Jets
{
    private static readonly Rgba Foam = Rgba.Hex(0xF2FBFF), Water = Rgba.Hex(0xA9DDF7);

    /// <summary>A fire truck's cannon; it carries about 20 m.</summary>
    public static Template WaterJet { get; } = new("Water Jet", root => AddWater(root, Vector3.Forward, speed: 26, seconds: 0.9f, gravity: 0.55f));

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

    private static void AddWater(SceneObject root, Vector3 direction, float speed, float seconds, float gravity)
    {
        ParticleStyle stream = Drop with
        {
            Direction = direction,
            Speed = (0.92f * speed, speed),
            Gravity = gravity,
            Lifetime = (0.8f * seconds, seconds),
        };
        root.Emitting(
            stream with
            {
                Rate = 110,
                Stray = (0, 1.5f),
                Size = (0.3f, 0.44f),
                StreakSeconds = 0.055f,
                Growth = (0.55f, 1, 1.5f),
                Mottle = 0.08f,
                Hits = LayerSet.All,
                Bounce = 0.12f,
                Color = new ColorRamp((0, Foam.WithAlpha(0.85f)), (0.35f, Water.WithAlpha(0.6f)), (1, Foam.WithAlpha(0))),
            },
            Puff with
            {
                Rate = 36,
                Direction = direction,
                Stray = (0, 3.5f),
                Speed = stream.Speed,
                Gravity = gravity,
                Lifetime = stream.Lifetime,
                Size = (0.8f, 1.2f),
                Growth = (0.1f, 0.6f, 1.9f),
                Mottle = 0.04f,
                Hits = LayerSet.All,
                Bounce = 0.18f,
                Color = ColorRamp.Fading(Foam.WithAlpha(0.5f), outFrom: 0.4f),
            },
            stream with
            {
                Rate = 90,
                Stray = (0, 100 / speed),
                Speed = (0.7f * speed, speed),
                Size = (0.04f, 0.09f),
                Growth = (0.5f, 1, 1),
                Color = ColorRamp.Fading(Foam, outFrom: 0.8f),
            });
    }
}
