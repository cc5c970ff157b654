using Zelvaro.Content;

namespace Zelvaro.Playtest;

/// <summary>The real game on a throw-away data folder, run frame by frame and stopped at the first sign of a fault.</summary>
public sealed class Stage : IDisposable
{
    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("zelvaro-");
    private readonly List<string> _expectedErrors = [];

    public Stage(int seed, IViewer? viewer = null)
    {
        Seed = seed;
        Viewer = viewer;
        _ = Preparation.Start();
        World = Launch();
    }

    public int Seed { get; }

    public IViewer? Viewer { get; }

    public World World { get; private set; }

    public RecordingLogger Logged { get; } = new();

    public SetCalendar Calendar { get; } = new();

    /// <summary>How long the game's last frame took, and what it allocated, without the script that plays it.</summary>
    public (TimeSpan Time, long Bytes) LastFrame { get; private set; }

    /// <summary>Runs one frame. The engine logs exceptions and non-finite poses as errors, so the log tells of every fault.</summary>
    public void RunFrame()
    {
        long start = System.Diagnostics.Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
        World.RunFrame();
        LastFrame = (System.Diagnostics.Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        Calendar.Now += TimeSpan.FromSeconds(Clock.FrameSeconds);
        CheckLog();
        Viewer?.Show(World);
    }

    /// <summary>From now on, errors that contain this text are no failure.</summary>
    public void ExpectError(string fragment) => _expectedErrors.Add(fragment);

    /// <summary>Quits and starts again on the same data folder, with no scene open.</summary>
    public void Restart()
    {
        World.Dispose();
        World = Launch();
        CheckLog();
    }

    public void CheckLog()
    {
        IReadOnlyList<string> errors = Logged.TakeErrors();
        for (int i = 0; i < errors.Count; i++)
        {
            if (!_expectedErrors.Any(errors[i].Contains))
            {
                throw new ScenarioFailure($"The game logged an error: {errors[i]}");
            }
        }
    }

    public void Dispose()
    {
        World.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    private World Launch() => new(new WorldOptions
    {
        Scenes = GameScenes.All,
        Seed = Seed,
        Logger = Logged,
        Calendar = Calendar,
        DataFolder = _dataFolder.FullName,
    });
}
