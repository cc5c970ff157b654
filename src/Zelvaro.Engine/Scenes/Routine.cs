/*
 * Advances an enumerator by one wait per Resume and records the frame and time that the next step
 * must wait for.
 */
namespace Zelvaro.Engine.Scenes;

/// <summary>A method that runs over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private double _dueAt;
    private int _lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// The frame test holds even a zero wait back: resumed in frame 10, it is due from frame 11.
    /// </summary>
    internal bool IsDue(Clock clock) => clock.Frame > _lastFrame && WaitClock(clock) >= _dueAt;

    internal void Resume(Clock clock)
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            _lastFrame = clock.Frame;
            // Current is already the new wait here, so its duration is added to the same clock
            // that IsDue will read.
            _dueAt = WaitClock(clock) + _steps.Current.Duration;
        }
        catch (Exception exception)
        {
            Stop();
            Owner.ReportFailure("A routine", exception);
        }
    }

    private double WaitClock(Clock clock) => _steps.Current.InRealTime ? clock.ExactRealNow : clock.ExactNow;
}
