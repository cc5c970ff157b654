using Zelvaro.Engine.Graphics.Particles;
using static Zelvaro.Content.Effects.EffectParts;

namespace Zelvaro.Content.Effects;

/// <summary>What a shot shows on its way. Everything points along +z, the way of the barrel.</summary>
public static class GunEffects
{
    public static Template SmallMuzzleFlash { get; } = Once("Small Muzzle Flash", root => AddMuzzleFlash(root, 0.3f));

    public static Template MuzzleFlash { get; } = Once("Muzzle Flash", root => AddMuzzleFlash(root, 0.45f));

    public static Template LargeMuzzleFlash { get; } = Once("Large Muzzle Flash", root => AddMuzzleFlash(root, 0.7f));

    /// <summary>One spent case, thrown out to the right.</summary>
    public static Template Shell { get; } = Once("Shell", root => root.Emitting(Case(0xF2C14E, 0.022f)));

    public static Template ShotgunShell { get; } = Once("Shotgun Shell", root => root.Emitting(Case(0xD8402F, 0.032f)));

    /// <summary>A fading line; set its two points with <see cref="LineVisual.Join"/>.</summary>
    public static Template Tracer { get; } = new("Tracer", root => AddTracer(root).Object.Add(new Expiry(0.12f, fadeSeconds: 0.12f)));

    /// <summary>A mark on a surface whose normal is +z. It fades after a while.</summary>
    public static Template BulletHole { get; } = new("Bullet Hole", root =>
    {
        root.Add(new MeshVisual(HoleCard, Sprites.Hole) { VisibleWithin = 45 });
        root.Add(new Expiry(20, fadeSeconds: 3));
    });

    /// <summary>
    /// Fire and smoke behind something that flies along +z. The smoke is thick and slow to clear, so that a rocket can be followed
    /// across the sky from the street, and its way still hangs there for a while after it has gone off.
    /// </summary>
    public static Template MissileTrail { get; } = new("Missile Trail", root =>
    {
        root.Emitting(Flame with { Rate = 70, Direction = Vector3.Back, Speed = (5, 8), Lifetime = 0.1f, Size = 0.5f, Tallness = 2.4f, Carried = true })
            .Lighting(FireLight, 1.5f, 6, new LightFlare { Flicker = 0.4f });
        root.AddChild("Smoke").Add(new ParticleEmitter(MissileSmoke) { Lingers = true });
    });

    private static ParticleStyle MissileSmoke => Puff with
    {
        PerMetre = 1.2f,
        Rate = 10,
        Direction = Vector3.Back,
        Stray = (0, 50),
        Speed = (0.3f, 1.1f),
        Gravity = -0.015f,
        Drag = 1.2f,
        Lifetime = (4, 5.5f),
        Size = (1.9f, 2.4f),
        Growth = (0.35f, 1.1f, 2),
        Mottle = 0.2f,
        Color = new ColorRamp(
            (0, Rgba.Hex(0xFFC65A, 0.95f)), (0.03f, Rgba.Hex(0xEFEBE5, 0.9f)), (0.3f, Rgba.Hex(0xC4C6CB, 0.6f)), (0.7f, Rgba.Hex(0xB8BBC1, 0.35f)),
            (1, Rgba.Hex(0xB4B7BD, 0))),
    };

    private static Mesh HoleCard => field ??= Shapes.Panel(Rgba.White, 0.16f, 0.16f).At(0, 0, 0.008f).ToMesh();

    /// <summary>A flash of a width in metres that shows each time its object is activated.</summary>
    public static SceneObject AddMuzzleFlash(SceneObject muzzle, float size) => muzzle
        .Emitting(
            Flash(Sprites.Star, Rgba.Hex(0xFFF4C2), size, 0.06f),
            Flash(Sprites.Glow.Shining(), Rgba.Hex(0xFF9A3C, 0.7f), 2.2f * size, 0.07f),
            Flame with
            {
                Burst = 4,
                Stray = (0, 9),
                Speed = (4 * size, 22 * size),
                Lifetime = 0.06f,
                Size = 0.5f * size,
                Tallness = 2.4f,
                Growth = (0.8f, 1, 0.8f),
                Color = ColorRamp.Fading(Rgba.Hex(0xFFEB9A), outFrom: 0.6f),
                Carried = true,
            },
            Puff with
            {
                Burst = 3,
                Stray = (0, 14),
                Speed = (2 * size, 9 * size),
                Drag = 6,
                Gravity = -0.1f,
                Lifetime = (0.3f, 0.55f),
                Size = 0.7f * size,
                Color = ColorRamp.Fading(Rgba.Grey(0.92f, 0.3f), inUntil: 0.15f),
            })
        .Lighting(FireLight, 2.2f, 10 * size, new LightFlare { FadeSeconds = 0.1f });

    /// <summary>The line of a tracer, for a shot that sees to its own end.</summary>
    public static LineVisual AddTracer(SceneObject shot) =>
        shot.Add(new LineVisual { Material = Sprites.Band, Width = 0.045f, Tint = Rgba.Hex(0xFFE9A0, 0.9f) });

    private static ParticleStyle Case(uint color, float width) => new()
    {
        Material = Sprites.Shell,
        Burst = 1,
        Direction = new Vector3(1, 0.9f, -0.15f),
        Stray = (0, 14),
        Speed = (2, 2.8f),
        Gravity = 1,
        Lifetime = 1.5f,
        Size = width,
        Tallness = 2.6f,
        Spin = 1400,
        Hits = LayerSet.All,
        Bounce = 0.35f,
        Color = ColorRamp.Fading(Rgba.Hex(color), outFrom: 0.85f),
    };
}
