using SDK.Api;
using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>
/// The start-up screen ("spl" for splash): starts the ad library, waits for it and for the start-up ad, reads the cross-promotion
/// list and goes on to the menu. When nothing happens for a while, a pop-up offers the way on by hand.
/// </summary>
public sealed class splPageControl : Component
{
    private const int MenuIndex = 1;
    private const float PatienceSeconds = 7;

    public SceneObject? popupNetwork;
    public Button? btnStartGame;
    public string GameTitle = "Zelvaro";

    /// <summary>Whether the reminders are scheduled as the screen opens.</summary>
    public bool schedulesReminders = true;

    public string adNetworkType = "";
    public string adUnitId = "";
    public string analyticsKey = "";
    public string messagingAppId = "";
    public string apiKey = "";
    public string rewardedGameId = "";

    public InterstitialAdControl? interAdControl;

    private Routine? _checkNetWorkError1;
    private Routine? _checkNetWorkError2;
    private SDKControl? _listenedTo;

    /// <summary>Whether the pop-up's button has been offered.</summary>
    public bool OffersWayOn => popupNetwork is { IsAwake: true };

    public void InitPush()
    {
        MyNotification.CancelAllDisplayNotification();
        MyNotification.CancelAllScheduleNotification();
        foreach ((int delay, string text, string callback) in Reminders.Schedule)
        {
            MyNotification.SendPush(GameTitle, text, delay, isSpecial: true, callback);
        }
    }

    public void TaskOnClickPopUp() => World.Scenes.Load(MenuIndex);

    protected override void OnCreate()
    {
        popupNetwork?.Active = false;
        _checkNetWorkError1 = StartRoutine(CheckNetWorkError());
        World.Host.SuspendedChanged += OnSuspended;
        World.Host.Quitting += OnQuit;

        // A library that fails anywhere in its start-up is as good as none: the menu comes at once.
        try
        {
            ConstantSdk.sdkControl = new SDKControl();
            ConstantSdk.sdkControl.initializeFacbookAds();
            ConstantSdk.sdkControl.setDefaultAdsAllParam(adNetworkType, adUnitId, 1, 1, 0, 0, 0, 0);
            ConstantSdk.sdkControl.initSDK(analyticsKey, messagingAppId, apiKey);
            (_listenedTo = ConstantSdk.sdkControl).onFinish += HandleOnFinish;
        }
        catch (Exception failure)
        {
            Log.Warning($"The ad library did not start: {failure.Message}");
            _checkNetWorkError1.Stop();
            World.Scenes.Load(MenuIndex);
        }
    }

    protected override void OnFirstFrame()
    {
        ConstantSdk.IDRewarded = rewardedGameId;
        if (schedulesReminders)
        {
            InitPush();
        }
    }

    protected override void OnDestroy()
    {
        World.Host.SuspendedChanged -= OnSuspended;
        World.Host.Quitting -= OnQuit;
        _listenedTo?.onFinish -= HandleOnFinish;
        if (interAdControl is not null)
        {
            interAdControl.AdLoaded -= onAdLoaded;
            interAdControl.AdError -= onAdError;
        }
    }

    /// <summary>The library is ready. Answers that come once the screen is gone change nothing.</summary>
    public void HandleOnFinish(object? sender, SDKInitListenerEventArgs args)
    {
        if (!IsRunning)
        {
            return;
        }

        _checkNetWorkError1?.Stop();
        interAdControl = new InterstitialAdControl();
        interAdControl.setAdListener();
        interAdControl.AdLoaded += onAdLoaded;
        interAdControl.AdError += onAdError;
        interAdControl.loadAds("start_app");
        _checkNetWorkError2 = StartRoutine(CheckNetWorkError());
        string? dataMoreApp = ConstantSdk.sdkControl?.getMoreApp();
        Log.Info($"dataMoreApp {dataMoreApp}");
        ConstantSdk.listMoreApp = MoreApps.Parse(dataMoreApp);
    }

    public void onAdLoaded(object? sender, AdListenerEventAgr arg)
    {
        if (IsRunning)
        {
            _checkNetWorkError2?.Stop();
            interAdControl?.showAds("start_app");
            World.Scenes.Load(MenuIndex);
        }
    }

    public void onAdError(object? sender, AdListenerEventAgr arg)
    {
        if (IsRunning)
        {
            _checkNetWorkError2?.Stop();
            World.Scenes.Load(MenuIndex);
        }
    }

    private IEnumerable<Wait> CheckNetWorkError()
    {
        yield return Wait.Seconds(PatienceSeconds);
        popupNetwork?.Active = true;
        btnStartGame?.Clicked -= TaskOnClickPopUp;
        btnStartGame?.Clicked += TaskOnClickPopUp;
    }

    private void OnSuspended(bool suspended)
    {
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
