using App.SaveSystem;

namespace App.GUI;

/// <summary>Shows rewarded videos, pays for a finished one, and owns the offer of a video and the notice that there is none.</summary>
public sealed class RewardAds : Component
{
    public const int VideoReward = 300;

    public static RewardAds? instance { get => World.Current.Shared.Get<RewardAds>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    /// <summary>The offer to watch a video, shown when the money is short.</summary>
    public SceneObject? popupRewardAds;

    /// <summary>The notice that no video is to be had.</summary>
    public SceneObject? popupnoads;

    public PlayerSaveEntity? playerSave;

    public void Reward_ads()
    {
        if (!RewardedVideo.IsReady)
        {
            popupnoads?.Active = true;
            return;
        }

        RewardedVideo.Show(HandleAdResult);
    }

    public void HandleAdResult(ShowResult result)
    {
        if (result != ShowResult.Finished || !this.IsAlive())
        {
            return;
        }

        playerSave ??= SaveEntities.Player;
        playerSave.AddMoney(VideoReward);
        Wallet.Commit(playerSave);
        popupRewardAds?.Active = false;
    }

    /// <summary>A video for its own sake; whatever comes of it is ignored.</summary>
    public void ads_for_fun()
    {
        if (!RewardedVideo.IsReady)
        {
            popupnoads?.Active = true;
            return;
        }

        RewardedVideo.Show(static _ => { });
    }

    public void showpopup(float time) => StartRoutine(ShowPopupLater(time));

    public void showpopupAds() => popupRewardAds?.Active = true;

    public void closePopupads() => popupRewardAds?.Active = false;

    public void closepopupNoads() => popupnoads?.Active = false;

    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame() => playerSave = SaveEntities.Player;

    private IEnumerable<Wait> ShowPopupLater(float time)
    {
        yield return Wait.Seconds(time);
        showpopupAds();
    }
}
