/*
 * Builds the bench command, which has a BenchBot play a route and prints the measurements as one
 * line of JSON. Create reads the options and hands them to Bench, which calls Run once without a
 * window for the speed, memory and loading figures. With --window it calls Run twice more, at low
 * and then high quality, and adds the drawing figures to the same dictionary. Each Run plays on a
 * Stage of its own with the same seed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Zelvaro.Desktop;
using Zelvaro.Playtest.Bench;

namespace Zelvaro.Playtest.Verbs;

internal static class BenchVerb
{
    private const int LowQuality = 0, HighQuality = 2;
    private const double Megabyte = 1 << 20;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web);

    public static Command Create()
    {
        Option<bool> window = new("--window") { Description = "Also draws every frame in a 1280x720 window, at low and at high quality." };
        Option<float> share = new("--share")
        {
            Description = "Plays only this share of the route, for a quick look at the drawing; the figures then cover less.",
            DefaultValueFactory = _ => 1,
        };
        Command command = new("bench", "Plays a fixed busy route and measures it. The last line is JSON.") { window, share };
        // The share is held between 0.01 and 1, so 0 still plays a hundredth of the route and 5
        // plays it once.
        command.SetAction(parsed => Bench(parsed.GetValue(window), Math.Clamp(parsed.GetValue(share), 0.01f, 1)));
        return command;
    }

    private static int Bench(bool window, float share)
    {
        var (bot, meter) = Run(HighQuality, window: null, share);
        // These keys reach the JSON as spelled here, since the web defaults rename properties but
        // not dictionary keys. A realTimeFactor of 3 means that 60 s of game took 20 s.
        var figures = new Dictionary<string, object>
        {
            ["realTimeFactor"] = Math.Round(bot.RouteGameSeconds / bot.RouteWallSeconds, 2),
            ["frameP99Ms"] = Math.Round(meter.FrameMs(0.99), 2),
            ["bytesPerFrame"] = Math.Round(meter.MeanBytesPerFrame),
            ["gen2Collections"] = bot.Gen2Collections,
            ["cityLoadSeconds"] = Math.Round(bot.CityLoadSeconds, 2),
            ["launchPreparationSeconds"] = Math.Round(bot.PreparationSeconds, 2),
            ["peakMemoryMb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte),
            ["machine"] = $"{Environment.ProcessorCount} cores, {Environment.OSVersion}",
        };

        // The peak memory has been read by now, so the window and its two runs add nothing to it.
        if (window)
        {
            using var screen = new GameWindow();
            var (_, low) = Run(LowQuality, screen, share);
            var (_, high) = Run(HighQuality, screen, share);
            figures["fpsLow"] = Math.Round(low.MeanFps, 1);
            figures["fpsHigh"] = Math.Round(high.MeanFps, 1);
            figures["fpsLowOnePercent"] = Math.Round(low.OnePercentLowFps, 1);
            figures["fpsHighOnePercent"] = Math.Round(high.OnePercentLowFps, 1);
            figures["drawMsLow"] = Math.Round(low.DrawMs(0.5), 1);
            figures["drawMsHigh"] = Math.Round(high.DrawMs(0.5), 1);
            figures["drawCalls"] = high.DrawCalls;
            figures["triangles"] = high.Triangles;
        }

        Console.WriteLine(JsonSerializer.Serialize(figures, Json));
        return 0;
    }

    private static (BenchBot Bot, BenchMeter Meter) Run(int quality, GameWindow? window, float share)
    {
        var meter = new BenchMeter(window);
        var bot = new BenchBot(quality, meter, share);
        using var stage = new Stage(seed: 1, meter);
        // The stage takes the meter as its viewer and the meter needs the stage, so the circle is
        // closed here, before the bot plays.
        meter.Stage = stage;
        bot.PlayOn(stage);
        return (bot, meter);
    }
}
