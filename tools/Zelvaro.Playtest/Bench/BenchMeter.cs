using System.Diagnostics;
using Zelvaro.Desktop;

namespace Zelvaro.Playtest.Bench;

/// <summary>
/// Watches a run frame by frame: how long the simulation of each frame took, what it allocated, and, when a window draws every
/// frame, how fast the pictures come and what they cost. It stands where a viewer would, so it sees every frame.
/// </summary>
internal sealed class BenchMeter(GameWindow? window) : IViewer
{
    private readonly List<double> _frameMs = [];
    private readonly List<double> _fps = [];
    private readonly List<double> _drawMs = [];
    private long _lastFrame = Stopwatch.GetTimestamp();
    private long _lastAllocated = GC.GetAllocatedBytesForCurrentThread();
    private long _allocated;

    public bool Recording { get; set; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public int Frames => _frameMs.Count;

    public double MeanBytesPerFrame => Frames == 0 ? 0 : (double)_allocated / Frames;

    public double FrameMs(double share) => Percentile(_frameMs, share);

    public double DrawMs(double share) => Percentile(_drawMs, share);

    /// <summary>Drawn frames per second of the time they took, as a player's counter shows it.</summary>
    public double MeanFps => _fps.Count == 0 ? 0 : _fps.Count / _fps.Sum(static fps => 1 / fps);

    /// <summary>The frame rate that all but the slowest hundredth of the drawn frames reach.</summary>
    public double OnePercentLowFps => Percentile(_fps, 0.01);

    /// <summary>The stage whose frames are measured; without it the time between frames counts.</summary>
    public Stage? Stage { get; set; }

    public void Show(World world)
    {
        double simulationMs = Stage?.LastFrame.Time.TotalMilliseconds ?? Stopwatch.GetElapsedTime(_lastFrame).TotalMilliseconds;
        if (Recording)
        {
            _allocated += Stage?.LastFrame.Bytes ?? GC.GetAllocatedBytesForCurrentThread() - _lastAllocated;
            _frameMs.Add(simulationMs);
        }

        if (window is not null)
        {
            long drawStart = Stopwatch.GetTimestamp();
            window.Draw(world);
            if (Recording)
            {
                double drawMs = Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds;
                _drawMs.Add(drawMs);
                _fps.Add(1000 / Math.Max(simulationMs + drawMs, 0.001));
                DrawCalls = Math.Max(DrawCalls, window.Statistics.DrawCalls);
                Triangles = Math.Max(Triangles, window.Statistics.Triangles);
            }
        }

        _lastAllocated = GC.GetAllocatedBytesForCurrentThread();
        _lastFrame = Stopwatch.GetTimestamp();
    }

    public void Snap(World world, string label)
    {
    }

    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        double[] sorted = [.. values];
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)(share * (sorted.Length - 1)), 0, sorted.Length - 1)];
    }
}
