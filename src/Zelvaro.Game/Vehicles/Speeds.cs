namespace App.Vehicles;

/// <summary>What one metre a second is in other units.</summary>
public static class Speeds
{
    public const float Kph = 3.6f;
    public const float Mph = 2.2369363f;

    /// <summary>The turns a minute of a wheel of this radius, in metres, that rolls at this many kilometres an hour.</summary>
    public static float WheelRpm(float kph, float radius) => kph / Kph / (MathF.Tau * radius) * 60;
}
