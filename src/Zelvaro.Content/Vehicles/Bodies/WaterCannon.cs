using Zelvaro.Content.Vehicles.Looks;

namespace Zelvaro.Content.Vehicles.Bodies;

/// <summary>A fire truck's deck gun: a turntable on the roof, a red yoke and a brass barrel that tilts in it.</summary>
public static class WaterCannon
{
    /// <summary>Where the barrel tilts, above the turntable: high enough that water aimed low ahead clears the cab.</summary>
    private const float TrunnionHeight = 0.95f;

    /// <summary>Where the yoke's arms start, down in the turntable's cone.</summary>
    private const float ArmFoot = 0.22f;
    private const float BarrelLength = 1.15f;

    private static readonly Paint Red = Paint.Glossy(0xC8302A, 0.7f);
    private static readonly Paint Chrome = Paint.Glossy(0xD7DDE2, 0.9f);
    private static readonly Paint Brass = Paint.Glossy(0xD9A441, 0.85f);
    private static readonly Paint Dark = Paint.Glossy(0x2A2E33, 0.4f);

    /// <summary>The barrel's mouth, in the barrel's space.</summary>
    public static Vector3 Nozzle { get; } = new(0, 0, BarrelLength + 0.3f);

    /// <summary>The turret, standing on the roof at a point, with the barrel in it.</summary>
    public static (Part Turret, Part Barrel) Build(Vector3 onRoof) => (new Part(onRoof, Turntable().ToMesh()), new Part(Vector3.Up * TrunnionHeight, Barrel().ToMesh()));

    private static Model Turntable()
    {
        float armHeight = TrunnionHeight + 0.08f - ArmFoot;
        Model arm = Shapes.Box(Red, 0.06f, armHeight, 0.18f, 0.02f).At(0.17f, ArmFoot + armHeight / 2, 0);
        return new Model
        {
            Shapes.Cylinder(Dark, 0.46f, 0.08f, 18, bevel: 0.02f),
            Shapes.Cylinder(Chrome, 0.38f, 0.12f, 18, bevel: 0.02f).At(0, 0.06f, 0),
            Shapes.Cone(Red, 0.24f, 0.17f, 0.26f, 14).At(0, 0.16f, 0),
            Shapes.Box(Red, 0.4f, 0.08f, 0.22f, 0.02f).At(0, 0.12f, 0),
            arm,
            arm.Mirrored(),
            Shapes.Rod(Chrome, new(-0.24f, TrunnionHeight, 0), new(0.24f, TrunnionHeight, 0), 0.05f, 10),
        };
    }

    /// <summary>Along +z from the trunnion, with a hand grip behind.</summary>
    private static Model Barrel() => new()
    {
        Shapes.Rod(Red, new(0, 0, -0.22f), new(0, 0, 0.22f), 0.12f, 14),
        Shapes.Rod(Brass, new(0, 0, 0.2f), new(0, 0, BarrelLength), 0.075f, 12),
        Shapes.Torus(Brass, 0.09f, 0.025f, 14, 5).Turned(pitch: 90).At(0, 0, 0.55f),
        Shapes.Cone(Brass, 0.085f, 0.115f, 0.3f, 14).Turned(pitch: 90).At(0, 0, BarrelLength),
        Shapes.Torus(Chrome, 0.115f, 0.02f, 14, 5).Turned(pitch: 90).At(0, 0, BarrelLength + 0.3f),
        Shapes.Rod(Dark, new(0, 0, -0.2f), new(0, -0.1f, -0.45f), 0.025f, 6),
        Shapes.Rod(Dark, new(-0.1f, -0.1f, -0.45f), new(0.1f, -0.1f, -0.45f), 0.03f, 6),
    };
}
