/*
 * Runs the banner, the interstitial and the rewarded video from one control that survives scene
 * loads. OnClaimed wires the shared video, asks for its first load and puts up the banner; Start
 * asks for the first interstitial. Loads finish later, on AdLayer's clock, and report through the
 * handlers, so a show can only use what an earlier load brought. Closing an advert starts the next
 * load, and OnReleased takes the handlers off the shared video.
 */
using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Storage;
using Sproutfort.Frontend;

namespace Sproutfort.Ads;

/// <summary>
/// The one way the game shows adverts: the bottom banner, interstitials between levels and the
/// rewarded video that unlocks a puzzle's solution. Lives for the whole run; every caller must
/// allow <see cref="control"/> to be absent (no adverts in this run).
/// </summary>
public sealed class AdControl : SingleComponent<AdControl>
{
    public static AdControl? control
    {
        get => Current;
        set => Current = value;
    }

    public BannerView? bannerView;

    public InterstitialAd? interstitial;

    public RewardBasedVideoAd? rewardBasedVideo;

    public void initAds()
    {
        // The field is set first because the next two calls do nothing while it is null; the
        // handlers go on before the load so that its result is heard.
        rewardBasedVideo = RewardBasedVideoAd.Instance;
        RewardAdEvent();
        RequestRewardBasedVideo();
        Log.Info("Advertising set-up done");
    }

    public void ShowBannerAD()
    {
        bannerView = new BannerView(AdSettings.Current.BannerUnitId);
        bannerView.OnAdLoaded += HandleOnAdLoaded;
        bannerView.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        bannerView.OnAdOpening += HandleOnAdOpened;
        bannerView.OnAdClosed += HandleOnAdClosed;
        bannerView.LoadAd();
    }

    /// <summary>
    /// InterstitialAd tests the spacing when the load ends, not here. With the default 180 seconds,
    /// a 0.3 second load and nothing shown yet, a request 100 seconds after the layer was made
    /// fails as capped, while one at 179.8 ends at 180.1 and is filled.
    /// </summary>
    public void loadGoogleAd()
    {
        interstitial = new InterstitialAd(AdSettings.Current.InterstitialUnitId);
        interstitial.OnAdLoaded += HandleOnAdLoaded;
        interstitial.OnAdFailedToLoad += HandleOnAdFailedToLoad;
        interstitial.OnAdOpening += HandleOnAdOpened;
        interstitial.OnAdClosed += HandleOnAdClosed;
        interstitial.LoadAd();
    }

    /// <summary>Shows the loaded interstitial; with none loaded, starts a load and shows nothing this time.</summary>
    public void showGoogleAd()
    {
        if (interstitial is not null && interstitial.IsLoaded()) interstitial.Show();
        else loadGoogleAd();
    }

    /// <summary>
    /// Each call adds the handlers once more and OnReleased removes them once, so this runs once
    /// per control and the two lists must match.
    /// </summary>
    public void RewardAdEvent()
    {
        if (rewardBasedVideo is null) return;
        rewardBasedVideo.OnAdLoaded += HandleRewardBasedVideoLoaded;
        rewardBasedVideo.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
        rewardBasedVideo.OnAdOpening += HandleRewardBasedVideoOpened;
        rewardBasedVideo.OnAdStarted += HandleRewardBasedVideoStarted;
        rewardBasedVideo.OnAdRewarded += HandleRewardBasedVideoRewarded;
        rewardBasedVideo.OnAdClosed += HandleRewardBasedVideoClosed;
    }

    public void RequestRewardBasedVideo() => rewardBasedVideo?.LoadAd(AdSettings.Current.RewardedVideoUnitId);

    /// <summary>
    /// Unlike showGoogleAd, this starts no load when nothing is ready; loads come from initAds and
    /// from the close handler.
    /// </summary>
    public void showRewardedAd()
    {
        if (rewardBasedVideo is not null && rewardBasedVideo.IsLoaded()) rewardBasedVideo.Show();
    }

    public void RemoveBannerAD()
    {
        // Destroy also marks the view, so a load still under way ends without building a strip.
        bannerView?.Destroy();
        bannerView = null;
    }

    public void HandleOnAdLoaded(object? sender, EventArgs args) => Log.Info("HandleAdLoaded event received");

    public void HandleOnAdFailedToLoad(object? sender, AdFailedToLoadEventArgs args) =>
        Log.Info("HandleFailedToReceiveAd event received with message: " + args.Message);

    public void HandleOnAdOpened(object? sender, EventArgs args) => Log.Info("HandleAdOpened event received");

    /// <summary>
    /// Serves the banner's opened page as well as the interstitial, so closing either one asks for
    /// a fresh interstitial.
    /// </summary>
    public void HandleOnAdClosed(object? sender, EventArgs args)
    {
        Log.Info("HandleAdClosed event received");
        loadGoogleAd();
    }

    public void HandleRewardBasedVideoLoaded(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoLoaded event received");

    public void HandleRewardBasedVideoFailedToLoad(object? sender, AdFailedToLoadEventArgs args) =>
        Log.Info("HandleRewardBasedVideoFailedToLoad event received with message: " + args.Message);

    public void HandleRewardBasedVideoOpened(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted(object? sender, EventArgs args) => Log.Info("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoRewarded(object? sender, Reward reward)
    {
        Log.Info("HandleRewardBasedVideoRewarded event received for " + reward.Amount.ToString(CultureInfo.InvariantCulture) + " " + reward.Type);
        // The level is read at payout, not when the video began; without Settings the unlock goes
        // to level 1.
        int level = Settings.control?.SokobanLevel ?? 1;
        // Stored before the event is raised, so a listener that reads the preference already finds
        // 1.
        PlayerPrefs.SetInt(PreferenceKeys.SokobanAnswer(level), 1);
        SolutionUnlocked?.Invoke();
    }

    /// <summary>Raised after a reward has unlocked the current puzzle's solution; the live puzzle listens (this layer sits below it).</summary>
    public event Action? SolutionUnlocked;

    /// <summary>
    /// Comes after an early close as well as a paid one. The used advert is gone by then, so
    /// another must load before the video can show again.
    /// </summary>
    public void HandleRewardBasedVideoClosed(object? sender, EventArgs args)
    {
        Log.Info("HandleRewardBasedVideoClosed event received");
        RequestRewardBasedVideo();
    }

    protected override void OnClaimed()
    {
        GameObject.DontDestroyOnLoad(gameObject);
        initAds();
        ShowBannerAD();
    }

    protected override void Start()
    {
        if (IsLive) loadGoogleAd();
    }

    protected override void OnReleased()
    {
        // The shared video outlives this control: its handlers must not call into a destroyed one.
        if (rewardBasedVideo is not null)
        {
            rewardBasedVideo.OnAdLoaded -= HandleRewardBasedVideoLoaded;
            rewardBasedVideo.OnAdFailedToLoad -= HandleRewardBasedVideoFailedToLoad;
            rewardBasedVideo.OnAdOpening -= HandleRewardBasedVideoOpened;
            rewardBasedVideo.OnAdStarted -= HandleRewardBasedVideoStarted;
            rewardBasedVideo.OnAdRewarded -= HandleRewardBasedVideoRewarded;
            rewardBasedVideo.OnAdClosed -= HandleRewardBasedVideoClosed;
        }
        RemoveBannerAD();
    }
}
