using System.Runtime.InteropServices;
using App;
using Zelvaro.Engine.Input;

namespace Zelvaro.Desktop;

/// <summary>Runs a world in a window until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(World world, GameWindow window)
{
    private const string QualityKey = "Quality";
    private const int FramesBetweenWakeCalls = 600;

    private readonly FramePacer _pacer = new();
    private Task _screenshots = Task.CompletedTask;
    private Scene? _unseen;

    /// <summary>Raised once a new scene's first frame is on the screen.</summary>
    public event Action<Scene>? Shown;

    public void Run(string firstScene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        Prepare();
        world.Scenes.Open(firstScene);
        while (!window.CloseRequested && !world.Host.QuitRequested)
        {
            RunFrame(_pacer.NextFrame());
        }

        _screenshots.Wait();
    }

    private void Prepare()
    {
        if (!world.Preferences.Contains(QualityKey))
        {
            world.Preferences.WriteInt(QualityKey, (int)QualityLevel.High);
        }

        world.Graphics.Quality.Level = (QualityLevel)Math.Clamp(world.Preferences.ReadInt(QualityKey), 0, (int)QualityLevel.High);
        world.Host.MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

        // A load is a pause anyway, and collecting lets the graphics card drop what the old scene used. At launch nothing has been
        // left yet, while the work started on other threads keeps much alive that a full collection would only go through: the
        // start-up screen and the menu do not wait for one.
        string left = world.Scene.Name;
        world.Scenes.Loaded += scene =>
        {
            if (!(left is "" or SceneNames.Startup && scene.Name is SceneNames.Startup or SceneNames.Menu))
            {
                GC.Collect();
            }

            left = scene.Name;
            _unseen = scene;
            Log.Info($"Scene '{scene.Name}' is up.");
        };
        window.Poll(world);
        window.Draw(world);
    }

    private void RunFrame(float seconds)
    {
        // A minimised game gets one frame in which to take note, and then stands still.
        bool wasSuspended = world.Host.Suspended;
        window.Poll(world);
        if (wasSuspended && world.Host.Suspended)
        {
            return;
        }

        world.RunFrame(seconds);
        if (world.Input.Pressed(Key.F11))
        {
            window.Fullscreen = !window.Fullscreen;
        }

        if (world.Host.KeepsScreenAwake && world.Input.HasFocus && world.Clock.Frame % FramesBetweenWakeCalls == 0)
        {
            ScreenSaver.Postpone();
        }

        window.Draw(world);
        if (_unseen is { } shown)
        {
            _unseen = null;
            Shown?.Invoke(shown);
        }

        if (world.Host.TakeScreenshotRequest() is { } path)
        {
            SaveInBackground(window.Photograph(world), path);
        }
    }

    private void SaveInBackground(Texture picture, string path) => _screenshots = _screenshots.ContinueWith(_ =>
    {
        try
        {
            Png.Save(picture, path);
            world.Post(() => Log.Info($"Saved {path}"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            world.Post(() => Log.Warning($"Could not save {path}: {exception.Message}"));
        }
    });

    private void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that is stuck.
        signal.Cancel = !world.Host.QuitRequested;
        world.Host.Quit();
    }
}
