namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A hand grenade: it goes off when its fuse burns down, or sooner if it is shot.</summary>
public sealed class grenade : Breakable
{
    public Template? explosion;
    public float waitTime = 2;

    public grenade() => hitpoints = 50;

    public void explode() => GoOff();

    protected override void OnFirstFrame() => CallAfter(waitTime, explode);

    protected override void Burst() => explosion?.Spawn(Transform.Position, Transform.Rotation);
}
