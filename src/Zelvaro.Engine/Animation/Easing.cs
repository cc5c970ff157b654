namespace Zelvaro.Engine.Animation;

/// <summary>How a movement covers the way from one key pose to the next.</summary>
public enum Easing
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,

    Even,

    /// <summary>Gathers speed and arrives hard, like a blow or a fall.</summary>
    Rush,

    /// <summary>Leaves hard and settles, like a recoil.</summary>
    Settle,

    /// <summary>Swings a little past the key and comes back.</summary>
    Overshoot,
}
