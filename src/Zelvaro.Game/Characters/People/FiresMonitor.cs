using App.Vehicles.Fire;

namespace App.AI;

/// <summary>Keeps a list of the burning vehicles, for fire trucks to find. The list is refreshed every few seconds.</summary>
public sealed class FiresMonitor : Component
{
    private const float CheckSeconds = 4;

    private readonly DurationTimer _checkTimer = new();
    private readonly List<FireManager> _fires = [];

    /// <summary>The first fire in the list within a distance, not the nearest; the list may be a few seconds old.</summary>
    public FireManager? FindFireWithinDistance(Vector3 origin, float maxDistance)
    {
        foreach (FireManager fire in _fires)
        {
            if (fire.IsAlive() && !fire.Object.IsDoomed && fire.Transform.Position.DistanceTo(origin) <= maxDistance)
            {
                return fire;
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
        _fires.Clear();
        foreach (SceneObject vehicle in World.Scene.FindAllTagged(Tags.Vehicle))
        {
            // A live vehicle counts only while the despawner looks after it: a fire set for the player's job is the player's.
            if (vehicle.Get<FireManager>() is { } fire && fire.IsInFire() && (fire.IsWreck() || vehicle.Get<DistanceDespawner>() is { Enabled: true }))
            {
                _fires.Add(fire);
            }
        }
    }
}
