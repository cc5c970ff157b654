using App.AI;
using Zelvaro.Engine.Navigation;

namespace App.Vehicles.Street;

/// <summary>A computer rider, who wanders from one random place to the next. It is enabled only while one rides.</summary>
public abstract class AIStreetController : Component
{
    private const float ArrivedSpeed = 0.1f;

    protected NavAgent Agent => field ??= Require<NavAgent>();

    /// <summary>Looked up when first ridden: a street vehicle on show in a scene without a town has none to ask.</summary>
    private RandomPositionFinder randomPositionFinder => field ??= ServiceLocator.Require<RandomPositionFinder>();

    protected override void OnEnable()
    {
        SetRiding(true);
        if (!Agent.IsPlanning)
        {
            Wander();
        }
    }

    protected override void OnDisable() => SetRiding(false);

    protected override void OnFrame()
    {
        if (!Agent.IsPlanning && Agent.DesiredVelocity.Length() < ArrivedSpeed)
        {
            Wander();
        }
    }

    private void SetRiding(bool riding)
    {
        Get<NavObstacle>()?.Enabled = !riding;
        Agent.Enabled = riding;
    }

    private void Wander() => Agent.Destination = randomPositionFinder.GetRandomTargetPoint();
}
