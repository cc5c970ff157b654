using App.Cameras;
using App.SaveSystem;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The menu's screen manager: money, the settings panel with the volumes, and the rating pop-up.</summary>
public sealed class UiManagerNew : Component
{
    private const int DeveloperMoney = 99999;

    public static UiManagerNew? instance { get => World.Current.Shared.Get<UiManagerNew>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public PlayerSaveEntity? playerSave;
    public CameraManager? cameraManager;

    /// <summary>The shop that opens and closes, and the one that the arrows drive; the menu has one of each.</summary>
    public GunSliderControl? sliderControl;
    public GunSliderControl? gunSlider;
    public BuyShopItemButton? buybtn;
    public SceneObject? ShopPanel;
    public SceneObject? Gunshop;
    public SceneObject? ClothesShop;
    public SoundSource? MusicPlayer;
    public SceneObject? MenuPanel;
    public SceneObject? OptionPanel;
    public Label? moneytext;
    public Label? moneytext2;
    public Slider? SoundSlider;
    public Slider? MusicSlider;

    /// <summary>The rating pop-up, made afresh each time it opens.</summary>
    public Template? RatePanel;

    /// <summary>Where the rating pop-up goes.</summary>
    public SceneObject? popupParent;

    public void updatemoney()
    {
        string money = UiManagerNewforGamePlay.Money(playerSave?.score ?? 0);
        moneytext?.Text = money;
        moneytext2?.Text = money;
    }

    public void ShopBtnClick()
    {
        ShopPanel?.Active = true;
        MenuPanel?.Active = false;
        GunShop_click();
    }

    public void GunShop_click()
    {
        ClothesShop?.Active = false;
        Gunshop?.Active = true;
        cameraManager?.SetGunShopCamera();
        sliderControl?.Run();
        cameraManager?.SetGunShopCamera();
    }

    public void ClothesShop_click()
    {
        ClothesShop?.Active = true;
        Gunshop?.Active = false;
        cameraManager?.SetSkinShopCamera();
    }

    public void ShopBack()
    {
        ShopPanel?.Active = false;
        MenuPanel?.Active = true;
        SkinShop.Instance?.Reload_Ingame();
        HatShop.Instance?.Reload_Ingame();
        GlassesShop.Instance?.Reload_Ingame();
        sliderControl?.Stop();

        // The menu has no camera of play: its view of the hero on show is the clothes shop's.
        cameraManager?.SetSkinShopCamera();
        AdsManager.ShowAndReload(this, static ads => ads.interadback, "back");
    }

    public void ShopButtonLeft() => gunSlider?.MoveLeft();

    public void ShopButtonRight() => gunSlider?.MoveRight();

    public void ShopBuyButtonclick()
    {
        buybtn?.Click();
        updatemoney();
    }

    public void OpenSettingPanel() => OptionPanel?.Active = true;

    public void CloseSettingPanel()
    {
        OptionPanel?.Active = false;
        AdsManager.ShowAndReload(this, static ads => ads.interadback, "back");
    }

    public void SetMusicVol(float volume)
    {
        MusicPlayer?.Volume = volume;
        World.Preferences.WriteFloat(StoredSettings.MusicVolume, volume);
    }

    public void SetSoundVol(float volume)
    {
        World.Audio.ListenerVolume = volume;
        World.Preferences.WriteFloat(StoredSettings.SoundVolume, SoundSlider?.Value ?? volume);
    }

    public void rateus()
    {
        if (RatePanel is not null && popupParent is not null)
        {
            RatePanel.SpawnUnder(popupParent.Transform);
        }
    }

    /// <summary>A developer's button: a fortune to try the shops with. It is not saved, so it lasts until the next save.</summary>
    public void hackmoney()
    {
        if (playerSave is null)
        {
            return;
        }

        playerSave.score = DeveloperMoney;
        World.Preferences.WriteInt("score", playerSave.score);
        updatemoney();
    }

    protected override void OnCreate()
    {
        instance ??= this;
        playerSave = SaveEntities.Player;
        updatemoney();

        // The music's source first, so that its volume lands on it; a scene never starts frozen or muted.
        MusicPlayer = World.Scene.FindTagged(Tags.MusicPlayer)?.Get<SoundSource>();
        float music = StoredSettings.Volume(StoredSettings.MusicVolume), sound = StoredSettings.Volume(StoredSettings.SoundVolume);
        MusicSlider?.Value = music;
        SoundSlider?.Value = sound;
        MusicPlayer?.Volume = music;
        World.Audio.ListenerVolume = sound;
        Clock.Scale = 1;
    }
}
