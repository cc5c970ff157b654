using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;

namespace Zelvaro.WeaponKit.Characters;

/// <summary>
/// What the two demonstration opponents share: they wander round where they started, feel their way past walls, flinch and cry
/// when hit, and die into remains that push what lay near the last hit away.
/// </summary>
public abstract class DemoCharacter : Component, IDamageable, IHitVector
{
    private const float WallTurnDegrees = 50;
    private const float DeathPushReach = 1;

    private static readonly List<Collider> Near = [];

    public float wanderRadius = 10;
    public float wanderTimer = 5;
    public float hitpoints = 100;
    public Template? spawnobject;
    public Transform? target;
    public NavAgent? agent;
    public float walkspeed = 2;
    public float runspeed = 5;
    public float timer;
    public float walltreshold = 2;
    public Animator? animator;
    public LayerSet mask = LayerSet.All;
    public Vector3 hitreactionVector;
    public SoundSource? myaudio;
    public Sound[] hurtSounds = [];
    public SceneObject? player;
    public float viewangle = 60;
    public float viewdistance = 20;
    public float attackdistance = 1.5f;
    public Vector3 startposition;
    public float oldhitpoints;

    /// <summary>How hard death pushes what lay near the last hit.</summary>
    protected abstract float DeathPush { get; }

    protected bool PlayerThere => player.IsAlive() && player!.IsAwake;

    public void Damage(float damage)
    {
        if (myaudio is { IsPlaying: false } && hitpoints >= 0)
        {
            KitSounds.PlayFreshTake(myaudio, hurtSounds);
        }

        hitpoints -= damage;
    }

    public void hitvector(Vector3 point) => hitreactionVector = point;

    /// <summary>A random point within a distance of an origin, moved onto the navigation mesh.</summary>
    public Vector3 RandomNavSphere(Vector3 origin, float dist, int layermask)
    {
        Vector3 wanted = origin + World.Random.InBall() * dist;
        return World.Navigation.Nearest(wanted, dist) ?? origin;
    }

    protected override void OnCreate()
    {
        animator ??= Get<Animator>();
        agent ??= Get<NavAgent>();
        myaudio ??= Get<SoundSource>();
        timer = wanderTimer;
        player = World.Scene.FindTagged(Inventory.KitPickUp.PlayerTag);
    }

    protected override void OnFirstFrame() => (startposition, oldhitpoints) = (Transform.Position, hitpoints);

    protected void FlinchIfHit()
    {
        bool hit = hitpoints != oldhitpoints;
        oldhitpoints = hitpoints;
        animator?.Set("gethit", hit);
    }

    /// <summary>Leaves the remains and pushes the bodies near the last hit away from it. Returns whether it died.</summary>
    protected bool DieIfSpent()
    {
        if (hitpoints > 0 || IsDoomed)
        {
            return hitpoints <= 0;
        }

        spawnobject?.Spawn(Transform.Position, Transform.Rotation);
        World.Physics.FindInSphere(hitreactionVector, DeathPushReach, Near, triggers: false);
        foreach (Collider collider in Near)
        {
            if (collider.Body is { Kinematic: false } body)
            {
                KitPhysics.PushAt(body, (body.Transform.Position - hitreactionVector).Unit * DeathPush, hitreactionVector);
            }
        }

        Object.Destroy();
        return true;
    }

    /// <summary>The line to the player's middle, and whether it lies within the angle and distance of sight.</summary>
    protected bool Sees(out Vector3 aim)
    {
        aim = PlayerThere ? player!.Transform.Position + new Vector3(0, 0.5f, 0) - Transform.Position : Vector3.Zero;
        return PlayerThere && aim.AngleTo(Transform.Forward) < viewangle && aim.Length() <= viewdistance;
    }

    protected void TurnToward(Vector3 direction, float rate)
    {
        if (direction.Flat != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(direction.Flat), rate * Clock.Delta);
        }
    }

    /// <summary>Picks a new point now and then, and steers off walls on the way there.</summary>
    protected void Wander()
    {
        if (agent is null)
        {
            return;
        }

        agent.Halted = false;
        Vector3 eye = Transform.Position + Vector3.Up;
        bool ahead = Probe(eye, Transform.Forward), right = Probe(eye, Transform.Right), left = Probe(eye, -Transform.Right);
        if (ahead)
        {
            Veer(right ? -WallTurnDegrees : WallTurnDegrees);
            agent.TurnsObject = false;
        }

        if (ahead && right)
        {
            agent.TurnsObject = false;
            Veer(-WallTurnDegrees);
        }
        else if (ahead && left)
        {
            agent.TurnsObject = false;
            Veer(WallTurnDegrees);
        }
        else
        {
            agent.TurnsObject = true;
        }

        AfterWallCheck();
        timer += Clock.Delta;
        agent.Speed = walkspeed;
        if (timer >= wanderTimer)
        {
            agent.Destination = RandomNavSphere(startposition, wanderRadius, -1);
            timer = 0;
        }
    }

    protected virtual void AfterWallCheck() { }

    private bool Probe(Vector3 from, Vector3 direction) =>
        World.Physics.CastRay(new Ray(from, direction), walltreshold, out Hit hit, mask, triggers: false) && hit.BodyObject != Object;

    private void Veer(float degrees)
    {
        Vector3 angles = Transform.LocalAngles;
        Transform.LocalAngles = angles with { Y = Scalar.MixAngle(angles.Y, angles.Y + degrees, 2 * Clock.Delta) };
    }
}
