/*
 * Reads the command line, sets up the game and runs it until the loop returns. Main parses the
 * options and passes them to Run, which calls Play and turns the way it ends into an exit code.
 * Play creates the world, window and sound, and ties background preparation to the scenes being
 * shown.
 */
using System.CommandLine;
using App;
using Zelvaro.Content;
using Zelvaro.Engine.Storage;

namespace Zelvaro.Desktop;

internal static class Program
{
    /// <summary>
    /// An ordinary end gives 0. A refusal prints only its message, while a crash also goes through
    /// CrashLog.
    /// </summary>
    private const int Refused = 1, Crashed = 2;

    /// <summary>
    /// Any other name is turned down during parsing, so Play only gets a scene from the list.
    /// </summary>
    private static readonly Option<string> Scene = new Option<string>("--scene")
    {
        Description = "The scene to start in.",
        DefaultValueFactory = _ => GameScenes.All[0].Name,
    }.AcceptOnlyFromAmong([.. GameScenes.All.Select(recipe => recipe.Name)]);

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise it could be
    /// empty, and the data would land relative to the working folder.
    /// </summary>
    private static readonly Option<DirectoryInfo> DataFolder = new("--data-dir")
    {
        Description = "Where saves, screenshots and crash logs are kept.",
        DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Zelvaro")),
    };

    /// <summary>
    /// Nullable, so that a given seed of 0 differs from none, for which the tick count is used.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { Description = "The seed of the game's chance; otherwise each run differs." };
    private static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Starts in full screen. F11 switches." };

    private static int Main(string[] args)
    {
        RootCommand command = new("Zelvaro, an open-world action game.") { Scene, DataFolder, Seed, Fullscreen };
        command.SetAction(Run);
        return command.Parse(args).Invoke();
    }

    private static int Run(ParseResult options)
    {
        TextWriter errors = options.InvocationConfiguration.Error;
        string folder = options.GetRequiredValue(DataFolder).FullName;
        // Exceptions on other threads do not reach the catch blocks below, so they are logged
        // here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => errors.WriteLine(CrashLog.Write(crash.ExceptionObject, folder));
        try
        {
            Play(options, folder);
            return 0;
        }
        catch (Exception refusal) when (refusal is NoDisplayException or DataFolderInUseException)
        {
            errors.WriteLine(refusal.Message);
            return Refused;
        }
        catch (Exception crash)
        {
            errors.WriteLine(CrashLog.Write(crash, folder));
            return Crashed;
        }
    }

    private static void Play(ParseResult options, string folder)
    {
        using var logging = new ConsoleLogging();

        // What the menu shows is made on other threads from the start.
        _ = Preparation.StartMenu();
        // Disposal runs in reverse order: sound, window, world, then logging. What is made later
        // can thus still use what came before it while closing down.
        using var world = new World(new WorldOptions
        {
            Scenes = GameScenes.All,
            Seed = options.GetValue(Seed) ?? Environment.TickCount,
            Logger = logging,
            DataFolder = folder,
        });
        using var window = new GameWindow { Fullscreen = options.GetValue(Fullscreen) };
        using SoundDevice? sound = SoundDevice.Open(world);
        var loop = new GameLoop(world, window);

        // The town's plan, people and vehicles are started once the menu is on the screen, so that they do not slow the way
        // there; the town waits for them behind its loading screen. A scene opened directly starts them when it shows.
        loop.Shown += static scene =>
        {
            // The handler is added before Run, so that it also hears of the first scene. Showing
            // the Startup scene starts nothing.
            if (scene.Name != SceneNames.Startup)
            {
                _ = Preparation.Start();
            }
        };
        loop.Run(options.GetRequiredValue(Scene));
    }
}
