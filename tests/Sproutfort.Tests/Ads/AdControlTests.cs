/*
 * Runs the start screen headless and checks how AdControl loads, shows and closes adverts. Start
 * puts the settings in place before it builds the run, so the control comes up under them. Each
 * test then asks for an advert, steps simulated time past the load or play time, and looks for the
 * result by object name, in the saved values or in the harness's log.
 */
using Sproutfort.Ads;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.UI;
using Sproutfort.Tests.Frontend;

namespace Sproutfort.Tests.Ads;

public sealed class AdControlTests : IDisposable
{
    private StartScreenRun? run;

    public void Dispose() => run?.Dispose();

    private StartScreenRun Start(AdSettings settings)
    {
        AdSettings.Current = settings;
        run = new StartScreenRun();
        return run;
    }

    /// <summary>
    /// Finds the advert by name, so it must be on screen when this is called. The step after the
    /// tap lets the closing take effect before the caller checks.
    /// </summary>
    private static void Close(string screen, StartScreenRun run)
    {
        GameObject shown = GameObject.Find(screen)!;
        run.Tap(StartScreenRun.Child(shown, "Close"));
        run.Harness.Step();
    }

    [Fact]
    public void An_interstitial_is_shown_only_once_loaded_and_closing_it_loads_the_next()
    {
        StartScreenRun game = Start(new AdSettings { LoadSeconds = 0.5f, InterstitialSpacingSeconds = 0 });
        AdControl ads = AdControl.control!;
        // With the loaded advert dropped, the first request has nothing to show and only starts a
        // load. That load takes 0.5 seconds, so it is not ready a step later, but it is after the
        // 0.6 seconds below, and the second request shows it.
        ads.interstitial = null;
        ads.showGoogleAd();
        game.Harness.Step();
        Assert.Null(GameObject.Find("Interstitial"));

        game.Harness.StepSeconds(0.6);
        ads.showGoogleAd();
        game.Harness.Step();
        Assert.NotNull(GameObject.Find("Interstitial"));
        InterstitialAd shown = ads.interstitial!;

        Close("Interstitial", game);
        Assert.Null(GameObject.Find("Interstitial"));
        Assert.NotSame(shown, ads.interstitial);
        Assert.Contains("HandleAdOpened event received", game.Harness.LogLines);
        Assert.Contains("HandleAdClosed event received", game.Harness.LogLines);
        Assert.Contains("Advertising set-up done", game.Harness.LogLines);
    }

    [Fact]
    public void A_watched_video_unlocks_the_current_puzzle_and_one_closed_early_pays_nothing()
    {
        StartScreenRun game = Start(new AdSettings { LoadSeconds = 0.1f, RewardedVideoSeconds = 2f });
        game.Harness.StepSeconds(0.3);
        game.Settings.SokobanLevel = 7;
        AdControl.control!.showRewardedAd();
        game.Harness.StepSeconds(1);
        // Closed about 1 second into a 2-second video, so no answer is saved. The second viewing
        // runs 2.2 seconds, past the end, and is rewarded without a tap on Close.
        Close("RewardedVideo", game);
        Assert.Equal(0, PlayerPrefs.GetInt("SokobanAnswer7"));
        Assert.Contains("HandleRewardBasedVideoClosed event received", game.Harness.LogLines);

        game.Harness.StepSeconds(0.3);
        AdControl.control.showRewardedAd();
        game.Harness.StepSeconds(2.2);
        Assert.Equal(1, PlayerPrefs.GetInt("SokobanAnswer7"));
        Assert.Contains("HandleRewardBasedVideoRewarded event received for 1 SokobanAnswer", game.Harness.LogLines);
        Assert.Contains("HandleRewardBasedVideoStarted event received", game.Harness.LogLines);
    }

    [Fact]
    public void With_no_fill_every_load_fails_with_its_message_and_nothing_is_shown()
    {
        StartScreenRun game = Start(new AdSettings { FailLoads = true, LoadSeconds = 0.1f });
        game.Harness.StepSeconds(0.5);
        // The 0.1-second loads have had time to fail by now, so both requests find nothing to
        // show.
        AdControl.control!.showGoogleAd();
        AdControl.control.showRewardedAd();
        game.Harness.StepSeconds(0.5);
        Assert.Null(GameObject.Find("Interstitial"));
        Assert.Null(GameObject.Find("AdBanner"));
        Assert.Contains("HandleFailedToReceiveAd event received with message: No fill", game.Harness.LogLines);
        Assert.Contains(game.Harness.LogLines, l => l.StartsWith("HandleRewardBasedVideoFailedToLoad event received with message: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_the_layer_the_start_screen_runs_with_no_control_and_a_second_control_removes_itself()
    {
        StartScreenRun game = Start(new AdSettings { Enabled = false });
        Assert.False(EngineObject.Exists(AdControl.control));
        game.Settings.IsFromGame = true;
        game.Return();
        Assert.True(game.Control.CanvasLevel!.activeSelf);
        Assert.Equal(10, game.Control.panelLevel!.offsetMin.Y, 3);

        AdSettings.Current = new AdSettings();
        game.Return();
        AdControl first = AdControl.control!;
        // The return before this one created the control. This one would add another, yet the
        // static field keeps the first and a single object of that name remains.
        game.Return();
        Assert.Same(first, AdControl.control);
        Assert.Single(game.Harness.Runtime.AllObjects, o => o.name == "AdControl");
    }

    [Fact]
    public void The_banner_reports_its_height_in_screen_pixels()
    {
        StartScreenRun game = Start(new AdSettings());
        Assert.Equal(MathF.Round(BannerView.Height * CanvasSpace.PixelsPerUnit), AdControl.control!.bannerView!.GetHeightInPixels());
        // The check above ties the height to the formula; this one pins its result, so a change of
        // the banner height or the scale that moves the rounded value is noticed.
        Assert.Equal(67f, AdControl.control.bannerView.GetHeightInPixels());
    }
}
