namespace Zelvaro.Engine.Graphics;

/// <summary>A scene's sun, sky and air. Put one in <see cref="Scene.Shared"/>; without one it is a late afternoon by the sea.</summary>
public sealed record Lighting
{
    public static Lighting LateAfternoon { get; } = new();

    /// <summary>The compass heading at which the sun stands: 0 is +z, 90 is +x.</summary>
    public float SunHeading { get; init; } = 235;

    public float SunElevation { get; init; } = 27;

    public Rgba SunColor { get; init; } = Rgba.Hex(0xFFD898);

    public float SunStrength { get; init; } = 1.22f;

    /// <summary>The light that falls from above even in shadow.</summary>
    public Rgba SkyLight { get; init; } = Rgba.Hex(0xA0B1C9);

    /// <summary>The light that the ground throws back up.</summary>
    public Rgba GroundLight { get; init; } = Rgba.Hex(0xB2A599);

    public Rgba Zenith { get; init; } = Rgba.Hex(0x3F82CE);

    /// <summary>The colour of the lowest sky, and so of the haze.</summary>
    public Rgba Horizon { get; init; } = Rgba.Hex(0xD6E0E4);

    /// <summary>What the horizon turns into on the sun's side.</summary>
    public Rgba SunsetGlow { get; init; } = Rgba.Hex(0xFFD9A8);

    /// <summary>0 is a clear sky, 1 an overcast one.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>The distance at which haze has swallowed half of a colour. It always closes in before the camera's far limit.</summary>
    public float HazeMetres { get; init; } = 520;

    /// <summary>How far round the view shadows are sharp and cast by everything. Beyond it only tall, still things cast them.</summary>
    public float SharpShadowMetres { get; init; } = 32;

    /// <summary>The unit vector that points at the sun.</summary>
    public Vector3 ToSun => Quaternion.FromAngles(-SunElevation, SunHeading, 0) * Vector3.Forward;

    public static Lighting Of(Scene scene) => scene.Shared.Get<Lighting>() ?? LateAfternoon;
}
