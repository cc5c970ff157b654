/*
 * Soaks two scenes briefly in a separate process and reads the report that the tool prints as its
 * last line.
 */
using System.Text.Json;

namespace Zelvaro.Playtest.Tests;

public class SoakTests
{
    [Theory]
    [InlineData("SmallCity (Simple)", 3, 2)]
    [InlineData("WeaponRange", 2, 2)]
    public async Task A_short_soak_passes_and_ends_with_a_line_of_json(string scene, int seed, int minutes)
    {
        var (exitCode, output) = await PlaytestTool.Run("soak", "--scene", scene, "--seed", $"{seed}", "--minutes", $"{minutes}");

        // Checked before parsing, so a failed run shows its output and not a JSON error.
        Assert.True(exitCode == 0, output);
        using JsonDocument report = JsonDocument.Parse(output.Trim().Split('\n')[^1]);
        Assert.True(report.RootElement.GetProperty("passed").GetBoolean());
        Assert.Equal(scene, report.RootElement.GetProperty("scene").GetString());
        // Measured in game time: 2 minutes asked for must give at least 120 seconds.
        Assert.True(report.RootElement.GetProperty("gameSeconds").GetDouble() >= minutes * 60, output);
    }
}
