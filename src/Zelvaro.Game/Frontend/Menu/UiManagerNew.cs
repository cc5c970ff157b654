using App.SaveSystem;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The menu's screen manager: money, the settings panel with the volumes, and the rating pop-up.</summary>
public sealed class UiManagerNew : Component
{
    public static UiManagerNew? instance { get => World.Current.Shared.Get<UiManagerNew>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public PlayerSaveEntity? playerSave;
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
