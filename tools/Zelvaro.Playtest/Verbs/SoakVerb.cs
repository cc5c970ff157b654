/*
 * Builds the soak command, which lets a bot play one scene for some minutes of game time and sums
 * up the run as JSON. Soak picks the bot by scene, holds on to its report and plays it on a new
 * Stage. The summary is printed whether or not the bot threw, and the exit code tells the two
 * apart. Failure text goes to standard error, which keeps it out of the JSON on standard output.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using App;
using Zelvaro.Content.WeaponRange;
using Zelvaro.Playtest.Soak;

namespace Zelvaro.Playtest.Verbs;

internal static class SoakVerb
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The seed of the world's and the bot's chance.", DefaultValueFactory = _ => 1 };
        Option<float> minutes = new("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 5 };
        Option<string> scene = new Option<string>("--scene")
        {
            Description = "The scene to play in.",
            DefaultValueFactory = _ => SceneNames.City,
        }.AcceptOnlyFromAmong(SceneNames.City, WeaponRangeScene.Name);
        Option<string> shots = new("--shots") { Description = "Draws in a window and saves a picture of each activity into this folder." };
        Command command = new("soak", "A seeded bot plays for a while through the controls. The last line is JSON.") { seed, minutes, scene, shots };
        command.SetAction(parsed =>
        {
            using WindowViewer? viewer = parsed.GetValue(shots) is { } folder ? new WindowViewer(folder) : null;
            return Soak(parsed.GetValue(seed), parsed.GetValue(minutes), parsed.GetRequiredValue(scene), viewer);
        });
        return command;
    }

    private static int Soak(int seed, float minutes, string scene, IViewer? viewer)
    {
        // Taken before the stage is made, so realSeconds covers launching the game as well as
        // playing.
        long start = Stopwatch.GetTimestamp();
        SoakReport report;
        Scenario bot;
        // Parsing accepts only two scenes, so the else branch means the city. The report is
        // fetched before the run, and the tallies printed later are whatever this same object
        // holds by then.
        if (scene == WeaponRangeScene.Name)
        {
            var range = new RangeSoakBot(minutes);
            (bot, report) = (range, range.Report);
        }
        else
        {
            var city = new SoakBot(minutes);
            (bot, report) = (city, city.Report);
        }

        using var stage = new Stage(seed, viewer);
        string? failure = null;
        try
        {
            bot.PlayOn(stage);
        }
        catch (Exception exception)
        {
            // Kept instead of rethrown, so the tallies up to the fault are still printed, with
            // passed false.
            failure = exception.ToString();
            Console.Error.WriteLine($"soak FAILED at {stage.World.Clock.RealNow:0.00} s (seed {seed}): {exception}");
        }

        // The web defaults write these names in camel case, so PeakObjects becomes peakObjects.
        // The minutes are those asked for and gameSeconds those played: a 5 minute soak that fails
        // at 90 s shows 5 and 90.
        Console.WriteLine(JsonSerializer.Serialize(
            new
            {
                scene,
                seed,
                minutes,
                passed = failure is null,
                gameSeconds = MathF.Round(stage.World.Clock.RealNow, 1),
                realSeconds = Math.Round(Stopwatch.GetElapsedTime(start).TotalSeconds, 1),
                report.Roams,
                report.Fights,
                report.Shootings,
                report.Ropes,
                report.Lasers,
                report.Drives,
                report.Deaths,
                report.Arrests,
                report.PeakObjects,
            },
            Json));
        return failure is null ? 0 : 1;
    }
}
