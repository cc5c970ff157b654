using Raylib_cs;
using Zelvaro.Desktop.OpenGl;
using Zelvaro.Desktop.Painting;
using Zelvaro.Desktop.Rendering;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Desktop;

/// <summary>The window that shows a world and takes the player's input. A process can have one, used from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Zelvaro";
    private const int LeastWidth = 640, LeastHeight = 360;

    private readonly Typeface _typeface = new();
    private readonly InputPoller _input = new();
    private readonly Gpu _gpu;
    private readonly SceneRenderer _scene;
    private readonly ScreenPainter _painter;

    /// <exception cref="NoDisplayException">There is no display to open it on.</exception>
    public GameWindow(int width = 1280, int height = 720)
    {
        if (OperatingSystem.IsLinux())
        {
            LinuxHost.RequireDisplay();
            LinuxHost.KeepFreedMemory();
            LinuxHost.HushSoundErrors();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);

        // Left to the system, the pointer may be a cross, whose middle hides what it stands on; an arrow points with its tip.
        Raylib.SetMouseCursor(MouseCursor.Arrow);
        WindowIcon.Apply();
        _gpu = new Gpu();
        _scene = new SceneRenderer(_gpu, _typeface);
        _painter = new ScreenPainter(_gpu, _typeface);
        if (!_gpu.IsSoftware)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }
    }

    public Vector2 Size => new(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool Fullscreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            if (value != Fullscreen)
            {
                Raylib.ToggleBorderlessWindowed();
            }
        }
    }

    /// <summary>Whether edges and shadows are smoothed the fine way. It starts off on a software renderer, where it is slow.</summary>
    public bool FinePictures { get => _gpu.FinePictures; set => _gpu.FinePictures = value; }

    /// <summary>What the last picture took.</summary>
    public DrawStatistics Statistics => _gpu.Statistics;

    public void Resize(int width, int height) => Raylib.SetWindowSize(width, height);

    /// <summary>Hands a world the window's size and all that the player has done since the last poll. Call it before each frame.</summary>
    public void Poll(World world)
    {
        _input.Poll(world.Input);
        world.Host.Suspended = Raylib.IsWindowMinimized();
        world.Graphics.ScreenSize = world.Host.Suspended ? world.Graphics.ScreenSize : Size;
    }

    /// <summary>Shows a world as it stands.</summary>
    public void Draw(World world)
    {
        Draw(world, DrawTarget.OfWindow(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1)));
        Raylib.SwapScreenBuffer();
    }

    /// <summary>A picture of a world at its own screen size, which need not be the window's.</summary>
    public Texture Photograph(World world) => OffScreen(world.Graphics.ScreenSize, target => Draw(world, target));

    public void SavePng(World world, string path) => Png.Save(Photograph(world), path);

    /// <summary>Puts pictures and captions together on one sheet. Places are in pixels from the bottom left.</summary>
    public Texture Compose(Vector2 size, Rgba background, IEnumerable<(Rect Area, Texture Picture)> pictures, IEnumerable<TextRun> captions) =>
        OffScreen(size, target =>
        {
            target.Begin(Rect.Unit, background);
            _painter.Begin(target, size);
            pictures.ToList().ForEach(placed => _painter.Add(placed.Area, placed.Picture));
            captions.ToList().ForEach(caption => _painter.Add(caption));
            _painter.End();
        });

    public void Dispose()
    {
        _input.Dispose();
        Raylib.CloseWindow();
    }

    private static Texture OffScreen(Vector2 size, Action<DrawTarget> draw)
    {
        using var surface = new Surface((int)size.X, (int)size.Y, multisampled: false);
        draw(surface.Target);
        return surface.Read();
    }

    private void Draw(World world, DrawTarget target)
    {
        world.Ui.TextMeasure = _typeface;
        _gpu.BeginFrame();
        _scene.Draw(world, target);
        _painter.Begin(target, world.Graphics.ScreenSize);
        _painter.Add(world.Ui.Draw());
        _painter.End();
    }
}
