/*
 * Backs the city's screens: its handlers change the clock, a panel, the sound or the camera, and
 * those that change a setting also store it under a StoredSettings key. OnCreate publishes the
 * shared instance, loads the player's save and seeds or restores the settings; OnFirstFrame then
 * shows the money, sets the clock to normal speed and applies the volumes. Money is kept in
 * playerSave.score, and the label shows a change to it only after updatemoney has run.
 */
using App.Cameras;
using App.Player;
using App.SaveSystem;
using App.Weapons;
using Zelvaro.Engine.Audio;
using Zelvaro.Engine.Graphics;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>The city's screen manager: money, pause, settings, the fail panel and the ways out of the city.</summary>
public sealed class UiManagerNewforGamePlay : Component
{
    public const int RespawnFee = 100;
    /// <summary>
    /// restart loads the city by this number and not by SceneNames.City, so it must match the
    /// city's place among the scenes.
    /// </summary>
    private const int CityIndex = 2;
    /// <summary>
    /// Nearly stopped but not zero: ten seconds of real time advance the game by 0.001 second.
    /// </summary>
    private const float PausedTimeScale = 0.0001f;
    /// <summary>
    /// Keeps the far clip at 0.2 * 500 = 100 metres or more.
    /// </summary>
    private const float LeastSight = 0.2f;

    /// <summary>
    /// A destroyed manager reads as null, so callers must allow for null, and the ??= in OnCreate
    /// can then put a new one in its place.
    /// </summary>
    public static UiManagerNewforGamePlay? instance { get => World.Current.Shared.Get<UiManagerNewforGamePlay>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    /// <summary>The money picked up since the last respawn.</summary>
    public int moneycollect;

    public PlayerSaveEntity? playerSave;
    public SoundSource? MusicPlayer;
    public Camera? Cam;
    public PlayerCamera? playercamera;

    /// <summary>The hero's guns ("invetory" is misspelt).</summary>
    public WeaponInventory? weaponInvetory;

    /// <summary>The gun shop's buy button, the shop that the hero stands in, and the camera that shows it.</summary>
    public BuyShopItemButton? buybtn;
    public GunSliderControl? sliderControl;
    public CameraManager? cameraManager;

    public Label? moneytext;
    public SceneObject? PausePanel;
    public SceneObject? Shoppanel;
    public SceneObject? gameplayPanel;
    public Slider? SoundSlider;
    public Slider? MusicSlider;
    public Slider? sightofviewSlider;
    public Slider? SensitivityAxisY;
    public Slider? SensitivityAxisX;

    /// <summary>The fail panel, with the money picked up and the money left after the fee.</summary>
    public SceneObject? missionfail;
    public Label? deadscore;
    public Label? earnedtext;

    /// <summary>
    /// Shows 0 while no save is loaded. The label does not follow the score by itself, so code that
    /// changes the money must call this afterwards.
    /// </summary>
    public void updatemoney() => moneytext?.Text = Money(playerSave?.score ?? 0);

    /// <summary>Money as the screens show it: "1,500 $".</summary>
    public static string Money(int amount) => amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + " $";

    /// <summary>
    /// The clock stays slowed until something writes it again: Resume, Respawn, BackToMenu, or
    /// OnFirstFrame after a scene load.
    /// </summary>
    public void Pause()
    {
        Clock.Scale = PausedTimeScale;
        updatemoney();
        PausePanel?.Active = true;
        AdsManager.ShowAndReload(this, static ads => ads.interadpause, "pause");
    }

    public void Resume()
    {
        Clock.Scale = 1;
        PausePanel?.Active = false;
    }

    /// <summary>
    /// The game runs again before the hero comes back, so that a rating prompt that the respawn opens keeps it standing still until
    /// the prompt closes.
    /// </summary>
    public void Respawn()
    {
        AdsManager.ShowAndReload(this, static ads => ads.interadgameover, "gameover");
        // Reads the volume from the preferences again, so whatever the listener was set to in the
        // meantime is replaced by the player's own choice.
        StoredSettings.RestoreSoundVolume();
        Clock.Scale = 1;
        PlayerRespawner.instance?.respawn();
        missionfail?.Active = false;
        gameover();
    }

    /// <summary>Takes the respawn fee.</summary>
    public void gameover()
    {
        if (playerSave is null)
        {
            return;
        }

        playerSave.AddMoney(-RespawnFee);
        // The score is read back after the fee has been taken, so the preference, the save and the
        // label all get the same figure.
        World.Preferences.WriteInt("score", playerSave.score);
        playerSave.Save(includeChildren: true);
        updatemoney();
    }

    public void BackToMenu()
    {
        StoredSettings.RestoreSoundVolume();
        Clock.Scale = 1;
        World.Scenes.Load(SceneNames.Menu);
    }

    /// <summary>
    /// Leaves the clock as it is; OnFirstFrame of the manager in the newly loaded city sets it to
    /// 1.
    /// </summary>
    public void restart() => World.Scenes.Load(CityIndex);

    public void swichwweaponclick() => weaponInvetory?.SwitchGun();

    public void closeShoppanel()
    {
        Shoppanel?.Active = false;
        Armor.instance?.SetArmor();
        gameplayPanel?.Active = true;
        sliderControl?.Stop();
        cameraManager?.SetPlayerCamera();
    }

    public void ShopButtonLeft() => sliderControl?.MoveLeft();

    public void ShopButtonRight() => sliderControl?.MoveRight();

    public void ShopBuyButtonclick()
    {
        // The click comes first, so that the label shows what is left after a purchase made during
        // it.
        buybtn?.Click();
        updatemoney();
    }

    public void SetMusicVol(float volume)
    {
        MusicPlayer?.Volume = volume;
        // Stored just as it comes; the limit of 0 to 1 is applied when StoredSettings.Volume reads
        // it back.
        World.Preferences.WriteFloat(StoredSettings.MusicVolume, volume);
    }

    public void SetSoundVol(float volume)
    {
        World.Audio.ListenerVolume = volume;
        World.Preferences.WriteFloat(StoredSettings.SoundVolume, volume);
    }

    public void SetCameraViewDistance(float sight)
    {
        // Raised before it is used, so the camera and the preference agree: 0.1 becomes 0.2, which
        // gives a far clip of 100 metres.
        sight = MathF.Max(sight, LeastSight);
        Cam?.Far = sight * StoredSettings.MetresPerSight;
        World.Preferences.WriteFloat(StoredSettings.Sight, sight);
    }

    public void SensitivityXTouchpad(float value)
    {
        // The limit itself is accepted: 0.05 is applied and stored, while 0.04 changes neither the
        // camera nor the preference.
        if (value >= StoredSettings.LeastSensitivity)
        {
            playercamera?.xSpeed = (SensitivityAxisX?.Value ?? value) * PlayerCamera.SpeedPerSensitivity;
            World.Preferences.WriteFloat(StoredSettings.SensitivityXAxis, value);
        }
    }

    public void SensitivityYTouchpad(float value)
    {
        if (value >= StoredSettings.LeastSensitivity)
        {
            playercamera?.ySpeed = value * PlayerCamera.SpeedPerSensitivity;
            World.Preferences.WriteFloat(StoredSettings.SensitivityYAxis, value);
        }
    }

    public void moregame(string package) => SDK.Api.SDKControl.OpenStorePage(package);

    protected override void OnCreate()
    {
        // A manager that is still alive keeps its place; only a missing or destroyed one is
        // replaced.
        instance ??= this;
        playerSave = SaveEntities.Player;
        // Must be loaded before OnFirstFrame, where updatemoney shows the score.
        playerSave.Load();
        if (!World.Preferences.Contains(StoredSettings.Sight))
        {
            World.Preferences.WriteFloat(StoredSettings.Sight, StoredSettings.DefaultSight);
        }

        // The Y key alone decides whether sensitivities count as stored. Without it both axes get
        // the default in the preferences and the sliders are left alone; with it, a missing X key
        // puts the X slider at 0.
        if (World.Preferences.Contains(StoredSettings.SensitivityYAxis))
        {
            SensitivityAxisY?.Value = PlayerCamera.StoredSensitivity(StoredSettings.SensitivityYAxis);
            SensitivityAxisX?.Value = World.Preferences.Contains(StoredSettings.SensitivityXAxis) ? PlayerCamera.StoredSensitivity(StoredSettings.SensitivityXAxis) : 0;
        }
        else
        {
            World.Preferences.WriteFloat(StoredSettings.SensitivityYAxis, PlayerCamera.DefaultSensitivity);
            World.Preferences.WriteFloat(StoredSettings.SensitivityXAxis, PlayerCamera.DefaultSensitivity);
        }

        Cam = World.Scene.FindTagged(Tags.MainCamera)?.Get<Camera>();
        // Clamped to 0.2 to 1: a stored 5 is read as 1 and gives 500 metres, and a stored
        // non-number is read as 0.5 and gives 250.
        float sight = StoredSettings.Read(StoredSettings.Sight, StoredSettings.DefaultSight, LeastSight, 1);
        sightofviewSlider?.Value = sight;
        Cam?.Far = sight * StoredSettings.MetresPerSight;
        weaponInvetory = ServiceLocator.Optional<WeaponInventory>();
        // Looked up only when none is assigned yet, unlike the inventory above, which is replaced
        // by whatever the lookup gives.
        cameraManager ??= ServiceLocator.Optional<CameraManager>();
    }

    protected override void OnFirstFrame()
    {
        moneycollect = 0;
        updatemoney();

        // The music's source first, so that its volume lands on it.
        MusicPlayer = World.Scene.FindTagged(Tags.MusicPlayer)?.Get<SoundSource>();
        Clock.Scale = 1;
        // Both volumes are read before either slider moves, so a handler that a slider sets off
        // cannot change the values applied below. A volume that was never stored is read as 1.
        float music = StoredSettings.Volume(StoredSettings.MusicVolume), sound = StoredSettings.Volume(StoredSettings.SoundVolume);
        MusicSlider?.Value = music;
        SoundSlider?.Value = sound;
        World.Audio.ListenerVolume = sound;
        MusicPlayer?.Volume = music;
    }
}
