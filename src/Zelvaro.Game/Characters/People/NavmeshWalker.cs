using App.Player;
using Zelvaro.Engine.Navigation;

namespace App.AI;

/// <summary>
/// Walks a person over the navigation mesh. The agent only plans and follows the body; the body moves by its own locomotion. The
/// behaviours steer it through <see cref="state"/>, a destination, a target to follow or a chaser to run from.
/// </summary>
public sealed class NavmeshWalker : AbstractAIScript, IResetable
{
    /// <summary>Frames between the steps of a walker far from <see cref="hrac"/>, before <see cref="kooficient"/> divides them.</summary>
    private const int FarStepFrames = 30;

    /// <summary>Within this distance of <see cref="hrac"/> a walker steps every frame.</summary>
    private const float NearDistance = 40;

    public NavmeshWalkerState state;
    public Transform? targetTransform;
    public Transform? chaserTransform;

    /// <summary>Player (Czech): the object whose distance sets how often this walker steps.</summary>
    public SceneObject? hrac;

    /// <summary>Limit (Czech): a step is taken on frames whose count is a multiple of this.</summary>
    public int omezeni = FarStepFrames;

    /// <summary>Coefficient (misspelt): how many times more often than every 30th frame a far walker steps; 1 to 30.</summary>
    public int kooficient = 1;

    public float distance;

    private NavAgent? _agent;
    private CharacterControl characterControl = null!;
    private Vector3 _destination;
    private Vector3 lastPosition;
    private Vector3 lastVelocity;
    private bool isPlayer;
    private int _frames;

    public Vector3 destination => _destination;

    private Vector3 RootPosition => ComponentsRoot.Position;

    public void SetDestination(Vector3 point)
    {
        _destination = point;
        if (_agent is { IsRunning: true, IsOnMesh: true })
        {
            _agent.Destination = point;
        }
    }

    /// <summary>How the person moved over the last physics step.</summary>
    public Vector3 GetLastVelocity() => lastVelocity;

    public void ResetStates()
    {
        state = NavmeshWalkerState.Stand;
        (targetTransform, chaserTransform) = (null, null);
        (lastPosition, lastVelocity) = (RootPosition, Vector3.Zero);
    }

    protected override void OnCreate()
    {
        _agent = OnRoot<NavAgent>();
        characterControl = RequireOnRoot<CharacterControl>();
        isPlayer = ComponentsRoot.Object.Tag == Tags.Player;
    }

    protected override void OnFirstFrame()
    {
        if (_agent is not null)
        {
            _agent.MovesObject = false;
            _agent.TurnsObject &= !isPlayer;
        }

        lastPosition = RootPosition;
    }

    protected override void OnPhysicsStep()
    {
        Vector3 position = RootPosition;
        lastVelocity = (position - lastPosition) / Clock.PhysicsStep;
        lastPosition = position;
    }

    protected override void OnFrame()
    {
        if (isPlayer)
        {
            TakeStep();
            return;
        }

        if (++_frames % Math.Max(omezeni, 1) != 0)
        {
            return;
        }

        TakeStep();
        if (hrac.IsAlive())
        {
            distance = Transform.Position.DistanceTo(hrac.Transform.Position);
        }

        omezeni = distance < NearDistance ? 1 : FarStepFrames / Math.Clamp(kooficient, 1, FarStepFrames);
    }

    private void TakeStep()
    {
        SyncAgent();
        if (targetTransform.IsAlive())
        {
            SetDestination(targetTransform.Position);
        }

        float speed = state.Speed();
        if (_agent is not { IsRunning: true } agent)
        {
            Move(Vector3.Zero);
        }
        else if (chaserTransform.IsAlive())
        {
            RunFrom(agent, chaserTransform);
        }
        else if (agent.IsOnMesh)
        {
            FollowPath(agent, speed);
        }
        else
        {
            Vector3 way = _destination - RootPosition;
            Move(way.Length() > agent.StoppingDistance ? way.Flat.Unit * speed : Vector3.Zero);
        }
    }

    /// <summary>Lets the agent know where the body has walked to, and gives it back the turning that a flight took from it.</summary>
    private void SyncAgent()
    {
        if (_agent is not { IsRunning: true } agent)
        {
            return;
        }

        if (agent.HasPath && !agent.IsPlanning)
        {
            agent.Position = RootPosition;
        }

        if (!chaserTransform.IsAlive() && !agent.TurnsObject && !isPlayer)
        {
            agent.TurnsObject = true;
            characterControl.ApplyRotationForAI = false;
        }
    }

    private void RunFrom(NavAgent agent, Transform chaser)
    {
        if (agent.IsOnMesh)
        {
            agent.Halted = true;
        }

        if (agent.TurnsObject)
        {
            agent.TurnsObject = false;
            characterControl.ApplyRotationForAI = true;
        }

        Move((RootPosition - chaser.Position).Unit.Flat);
    }

    private void FollowPath(NavAgent agent, float speed)
    {
        if (!agent.Destination.IsNear(_destination))
        {
            agent.Destination = _destination;
        }

        if (agent.HasPath && !agent.IsPlanning && agent.RemainingDistance > agent.StoppingDistance)
        {
            agent.Halted = state == NavmeshWalkerState.Stand;
            if (!agent.Halted)
            {
                agent.Speed = speed;
                Move(agent.DesiredVelocity);
                return;
            }
        }

        Move(Vector3.Zero);
    }

    private void Move(Vector3 move) => characterControl.Move(move);
}
