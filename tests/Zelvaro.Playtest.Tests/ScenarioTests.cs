/*
 * Runs every scenario in a process of its own and expects exit code 0. The first row to ask for
 * Runs starts a task for each name, and Cores limits how many processes run at once. A separate
 * test checks that an unknown name is refused.
 */
namespace Zelvaro.Playtest.Tests;

public class ScenarioTests
{
    // xunit runs the rows of a theory one after another, so all runs are started together and each row waits for its own.
    private static readonly SemaphoreSlim Cores = new(Math.Max(Environment.ProcessorCount - 2, 1));
    private static readonly Lazy<Dictionary<string, Task<(int ExitCode, string Output)>>> Runs =
        new(() => Scenario.Names.ToDictionary(name => name, name => Task.Run(() => Play(name))));

    public static TheoryData<string> Names => [.. Scenario.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Scenario_passes(string name)
    {
        var (exitCode, output) = await Runs.Value[name];

        // The tool's output is the failure message, so a failed row shows what went wrong in the
        // other process.
        Assert.True(exitCode == 0, output);
    }

    [Fact]
    public async Task An_unknown_scenario_is_refused_with_the_valid_names()
    {
        var (exitCode, output) = await PlaytestTool.Run("play", "nonsense");

        Assert.NotEqual(0, exitCode);
        Assert.All(Scenario.Names, name => Assert.Contains(name, output));
    }

    private static async Task<(int, string)> Play(string name)
    {
        // The wait comes before PlaytestTool.Run, so time spent queueing does not count towards
        // that run's time limit. With 8 processors, 6 scenarios run at once.
        await Cores.WaitAsync();
        try
        {
            return await PlaytestTool.Run("play", name);
        }
        finally
        {
            Cores.Release();
        }
    }
}
