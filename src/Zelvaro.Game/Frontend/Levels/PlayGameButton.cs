using Zelvaro.Engine.Ui;

namespace App.Levels;

/// <summary>A button that loads the city with the scene's loading bar.</summary>
public sealed class PlayGameButton : Component
{
    private SceneLoadManager? _loader;

    protected override void OnCreate()
    {
        _loader = ServiceLocator.Get<SceneLoadManager>();
        Get<Button>()?.Clicked += () => _loader?.LoadGame();
    }
}
