/*
 * Takes one sum through the cash machine in a single run: deposit, a withdrawal with the video
 * skipped, then one with the video watched. Each stage compares the saved money with the amounts
 * on the screen, and each relies on the deposit left by the stage before.
 */
using Zelvaro.Content.City.Layout;
using Zelvaro.Engine.Input;

namespace Zelvaro.Playtest.Scenarios.Shops;

/// <summary>At the cash machine: all the cash goes in; a skipped video pays nothing and keeps the deposit; a finished one pays it once.</summary>
public sealed class Bank : ShopScenario
{
    /// <summary>
    /// The texts "1250$" and "1,250" below spell this amount out, so they must change with it.
    /// </summary>
    private const int Cash = 1250;

    protected override void Play()
    {
        OpenCity();
        GiveMoney(Cash);
        Pose atm = Layout.All(PlaceKind.Atm)[0];
        PlaceHero(atm * new Pose(new Vector3(0, 0, -7)));
        Pass(0.5f);
        Check(!SeesWidget("AtmButton"), "the bank is not offered away from the machine");
        RunTo(atm.Position, within: 0.8f);
        Until(() => SeesWidget("AtmButton"), 2, "the bank is offered at the machine");
        Step("at the cash machine");
        Tap(Key.E);
        Until(() => Sees("Cash machine"), 1, "the cash machine opens");
        CheckSees("1250$");
        Click("Deposit");
        Pass(0.2f);
        Step("paid in");
        Check(Money == 0 && Sees("0$") && Sees($"{Cash}$"), "all the cash is in the deposit");

        Click("Withdraw");
        WatchVideo(toTheEnd: false);
        Check(Money == 0 && Sees($"{Cash}$"), "a skipped video pays nothing and keeps the deposit");

        Click("Withdraw");
        WatchVideo(toTheEnd: true);
        Step("paid out");
        Check(Money == Cash, $"a finished video pays the deposit back: {Money} held");
        Check(Sees($"{Cash}$") && Sees("0$"), "the machine shows the cash back in hand and nothing left in");
        // Waits well past the payout, so that a second payment arriving late would show in the
        // balance.
        Pass(6);
        Check(Money == Cash, "the deposit is paid once");

        Click("CloseAtm");
        Check(!Sees("Cash machine"), "the cash machine closes");
        CheckSees("1,250");
    }
}
