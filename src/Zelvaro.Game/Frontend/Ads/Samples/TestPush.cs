/*
 * Passes button clicks on to MyNotification; both send buttons use the same delay and differ in
 * their texts and the flag.
 */
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The sample screen of test reminders.</summary>
public sealed class TestPush : Component
{
    private const int DelaySeconds = 5;

    public Label? textCallBack;

    public void OnPushClick() => MyNotification.SendPush("This is tittle", "Day la mo ta cua noti", DelaySeconds, false, "normal noti");

    public void OnPushSpecialClick() => MyNotification.SendPush("This is tittle1", "Day la mo ta cua noti1", DelaySeconds, true, "special noti");

    public void OnCalcelDisplay() => MyNotification.CancelAllDisplayNotification();

    public void OnCancelPlanNoti() => MyNotification.CancelAllScheduleNotification();

    /// <summary>
    /// Reads the callback at the click, so the label doesn't follow later changes.
    /// </summary>
    public void OnGetCallBack() => textCallBack?.Text = "Call back: " + MyNotification.GetNotificationCallback();
}
