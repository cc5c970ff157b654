/*
 * Counts down in game time, so a slowed clock slows it too, and calls back once when the time runs
 * out. A remainTime of -1 means that no countdown is running.
 */
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The job's remaining time, as minutes and seconds.</summary>
public sealed class MissionTimeLabel : Component
{
    public Label? label;
    public float remainTime = -1;
    public Action? AfterTimeExceed;
    public int lastRemainTimeInt = -1;

    public void StartCountdown(float seconds, Action? callback)
    {
        // A new start replaces the time and the callback of a countdown still running, whose
        // callback is then not called.
        remainTime = seconds;
        AfterTimeExceed = callback;
        Object.Active = true;
    }

    public void AbortCountdown()
    {
        remainTime = lastRemainTimeInt = -1;
        AfterTimeExceed = null;
        Object.Active = false;
    }

    /// <summary>"MM:SS" of whole seconds; whole hours are dropped.</summary>
    public static string Describe(int seconds) => $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    protected override void OnCreate()
    {
        label = Get<Label>();
        AbortCountdown();
    }

    protected override void OnFrame()
    {
        if (remainTime <= 0)
        {
            return;
        }

        remainTime -= Clock.Delta;
        int rounded = Scalar.Round(remainTime);
        // The text is rebuilt only when the rounded second changes: 61.4 and 60.8 both give 61,
        // shown as "01:01".
        if (rounded != lastRemainTimeInt)
        {
            lastRemainTimeInt = rounded;
            // A long last frame can round below zero, for instance -0.7 to -1, which is shown as
            // "00:00".
            label?.Text = Describe(Math.Max(rounded, 0));
        }

        if (remainTime <= 0)
        {
            remainTime = lastRemainTimeInt = -1;
            Action? callback = AfterTimeExceed;
            // Cleared before the call, so that the same callback cannot be called twice.
            AfterTimeExceed = null;
            callback?.Invoke();
            Object.Active = false;
        }
    }
}
