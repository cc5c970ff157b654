namespace App.AI;

/// <summary>
/// Czech, misspelt: switching the coins off. Keeps one child, such as a hidden coin, on only while the player is near, so that
/// far ones cost nothing.
/// </summary>
public sealed class vypinanicoiinu : Component
{
    private const float NearMetres = 50;
    private const float CheckSeconds = 2;

    /// <summary>The object switched.</summary>
    public SceneObject? child;

    private SceneObject? _player;

    /// <summary>Czech: switch off. On when the player is near, off when not.</summary>
    public void vypni()
    {
        if (child.IsAlive() && _player.IsAlive())
        {
            child.Active = Transform.DistanceTo(_player.Transform) <= NearMetres;
        }
    }

    protected override void OnFirstFrame()
    {
        _player = World.Scene.FindTagged(Tags.Player);
        CallEvery(CheckSeconds, vypni);
    }
}
