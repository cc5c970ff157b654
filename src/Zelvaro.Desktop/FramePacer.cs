using System.Diagnostics;

namespace Zelvaro.Desktop;

/// <summary>Holds the game to 60 frames a second.</summary>
internal sealed class FramePacer
{
    /// <summary>Sleeping overshoots, so the last of a wait is spent awake.</summary>
    private const double AwakeSeconds = 0.002;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _began;
    private double _due;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public float NextFrame()
    {
        // A late frame is not made up for with early ones.
        _due = Math.Max(_due + Clock.FrameSeconds, Now);
        while (_due - Now is > 0 and var left)
        {
            Thread.Sleep(left > AwakeSeconds ? 1 : 0);
        }

        double previous = _began;
        _began = Now;
        return (float)(_began - previous);
    }
}
