/*
 * Walks the calendar through eight starts, claiming on the first seven and keeping a running total
 * to compare with the save. StartOn restarts the program for each date, so what is already claimed
 * has to survive in the save. Claim opens and closes the reward window and checks whether its
 * button can be used. The repeated start and the clock set back are slipped in between paying
 * days, so the days after them also show that the count goes on undisturbed.
 */
namespace Zelvaro.Playtest.Scenarios.Shops;

/// <summary>
/// Eight starts on eight dates, across a new year, pay the seven rewards once each; a second start on a day and a clock set back pay
/// nothing, and the hat and the skin of the reward are owned in the shop.
/// </summary>
public sealed class LoginReward : ShopScenario
{
    /// <summary>
    /// Indexed by day - 1. Days 3 and 7 pay no money, so the total runs 1000, 4000, 4000, 9000,
    /// 16500, 26500, 26500.
    /// </summary>
    private static readonly int[] MoneyByDay = [1000, 3000, 0, 5000, 7500, 10000, 0];

    protected override void Play()
    {
        // Chosen so that the fifth start falls on New Year's Day.
        var first = new DateTime(2026, 12, 28);
        Stage.Calendar.Now = new DateTimeOffset(first.AddHours(18), TimeSpan.Zero);
        Launch(Quiet());
        int expected = 0;
        for (int day = 1; day <= 7; day++)
        {
            // The first day is already running from the launch above.
            if (day > 1)
            {
                StartOn(first.AddDays(day - 1));
            }

            expected += MoneyByDay[day - 1];
            Claim(day, pays: true);
            Check(Money == expected, $"day {day} pays {MoneyByDay[day - 1]}: {Money} held, {expected} expected");
            CheckSees(Shown(expected));

            if (day == 2)
            {
                StartOn(first.AddDays(1));
                Claim(day, pays: false);
                Check(Money == expected, "a second start on the same day pays nothing");
            }

            if (day == 4)
            {
                // Three days before the first start, hence earlier than any claim made so far.
                StartOn(first.AddDays(-3));
                Claim(day, pays: false);
                Check(Money == expected, "a clock set back pays nothing");
            }
        }

        StartOn(first.AddDays(7));
        Click("DailyReward");
        Check(Sees("All seven days are claimed"), "the eighth day shows the week done");
        Click("Later");
        Check(Money == expected, "the eighth start pays nothing more");

        Step("the hat and the skin of the reward");
        Click("Shop");
        Click("Clothes");
        Click("HatsTab");
        Click("NextHats");
        Check(!SeesWidget("BuyInfo"), "the reward's hat is owned");
        Click("SkinsTab");
        Click("NextSkins");
        Check(!SeesWidget("BuyInfo"), "the reward's skin is owned");
        Click("Menu");
    }

    private void Claim(int day, bool pays)
    {
        Click("DailyReward");
        Until(() => Sees("Daily reward"), 1, "the daily reward opens");
        Step($"day {day}");
        // The button stays on show on a day that pays nothing, so it is its being usable that
        // tells the two cases apart.
        Check(ControlOnScreen("Claim").Usable == pays, pays ? $"day {day} can be claimed" : $"day {day} cannot be claimed again");
        if (pays)
        {
            Click("Claim");
            Pass(0.2f);
            Check(!ControlOnScreen("Claim").Usable, $"day {day} is claimed once");
        }

        Click("Later");
        Check(!Sees("Daily reward"), "the daily reward closes");
    }
}
