/*
 * Builds the loading cover as an inactive modal and returns its Loading component, which is given
 * the panel, the bar's filling and the percentage label. Nothing here loads a scene or moves the
 * bar.
 */
using App.GUI;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens.FrontEnd;

/// <summary>What covers the window while the next scene is built: the title, a bar and how far it has come.</summary>
public static class LoadingScreen
{
    public static Loading Add(Widget screen, string hint)
    {
        Widget panel = screen.AddModal("LoadingPanel").Inactive();
        panel.Object.Add<MouseLock2>();
        panel.AddDusk();
        panel.AddTitle(Spot.Center(0, 110, 700, 150));
        Widget groove = panel.AddShape("Groove", Spot.Bottom(0, 130, 560, 14), Theme.Groove, Picture.Round).Widget;
        Picture filling = groove.AddShape("Filling", Spot.Whole, Theme.Accent, Picture.Round);
        // The bar starts empty to agree with the label, which begins as Loading.Describe(0).
        filling.Fill = 0;
        Label percentage = panel.AddText(Loading.Describe(0), Spot.Bottom(0, 156, 560, 30), TextStyle.Strong.Sized(20).OverScene, "Percentage");
        panel.AddText(hint, Spot.Bottom(0, 70, 900, 30), TextStyle.Caption.OverScene, "Hint");
        return panel.Object.Add(new Loading { LoadingPanel = panel.Object, loadingfiller = filling, LoadingPercentage = percentage });
    }
}
