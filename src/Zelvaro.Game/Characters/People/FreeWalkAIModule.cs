using Zelvaro.Engine.Navigation;

namespace App.AI;

/// <summary>Strolls from one random place to the next.</summary>
public sealed class FreeWalkAIModule : AbstractAIScript
{
    /// <summary>Below this the agent has arrived, or has no way to go.</summary>
    internal const float ArrivedSpeed = 0.1f;

    private NavAgent _agent = null!;
    private NavmeshWalker _walker = null!;
    private RandomPositionFinder _randomPositionFinder = null!;

    protected override void OnCreate()
    {
        _agent = RequireOnRoot<NavAgent>();
        _walker = Require<NavmeshWalker>();
        _randomPositionFinder = ServiceLocator.Require<RandomPositionFinder>();
    }

    protected override void OnEnable()
    {
        _walker.state = NavmeshWalkerState.Walk;
        (_walker.targetTransform, _walker.chaserTransform) = (null, null);
        _walker.SetDestination(_randomPositionFinder.GetRandomTargetPoint());
    }

    protected override void OnFrame()
    {
        if (_agent.IsRunning && !_agent.IsPlanning && _agent.DesiredVelocity.Length() < ArrivedSpeed)
        {
            _walker.SetDestination(_randomPositionFinder.GetRandomTargetPoint());
        }
    }
}
