/*
 * Starts dotnet on the assembly that holds Scenario and returns the exit code with all that was
 * printed, standard output first and error output after it.
 */
using System.Diagnostics;

namespace Zelvaro.Playtest.Tests;

/// <summary>Runs the playtest tool in a process of its own.</summary>
internal static class PlaytestTool
{
    /// <summary>
    /// A run that takes longer is killed, which ends the reads below, so the caller gets a failing
    /// exit code and not a hang.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    public static async Task<(int ExitCode, string Output)> Run(params string[] arguments)
    {
        ProcessStartInfo start = new("dotnet", [typeof(Scenario).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process process = Process.Start(start)!;
        using var timeout = new CancellationTokenSource(Patience);
        using CancellationTokenRegistration killer = timeout.Token.Register(process.Kill);
        // Both streams are read at the same time and before waiting for the exit: a full pipe that
        // nobody reads would block the process for good.
        string[] output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (process.ExitCode, string.Concat(output));
    }
}
