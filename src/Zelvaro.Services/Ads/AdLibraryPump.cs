using Zelvaro.Engine.Ui;
using Zelvaro.Services.Reminders;

namespace Zelvaro.Services.Ads;

/// <summary>
/// Lets the stand-ins give their answers as the game's clock reaches them, shows the ad on show as a card in front of everything,
/// and a reminder that falls due as a notice. It lives through scene changes.
/// </summary>
public sealed class AdLibraryPump : Component
{
    private const float NoticeSeconds = 6;
    private const float ReminderCheckSeconds = 1;

    public LocalAdLibrary? Library { get; init; }

    public LocalReminders? Reminders { get; init; }

    /// <summary>The card's widgets, which the screen that owns the pump lays out.</summary>
    public SceneObject? card;
    public Label? cardTitle;
    public Label? cardCountdown;
    public Button? skip;
    public SceneObject? notice;
    public Label? noticeText;

    private float _noticeUntil;
    private float _nextReminderCheck;
    private int _shownSeconds = -1;

    protected override void OnCreate()
    {
        Object.SurvivesLoads = true;
        skip?.Clicked += () => Library?.Skip();
    }

    protected override void OnFrame()
    {
        float now = Clock.RealNow;
        Library?.Release(now);
        ShowCard(Library?.Card, now);
        if (now >= _nextReminderCheck && Reminders is not null)
        {
            _nextReminderCheck = now + ReminderCheckSeconds;
            if (Reminders.TakeDue() is [.., var last])
            {
                noticeText?.Text = last.Text;
                _noticeUntil = now + NoticeSeconds;
            }
        }

        notice?.Active = now < _noticeUntil;
    }

    private void ShowCard(AdCard? shown, float now)
    {
        card?.Active = shown is not null;
        if (shown is null)
        {
            return;
        }

        cardTitle?.Text = shown.Rewarded ? "Sample rewarded video" : $"Sample ad: {shown.Placement}";
        int seconds = (int)MathF.Ceiling(MathF.Max(shown.EndsAt - now, 0));
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            cardCountdown?.Text = shown.Rewarded ? $"Your reward in {seconds} s" : $"Closes in {seconds} s";
        }
    }
}
