using App.Weapons;

namespace App.AI;

/// <summary>Runs at the player until within range, then stands and fires.</summary>
public sealed class ShotAIModule : AbstractAIScript
{
    private const float Range = 15;

    /// <summary>Seconds between pulls of the trigger.</summary>
    public float shotInterval = 1;

    /// <summary>The gun in hand; <see cref="GunType.Unknown"/> means unarmed.</summary>
    public GunType gunType;

    private readonly DurationTimer _shotTimer = new();
    private ShotController _shotController = null!;
    private NavmeshWalker _walker = null!;
    private Transform? _player;

    protected override void OnCreate()
    {
        _shotController = RequireOnRoot<ShotController>();
        _walker = Require<NavmeshWalker>();
        _player = World.Scene.FindTagged(Tags.Player)?.Transform;
    }

    protected override void OnFirstFrame()
    {
        foreach (WeaponLauncher launcher in _shotController.GetAllLaunchers())
        {
            launcher.AmmoReserve = int.MaxValue;
        }
    }

    protected override void OnEnable()
    {
        _shotController.Run();
        _walker.targetTransform = _player;
        _shotTimer.FakeDone(shotInterval);
    }

    protected override void OnDisable()
    {
        _shotController.Stop();
        _walker.targetTransform = null;
    }

    protected override void OnFrame()
    {
        _shotController.gunType = gunType;
        if (!_player.IsAlive())
        {
            return;
        }

        if (ComponentsRoot.Position.DistanceTo(_player.Position) > Range)
        {
            _walker.state = NavmeshWalkerState.Run;
            _shotController.Control(false, false);
            return;
        }

        _walker.state = NavmeshWalkerState.Stand;
        ComponentsRoot.Face(_player.Position with { Y = Transform.Position.Y });
        bool pull = _shotTimer.Done();
        _shotController.Control(true, pull);
        if (pull)
        {
            _shotTimer.Run(shotInterval);
        }
    }
}
