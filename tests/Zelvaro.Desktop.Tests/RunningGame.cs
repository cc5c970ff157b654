using System.Diagnostics;

namespace Zelvaro.Desktop.Tests;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Process _process;
    private readonly Task<string[]> _output;

    public RunningGame(string display, params string[] arguments)
    {
        _process = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        _output = Task.WhenAll(_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public void WaitUntil(Func<bool> holds, string expectation) => Processes.WaitUntil(
        () => _process.HasExited ? throw new InvalidOperationException($"The game ended early: {End().Output}") : holds(), expectation);

    public (int ExitCode, string Output) End()
    {
        Assert.True(_process.WaitForExit(Processes.Patience), "Expected that the game ends.");
        return (_process.ExitCode, string.Concat(_output.Result).Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
