namespace App;

/// <summary>Sits on the player and answers what others ask about the player.</summary>
public sealed class PlayerMonitor : Component
{
    /// <summary>How far the player is from a point.</summary>
    public float GetDistance(Vector3 positionFrom) => Transform.Position.DistanceTo(positionFrom);
}
