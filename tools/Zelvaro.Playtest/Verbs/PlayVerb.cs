/*
 * Builds the play command, which runs one scenario on a new Stage and turns the outcome into an
 * exit code. Parsing rejects a name outside Scenario.Names, so Play gets only known scenarios. A
 * viewer exists only with --shots; the command's action owns it and disposes of it after Play has
 * disposed of the stage.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zelvaro.Playtest.Verbs;

internal static class PlayVerb
{
    public static Command Create()
    {
        Argument<string> name = new Argument<string>("name") { Description = "The scenario." }.AcceptOnlyFromAmong([.. Scenario.Names]);
        Option<int> seed = new("--seed") { Description = "The seed of the world's chance.", DefaultValueFactory = _ => 1 };
        Option<string> shots = new("--shots") { Description = "Draws in a window and saves a picture of each step into this folder." };
        Command command = new("play", "Runs one scenario as fast as it can.") { name, seed, shots };
        command.SetAction(parsed =>
        {
            using WindowViewer? viewer = parsed.GetValue(shots) is { } folder ? new WindowViewer(folder) : null;
            return Play(Scenario.Named(parsed.GetRequiredValue(name)), parsed.GetValue(seed), viewer);
        });
        return command;
    }

    private static int Play(Scenario scenario, int seed, IViewer? viewer)
    {
        long start = Stopwatch.GetTimestamp();
        // Made outside the try so that the catch can still picture its world and read its clock;
        // an exception while launching is not caught here.
        using var stage = new Stage(seed, viewer);
        try
        {
            scenario.PlayOn(stage);
            Console.WriteLine($"{scenario.Name} passed in {Stopwatch.GetElapsedTime(start).TotalSeconds:0.0} s (seed {seed}).");
            return 0;
        }
        catch (Exception exception)
        {
            viewer?.Snap(stage.World, "failed");
            Console.Error.WriteLine($"{scenario.Name} FAILED at {stage.World.Clock.RealNow:0.00} s (seed {seed}): {exception}");
            return 1;
        }
    }
}
