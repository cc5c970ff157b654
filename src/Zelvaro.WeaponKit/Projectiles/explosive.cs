namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A barrel that blows up, leaving its remains and a blast that may set off the next.</summary>
public sealed class explosive : Wreckable
{
    public Template? explosion;

    protected override void Explode(Vector3 at) => explosion?.Spawn(at, Quaternion.Identity);
}
