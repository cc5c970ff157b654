/*
 * Gives a death by laser its own ending. The death event starts a one-second timer and a pooled
 * fire on the body; when the time is up, a pooled skeleton takes over the body's pose and speed
 * bone by bone, and the fire moves across to it. The person then goes back to its pool, or is
 * destroyed where no such pool exists.
 */
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Physics;

namespace App.Player;

/// <summary>A person killed by the laser burns for a moment and leaves a skeleton that falls on as the body did.</summary>
public sealed class SkeletonEmitter : Component, IResetable
{
    private const float BurnSeconds = 1;

    public required SkeletonMappingAsset mapping;
    public required Transform fireParent;

    private readonly DurationTimer emitTimer = new();
    private SceneObject? fire;
    private Health health = null!;

    private static SmartPooler smartPooler => ServiceLocator.Require<SmartPooler>();

    private Resetor resetor => Require<Resetor>();

    public void ResetStates()
    {
        emitTimer.Stop();
        // Someone who was taken away in mid-burn must not come back alight.
        fire.IfAlive()?.Get<Poolable>()?.Push();
        fire = null;
    }

    protected override void OnCreate()
    {
        health = Require<Health>();
        health.OnDie += CatchFireIfLasered;
    }

    protected override void OnFrame()
    {
        // Setting this to false does not leave the method, so the check below still runs in the
        // frame in which the time is up.
        Enabled = emitTimer.InProgress();
        if (emitTimer.Done())
        {
            emitTimer.Stop();
            Emit();
        }
    }

    private void CatchFireIfLasered()
    {
        if (health.DeathDamageType == DamageTypes.Laser)
        {
            emitTimer.Run(BurnSeconds);
            fire = smartPooler.Pop(mapping.skeletonFireTemplate, fireParent.Pose);
            HangFireOn(fireParent);
            Enabled = true;
        }
    }

    private void Emit()
    {
        SceneObject skeleton = smartPooler.Pop(mapping.skeletonTemplate, Transform.Pose);
        Animator body = Require<Animator>(), bones = skeleton.Require<Animator>();
        foreach (var (bone, difference) in mapping.items)
        {
            if (body.FindBone(bone) is { } from && bones.FindBone(bone) is { } to)
            {
                // These are world poses: placing a parent after its child would carry the child
                // off again, hence the order of the items.
                to.Pose = new Pose(from.Position, from.Rotation * difference);
                // A body bone without a rigid body gives zero, which also clears any speed a
                // pooled skeleton still had.
                to.Object.Get<RigidBody>()?.Velocity = from.Object.Get<RigidBody>()?.Velocity ?? Vector3.Zero;
            }
        }

        HangFireOn(skeleton.Require<Skeleton>().fireParent);
        // The fire belongs to the skeleton from here on; if it were still held, a later
        // ResetStates would take it away.
        fire = null;
        if (ServiceLocator.Optional<EnemyPooler>() is { } people)
        {
            people.Push(resetor);
        }
        else
        {
            Object.Destroy();
        }
    }

    private void HangFireOn(Transform parent)
    {
        fire?.Transform.MoveUnder(parent);
        fire?.Transform.LocalPose = Pose.Identity;
    }
}
