/*
 * Every eight seconds measures how far the player is and how many stars they have, and switches
 * the route and the gunship on or off together. Between checks the last decision stands.
 */
namespace App.Vehicles.Helicopter;

/// <summary>Shows a gunship's route, and the gunship on it, while a player wanted at three stars or more is near.</summary>
public sealed class SplineCircuit : Component
{
    private const float CheckSeconds = 8;
    private const float ShowWithinMetres = 100;
    private const int MostStarsIgnored = 2;

    /// <summary>The route and its follower.</summary>
    public SceneObject? spline;
    public SceneObject? vehicle;

    private readonly DurationTimer checkTimer = new();
    private CrimeManager? crimeManager;
    private Transform? playerTransform;

    protected override void OnCreate() => checkTimer.FakeDone(1);

    protected override void OnFrame()
    {
        if (!checkTimer.Done())
        {
            return;
        }

        // Restarted before the lookups, so a missing player is sought again only at the next
        // check.
        checkTimer.Run(CheckSeconds);
        crimeManager ??= ServiceLocator.Get<CrimeManager>();
        playerTransform ??= World.Scene.FindTagged(Tags.Player)?.Transform;
        if (playerTransform is null)
        {
            return;
        }

        // Height is left out: a point 80 metres up and 60 away counts as 60.
        Vector3 own = Transform.Position with { Y = playerTransform.Position.Y };
        // Without a crime manager the comparison is false and both stay hidden.
        bool show = playerTransform.Position.DistanceTo(own) < ShowWithinMetres && crimeManager?.StarCount > MostStarsIgnored;
        if (spline.IsAlive())
        {
            spline.Active = show;
        }

        if (vehicle.IsAlive())
        {
            vehicle.Active = show;
        }
    }
}
