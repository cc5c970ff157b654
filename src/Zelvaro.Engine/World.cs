using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Zelvaro.Engine.Animation;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Navigation;
using Zelvaro.Engine.Physics;
using Zelvaro.Engine.Platform;
using Zelvaro.Engine.Storage;
using Zelvaro.Engine.Ui;

namespace Zelvaro.Engine;

/// <summary>One running game: the clock, the scene and the systems that move it. It runs whole without a window.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly ConcurrentQueue<Action> _posted = new();

    /// <summary>Creates a world with an empty scene and makes it the calling thread's <see cref="Current"/>.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game is running on the data folder.</exception>
    public World(WorldOptions options)
    {
        _current = this;
        Logger = options.Logger;
        Calendar = options.Calendar;
        DataFolder = options.DataFolder;
        Host = new Host(DataFolder);
        Preferences = new Preferences(DataFolder);
        Random = new RandomStream(options.Seed);
        LooksRandom = new RandomStream(~(long)options.Seed << 20);
        Scheduler = new Scheduler(Clock);
        Input = new InputWorld(this);
        Ui = new UiWorld(this);
        Audio = new AudioWorld(this);
        Scenes = new SceneLoader(options.Scenes);
    }

    /// <summary>The world of this thread. Other threads reach it through <see cref="Post"/>.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("There is no world on this thread.");

    public Clock Clock { get; } = new();

    public SceneLoader Scenes { get; }

    public Scene Scene => Scenes.Active;

    public NavigationWorld Navigation { get; } = new();

    public GraphicsWorld Graphics { get; } = new();

    public InputWorld Input { get; }

    public UiWorld Ui { get; }

    public AudioWorld Audio { get; }

    public PhysicsWorld Physics { get; } = new();

    /// <summary>Chance that changes the game.</summary>
    public RandomStream Random { get; }

    /// <summary>Chance that changes only what is seen or heard.</summary>
    public RandomStream LooksRandom { get; }

    /// <summary>Platform services and other state that outlives scenes.</summary>
    public TypeMap Shared { get; } = new();

    public TimeProvider Calendar { get; }

    public ILogger Logger { get; }

    public string? DataFolder { get; }

    public Preferences Preferences { get; }

    public Host Host { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Roster<Animated> Animated { get; } = new();

    internal Scheduler Scheduler { get; }

    internal TagIndex Tagged { get; } = new();

    internal StepSmoothing Smoothing { get; } = new();

    /// <summary>Queues a call, from any thread, for the start of the next frame.</summary>
    public void Post(Action call) => _posted.Enqueue(call);

    public void RunFrame(float realSeconds = Clock.FrameSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        Ui.BeginFrame();
        RunPostedCalls();
        Lifecycle.RunFirstFrames();
        while (Clock.NextPhysicsStep())
        {
            RunPhysicsStep();
        }

        Lifecycle.Run(Callback.Frame);
        Scheduler.RunDue();
        Navigation.Advance(Clock.Delta);
        Animation.Animated.AdvanceAll(Animated, Clock.Delta);
        Lifecycle.Run(Callback.LateFrame);
        Lifecycle.DestroyDoomed();
        Scenes.Advance();
        Audio.EndFrame();
        Preferences.EndFrame();
    }

    public void Dispose()
    {
        Host.AnnounceQuit();
        Scene.DestroyEverything();
        Shared.Dispose();
        Physics.Dispose();
        Preferences.Dispose();
        if (_current == this)
        {
            _current = null;
        }
    }

    private void RunPhysicsStep()
    {
        Input.BeginPhysicsStep();
        Smoothing.BeginStep();
        Lifecycle.Run(Callback.PhysicsStep);
        Physics.Step();
        Smoothing.EndStep();
    }

    private void RunPostedCalls()
    {
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out Action? call); waiting--)
        {
            try
            {
                call();
            }
            catch (Exception exception)
            {
                Log.Error("A posted call failed.", exception);
            }
        }
    }
}
