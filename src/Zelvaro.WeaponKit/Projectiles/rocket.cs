using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>A rocket under thrust, which blows up on its first contact or at the end of its life.</summary>
public sealed class rocket : Component, IContactBegin
{
    public float speed = 100;
    public Template? explosion;
    public float waitTime = 5;

    private bool _burst;

    public void OnContactBegin(Contact contact)
    {
        if (!_burst && !IsDoomed)
        {
            _burst = true;
            explosion?.Spawn(Transform.Position, Quaternion.Identity);
            Object.Destroy();
        }
    }

    protected override void OnFirstFrame() => Object.DestroyAfter(waitTime);

    protected override void OnFrame() => KitPhysics.PushOwn(Object, new Vector3(0, 0, speed));
}
