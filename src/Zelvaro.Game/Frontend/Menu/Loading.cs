using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Loads the city or the menu over several frames, behind a panel with the progress.</summary>
public sealed class Loading : Component
{
    public SceneObject? LoadingPanel;

    /// <summary>Its fill shows the progress.</summary>
    public Picture? loadingfiller;
    public Label? LoadingPercentage;
    public string namelevel = SceneNames.City;
    public string menuscene = SceneNames.Menu;

    private SceneLoad? _load;

    /// <summary>The text of a progress of 0..1: "LOADING 12.35 %".</summary>
    public static string Describe(float progress) =>
        "LOADING " + MathF.Round(progress * 100, 2, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";

    public void PlayGame()
    {
        Begin(namelevel);
        AdsManager.ShowAndReload(this, static ads => ads.interadplaygame, "playgame");
    }

    public void Backtomenu()
    {
        // The ad's reload runs on this panel, which has to be up for it.
        LoadingPanel?.Active = true;
        AdsManager.ShowAndReload(this, static ads => ads.interadplaygame, "playgame");
        Begin(menuscene);
        UiManagerNewforGamePlay.instance?.missionfail?.Active = false;
    }

    public void restart()
    {
        Clock.Scale = 1;
        Begin(namelevel);
    }

    protected override void OnFrame()
    {
        if (_load is { IsDone: false } load)
        {
            Show(load.Progress);
        }
    }

    private void Begin(string scene)
    {
        LoadingPanel?.Active = true;
        _load = World.Scenes.LoadGradually(scene);
        Show(0);
    }

    private void Show(float progress)
    {
        loadingfiller?.Fill = progress;
        LoadingPercentage?.Text = Describe(progress);
    }
}
