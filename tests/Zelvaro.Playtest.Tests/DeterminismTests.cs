/*
 * Runs one scenario with the same seed in two processes at once and compares the line about poses
 * that each must print exactly once.
 */
namespace Zelvaro.Playtest.Tests;

public class DeterminismTests
{
    [Fact]
    public async Task One_seed_ends_in_the_same_poses_in_two_processes()
    {
        var runs = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => PlaytestTool.Run("play", "proving-pile-up", "--seed", "7")));
        string[] digests = [.. runs.Select(run => Assert.Single(run.Output.Split('\n'), line => line.Contains("poses:")))];

        Assert.Equal(digests[0], digests[1]);
    }
}
