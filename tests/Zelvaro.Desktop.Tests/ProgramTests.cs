/*
 * Starts the real program as a separate process and judges it by its output, its exit code, the
 * screen and the files it leaves. Each test has its own temporary data folder, which keeps saved
 * preferences and the check for a running twin apart from other tests. Runs that should be turned
 * away go through AssertRefused; the crash log alone is called directly, without a process.
 */
using Zelvaro.Content;
using Zelvaro.Content.City;

namespace Zelvaro.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private const string NoDisplay = "";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zelvaro-");

    /// <summary>
    /// Runs after the test method, whose using declarations have by then disposed the games that
    /// were given this folder.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_real_program_goes_from_the_start_up_screen_into_the_city_walks_refuses_a_twin_and_closes_cleanly()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display.Name, "--data-dir", _folder.FullName, "--seed", "1");
        game.WaitUntil(() => game.Output.Contains("Scene 'Menu' is up."), "the start-up screen leads to the menu");
        // A blank or plainly filled window has few colours, so a thousand different ones mean that
        // a scene is drawn.
        game.WaitUntil(() => display.Screenshot().Distinct().Count() > 1000, "a picture shows");
        // The last pixel is a corner of the screen outside the window and so still black, which
        // lets the F11 step below tell by the same pixel that the picture fills the screen.
        Assert.Equal(0u, display.Screenshot()[^1]);

        // The menu's play button, in a window of 1280 by 720.
        string window = display.Do("search --name ^Zelvaro$");
        display.Do($"windowfocus --sync {window} mousemove --window {window} 256 345 sleep 0.8 mousedown 1 sleep 0.6 mouseup 1");
        game.WaitUntil(() => game.Output.Contains($"Scene '{CityScene.Name}' is up."), "the play button leads into the city");
        Thread.Sleep(1500);

        // The first frames of the city can be slow on a busy machine, so the walk goes on until the picture shows it.
        uint[] before = display.Screenshot();
        display.Do($"windowfocus --sync {window} keydown w");
        // The picture from before the key went down stays the reference, so the change adds up as
        // the walk goes on, until a fifth of the screen differs.
        game.WaitUntil(() => display.Screenshot().Zip(before).Count(pair => pair.First != pair.Second) > 0.2 * before.Length, "walking changes the picture");
        display.Do($"windowfocus --sync {window} keyup w");

        display.Do($"windowfocus --sync {window} key F11");
        game.WaitUntil(() => display.Screenshot()[^1] != 0, "F11 makes the picture fill the screen");

        // Shares display and data folder with the game still running, which is what it must be
        // refused for.
        using var twin = new RunningGame(display.Name, "--data-dir", _folder.FullName);
        AssertRefused(twin, "already running");

        display.AskToClose(window);
        var (exitCode, output) = game.End();
        Assert.True(exitCode == 0 && !output.Contains("fail:"), output);
        // Opened only once the game has ended, to read from its folder what it saved.
        using var saved = new World(new WorldOptions { DataFolder = _folder.FullName });
        Assert.Equal(2, saved.Preferences.ReadInt("Quality"));
    }

    [Theory]
    [InlineData(NoDisplay)]
    [InlineData(":54321")]
    public void Without_a_display_it_says_so_in_one_line(string display)
    {
        using var game = new RunningGame(display, "--data-dir", _folder.FullName);

        Assert.DoesNotContain('\n', AssertRefused(game, "no display"));
    }

    [Fact]
    public void An_unknown_option_or_scene_is_refused_with_the_valid_ones()
    {
        using var badOption = new RunningGame(NoDisplay, "--nonsense");
        using var badScene = new RunningGame(NoDisplay, "--scene", "Nowhere");

        AssertRefused(badOption, "--nonsense", "--scene", "--data-dir", "--seed", "--fullscreen");
        // The names come from GameScenes.All, so a scene added there is expected in the message
        // too.
        AssertRefused(badScene, ["Nowhere", .. GameScenes.All.Select(scene => scene.Name)]);
    }

    [Fact]
    public void A_crash_is_logged_and_if_that_fails_it_is_told_in_full()
    {
        var crash = new InvalidOperationException("The gearbox fell out.");

        string notice = CrashLog.Write(crash, _folder.FullName);

        string log = _folder.GetFiles().Single().FullName;
        Assert.Contains(log, notice);
        Assert.Contains(crash.Message, File.ReadAllText(log));
        // The log's own path is passed as the folder; no file can be created beneath a file, so
        // writing fails and the notice itself must carry the crash.
        Assert.Contains(crash.Message, CrashLog.Write(crash, folder: log));
    }

    /// <summary>
    /// Refusal means exit code 1 and every fragment in the output, which is returned for further
    /// checks.
    /// </summary>
    private static string AssertRefused(RunningGame game, params string[] fragments)
    {
        var (exitCode, output) = game.End();
        Assert.True(exitCode == 1, output);
        Assert.All(fragments, fragment => Assert.Contains(fragment, output));
        return output;
    }
}
