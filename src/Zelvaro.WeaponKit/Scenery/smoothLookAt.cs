/*
 * Turns the object towards a living, awake target in the late frame step, by a share of the
 * remaining angle each time.
 */
namespace Zelvaro.WeaponKit.Scenery;

/// <summary>Turns smoothly to look at a target.</summary>
public sealed class smoothLookAt : Component
{
    public Transform? target;
    public float damping = 6;

    protected override void OnLateFrame()
    {
        // A zero offset gives no direction to face.
        if (target.IsAlive() && target!.Object.IsAwake && (target.Position - Transform.Position) is var look && look != Vector3.Zero)
        {
            // With damping 6, a 0.02 s frame covers 0.12 of the way.
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(look), Clock.Delta * damping);
        }
    }
}
