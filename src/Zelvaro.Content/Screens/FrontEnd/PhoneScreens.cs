/*
 * Builds an ad card and a reminder notice, both inactive, on a canvas of their own and hands their
 * parts to the AdLibraryPump it returns. The library and the reminders may each be null and are
 * passed on unchecked. The countdown and notice texts start empty and Skip gets no action here, so
 * those are left to the pump.
 */
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;
using Zelvaro.Services.Ads;
using Zelvaro.Services.Reminders;

namespace Zelvaro.Content.Screens.FrontEnd;

/// <summary>What the phone's stand-ins show in the window: the card of an ad on show, and the notice of a reminder.</summary>
public static class PhoneScreens
{
    /// <summary>
    /// Higher than the rating pop-up's canvas order of 50, so that an ad or a notice covers that
    /// too.
    /// </summary>
    private const int InFrontOfAll = 100;

    public static AdLibraryPump Add(Scene scene, LocalAdLibrary? library, LocalReminders? reminders)
    {
        SceneObject root = scene.Add("PhoneServices");
        Widget screen = root.AddChild("Screen").AddCanvas(order: InFrontOfAll);

        Widget card = screen.AddModal("AdCard").Inactive();
        Widget dialog = card.AddDialog("Sample ad", 560, 300);
        // The title is made inside AddDialog, so its label is looked up by name; without a child
        // called Title that has a Label, building fails.
        Label title = dialog.Object.FindBelow("Title")!.Get<Label>()!;
        dialog.AddIcon(Icons.Video, Spot.Top(0, 88, 56, 56), Theme.Accent);
        Label countdown = dialog.AddText("", Spot.Row(156, 32), TextStyle.Body, "Countdown");
        Button skip = dialog.AddButton("Skip", Spot.Row(216, 54, sideMargin: 170), key: Key.Escape);

        Widget notice = screen.AddGlass("Reminder", Spot.Top(0, 84, 560, 56), Theme.PanelRadius);
        notice.Object.Active = false;
        notice.AddIcon(Icons.Clock, Spot.Left(16, 0, 26, 26), Theme.Accent);
        Label text = notice.AddText("", Spot.Inset(54, 0, 16, 0), TextStyle.Body.Sized(19).Left, "ReminderText");

        return root.Add(new AdLibraryPump
        {
            Library = library,
            Reminders = reminders,
            card = card.Object,
            cardTitle = title,
            cardCountdown = countdown,
            skip = skip,
            notice = notice.Object,
            noticeText = text,
        });
    }
}
