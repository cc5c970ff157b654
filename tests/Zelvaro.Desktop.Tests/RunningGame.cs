/*
 * Starts the game's assembly under dotnet on a given X display and collects both of its output
 * streams in one queue. The reader callbacks fill that queue on other threads while the test reads
 * it, hence the concurrent type. A test waits for a condition with WaitUntil, then calls End for
 * the exit code and text, or just disposes to kill the process.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zelvaro.Desktop.Tests;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();

    public RunningGame(string display, params string[] arguments)
    {
        _process = new Process
        {
            StartInfo = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            },
        };
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>What it has printed so far.</summary>
    public string Output => string.Join('\n', _lines);

    /// <summary>
    /// The exit check runs before the condition, so a game that dies fails the wait at once with
    /// its output.
    /// </summary>
    public void WaitUntil(Func<bool> holds, string expectation) => Processes.WaitUntil(
        () => _process.HasExited ? throw new InvalidOperationException($"The game ended early: {End().Output}") : holds(), expectation);

    public (int ExitCode, string Output) End()
    {
        Assert.True(_process.WaitForExit(Processes.Patience), "Expected that the game ends.");
        // The timed overload can return before the redirected output is drained; this one also
        // waits for the end of both streams.
        _process.WaitForExit();
        return (_process.ExitCode, Output.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(string? line)
    {
        // A null marks the end of a stream.
        if (line is not null)
        {
            _lines.Enqueue(line);
        }
    }
}
