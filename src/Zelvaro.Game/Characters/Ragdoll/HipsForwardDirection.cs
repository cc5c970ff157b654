namespace App.Player;

/// <summary>Which way the up axis of a model's hips points while the body lies on its belly.</summary>
public enum HipsForwardDirection
{
    Up = 0,
    Down = 1,
}
