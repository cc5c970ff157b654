namespace App.Enemies;

/// <summary>The gunship's temper.</summary>
public sealed class HelicopterAIConfig : Component
{
    /// <summary>Metres of the line of fire.</summary>
    public float maxAimDistance = 300;

    /// <summary>Seconds of one burst of the gun.</summary>
    public float maxShootingDuration = 3;
    public float delayAfterShooting = 2;

    /// <summary>The mean rate of rocket pairs while the player is in the line of fire.</summary>
    public float rocketsPerMinute = 6;
}
