using Zelvaro.Engine.Ui;

namespace App.Levels;

/// <summary>Loads the city or the menu over several frames, with a bar that appears for the load.</summary>
public sealed class SceneLoadManager : Component
{
    public Slider? loadingUI;

    private SceneLoad? _load;

    public void LoadGame() => PlayLoading(SceneNames.City);

    public void LoadMainMenu() => PlayLoading(SceneNames.Menu);

    public void PlayLoading(string scene)
    {
        loadingUI?.Object.Active = true;
        _load = World.Scenes.LoadGradually(scene);
    }

    protected override void OnCreate() => loadingUI?.Object.Active = false;

    protected override void OnFrame()
    {
        if (_load is not { } load)
        {
            return;
        }

        loadingUI?.Value = load.Progress;
        if (load.IsDone)
        {
            _load = null;
            Log.Info("load done");
        }
    }
}
