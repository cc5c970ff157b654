namespace App.GUI;

/// <summary>A loading screen that waits five seconds of real time, whatever the time scale, and then loads its scene.</summary>
public sealed class LoadingScenesControll : Component
{
    private const float WaitSeconds = 5;

    /// <summary>Well past any wait, so that the scene is asked for once.</summary>
    private const float Asked = 150;

    public string NextScenes = "";
    public float countTime = WaitSeconds;

    public void Next() => World.Scenes.Load(NextScenes);

    protected override void OnEnable() => countTime = WaitSeconds;

    protected override void OnFrame()
    {
        countTime -= World.Clock.RealDelta;
        if (countTime <= 0)
        {
            countTime = Asked;
            World.Scenes.Load(NextScenes);
        }
    }
}
