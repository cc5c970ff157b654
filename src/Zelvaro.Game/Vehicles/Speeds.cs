namespace App.Vehicles;

/// <summary>What one metre a second is in other units.</summary>
public static class Speeds
{
    public const float Kph = 3.6f;
    public const float Mph = 2.2369363f;
}
