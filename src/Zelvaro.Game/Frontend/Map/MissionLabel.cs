/*
 * Shows a text on its own object and hides it again when the timer runs out. Show and OnCreate
 * both go through Init, so either may come first.
 */
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The job's text, and the notice of its success or failure.</summary>
public sealed class MissionLabel : Component
{
    public Label? label;
    public bool initialized;

    private readonly DurationTimer hideTimer = new();

    public void Show(string text, float hideAfter)
    {
        if (!Object.IsAlive())
        {
            return;
        }

        // Must come before the object is activated, because the first Init ends by hiding it.
        Init();
        label?.Text = text;
        Object.Active = true;
        if (hideAfter > 0)
        {
            hideTimer.Run(hideAfter);
        }
        else
        {
            // A time of 0 or less keeps the text up until Hide; a timer left from an earlier text
            // must not end this one.
            hideTimer.Stop();
        }
    }

    public void Hide()
    {
        Object.Active = false;
        hideTimer.Stop();
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame()
    {
        if (hideTimer.Done())
        {
            Hide();
        }
    }

    private void Init()
    {
        // When Show came before OnCreate, this keeps OnCreate from hiding the text again.
        if (initialized)
        {
            return;
        }

        initialized = true;
        label = Get<Label>();
        Hide();
    }
}
