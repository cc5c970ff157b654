namespace Zelvaro.Content.People;

/// <summary>What the gyroboard clips take a board to be, measured from the sit point: the middle of the deck's top, facing forwards.</summary>
public static class GyroboardFit
{
    public const float DeckAboveGround = 0.16f;

    /// <summary>The feet stand side by side, this far to either side.</summary>
    public const float FootSpread = 0.18f;

    /// <summary>The handle trigger, on the ground behind the board.</summary>
    public static Pose Handle => new(new Vector3(0, -DeckAboveGround, -0.55f));

    /// <summary>The right grip, for a board that has a post.</summary>
    public static Vector3 Grip => new(0.2f, 1.05f, 0.36f);
}
