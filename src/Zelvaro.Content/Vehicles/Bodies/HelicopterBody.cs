using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles.Looks;

namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>Builds a light helicopter with an open cabin and a gun under the nose; the gunship adds rocket pods and a darker coat.</summary>
public static class HelicopterBody
{
    private const float RotorHeight = 2.75f, RotorRadius = 4.6f;

    private static readonly Paint Glass = new(Rgba.Hex(0x9CC4D8, 0.4f), 0.95f);
    private static readonly Paint Metal = Paint.Glossy(0x3A3F45, 0.5f);
    private static readonly Paint Skid = Paint.Glossy(0x2A2D31, 0.4f);
    private static readonly Paint Blade = new(Rgba.Hex(0x24262A), 0.3f);
    private static readonly Paint Blur = new(Rgba.Hex(0x30343A, 0.16f), 0.1f);

    private static readonly Vector3 SeatAt = new(-0.36f, 0.62f, 0.35f);
    private static readonly Vector3 GunAt = new(0, 0.55f, 2.05f);
    private static readonly Vector3 TailRotorAt = new(0.22f, 2.15f, -5.55f);
    private static readonly Vector3 CanopyCentre = new(0, 1.45f, 1.2f), CanopyRadii = new(0.92f, 0.83f, 1.1f);

    /// <summary>The side band of the hull, in height above the ground.</summary>
    private const float BandFoot = 0.72f, BandTop = 0.92f;

    public static HelicopterModel Build(uint color, uint trim, bool armed)
    {
        Paint paint = Paint.Glossy(color, 0.85f), stripe = Paint.Glossy(trim, 0.7f);
        Model body = Body(paint, stripe, armed);
        Vector3 rotor = new(0, RotorHeight, 0);
        return new HelicopterModel
        {
            Body = body.ToMesh(),
            Glass = Canopy().ToMesh(),
            Wreck = new(() => Wreck(body).ToMesh()),
            Rotor = Part.Around(rotor, Shapes.Box(Blade, 0.28f, 0.05f, RotorRadius * 2, 0.02f).Around(2).Turned(yaw: 45).At(rotor)),
            RotorBlur = new Part(rotor, Shapes.Cylinder(Metal, 0.2f, 0.18f, 8).ToMesh(), BladeSmear().ToMesh()),
            TailRotor = Part.Around(TailRotorAt, Shapes.Box(Blade, 0.04f, 1.5f, 0.14f).Around(2).Turned(roll: 90).Turned(pitch: 45).At(TailRotorAt)),
            Gun = new Part(GunAt, Gun().ToMesh()),
            Muzzle = new Vector3(0, 0, 1.1f),
            RocketPods = armed ? [new(-1.25f, 0.85f, 0.9f), new(1.25f, 0.85f, 0.9f)] : [],
            Seat = SeatAt,
            Shell = new Box3(new(-1.05f, 0, -1.5f), new(1.05f, 2.45f, 2.2f)),
            Tail = new Box3(new(-0.3f, 1.45f, -5.9f), new(0.3f, 2.8f, -1.5f)),
            EngineFire = new Vector3(0, 2.2f, -0.6f),
        };
    }

    private static Model Body(Paint paint, Paint stripe, bool armed)
    {
        var body = new Model
        {
            // The cabin is a tub whose sides are left open for the pilot, under a bubble, with the engine bay behind and above.
            Hull(paint, stripe, [(-0.2f, 0.94f, 0.32f, 1.0f), (0.5f, 0.95f, 0.3f, 1.0f), (1.2f, 0.9f, 0.32f, 0.98f), (1.8f, 0.7f, 0.38f, 0.95f),
                (2.2f, 0.38f, 0.5f, 0.86f), (2.36f, 0.12f, 0.62f, 0.76f)]),
            Hull(paint, paint, [(-1.75f, 0.3f, 1.5f, 2.1f), (-1.3f, 0.7f, 0.72f, 2.3f), (-0.6f, 0.9f, 0.34f, 2.4f), (0f, 0.92f, 0.32f, 2.35f)]),
            Hull(paint.Darker(0.12f), stripe, [(-1.45f, 0.3f, 2.15f, 2.5f), (-0.9f, 0.46f, 2.15f, 2.72f), (-0.2f, 0.44f, 2.15f, 2.68f),
                (0.15f, 0.24f, 2.15f, 2.5f)]),
            Shapes.Cylinder(Metal, 0.08f, 0.35f, 8).Turned(pitch: -100).At(0.28f, 2.45f, -1.3f).AndMirrored(),
            Shapes.Tube(stripe, 0.035f, 6, [.. Enumerable.Range(0, 9).Select(i => CanopyPoint(i * 22.5f, 1.03f))]),
            Shapes.Box(Metal, 0.5f, 0.5f, 0.3f, 0.05f).At(0.36f, 0.95f, 0.15f).AndMirrored(),
            Shapes.Box(Metal, 1.3f, 0.22f, 0.35f, 0.06f).Turned(pitch: -25).At(0, 1.02f, 1.75f),
            Shapes.Rod(Metal, CarFit.Stick + SeatAt - new Vector3(0, 0.4f, 0), CarFit.Stick + SeatAt, 0.02f),
            Shapes.Cylinder(Metal, 0.14f, 0.5f, 8).At(0, 2.28f, 0),
            Boom(paint, stripe),
            Lamps(),
            Skids(),
        };
        if (armed)
        {
            body.Add(new Model
            {
                Shapes.Box(Metal, 1.1f, 0.08f, 0.3f).At(0.85f, 0.95f, 0.6f),
                Shapes.Cylinder(Metal, 0.17f, 1.1f, 8).Turned(pitch: 90).At(1.25f, 0.85f, 0.35f),
            }.AndMirrored());
        }

        return body;
    }

    /// <summary>How far the burnt boom sags from where it broke, a metre on, and how far the blades droop at their tips.</summary>
    private const float BoomSag = 0.3f, BladeDroop = 1.1f;

    /// <summary>
    /// The hull burnt out and sat down hard: the skids splayed under it, the boom broken behind the engine and sagging to the ground,
    /// and two blades left on the mast, drooping over the wreck.
    /// </summary>
    private static Model Wreck(Model body)
    {
        const float Break = -2.2f, Settle = 0.35f;
        Vector3[] span = [.. Enumerable.Range(-3, 7).Select(i => new Vector3(0, -BladeDroop * i * i / 9f, RotorRadius * 0.6f * i / 3))];
        Model blades = Shapes.Sweep(span, _ => Outlines.Rectangle(0.28f, 0.05f), 30).Build(Blade).Around(2).Turned(yaw: 30).At(0, RotorHeight, 0);
        Model wreck = new Model { body, blades }.Warped(point =>
        {
            float y = point.Y - Settle * Scalar.Saturate(1 - point.Y / RotorHeight);
            if (point.Z < Break)
            {
                y -= BoomSag * (Break - point.Z);
            }

            return point with { Y = MathF.Max(y, 0.02f) };
        });
        return Burnt.Over(wreck).Turned(roll: 6);
    }

    /// <summary>
    /// A rounded hull through sections along z, each given by its half width, foot and crown. The faces at the height of the
    /// side band take the trim colour.
    /// </summary>
    private static Model Hull(Paint paint, Paint stripe, (float Z, float HalfWidth, float Foot, float Crown)[] sections)
    {
        const int Sides = 20;
        Vector3[][] rings = Array.ConvertAll(sections, section =>
            Outlines.Oval(2 * section.HalfWidth, section.Crown - section.Foot, Sides, squareness: 0.35f)
                .AtZ(section.Z, 0, (section.Foot + section.Crown) / 2));
        return new Loft(rings) { CreaseDegrees = 60 }.Build((band, side) =>
        {
            Vector3[] ring = rings[Math.Clamp(band, 0, rings.Length - 1)];
            float y = (ring[side].Y + ring[(side + 1) % Sides].Y) / 2;
            return band >= 0 && band < rings.Length - 1 && y is > BandFoot and < BandTop ? stripe : paint;
        });
    }

    /// <summary>
    /// The disc that the blades sweep at speed: faint near the hub, denser towards the tips, with a pale ring where the tips run and
    /// two darker smears that turn with the disc, so that it reads as moving blades and not as a shadow.
    /// </summary>
    private static Model BladeSmear()
    {
        const int Sides = 24;
        Loft disc = new([.. ((float[])[0.25f, 0.62f * RotorRadius, 0.93f * RotorRadius, RotorRadius]).Select(radius => Outlines.Circle(radius, Sides).AtY(0))])
        {
            CapStart = false,
            CapEnd = false,
            CreaseDegrees = 0,
        };
        return disc.Build((band, side) =>
        {
            bool smear = side % (Sides / 2) < 2;
            return band switch
            {
                0 => Blur with { Color = Blur.Color with { A = smear ? 0.3f : 0.1f } },
                1 => Blur with { Color = Blur.Color with { A = smear ? 0.42f : 0.2f } },
                _ => new Paint(Rgba.Hex(0xC9CED4, 0.5f), 0.2f),
            };
        }).TwoSided();
    }

    /// <summary>The tail boom, tapering to the fins, the tailplane and the tail rotor's gearbox.</summary>
    private static Model Boom(Paint paint, Paint stripe)
    {
        Vector3[] path = [new(0, 1.85f, -1.6f), new(0, 1.95f, -3f), new(0, 2.04f, -4.4f), new(0, 2.12f, -5.8f)];
        return new Model
        {
            Shapes.Sweep(path, i => Outlines.Circle(Scalar.Mix(0.3f, 0.12f, i / (path.Length - 1f)), 10), 60).Build(paint),
            Shapes.Profile(stripe, Outlines.Of((-5.35f, 2.08f), (-5.9f, 2.08f), (-6.1f, 3.05f), (-5.78f, 3.05f)), 0.07f, 0.02f),
            Shapes.Profile(paint, Outlines.Of((-5.5f, 2.05f), (-5.85f, 2.05f), (-5.98f, 1.6f), (-5.78f, 1.6f)), 0.06f, 0.02f),
            Shapes.Box(paint, 1.5f, 0.05f, 0.36f, 0.02f).At(0, 2.02f, -4.9f),
            Shapes.Box(stripe, 0.05f, 0.32f, 0.34f, 0.015f).At(0.76f, 2.08f, -4.9f).AndMirrored(),
            Shapes.Cylinder(Metal, 0.08f, 0.22f, 8).Turned(roll: 90).At(0.24f, TailRotorAt.Y, TailRotorAt.Z),
        };
    }

    /// <summary>Navigation lamps, red to port and green to starboard, a tail light and a landing lamp under the nose.</summary>
    private static Model Lamps() => new()
    {
        Shapes.Box(Paint.Glowing(0xFF3B30, 0.9f), 0.05f, 0.08f, 0.14f, 0.02f).At(-0.93f, 0.9f, 0.9f),
        Shapes.Box(Paint.Glowing(0x36E05A, 0.9f), 0.05f, 0.08f, 0.14f, 0.02f).At(0.93f, 0.9f, 0.9f),
        Shapes.Sphere(Paint.Glowing(0xFFFFFF, 0.9f), 0.05f, 6).At(0, 3.08f, -5.95f),
        Shapes.Cylinder(Paint.Glowing(0xFFF3C8, 0.8f), 0.09f, 0.05f, 8).At(0, 0.3f, 1.7f),
    };

    /// <summary>A point of the canopy's crest, from its back over the top to its front, pushed out by a factor.</summary>
    private static Vector3 CanopyPoint(float degrees, float outwards) =>
        CanopyCentre + new Vector3(0, CanopyRadii.Y * Scalar.Cos(degrees - 90), CanopyRadii.Z * Scalar.Sin(degrees - 90)) * outwards;

    private static Model Canopy() => Shapes.Sphere(Glass, 1, 14).Scaled(CanopyRadii.X, CanopyRadii.Y, CanopyRadii.Z).At(CanopyCentre);

    /// <summary>A housing under the nose with a barrel whose mouth is at <see cref="HelicopterModel.Muzzle"/>.</summary>
    private static Model Gun() => new()
    {
        Shapes.Box(Metal, 0.3f, 0.22f, 0.4f, 0.04f),
        Shapes.Cylinder(Metal, 0.045f, 0.8f, 8).Turned(pitch: 90).At(0, -0.02f, 0.2f),
        Shapes.Cylinder(Skid, 0.065f, 0.14f, 8).Turned(pitch: 90).At(0, -0.02f, 0.96f),
        Shapes.Box(Skid, 0.12f, 0.16f, 0.26f, 0.02f).At(0.2f, -0.02f, -0.02f),
    };

    private static Model Skids() => new Model
    {
        Shapes.Tube(Skid, 0.05f, 6, new(0.95f, 0.08f, -1.4f), new(0.95f, 0.05f, 1.5f), new(0.95f, 0.25f, 1.85f)),
        Shapes.Rod(Skid, new(0.95f, 0.06f, 1f), new(0.6f, 0.6f, 0.9f), 0.04f),
        Shapes.Rod(Skid, new(0.95f, 0.06f, -0.9f), new(0.6f, 0.75f, -0.9f), 0.04f),
    }.AndMirrored();
}
