using App;
using App.GUI;
using App.SaveSystem;

namespace Zelvaro.Playtest.Gallery;

/// <summary>The city's screens: the HUD on foot, pause, the fail panel and the full map, in three shapes of window.</summary>
public sealed class CityScreensSheet : GallerySheet
{
    protected override void Draw()
    {
        Open(SceneNames.City);
        Pass(1);
        SaveEntities.Player.AddMoney(1250);
        SaveEntities.Player.Save(includeChildren: true);
        Pass(0.5f);
        Row("on foot");

        UiManagerNewforGamePlay screen = Scene.Find<UiManagerNewforGamePlay>()!;
        screen.Pause();
        Pass(0.2f);
        Row("paused");
        screen.Resume();

        screen.missionfail!.Active = true;
        screen.earnedtext!.Text = "320";
        screen.deadscore!.Text = "1,150";
        Pass(0.2f);
        Row("knocked out");
        screen.missionfail.Active = false;

        Scene.Find<PanelsManager>()!.ShowPanel(PanelType.Map);
        Pass(0.2f);
        Row("map");
        Scene.Find<PanelsManager>()!.ShowPanel(PanelType.Vehicle);
        Pass(0.2f);
        Row("in a car");
    }

    private void Row(string caption)
    {
        Screens(caption, FrontEndSheet.Sizes);
        NewRow();
    }
}
