using App.Vehicles.Fire;

namespace App.AI;

/// <summary>Keeps a list of the vehicles on fire, for the fire brigade to find. The list is refreshed every few seconds.</summary>
public sealed class FiresMonitor : SceneMonitor<FireManager>
{
    protected override float CheckSeconds => 4;

    /// <summary>The first listed vehicle within a distance that still burns, not the nearest.</summary>
    public FireManager? FindFireWithinDistance(Vector3 origin, float maxDistance) => FirstWithin(origin, maxDistance);

    protected override void Collect(List<FireManager> found)
    {
        foreach (SceneObject vehicle in World.Scene.FindAllTagged(Tags.Vehicle))
        {
            // A wreck burns out by itself; a live vehicle counts while the despawner still looks after it.
            if (vehicle.Get<FireManager>() is { } fire && fire.IsInFire() && (fire.IsWreck() || vehicle.Get<DistanceDespawner>() is { Enabled: true }))
            {
                found.Add(fire);
            }
        }
    }

    protected override Vector3 PlaceOf(FireManager item) => item.Transform.Position;

    protected override bool StillHolds(FireManager item) => item.IsInFire();
}
