/*
 * Makes the laser and the marks for pick-ups and places. LaserHit is a template whose emitters
 * have a rate, so it goes on until its object is switched off. The Add methods dress an object
 * that the caller already has: the beam goes on the object itself and its line is returned, while
 * the glow and the ground marker go on a new child, which is returned so that it can be handled
 * apart from its parent. The beam's material and the marker's mesh are built on first use and then
 * shared.
 */
using Zelvaro.Engine.Graphics.Particles;
using static Zelvaro.Content.Effects.EffectParts;

namespace Zelvaro.Content.Effects;

/// <summary>Things made of light: the laser, and what marks a place or a prize.</summary>
public static class Glows
{
    public static readonly Rgba LaserRed = Rgba.Hex(0xFF2A3C);

    /// <summary>Where the laser lands, with +z along the surface's normal, for as long as it is active.</summary>
    public static Template LaserHit { get; } = new("Laser Hit", root => root
        .Emitting(
            Flash(Sprites.Glow, LaserRed.WithAlpha(0.8f), 1.1f, 0.12f) with { Rate = 25 },
            Flash(Sprites.Star, Rgba.Hex(0xFFE8EC), 0.5f, 0.08f) with { Rate = 30 },
            Impacts.Sparks with { Burst = 0, Rate = 70, Speed = (2, 6) },
            Puff with
            {
                Rate = 9,
                Speed = 0.5f,
                Stray = (0, 50),
                Gravity = -0.18f,
                Lifetime = (0.6f, 1.1f),
                Size = 0.55f,
                Color = ColorRamp.Fading(Rgba.Hex(0x4A4446, 0.4f), inUntil: 0.2f),
            })
        .Lighting(LaserRed, 2.2f, 3.5f, new LightFlare { Flicker = 0.4f }, at: Vector3.Forward * 0.3f));

    /// <summary>A white core in a red sheath that shimmers along the beam.</summary>
    private static Material Beam => field ??= Material.Effect with
    {
        UvScroll = new Vector2(-5, 0),
        Texture = new Painter(128, 64, LaserRed.WithAlpha(0)).Shade(new Rect(0, 0, 128, 64), point =>
        {
            // This is 0 on the middle row and 1 at the edges before the noise widens it. The noise
            // repeats after 8 steps of 16 pixels, which is the full 128, so the tiles join without
            // a seam as they scroll.
            float offCenter = MathF.Abs(point.Y / 32 - 1) * (1 + 0.45f * Noise.Smooth(point.X / 16, 0, period: 8));
            // White turns to red between 0.12 and 0.32, and the opacity falls from 0.3 outwards to
            // nothing at 1. At 0.65 it is half of the way, squared: 0.25.
            return Rgba.Mix(Rgba.White, LaserRed, Scalar.Unmix(0.12f, 0.32f, offCenter)).WithAlpha(MathF.Pow(Scalar.Unmix(1, 0.3f, offCenter), 2));
        }).ToTexture(),
    };

    /// <summary>A ring of radius 1 and a wall of light on it that fades upwards.</summary>
    private static Mesh Marker => field ??= new Model
    {
        Circle((0, 0.03f, 0.05f), (0.86f, 0.03f, 0.3f)),
        Circle((0.86f, 0.03f, 1), (1, 0.03f, 1)),
        Circle((1, 0.03f, 0.55f), (1, 0.35f, 0.22f), (1, 1, 0)),
    }.ToMesh();

    /// <summary>A laser beam along the object's +z. Move its second point to where it lands.</summary>
    public static LineVisual AddLaserBeam(SceneObject eye, float length, float width = 0.16f)
    {
        // Local keeps the points in the eye's own space, so the beam turns with it. Whoever moves
        // the second point gives it in that space, such as (0, 0, 12) for a hit 12 m ahead.
        LineVisual beam = eye.Add(new LineVisual { Material = Beam, Width = width, TileMetres = 4, Local = true });
        beam.Join(default, Vector3.Forward * length);
        return beam;
    }

    /// <summary>A halo and rising glints round something to be picked up.</summary>
    public static SceneObject AddPickUpGlow(SceneObject pickUp, Rgba color, float size = 1) => pickUp.AddChild("Glow").Emitting(
        new ParticleStyle
        {
            Material = Sprites.Glow,
            Burst = 1,
            Rate = 1.6f,
            Lifetime = 1.7f,
            Size = 1.7f * size,
            Growth = (0.8f, 1, 1.1f),
            Carried = true,
            Color = ColorRamp.Fading(color.WithAlpha(0.55f), inUntil: 0.4f, outFrom: 0.5f),
        },
        new ParticleStyle
        {
            Material = Sprites.Dot,
            Rate = 7,
            Origin = new Vector3(0.9f * size),
            Gravity = -0.07f,
            Lifetime = (0.7f, 1.3f),
            Size = (0.04f * size, 0.075f * size),
            Growth = (0, 1, 0),
            Color = color.Lighter(0.6f),
        });

    /// <summary>A ring on the ground that says "stand here".</summary>
    public static SceneObject AddGroundMarker(SceneObject place, Rgba color, float radius = 1.2f)
    {
        SceneObject marker = place.AddChild("Marker");
        // The height grows with the root of the radius, so that wide markers do not become towers:
        // radius 4 gives a wall 2 m high. The radius must be above zero, since the speed below is
        // divided by that root.
        marker.Transform.LocalScale = new Vector3(radius, MathF.Sqrt(radius), radius);
        // The shared mesh is white with varying opacity, so the tint alone gives a marker its
        // colour.
        marker.Add(new MeshVisual(Marker, Material.Effect) { Tint = color });
        return marker.Emitting(new ParticleStyle
        {
            Material = Sprites.Ring,
            Rate = 0.9f,
            Direction = Vector3.Up,
            Speed = 0.55f / MathF.Sqrt(radius),
            Facing = CardFacing.Emitter,
            Lifetime = 1.8f,
            Size = 2.1f,
            Carried = true,
            Color = ColorRamp.Fading(color.Lighter(0.3f).WithAlpha(0.7f), inUntil: 0.15f),
        });
    }

    /// <summary>
    /// Sweeps a profile round the y axis, with a strip between each pair of neighbouring points; a
    /// single point gives an empty model. Marker starts a new profile where the opacity must jump,
    /// as at radius 0.86 from 0.3 to 1.
    /// </summary>
    private static Model Circle(params (float Radius, float Height, float Opacity)[] profile)
    {
        const int Sides = 40;
        Model band = [];
        for (int side = 0; side < Sides; side++)
        {
            for (int step = 1; step < profile.Length; step++)
            {
                // Side 40 is a full turn and lands on side 0, which closes the ring. At radius 0
                // the first and last corners coincide, so the second triangle has no area.
                int[] corners = [Corner(side, step - 1), Corner(side, step), Corner(side + 1, step), Corner(side + 1, step - 1)];
                band.AddTriangle(corners[0], corners[1], corners[2]);
                band.AddTriangle(corners[0], corners[2], corners[3]);
            }
        }

        return band;

        // Each call adds a new vertex to the band and returns its index, so quads share none.
        // Sides are 9 degrees apart.
        int Corner(int side, int step) => band.AddVertex(new Paint(Rgba.Grey(1, profile[step].Opacity)).At(
            Quaternion.FromYaw(360f * side / Sides) * new Vector3(0, profile[step].Height, profile[step].Radius), Vector3.Up));
    }
}
