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
    private static readonly Paint Blur = new(Rgba.Hex(0x30343A, 0.22f), 0.1f);
    private static readonly Paint Charred = 0x2B2826;
    private static readonly Paint Rust = 0x5E3A28;

    private static readonly Vector3 SeatAt = new(-0.36f, 0.62f, 0.35f);
    private static readonly Vector3 GunAt = new(0, 0.55f, 2.05f);
    private static readonly Vector3 TailRotorAt = new(0.22f, 2.15f, -5.55f);

    public static HelicopterModel Build(uint color, uint trim, bool armed)
    {
        Paint paint = Paint.Glossy(color, 0.85f), stripe = Paint.Glossy(trim, 0.7f);
        Model body = Body(paint, stripe, armed);
        Vector3 rotor = new(0, RotorHeight, 0);
        return new HelicopterModel
        {
            Body = body.ToMesh(),
            Glass = Canopy().ToMesh(),
            Wreck = new(() => body.Changed(vertex => ((int)(vertex.Position.Z * 4) % 2 == 0 ? Charred : Rust).Over(vertex))
                .Warped(point => point with { Y = MathF.Max(point.Y * 0.8f - 0.1f, 0) }).Turned(roll: 20).ToMesh()),
            Rotor = Part.Around(rotor, Shapes.Box(Blade, 0.28f, 0.05f, RotorRadius * 2, 0.02f).Around(2).Turned(yaw: 45).At(rotor)),
            RotorBlur = new Part(rotor, Shapes.Cylinder(Metal, 0.2f, 0.18f, 8).ToMesh(), Shapes.Cylinder(Blur, RotorRadius, 0.02f, 24).ToMesh()),
            TailRotor = Part.Around(TailRotorAt, Shapes.Box(Blade, 0.04f, 1.5f, 0.14f).Around(2).Turned(roll: 90).Turned(pitch: 45).At(TailRotorAt)),
            Gun = new Part(GunAt, Shapes.Box(Metal, 0.3f, 0.22f, 0.4f, 0.04f).ToMesh()),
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
            // The cabin is a pod whose sides are left open for the pilot, with the engine hump behind and above.
            Shapes.Capsule(paint, 0.95f, 3.3f, 14).Turned(pitch: 90).Scaled(1, 0.3f, 1).At(0, 0.62f, 0.35f),
            Shapes.Capsule(paint, 0.9f, 2.2f, 14).Turned(pitch: 90).Scaled(1, 0.75f, 1).At(0, 1.7f, -0.6f),
            Shapes.Box(stripe, 1.82f, 0.16f, 2.2f, 0.05f).At(0, 1.1f, -0.5f),
            Shapes.Box(paint, 0.16f, 1.2f, 0.6f, 0.05f).At(0.92f, 1.2f, -0.75f).AndMirrored(),
            Shapes.Box(Metal, 0.5f, 0.5f, 0.3f, 0.05f).At(-0.36f, 0.95f, 0.15f),
            Shapes.Beam(paint, new(0, 1.75f, -1.5f), new(0, 2.1f, -5.7f), 0.36f, 0.4f, 0.05f),
            Shapes.Box(stripe, 0.1f, 1.1f, 0.6f, 0.03f).Turned(pitch: -20).At(0, 2.55f, -5.65f),
            Shapes.Box(paint, 1.4f, 0.06f, 0.35f, 0.02f).At(0, 2.0f, -5.1f),
            Shapes.Cylinder(Metal, 0.14f, 0.5f, 8).At(0, 2.28f, 0),
            Shapes.Rod(Metal, CarFit.Stick + SeatAt - new Vector3(0, 0.4f, 0), CarFit.Stick + SeatAt, 0.02f),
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

    private static Model Canopy() => Shapes.Sphere(Glass, 0.92f, 14).Scaled(1, 0.9f, 1.2f).At(0, 1.45f, 1.2f);

    private static Model Skids() => new Model
    {
        Shapes.Tube(Skid, 0.05f, 6, new(0.95f, 0.08f, -1.4f), new(0.95f, 0.05f, 1.5f), new(0.95f, 0.25f, 1.85f)),
        Shapes.Rod(Skid, new(0.95f, 0.06f, 1f), new(0.6f, 0.6f, 0.9f), 0.04f),
        Shapes.Rod(Skid, new(0.95f, 0.06f, -0.9f), new(0.6f, 0.75f, -0.9f), 0.04f),
    }.AndMirrored();
}
