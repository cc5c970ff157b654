/*
 * Gives the walker a random destination on enabling and another whenever the agent has come to
 * rest, so the stroll has no end of its own. The agent is only read here; all steering goes
 * through the NavmeshWalker.
 */
using Zelvaro.Engine.Navigation;

namespace App.AI;

/// <summary>Strolls from one random place to the next.</summary>
public sealed class FreeWalkAIModule : AbstractAIScript
{
    /// <summary>Below this the agent has arrived, or has no way to go.</summary>
    internal const float ArrivedSpeed = 0.1f;

    private NavAgent agent = null!;
    private NavmeshWalker walker = null!;
    private RandomPositionFinder randomPositionFinder = null!;

    protected override void OnCreate()
    {
        agent = RequireOnRoot<NavAgent>();
        walker = Require<NavmeshWalker>();
        randomPositionFinder = ServiceLocator.Require<RandomPositionFinder>();
    }

    protected override void OnEnable()
    {
        // Target and chaser are cleared along with this, since other behaviours set them on the
        // same walker.
        walker.state = NavmeshWalkerState.Walk;
        (walker.targetTransform, walker.chaserTransform) = (null, null);
        walker.SetDestination(randomPositionFinder.GetRandomTargetPoint());
    }

    protected override void OnFrame()
    {
        // Low speed means arrival only when the agent runs and has finished planning.
        if (agent.IsRunning && !agent.IsPlanning && agent.DesiredVelocity.Length() < ArrivedSpeed)
        {
            walker.SetDestination(randomPositionFinder.GetRandomTargetPoint());
        }
    }
}
