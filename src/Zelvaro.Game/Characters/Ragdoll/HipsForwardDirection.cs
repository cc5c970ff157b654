namespace App.Player;

/// <summary>Which way a model's hips bone faces while the body lies on its back.</summary>
public enum HipsForwardDirection
{
    Up = 0,
    Down = 1,
}
