using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Projectiles;

/// <summary>The blast of a grenade, rocket, bomb or barrel: it throws bodies about and hurts whatever is within its radius.</summary>
public sealed class explosionForce : Component
{
    private const float Lift = 3;

    private static readonly List<Collider> Found = [];
    private static readonly HashSet<SceneObject> Struck = [];

    public float radius = 5;
    public float power = 200;
    public float waitTime = 5;
    public float damage = 150;
    public SoundSource? myaudio;
    public Sound[] explodeSounds = [];
    public Vector3 myrotation;

    protected override void OnFirstFrame()
    {
        Transform.Angles = myrotation;
        myaudio ??= Get<SoundSource>();
        Object.DestroyAfter(waitTime);
        KitSounds.PlayFreshTake(myaudio, explodeSounds);
        World.Physics.FindInSphere(Transform.Position, radius, Found, triggers: false);
        Struck.Clear();
        foreach (Collider collider in Found)
        {
            if (collider.Body is { Kinematic: false } body)
            {
                body.ApplyBlastForce(power, Transform.Position, radius, Lift);
            }

            // A body hears the blast once, however many colliders it has in reach.
            if (Struck.Add(collider.BodyObject))
            {
                KitMessages.SendDamage(collider.BodyObject, damage);
            }
        }
    }
}
