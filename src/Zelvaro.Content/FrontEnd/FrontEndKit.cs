/*
 * Gives a scene the services and long-lived objects that the front end relies on, whichever scene
 * opens first. Ensure installs the phone services, then adds each missing object. Most steps look
 * for an existing one both in a shared or static reference and in the scene itself, so a second
 * call does not double them.
 */
using App;
using App.GUI;
using SDK.Api;
using Zelvaro.Content.Screens.FrontEnd;
using Zelvaro.Content.Sounds.Music;
using Zelvaro.Engine.Audio;
using Zelvaro.Services.Ads;
using Zelvaro.Services.Reminders;

namespace Zelvaro.Content.FrontEnd;

/// <summary>What the start-up screen makes for the rest of the run. A scene that is opened directly gets it first.</summary>
public static class FrontEndKit
{
    public static void Ensure(Scene scene, bool startsLibrary = true)
    {
        // The bridge comes first, because installing it stores the ad library and the reminders
        // that the phone screens take from the shared store below.
        World world = World.Current;
        PhoneServices.Install(world);
        // The stored reference can outlast its object, so a dead one counts as missing and is
        // replaced.
        if (world.Shared.Get<AdLibraryPump>().IfAlive() is null && scene.Find<AdLibraryPump>() is null)
        {
            world.Shared.Set(PhoneScreens.Add(scene, world.Shared.Get<LocalAdLibrary>(), world.Shared.Get<LocalReminders>()));
        }

        if (startsLibrary && ConstantSdk.sdkControl is null)
        {
            ConstantSdk.sdkControl = new SDKControl();
        }

        if (AdsManager.instance is null && scene.Find<AdsManager>() is null)
        {
            scene.Add("AdsManager").Add<AdsManager>();
        }

        if (MusicPlayer._instance is null && scene.Find<MusicPlayer>() is null)
        {
            SceneObject music = scene.Add("MusicPlayer");
            music.Tag = Tags.MusicPlayer;
            music.Add(new SoundSource { Positional = false, IgnoresListenerVolume = true });
            music.Add(new MusicPlayer { Clips = Playlist.Pieces });
        }

        if (RateGameCallColtrol.Instance is null && scene.Find<RateGameCallColtrol>() is null)
        {
            scene.Add("RateGameCall").Add(new RateGameCallColtrol { hc = RatingPopup.Template, vc = RatingPopup.Template });
        }

        // This has no guard: each call adds one to the scene it is given.
        scene.Add("Memory").Add<GetMemory>();
    }
}
