/*
 * Checks how a crime level is raised, capped, faded by the clock and turned into stars. The tests
 * share one manager with four thresholds, and those that need an exact level first set the clock's
 * scale to 0, because the level falls as time passes.
 */
namespace App.Tests.Core;

public class CrimeTests : WorldTest
{
    private readonly CrimeManager _crime;

    public CrimeTests() => _crime = Scene.Add("Crime").Add(new CrimeManager { criminalityTresholds = [20, 150, 350, 600] });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(19.9f, 0)]
    [InlineData(20, 1)]
    [InlineData(349, 2)]
    [InlineData(600, 4)]
    public void A_level_earns_the_stars_of_every_threshold_that_it_reaches(float level, int stars)
    {
        // With time running, a level of exactly 20 would fade below its threshold during the frame
        // and lose its star.
        World.Clock.Scale = 0;
        _crime.SetCrime(level);
        RunFrames();

        Assert.Equal(stars, _crime.StarCount);
    }

    [Fact]
    public void Without_thresholds_every_level_shows_four_stars()
    {
        CrimeManager unset = Scene.Add("Unset").Add<CrimeManager>();
        RunFrames();

        Assert.Equal(4, unset.StarCount);
    }

    [Fact]
    public void Crimes_add_their_weights_up_to_the_limit()
    {
        World.Clock.Scale = 0;
        _crime.MarkCrime(CrimeType.ShotPerson);
        _crime.MarkCrime(CrimeType.ShotPerson);
        _crime.MarkCrime(CrimeType.ShotPerson);
        Assert.Equal(75, _crime.CriminalityValue);

        _crime.MarkCrime(CrimeType.KillPersonGanster);
        // Three shots at 25 make 75, and this killing adds 35.
        Assert.Equal(110, _crime.CriminalityValue);

        for (int i = 0; i < 10; i++)
        {
            // Ten killings at 110 each would pass 1000, so the level stops there.
            _crime.MarkCrime(CrimeType.KillPerson);
        }

        Assert.Equal(1000, _crime.CriminalityValue);
        _crime.MarkCrime((CrimeType)99);
        Assert.Equal(1000, _crime.CriminalityValue);
    }

    [Fact]
    public void A_killing_fades_in_55_seconds_and_not_while_time_stands_still()
    {
        _crime.MarkCrime(CrimeType.KillPerson);
        // A killing weighs 110 and fades by 2 a second, so half of the 55 seconds leaves 55.
        RunSeconds(27.5f);
        Assert.Equal(55, _crime.CriminalityValue, 0.2f);

        World.Clock.Scale = 0;
        RunSeconds(5);
        Assert.Equal(55, _crime.CriminalityValue, 0.2f);

        World.Clock.Scale = 1;
        RunSeconds(30);
        Assert.Equal((0f, 0), (_crime.CriminalityValue, _crime.StarCount));
    }
}
