using System.Text.Json;

namespace Zelvaro.Playtest.Tests;

public class SoakTests
{
    [Fact]
    public async Task A_short_soak_passes_and_ends_with_a_line_of_json()
    {
        var (exitCode, output) = await PlaytestTool.Run("soak", "--seed", "3", "--minutes", "2");

        Assert.True(exitCode == 0, output);
        using JsonDocument report = JsonDocument.Parse(output.Trim().Split('\n')[^1]);
        Assert.True(report.RootElement.GetProperty("passed").GetBoolean());
        Assert.True(report.RootElement.GetProperty("gameSeconds").GetDouble() >= 120, output);
    }
}
