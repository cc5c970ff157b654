namespace App.Player;

/// <summary>What the laser leaves of a person.</summary>
public sealed class Skeleton : Component
{
    public required Transform fireParent;
}
