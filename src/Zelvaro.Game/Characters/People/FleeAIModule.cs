using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Navigation;

namespace App.AI;

/// <summary>Runs straight away from the player, screaming, until something is in the way; then runs on to a random place.</summary>
public sealed class FleeAIModule : AbstractAIScript
{
    /// <summary>Slower than this, a fleeing person thinks that it is stuck.</summary>
    private const float StuckSpeed = 4;
    private const float StuckSeconds = 1;

    /// <summary>Squares and parks, which a fleeing person may cut across and a calm one would rather skirt.</summary>
    private const int OpenArea = 3;
    private const float OpenAreaCalmCost = 5;

    /// <summary>The screams, one of which is this person's.</summary>
    public Sound[] clip = [];

    private readonly DurationTimer _stuckTimer = new(useFixedTime: true);
    private NavmeshWalker _walker = null!;
    private NavAgent _agent = null!;
    private RandomPositionFinder _randomPositionFinder = null!;
    private SoundSource? _audio;
    private int _clipNum;
    private bool _scream;

    protected override void OnCreate()
    {
        _walker = Require<NavmeshWalker>();
        _agent = RequireOnRoot<NavAgent>();
        _randomPositionFinder = ServiceLocator.Require<RandomPositionFinder>();
        _audio = Get<SoundSource>();
        _clipNum = World.Random.Integer(0, clip.Length);
    }

    protected override void OnEnable()
    {
        _walker.chaserTransform = World.Scene.FindTagged(Tags.Player)?.Transform;
        _walker.state = NavmeshWalkerState.RunFast;
    }

    protected override void OnDisable()
    {
        _walker.chaserTransform = null;
        SetOpenAreaCost(OpenAreaCalmCost);
        _scream = false;
        _stuckTimer.Stop();
    }

    protected override void OnFrame()
    {
        if (_walker.chaserTransform is null && _agent.IsRunning && !_agent.IsPlanning
            && _agent.DesiredVelocity.Length() < FreeWalkAIModule.ArrivedSpeed)
        {
            _walker.SetDestination(_randomPositionFinder.GetRandomTargetPoint());
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_walker.chaserTransform is null)
        {
            return;
        }

        if (_walker.GetLastVelocity().Length() < StuckSpeed)
        {
            if (!_stuckTimer.Running())
            {
                _stuckTimer.Run(StuckSeconds);
                Scream();
            }
        }
        else
        {
            _stuckTimer.Stop();
        }

        if (_stuckTimer.Done())
        {
            _stuckTimer.Stop();
            SetOpenAreaCost(0);
            _scream = false;
            _walker.chaserTransform = null;
            _walker.SetDestination(_randomPositionFinder.GetRandomTargetPoint());
        }
    }

    private void Scream()
    {
        if (!_scream && _audio is { IsPlaying: false } && clip.Length > 0)
        {
            _audio.Clip = clip[_clipNum];
            _audio.Play();
            _scream = true;
        }
    }

    private void SetOpenAreaCost(float cost)
    {
        if (_agent is { IsRunning: true, IsOnMesh: true })
        {
            _agent.SetCost(OpenArea, cost);
        }
    }
}
