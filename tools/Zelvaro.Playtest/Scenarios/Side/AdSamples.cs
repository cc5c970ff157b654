/*
 * Drives the ad samples in one long session, where each part starts from the screen the last one
 * left. Most waits look for a text or the AdCard widget with a time limit, so a stage that never
 * comes fails there. Clock.Scale shows whether the level is halted, and scene identity shows
 * whether a replay has really loaded. The session ends in the menu, which leaves the samples scene
 * for good.
 */
using App;
using Zelvaro.Content.AdSamples;
using Zelvaro.Content.FrontEnd;
using Zelvaro.Content.Screens;
using Zelvaro.Engine.Input;
using Zelvaro.Engine.Ui;
using Zelvaro.Playtest.Scenarios.FrontEnd;

namespace Zelvaro.Playtest.Scenarios.Side;

/// <summary>
/// The ad samples against the sample library: an interstitial, a skipped video, the exit ad; a level lost twice with a revive between,
/// replayed through the timed loading screen, paused and won; the library's own rewarded video; a reminder and its callback; the sound
/// switch; and the menu loaded with the bar.
/// </summary>
public sealed class AdSamples : FrontEndScenario
{
    protected override void Play()
    {
        // Set before the scene opens, so that the samples start with these settings.
        PhoneServices.Settings = Quiet();
        Open(AdSamplesScene.Name);
        Pass(0.5f);
        Step("the ad samples");
        CheckSees("Moregame 3");
        CheckSees("Harbour Sprint");
        Click("Game-over ad");
        Until(() => SeesWidget("AdCard"), 2, "the game-over interstitial shows");
        Step("an interstitial");
        Until(() => !SeesWidget("AdCard"), 5, "the sample interstitial closes by itself");
        Click("Rewarded video");
        Until(() => SeesWidget("AdCard"), 2, "the rewarded video starts");
        Tap(Key.Escape);
        Until(() => Sees("The ad was skipped before reaching the end."), 2, "Esc skips the video, and the skip is reported");
        // The same key both skips a video and calls up the exit ad, so a second is allowed for a
        // wrongly passed-on press to show itself.
        Pass(1);
        Check(!SeesWidget("AdCard"), "the Esc that skipped the video brings no exit ad after it");
        Tap(Key.Escape);
        Until(() => SeesWidget("AdCard"), 2, "the back key shows the exit ad");
        Until(() => !SeesWidget("AdCard"), 5, "the exit ad closes");

        Click("Level");
        Click("Lose");
        Until(() => Sees("Keep going?"), 1, "the first loss offers a revive");
        Check(World.Clock.Scale == 0, "the level stands still");
        Click("Revive with a video");
        Until(() => SeesWidget("AdCard"), 2, "the revive video starts");
        Step("a revive video");
        // Both are needed: the level's own text is back and the offer of a revive is gone.
        Until(() => Sees("Call HS") && !Sees("Keep going?"), 8, "a video watched to the end revives");
        Check(World.Clock.Scale == 1, "the level goes on");
        Tap(Key.L);
        Until(() => Sees("Level lost") && !Sees("Keep going?"), 1, "the second loss is final");
        Step("lost");
        // Kept as an object, because a replay loads the same level again and a name could not tell
        // the old scene from the new.
        Scene before = Scene;
        Click("Replay");
        Until(() => Sees("Loading"), 1, "replay waits on the timed loading screen");
        // Three seconds fall short of the screen's five, so the old scene must still be there. The
        // wait of up to 4 more that follows covers the rest.
        Pass(3);
        Check(Scene == before, "the timed screen waits five seconds although time stands still");
        Until(() => Scene != before && !World.Scenes.IsLoading, 4, "the level starts again");
        // Gives the new scene a frame to run before it is clicked.
        Stage.RunFrame();

        Click("Level");
        Tap(Key.Escape);
        Until(() => Sees("Paused"), 1, "Esc pauses the level");
        Click("Resume");
        Check(!Sees("Paused") && World.Clock.Scale == 1, "resume closes the pause");
        Tap(Key.W);
        Until(() => Sees("Level won"), 1, "W wins the level");
        Click("Next");

        Click("Rewarded");
        CheckSees("AAAAAAAAA");
        Click("Load");
        Until(() => Sees("Load Admob video completed"), 2, "the library's video loads");
        Click("Show");
        Until(() => SeesWidget("AdCard"), 2, "the library's video shows");
        Until(() => Sees("XEM xong Video Ads"), 8, "the video watched to the end is reported");

        Click("Reminders");
        Click("Remind me");
        Until(() => Sees("Day la mo ta cua noti"), 7, "the reminder falls due and shows");
        Step("a reminder");
        Click("Read the callback");
        CheckSees("Call back: normal noti");

        // The picture is fetched once, and its texture is read again after each click.
        Picture soundIcon = ControlOnScreen("SoundSwitch").Object.FindBelow("Icon")!.Get<Picture>()!;
        Click("SoundSwitch");
        Check(soundIcon.Texture == Icons.Muted, "the sound switch shows sound off");
        Click("SoundSwitch");
        Check(soundIcon.Texture == Icons.Sound, "a second click shows sound on again");

        Check(!SeesWidget("LoadingBar"), "the loading bar waits for a load");
        PointAt("Menu with a bar");
        // Press and release are done by hand with one frame between them, so that the watch for
        // the bar starts straight after the release.
        Hold(Key.MouseLeft);
        Stage.RunFrame();
        Release(Key.MouseLeft);
        bool barSeen = false;
        // The bar is on show only during the load, so it is looked for while waiting and
        // remembered; a check after arrival would come too late.
        Until(() => InScene(SceneNames.Menu), 10, "the bar's path loads the menu", () => barSeen |= SeesWidget("LoadingBar"));
        Check(barSeen, "the loading bar showed while the menu loaded");
    }
}
