using Zelvaro.Engine.Ui;

namespace App.Levels;

/// <summary>A button that sets time going again and loads the menu with the scene's loading bar.</summary>
public sealed class MenuSceneButton : Component
{
    private SceneLoadManager? _loader;

    protected override void OnCreate()
    {
        _loader = ServiceLocator.Get<SceneLoadManager>();
        Get<Button>()?.Clicked += () =>
        {
            Clock.Scale = 1;
            _loader?.LoadMainMenu();
        };
    }
}
