namespace App.AI;

/// <summary>Keeps a list of the dead lying in the street, for medics to find. The list is refreshed every few seconds.</summary>
public sealed class DeathEnemiesMonitor : Component
{
    private const float CheckSeconds = 5;

    private readonly DurationTimer _checkTimer = new();
    private readonly List<Health> _deathEnemies = [];

    /// <summary>The first of the dead in the list within a distance, not the nearest; the list may be a few seconds old.</summary>
    public Health? FindEnemyWithinDistance(Vector3 origin, float maxDistance)
    {
        foreach (Health dead in _deathEnemies)
        {
            if (dead.IsAlive() && dead.GetTargetBone().Position.DistanceTo(origin) <= maxDistance)
            {
                return dead;
            }
        }

        return null;
    }

    protected override void OnCreate() => _checkTimer.Run(CheckSeconds);

    protected override void OnFrame()
    {
        if (!_checkTimer.Done())
        {
            return;
        }

        _checkTimer.Run(CheckSeconds);
        _deathEnemies.Clear();
        foreach (SceneObject person in World.Scene.FindAllTagged(Tags.Enemy))
        {
            if (person.Transform.Parent is null && person.Get<Health>() is { } health && health.Dead())
            {
                _deathEnemies.Add(health);
            }
        }
    }
}
