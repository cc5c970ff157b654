/*
 * Starts the game three times, each with an ad library that misbehaves in its own way, restarting
 * the stage in between. The failing library goes through the ordinary Launch, while the silent and
 * the late one go through LaunchByHand, which waits for the start-up screen's offer and clicks it.
 * Only the late start goes on into the city, to meet the answers and a sample ad during play.
 */
using App;
using Zelvaro.Services.Settings;

namespace Zelvaro.Playtest.Scenarios.FrontEnd;

/// <summary>An ad library that fails, stays silent or answers late: the player still reaches the menu and is never pulled out of the city.</summary>
public sealed class AdsUnavailable : FrontEndScenario
{
    /// <summary>
    /// Later than the offer, which comes by 7.5 seconds, so the answers arrive when the player has
    /// left the start-up screen.
    /// </summary>
    private const float LateSeconds = 14;

    protected override void Play()
    {
        Launch(Quiet(new AdSettings { Answer = AdAnswer.Fails }), menuWithinSeconds: 0.5f);
        Check(!Sees("No answer yet"), "a library that fails leads straight to the menu");

        Stage.Restart();
        LaunchByHand(new AdSettings { Answer = AdAnswer.Silent });

        Stage.Restart();
        LaunchByHand(new AdSettings { Answer = AdAnswer.Late, LateSeconds = LateSeconds, Samples = true });
        PlayFromMenu();
        // Waits until the real-time clock passes 14 + 3 = 17 seconds, leaving the late answers
        // three seconds to do any harm.
        Until(() => World.Clock.RealNow > LateSeconds + 3, LateSeconds + 5, "the late answers have come");
        Check(InScene(SceneNames.City) && HeroStands, "the late answers leave the player in the city");
        CheckBetween("metres walked after the late answers", Walk(1.5f), 3, 11);

        Tap(Zelvaro.Engine.Input.Key.Escape);
        Until(() => Sees("Sample ad: pause"), 1, "a library with sample ads shows one as the game pauses");
        Step("a sample ad");
        // Nothing is clicked here: the ad has to go away without the player's help.
        Until(() => !Sees("Sample ad: pause"), 4, "the sample ad closes by itself");
        Check(InScene(SceneNames.City) && Sees("Paused"), "the ad leaves the player at the pause, in the city");
        Click("Resume");
        CheckBetween("metres walked after the ad", Walk(1.5f), 3, 11);
    }

    /// <summary>With no answer, the start-up screen offers the way on after seven seconds.</summary>
    private void LaunchByHand(AdSettings ads)
    {
        App.GUI.splPageControl? startup = null;
        // Set before the scene opens, so that the start-up screen meets these settings from its
        // first frame.
        Zelvaro.Content.FrontEnd.PhoneServices.Settings = Quiet(ads);
        Open(SceneNames.Startup);
        startup = Find<App.GUI.splPageControl>();
        float waited = Until(() => Sees("No answer yet"), 8, "the start-up screen offers the way on");
        CheckBetween("seconds before the offer", waited, 6.5f, 7.5f);
        Step("no answer yet");
        Click("Start game");
        Until(() => InScene(SceneNames.Menu), 1, "the button leads to the menu");
        Check(startup is not null, "there was a start-up screen");
    }
}
