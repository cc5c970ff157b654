using System.Text.Json;
using Zelvaro.Engine.Platform;
using Zelvaro.Services.Settings;

namespace Zelvaro.Services.Ads;

/// <summary>
/// Stands in for the ad-mediation and analytics library. It accepts every call and answers on a thread of its own, as the real one
/// does. By default it has no ads, so play is never interrupted; <see cref="AdSettings.Samples"/> gives it some.
/// </summary>
public sealed class LocalAdLibrary
{
    private const float RewardedSeconds = 5;
    private const float SampleSeconds = 3;

    /// <summary>How long the game waits for the library's thread to hand over the answers that are due.</summary>
    private static readonly TimeSpan HandOver = TimeSpan.FromSeconds(2);

    private readonly AdSettings _settings;
    private readonly Func<float> _clock;
    private readonly List<(float Due, IJavaListener Listener, string Method, object?[] Arguments)> _pending = [];
    private readonly Lock _guard = new();
    private float _nextDue = float.MaxValue;
    private IJavaListener? _adListener;
    private IJavaListener? _rewardedListener;

    /// <param name="clock">The game's real time in seconds, which answers wait for. It may run faster than the wall clock.</param>
    public LocalAdLibrary(AdSettings settings, Func<float> clock)
    {
        _settings = settings;
        _clock = clock;
        Application = new Methods(Answer);
        AdConfiguration = new Methods(Configure);
        Tracking = new Methods(static (_, _) => null);
        AnalyticsBinding = new Methods(Bind);
        RewardedVideo = new Methods(Reward);
    }

    /// <summary>The ad on show, if any, for the window to draw as a card.</summary>
    public AdCard? Card { get; private set; }

    /// <summary>The application class: start, init, pause and resume.</summary>
    public ILocalService Application { get; }

    /// <summary>The ad-configuration class: interstitials, banner, exit ad and cross-promotion.</summary>
    public ILocalService AdConfiguration { get; }

    public ILocalService Tracking { get; }

    public ILocalService RewardedVideo { get; }

    /// <summary>The analytics binding, which only starts.</summary>
    public ILocalService AnalyticsBinding { get; }

    /// <summary>Whether the analytics binding was started with a key.</summary>
    public bool AnalyticsStarted { get; private set; }

    /// <summary>The last short notice that the library was asked to show.</summary>
    public string LastNotice { get; private set; } = "";

    private bool HasAds => _settings.Samples && _settings.Answer != AdAnswer.Fails;

    private object? Answer(string method, object?[] arguments)
    {
        switch (method)
        {
            case "start" or "init" when _settings.Answer == AdAnswer.Fails:
                throw new InvalidOperationException("The ad library did not start.");
            case "start":
                Later(arguments[2], "onFinish", [183, "started"]);
                break;
            case "init":
                Later(arguments[5], "onFinish", [1, "ready"]);
                break;
        }

        return null;
    }

    private object? Configure(string method, object?[] arguments)
    {
        switch (method)
        {
            case "setAdListener":
                _adListener = arguments[0] as IJavaListener;
                break;
            case "loadAds" or "loadAndShowAds":
                string placement = arguments.Length > 1 ? arguments[1] as string ?? "" : "";
                Later(_adListener, HasAds ? "onLoaded" : "onError", HasAds ? [placement] : [placement, "No ad to show."]);
                if (method == "loadAndShowAds")
                {
                    Show(placement);
                }

                break;
            case "showAds":
                Show(arguments.Length > 1 ? arguments[1] as string ?? "" : "");
                break;
            case "showExitAds":
                Show("exit");
                break;
            case "showTest":
                LastNotice = arguments[1] as string ?? "";
                break;
            case "isExitAdLoaded":
                return HasAds;
            case "getMoreApp":
                return HasAds ? JsonSerializer.Serialize(_settings.CrossPromotion.Select(Entry)) : null;
            case "getRatingDialog":
                return "";
        }

        return null;
    }

    private object? Bind(string method, object?[] arguments)
    {
        AnalyticsStarted |= method == "init" && arguments is [string { Length: > 0 }];
        return null;
    }

    private object? Reward(string method, object?[] arguments)
    {
        switch (method)
        {
            case "setRewardedVideoListener":
                _rewardedListener = arguments[0] as IJavaListener;
                break;
            case "getRewardedAdsInfo":
                return "";
            case "loadRewarded":
                Later(_rewardedListener, "onRewardedVideoAdLoaded", []);
                break;
            case "loadAndShowRewarded" or "showRewarded":
                Card = new AdCard("rewardedVideo", Rewarded: true, _clock() + RewardedSeconds);
                break;
        }

        return null;
    }

    private static Dictionary<string, string> Entry(CrossPromotion app) => new()
    {
        ["icon"] = app.Icon,
        ["name"] = app.Name,
        ["id"] = app.Id,
        ["package_name"] = app.PackageName,
        ["url"] = app.Url,
    };

    private void Show(string placement)
    {
        if (HasAds)
        {
            Card = new AdCard(placement, Rewarded: false, _clock() + SampleSeconds);
        }
    }

    /// <summary>Closes the card on show early; a rewarded video closed early gives no reward.</summary>
    public void Skip()
    {
        if (Card is { } card)
        {
            Card = null;
            Later(card.Rewarded ? _rewardedListener : _adListener, card.Rewarded ? "onVideoCloseWithOutRewarded" : "onDismissed", card.Rewarded ? [] : [card.Placement]);
        }
    }

    /// <summary>Calls a listener back from the library's own thread, after its usual delay and any extra.</summary>
    private void Later(object? listener, string method, object?[] arguments, float extraSeconds = 0)
    {
        float delay = _settings.Answer switch
        {
            AdAnswer.Silent => -1,
            AdAnswer.Late => _settings.LateSeconds,
            _ => _settings.AnswerSeconds,
        };
        if (listener is IJavaListener target && delay >= 0)
        {
            lock (_guard)
            {
                float due = _clock() + delay + extraSeconds;
                _pending.Add((due, target, method, arguments));
                _nextDue = MathF.Min(_nextDue, due);
            }
        }
    }

    /// <summary>
    /// Gives the answers that are due by the game's clock, from the library's own thread, and waits until they are given. The game
    /// calls it every frame, so that an answer comes at the same point of a run however fast the run goes.
    /// </summary>
    public void Release(float now)
    {
        if (Card is { } card && now >= card.EndsAt)
        {
            Card = null;
            Later(card.Rewarded ? _rewardedListener : _adListener, card.Rewarded ? "onRewarded" : "onDismissed", card.Rewarded ? [] : [card.Placement]);
        }

        (float Due, IJavaListener Listener, string Method, object?[] Arguments)[] due;
        lock (_guard)
        {
            if (now < _nextDue)
            {
                return;
            }

            due = [.. _pending.Where(answer => answer.Due <= now).OrderBy(answer => answer.Due)];
            _pending.RemoveAll(answer => answer.Due <= now);
            _nextDue = _pending.Count > 0 ? _pending.Min(answer => answer.Due) : float.MaxValue;
        }

        if (due.Length > 0)
        {
            // A thread of its own rather than one from the pool, which a busy machine can keep waiting past the hand-over time.
            Task.Factory.StartNew(
                () => Array.ForEach(due, answer => answer.Listener.Invoke(answer.Method, answer.Arguments)),
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default).Wait(HandOver);
        }
    }

    /// <summary>A class whose static methods one function answers.</summary>
    private sealed class Methods(Func<string, object?[], object?> answer) : ILocalService
    {
        public object? Call(string method, object?[] arguments) => answer(method, arguments);
    }
}
