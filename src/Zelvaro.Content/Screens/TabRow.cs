using Zelvaro.Engine.Ui;

namespace Zelvaro.Content.Screens;

/// <summary>Tabs whose chosen one wears a rim in the accent, as the chosen quality in the settings does.</summary>
public static class TabRow
{
    /// <summary>Rims the tab that <paramref name="chosen"/> names, read every frame from what the tabs show.</summary>
    public static ChoiceMarks Mark(IReadOnlyList<Button> tabs, Func<int> chosen) => tabs[0].Object.Add(new ChoiceMarks
    {
        Marks = [.. tabs.Select(tab => AddRim(tab.Object.FindBelow("Plate")!.Get<Widget>()!))],
        Taken = chosen,
    });

    /// <summary>The accent's rim round a button's plate, which marks it as the chosen one.</summary>
    public static SceneObject AddRim(Widget plate)
    {
        Picture rim = plate.AddShape("Chosen", Spot.Whole, Theme.Accent, Theme.ButtonRadius);
        rim.Rim = 3;
        return rim.Object;
    }
}
