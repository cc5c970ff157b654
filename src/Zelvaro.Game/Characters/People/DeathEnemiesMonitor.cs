namespace App.AI;

/// <summary>Keeps a list of the dead lying in the street, for medics to find. The list is refreshed every few seconds.</summary>
public sealed class DeathEnemiesMonitor : SceneMonitor<Health>
{
    protected override float CheckSeconds => 5;

    /// <summary>The first of the dead in the list within a distance, not the nearest; the list may be a few seconds old.</summary>
    public Health? FindEnemyWithinDistance(Vector3 origin, float maxDistance) => FirstWithin(origin, maxDistance);

    protected override void Collect(List<Health> found)
    {
        foreach (SceneObject person in World.Scene.FindAllTagged(Tags.Enemy))
        {
            if (person.Transform.Parent is null && person.Get<Health>() is { } health && health.Dead())
            {
                found.Add(health);
            }
        }
    }

    protected override Vector3 PlaceOf(Health item) => item.GetTargetBone().Position;
}
