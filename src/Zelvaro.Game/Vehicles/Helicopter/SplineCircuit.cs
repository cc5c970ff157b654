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

    private readonly DurationTimer _checkTimer = new();
    private CrimeManager? _crimeManager;
    private Transform? _playerTransform;

    protected override void OnCreate() => _checkTimer.FakeDone(1);

    protected override void OnFrame()
    {
        if (!_checkTimer.Done())
        {
            return;
        }

        _checkTimer.Run(CheckSeconds);
        _crimeManager ??= ServiceLocator.Get<CrimeManager>();
        _playerTransform ??= World.Scene.FindTagged(Tags.Player)?.Transform;
        if (_playerTransform is null)
        {
            return;
        }

        Vector3 own = Transform.Position with { Y = _playerTransform.Position.Y };
        bool show = _playerTransform.Position.DistanceTo(own) < ShowWithinMetres && _crimeManager?.StarCount > MostStarsIgnored;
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
