namespace Zelvaro.Engine.Platform;

/// <summary>The program and the device that a world runs on. The game leaves its wishes here, and the program sees to them.</summary>
public sealed class Host
{
    public const string ProductName = "Zelvaro";
    public const string PackageId = "games.zelvaro.city";

    private readonly Queue<string> _screenshots = new();
    private readonly string? _dataFolder;

    internal Host(string? dataFolder) => _dataFolder = dataFolder;

    /// <summary>Raised with true when the game is put away, as when its window is minimised, and with false when it is back.</summary>
    public event Action<bool>? SuspendedChanged;

    /// <summary>Raised once as the world ends, while its scene still stands.</summary>
    public event Action? Quitting;

    /// <summary>The device's memory. A world without a program has the same on every machine.</summary>
    public int MemoryMegabytes { get; set; } = 8192;

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    public bool KeepsScreenAwake { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>The phone's services, or a program's stand-ins for them; none without either.</summary>
    public IJavaBridge? JavaBridge { get; set; }

    public bool Suspended
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SuspendedChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Ends the program after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Has this frame saved as a PNG in the data folder. Any folders in the name are dropped.</summary>
    public void RequestScreenshot(string fileName)
    {
        if (_dataFolder is not null)
        {
            _screenshots.Enqueue(Path.Combine(_dataFolder, Path.GetFileName(fileName)));
        }
    }

    /// <summary>The path of the next screenshot that has been asked for, if any.</summary>
    public string? TakeScreenshotRequest() => _screenshots.TryDequeue(out string? path) ? path : null;

    internal void AnnounceQuit()
    {
        (Action? listeners, Quitting) = (Quitting, null);
        listeners?.Invoke();
    }
}
