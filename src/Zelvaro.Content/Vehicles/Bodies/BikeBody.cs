/*
 * Models a motorbike from simple shapes placed by the rider's fit, the wheelbase and the wheel
 * radius. Build works out both hubs and the steering head, then has Body, Handlebar and Wheel make
 * their pieces. Pieces are laid out in the bike's own space, with the ground at zero and forward
 * along Z, and the moving ones are then wrapped by Part.Around their pivots. The wreck is made
 * from the same body model, so a change to the body shows in both.
 */
using Zelvaro.Content.People;
using Zelvaro.Content.Vehicles.Looks;

namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>Builds a motorbike round a rider's <see cref="SaddleFit"/>: the root lies on the ground under the saddle.</summary>
public static class BikeBody
{
    /// <summary>
    /// Used only as the length of the axle in Wheel; the thickness of the rubber is set by the
    /// torus there.
    /// </summary>
    private const float TyreWidth = 0.14f;
    /// <summary>
    /// Fixes the rear wheel against the saddle, so a longer wheelbase moves only the front: 1.4 m
    /// puts the front hub 0.82 m ahead.
    /// </summary>
    private const float RearHubBehindSaddle = 0.58f;

    private static readonly Paint Frame = Paint.Glossy(0x2A2D31, 0.5f);
    private static readonly Paint Chrome = Paint.Glossy(0xD4D9DE, 0.9f);
    private static readonly Paint Saddle = new(Rgba.Hex(0x1C1B1D), 0.2f);
    private static readonly Paint Tyre = new(Rgba.Hex(0x1E1F22), 0.15f);
    private static readonly Paint Engine = Paint.Glossy(0x6E747B, 0.6f);

    /// <param name="sporty">A fairing and a low screen, for a rider who lies down on the tank.</param>
    public static BikeModel Build(SaddleFit fit, float posture, uint color, float wheelbase, float wheelRadius, bool sporty)
    {
        Paint paint = Paint.Glossy(color, 0.8f);
        // Hubs lie one wheel radius up, so the wheels stand on the ground at height zero.
        Vector3 rear = new(0, wheelRadius, -RearHubBehindSaddle), front = new(0, wheelRadius, wheelbase - RearHubBehindSaddle);
        // The pivot of the steering, just below and behind the grips, so a fit with other grips
        // moves the fork and frame along with it.
        Vector3 head = new(0, fit.Grip.Y - 0.1f, fit.Grip.Z - 0.12f);
        Model body = Body(fit, paint, rear, head, sporty);
        // The wreck is lazy and uses the body alone, without wheels or handlebar. Each point drops
        // by half a wheel radius but not below zero: with a radius of 0.32, 0.8 becomes 0.64 and
        // 0.1 becomes 0. It is then rolled 78 degrees and lifted, and burnt only after that, so
        // the ash lands on what faces up once it has fallen.
        return new BikeModel
        {
            Fit = fit,
            Posture = posture,
            Body = body.ToMesh(),
            Wreck = new(() => Burnt.Over(body.Warped(point => point with { Y = MathF.Max(point.Y - wheelRadius * 0.5f, 0) }).Turned(roll: 78).At(0, 0.25f, 0))
                .ToMesh()),
            Handlebar = Part.Around(head, Handlebar(fit, paint, head, front, sporty)),
            FrontWheel = Part.Around(front, Wheel(wheelRadius).At(front)),
            RearWheel = Part.Around(rear, Wheel(wheelRadius).At(rear)),
            WheelRadius = wheelRadius,
            Shell = new Box3(new(-0.25f, 0.3f, rear.Z - wheelRadius), new(0.25f, fit.SaddleHeight + 0.15f, front.Z + wheelRadius)),
            EngineFire = new Vector3(0, fit.SaddleHeight - 0.15f, 0.2f),
            Exhaust = new Vector3(0.18f, 0.35f, rear.Z - 0.2f),
        };
    }

    private static Model Body(SaddleFit fit, Paint paint, Vector3 rear, Vector3 head, bool sporty)
    {
        float saddle = fit.SaddleHeight;
        // Laid flat first, then squashed, then tipped by 8 degrees; squashing after the tilt would
        // skew the tank.
        Model tank = Shapes.Capsule(paint, 0.15f, 0.62f, 10).Turned(pitch: 90).Scaled(0.95f, 0.85f, 1).Turned(pitch: -8).At(0, saddle + 0.08f, 0.32f);
        // Parts placed from the saddle height follow the rider's fit, while the engine stays at a
        // fixed height and the frame beams stretch to join them to the rear hub and the head.
        var body = new Model
        {
            tank,
            Shapes.Box(Saddle, 0.26f, 0.09f, 0.62f, 0.04f).At(0, saddle, -0.12f),
            Shapes.Box(paint, 0.22f, 0.12f, 0.5f, 0.05f).Turned(pitch: -10).At(0, saddle - 0.04f, -0.5f),
            Shapes.Box(Engine, 0.3f, 0.32f, 0.42f, 0.06f).At(0, 0.42f, 0.12f),
            Shapes.Cylinder(Engine, 0.1f, 0.34f, 10).Turned(roll: 90).At(0.17f, 0.5f, 0.28f),
            Shapes.Beam(Frame, new(0, 0.45f, -0.1f), rear, 0.06f, 0.08f),
            Shapes.Beam(Frame, new(0, saddle - 0.05f, -0.05f), head, 0.07f, 0.07f),
            Shapes.Beam(Frame, new(0, 0.3f, 0.3f), head, 0.06f, 0.06f),
            Shapes.Tube(Chrome, 0.045f, 6, new(0.13f, 0.4f, 0.3f), new(0.16f, 0.3f, 0.05f), new(0.2f, 0.36f, rear.Z - 0.05f), new(0.2f, 0.42f, rear.Z - 0.3f)),
            Shapes.Box(Paint.Glowing(0xB01818, 0.5f), 0.12f, 0.05f, 0.04f, 0.01f).At(0, saddle - 0.02f, -0.78f),
            Shapes.Cylinder(Frame, 0.02f, 0.1f, 5).Turned(roll: 90).At(fit.Rest.X - 0.05f, fit.Rest.Y, fit.Rest.Z),
            Shapes.Cylinder(Frame, 0.02f, 0.1f, 5).Turned(roll: 90).At(-fit.Rest.X - 0.05f, fit.Rest.Y, fit.Rest.Z),
        };
        if (sporty)
        {
            // Wider than the 0.3 m engine block, so it hides the upper front of it.
            body.Add(Shapes.Box(paint, 0.36f, 0.34f, 0.5f, 0.12f).At(0, 0.55f, 0.32f));
        }

        return body;
    }

    private static Model Handlebar(SaddleFit fit, Paint paint, Vector3 head, Vector3 front, bool sporty)
    {
        Vector3 grip = fit.Grip, mirrored = grip with { X = -grip.X };
        // Fork, mudguard and headlamp belong to this model as well as the bar, so they all turn
        // together about the head. The fork legs stand 0.09 m to each side, which leaves the wheel
        // room between them.
        var bar = new Model
        {
            Shapes.Tube(Frame, 0.018f, 6, mirrored, head + new Vector3(-0.1f, 0.03f, 0), head + new Vector3(0.1f, 0.03f, 0), grip),
            Shapes.Cylinder(Saddle, 0.026f, 0.12f, 6).Turned(roll: 90).At(grip.X - 0.06f, grip.Y, grip.Z),
            Shapes.Cylinder(Saddle, 0.026f, 0.12f, 6).Turned(roll: 90).At(-grip.X - 0.06f, grip.Y, grip.Z),
            Shapes.Rod(Chrome, head + new Vector3(0.09f, 0, 0), front + new Vector3(0.09f, 0, 0), 0.028f),
            Shapes.Rod(Chrome, head + new Vector3(-0.09f, 0, 0), front + new Vector3(-0.09f, 0, 0), 0.028f),
            Shapes.Box(paint, 0.16f, 0.03f, 0.5f, 0.01f).At(front + new Vector3(0, 0.08f + front.Y * 0.3f, 0)),
            Shapes.Cylinder(Paint.Glowing(0xFFF6DA, 0.6f), 0.075f, 0.06f, 10).Turned(pitch: 90).At(head + new Vector3(0, -0.08f, 0.14f)),
        };
        // The upper fairing and the see-through screen are added here and not to the body, so they
        // turn with the steering.
        if (sporty)
        {
            bar.Add(Shapes.Box(paint, 0.34f, 0.3f, 0.1f, 0.05f).Turned(pitch: -25).At(head + new Vector3(0, -0.02f, 0.12f)));
            bar.Add(Shapes.Box(new Paint(Rgba.Hex(0x9CC4D8, 0.6f), 0.9f), 0.28f, 0.16f, 0.02f).Turned(pitch: -35).At(head + new Vector3(0, 0.16f, 0.1f)));
        }

        return bar;
    }

    /// <summary>
    /// Built round the origin with the axle along X, for Build to move to a hub. Disc and axle are
    /// shifted by half their length before the roll, so they straddle the wheel's middle: the axle
    /// runs from -0.07 to 0.07.
    /// </summary>
    private static Model Wheel(float radius) => new Model
    {
        Shapes.Torus(Tyre, radius - 0.045f, 0.05f, 16, 6).Turned(roll: 90),
        Shapes.Cylinder(Chrome, radius * 0.5f, 0.05f, 10).At(0, -0.025f, 0).Turned(roll: 90),
        Shapes.Cylinder(Frame, 0.05f, TyreWidth, 6).At(0, -TyreWidth / 2, 0).Turned(roll: 90),
    };
}
