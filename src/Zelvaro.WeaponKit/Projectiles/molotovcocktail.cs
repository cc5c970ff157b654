using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A burning bottle that breaks into flames on whatever it meets, or when it is shot.</summary>
public sealed class molotovcocktail : Breakable, IContactBegin
{
    public Template? explosion;
    public Template? brokenmodel;

    public molotovcocktail() => hitpoints = 50;

    public void explode() => GoOff();

    public void OnContactBegin(Contact contact) => GoOff();

    protected override void Burst()
    {
        explosion?.Spawn(Transform.Position, Transform.Rotation);
        brokenmodel?.Spawn(Transform.Position, Transform.Rotation);
    }
}
