/*
 * Pins the texts and angles that the readouts derive from plain numbers, calling their static
 * functions without a world.
 */
using App.GUI;

namespace Zelvaro.Content.Tests.FrontEnd;

public class ReadoutTests
{
    /// <summary>
    /// 0.123456 is 12.3456 percent, rounded to 12.35; whole percentages show no decimals.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "LOADING 90 %")]
    [InlineData(0.123456f, "LOADING 12.35 %")]
    [InlineData(1, "LOADING 100 %")]
    public void Loading_shows_its_progress_in_hundredths_of_a_percent(float progress, string text) => Assert.Equal(text, Loading.Describe(progress));

    /// <summary>
    /// From 0 to 1000 revs the needle turns 50 degrees. At that rate 10000 would give 325, so 90
    /// shows the stop at the end of the dial.
    /// </summary>
    [Theory]
    [InlineData(1000, -125)]
    [InlineData(10000, 90)]
    [InlineData(0, -175)]
    public void The_rev_needle_turns_with_the_revs_within_its_dial(float rpm, float angle) => Assert.Equal(angle, CarDashboard.NeedleAngle(rpm));

    /// <summary>
    /// Whole hours are dropped, so 3600 seconds read as zero.
    /// </summary>
    [Theory]
    [InlineData(3600, "00:00")]
    [InlineData(125, "02:05")]
    [InlineData(59, "00:59")]
    public void The_countdown_shows_minutes_and_seconds_only(int seconds, string text) => Assert.Equal(text, MissionTimeLabel.Describe(seconds));

    [Theory]
    [InlineData(-1500, "-$1,500")]
    [InlineData(25, "+$25")]
    public void Money_notices_carry_the_sign_and_group_separators(int change, string text) => Assert.Equal(text, CommonHud.MoneyChange(change));
}
