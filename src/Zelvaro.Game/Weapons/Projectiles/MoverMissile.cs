using Zelvaro.Engine.Physics;

namespace App.Weapons;

/// <summary>A missile, which may home in. Its speeds count in metres a second divided by the physics step.</summary>
public sealed class MoverMissile : ProjectileMover
{
    private const float SelfDestructLeadSeconds = 0.5f;

    /// <summary>How quickly it turns to its target.</summary>
    public float Damping = 3;

    /// <summary>The least cosine between its forward and a target.</summary>
    public float TargetLockDirection = 0.5f;
    public int DistanceLock = 70;

    /// <summary>Frames of flight before it looks for a target.</summary>
    public int DurationLock = 40;
    public bool Seeker;
    public float LifeTime = 5;

    /// <summary>When it was launched.</summary>
    private float timeCount;
    /// <summary>The frames flown so far ("time to rock": until it may lock on).</summary>
    private int timetorock;

    protected override void OnFirstFrame()
    {
        timeCount = Clock.Now;
        Object.DestroyAfter(LifeTime);
    }

    protected override void Drive(RigidBody body) => body.Velocity = Transform.Forward * Speed * Clock.Delta;

    protected override void OnFrame()
    {
        if (Clock.Now >= timeCount + LifeTime - SelfDestructLeadSeconds && Get<Damage>() is { } warhead)
        {
            warhead.Active(warhead.Effect);
        }

        if (Target is { IsAwake: true, Transform.Position: var goal })
        {
            Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(goal - Transform.Position), Clock.Delta * Damping);
            Target = Transform.CosineTo(goal) < TargetLockDirection ? null : Target;
        }

        if (Seeker && ++timetorock > DurationLock && Target is not { IsAwake: true })
        {
            Target = NearestTarget(DistanceLock, TargetLockDirection);
        }
    }
}
