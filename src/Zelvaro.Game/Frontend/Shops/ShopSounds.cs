using Zelvaro.Engine.Audio;

namespace App.GUI;

/// <summary>The shop's three sounds, played over each other on one source.</summary>
public sealed class ShopSounds : Component
{
    public static ShopSounds? instance { get => World.Current.Shared.Get<ShopSounds>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public Sound? slideSound;
    public Sound? buySound;
    public Sound? NoMoneySound;
    public SoundSource? audioSource;

    public void Play(Sound? clip)
    {
        if (clip is not null)
        {
            audioSource?.PlayOnce(clip);
        }
    }

    /// <summary>The no-money sound, then the offer of a video.</summary>
    public static void RefuseForMoney()
    {
        instance?.Play(instance.NoMoneySound);
        RewardAds.instance?.showpopupAds();
    }

    protected override void OnCreate()
    {
        instance = this;
        audioSource = Get<SoundSource>();
    }
}
