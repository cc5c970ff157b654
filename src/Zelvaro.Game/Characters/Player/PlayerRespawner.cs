using App.Cameras;
using App.GUI;

namespace App.Player;

/// <summary>Ends a life of the hero: the fail panel five seconds after death, then a fresh start at the hospital, on foot.</summary>
public sealed class PlayerRespawner : Component
{
    private const float FailPanelDelaySeconds = 5;

    public static PlayerRespawner? instance { get => World.Current.Shared.Get<PlayerRespawner>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public Transform? hospitalRespawnPosition;
    public Transform? policeRespawnPosition;
    public SceneObject? player;
    public Health? health;

    /// <summary>Resets the hero ("playe" is misspelt).</summary>
    public Resetor? playeResetor;
    public CrimeManager? crimeManager;

    /// <summary>Puts the hero at the hospital, or at the police after a bust, whole again, unwanted and in control.</summary>
    public void respawn()
    {
        bool busted = crimeManager?.Busted == true;
        if (busted)
        {
            crimeManager!.SetBusted(false);
        }

        Transform? spawn = busted ? policeRespawnPosition ?? hospitalRespawnPosition : hospitalRespawnPosition;
        if (player is null || spawn is null)
        {
            return;
        }

        player.Transform.Position = spawn.Position;
        UiManagerNewforGamePlay.instance?.moneycollect = 0;
        playeResetor?.ResetStates();
        crimeManager?.ResetStates();

        // However the life ended, the next one starts on foot, seen from behind.
        ServiceLocator.Optional<CameraManager>()?.SetPlayerCamera();
        ServiceLocator.Optional<PanelsManager>()?.ShowPanel(PanelType.Game);
    }

    public void OnDie() => StartRoutine(ShowFailPanel());

    protected override void OnCreate()
    {
        instance = this;
        hospitalRespawnPosition = World.Scene.FindTagged(Tags.HospitalSpawnPosition)?.Transform;
        policeRespawnPosition = World.Scene.FindTagged(Tags.PoliceSpawnPosition)?.Transform;
        player = ServiceLocator.GetTaggedObject(Tags.Player);
        health = player?.Get<Health>();
        playeResetor = player?.Get<Resetor>();
        crimeManager = ServiceLocator.Optional<CrimeManager>();
        health?.OnDie += OnDie;
    }

    protected override void OnDestroy() => health.IfAlive()?.OnDie -= OnDie;

    private IEnumerable<Wait> ShowFailPanel()
    {
        yield return Wait.Seconds(FailPanelDelaySeconds);
        if (UiManagerNewforGamePlay.instance is { } screen)
        {
            screen.missionfail?.Active = true;
            int money = screen.playerSave?.score ?? 0;
            screen.earnedtext?.Text = screen.moneycollect.ToString(System.Globalization.CultureInfo.InvariantCulture);
            screen.deadscore?.Text = money > UiManagerNewforGamePlay.RespawnFee
                ? (money - UiManagerNewforGamePlay.RespawnFee).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : "0";
        }

        World.Audio.ListenerVolume = 0;
    }
}
