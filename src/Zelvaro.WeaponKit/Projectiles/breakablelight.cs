namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A lamp that goes dark in pieces.</summary>
public sealed class breakablelight : Breakable
{
    public Template? brokenobject;

    public breakablelight() => hitpoints = 50;

    protected override void Burst() => brokenobject?.Spawn(Transform.Position, Transform.Rotation);
}
