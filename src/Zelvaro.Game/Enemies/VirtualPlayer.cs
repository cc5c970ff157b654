namespace App.Enemies;

/// <summary>A stand-in that stays on the player, in the space where the turret can aim at it.</summary>
public sealed class VirtualPlayer : Component
{
    private Transform? _playerTransform;

    protected override void OnFirstFrame() => _playerTransform = ServiceLocator.GetTaggedObject(Tags.Player)?.Transform;

    protected override void OnFrame()
    {
        if (_playerTransform.IsAlive())
        {
            Transform.Position = _playerTransform.Position;
        }
    }
}
