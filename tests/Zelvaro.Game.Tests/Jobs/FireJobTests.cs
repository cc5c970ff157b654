/*
 * Pins the pay and the time limit of a fire at four distances: both grow with distance, the time
 * in steps of 30 seconds.
 */
namespace App.Tests.Jobs;

public class FireJobTests
{
    [Theory]
    [InlineData(200, 32, 90)]
    [InlineData(300, 48, 90)]
    [InlineData(350, 56, 120)]
    [InlineData(501, 81, 150)]
    public void A_fire_pays_and_gives_time_by_how_far_off_it_is(float distance, int reward, float seconds)
    {
        Assert.Equal(reward, FiretruckDispatching.FireReward(distance));
        Assert.Equal(seconds, FiretruckDispatching.FireSeconds(distance));
    }
}
