using App.Player;

namespace App.AI;

/// <summary>Goes for the player with fists.</summary>
public sealed class FightAIModule : AbstractAIScript
{
    private FightController _fightController = null!;
    private AttackZone _attackZone = null!;
    private NavmeshWalker _walker = null!;
    private Transform? _player;

    protected override void OnCreate()
    {
        _fightController = RequireOnRoot<FightController>();
        _attackZone = ComponentsRoot.Object.GetBelow<AttackZone>(includeInactive: true)
            ?? throw new InvalidOperationException($"{ComponentsRoot.Object} has no attack zone.");
        _walker = Require<NavmeshWalker>();
        _player = World.Scene.FindTagged(Tags.Player)?.Transform;
    }

    protected override void OnEnable() => _walker.targetTransform = _player;

    protected override void OnDisable()
    {
        _walker.targetTransform = null;
        _fightController.Stop();
    }

    protected override void OnFrame()
    {
        if (!_player.IsAlive())
        {
            return;
        }

        _walker.targetTransform = _player;
        bool inReach = _attackZone.IsIn;
        if (inReach)
        {
            _fightController.Run();
            _walker.state = NavmeshWalkerState.Stand;
            ComponentsRoot.FaceLevel(_player.Position);
        }
        else
        {
            _walker.state = NavmeshWalkerState.Run;
        }

        _fightController.Control(inReach);
    }
}
