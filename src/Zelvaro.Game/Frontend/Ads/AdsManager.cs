using SDK.Api;

namespace App.GUI;

/// <summary>Keeps the four interstitials of play loaded and shows them on request. It lives on through scene changes.</summary>
public sealed class AdsManager : Component
{
    private const float ReloadSeconds = 1;

    /// <summary>The live one of this world.</summary>
    public static AdsManager? instance { get => World.Current.Shared.Get<AdsManager>().IfAlive(); private set => World.Current.Shared.Set(value!); }

    public InterstitialAdControl? interadback;
    public InterstitialAdControl? interadplaygame;
    public InterstitialAdControl? interadpause;
    public InterstitialAdControl? interadgameover;

    public void showads(InterstitialAdControl? control, string placement) => control?.showAds(placement);

    /// <summary>For the caller to run on a component of its own.</summary>
    public IEnumerable<Wait> loadads(InterstitialAdControl? control, string placement)
    {
        yield return Wait.Seconds(ReloadSeconds);
        control?.loadAds(placement);
    }

    /// <summary>Shows a placement and has the caller load it again a second later.</summary>
    public static void ShowAndReload(Component caller, Func<AdsManager, InterstitialAdControl?> control, string placement)
    {
        if (instance is { } ads)
        {
            ads.showads(control(ads), placement);
            caller.StartRoutine(ads.loadads(control(ads), placement));
        }
    }

    protected override void OnCreate()
    {
        Object.SurvivesLoads = true;
        instance = this;
        World.Host.SuspendedChanged += OnSuspended;
        World.Host.Quitting += OnQuit;
        interadback = Loaded("back");
        interadplaygame = Loaded("playgame");
        interadpause = Loaded("pause");
        interadgameover = Loaded("gameover");
    }

    protected override void OnDestroy()
    {
        World.Host.SuspendedChanged -= OnSuspended;
        World.Host.Quitting -= OnQuit;
    }

    private static InterstitialAdControl Loaded(string placement)
    {
        var control = new InterstitialAdControl();
        control.loadAds(placement);
        return control;
    }

    private void OnSuspended(bool suspended)
    {
        Log.Info(suspended ? "ONPaused" : "OnResume");
        if (suspended)
        {
            ConstantSdk.sdkControl?.OnPause();
        }
        else
        {
            ConstantSdk.sdkControl?.OnResume();
        }
    }

    private void OnQuit() => ConstantSdk.sdkControl?.OnPause();
}
