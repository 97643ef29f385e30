/*
 * LoadAd takes the next house advert through AdLayer, Show covers the screen and runs the
 * countdown from a per-frame callback, and Close removes the screen. Two fields hold the state: an
 * advert without a screen is loaded, both together are showing. Listeners hear OnAdOpening and
 * OnAdStarted on showing, OnAdRewarded if the countdown runs out, and OnAdClosed on closing. The
 * instance is shared, and Forget clears its state but leaves the listeners attached.
 */
using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Wording;

namespace Sproutfort.Ads;

/// <summary>
/// The one shared rewarded video: a house advert that plays for a few unscaled seconds with a
/// countdown and then pays its reward. Closing it early pays nothing.
/// </summary>
public sealed class RewardBasedVideoAd
{
    public const string RewardType = "SokobanAnswer";
    private static readonly WordingEntry Countdown = new("奖励倒计时", "獎勵倒數", "Reward in");
    private static readonly WordingEntry Paid = new("奖励已到手！", "獎勵已到手！", "Reward unlocked!");

    private HouseAdvert? advert;
    private GameObject? screen;

    private RewardBasedVideoAd()
    {
    }

    public static RewardBasedVideoAd Instance { get; } = new();

    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdStarted;
    public event EventHandler<Reward>? OnAdRewarded;
    public event EventHandler? OnAdClosed;

    public bool IsLoaded() => advert is not null && screen == null;

    /// <summary>Forgets a video loaded for an earlier game of this process (tests run several games one after another).</summary>
    internal void Forget()
    {
        advert = null;
        screen = null;
    }

    public void LoadAd(string adUnitId)
    {
        // An empty id is ignored silently: neither the loaded nor the failed event is raised.
        if (string.IsNullOrEmpty(adUnitId)) return;
        AdLayer.Require().Load(
            () =>
            {
                advert = HouseAdvert.Next();
                OnAdLoaded?.Invoke(this, EventArgs.Empty);
            },
            message => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message)));
    }

    public void Show()
    {
        if (!IsLoaded()) return;
        AdLayer layer = AdLayer.Require();
        (GameObject shown, Button close, Label line) = AdArt.FullScreen(layer.Root, "RewardedVideo", advert!);
        screen = shown;
        Label countdown = Engine.UI.UiObject.Create("Countdown", line.transform.parent).AddComponent<Label>(l =>
        {
            l.fontSize = 40;
            l.color = Frontend.GardenUi.CaptionColor;
            l.outlineColor = Frontend.GardenUi.CaptionOutline;
            l.outlineWidth = 4;
        });
        countdown.rectTransform.SetCenter(new System.Numerics.Vector2(900, 70), new System.Numerics.Vector2(0, -290));
        close.onClick.AddListener(Close);
        OnAdOpening?.Invoke(this, EventArgs.Empty);
        OnAdStarted?.Invoke(this, EventArgs.Empty);
        float length = AdSettings.Current.RewardedVideoSeconds;
        layer.EveryFrame(elapsed =>
        {
            // Close sets screen to null, so a video closed early ends here and never reaches the
            // reward.
            if (screen != shown) return false;
            if (elapsed < length)
            {
                // Rounded up, so with 1.8 seconds left it shows 2, and it never shows 0 while time
                // remains.
                int left = (int)MathF.Ceiling(length - elapsed);
                countdown.text = Countdown.In(AdArt.Language) + " " + left.ToString(CultureInfo.InvariantCulture);
                return true;
            }
            countdown.text = Paid.In(AdArt.Language);
            // Paid while the screen is still up; returning false next ends the callback, so it is
            // paid once per showing.
            OnAdRewarded?.Invoke(this, new Reward(RewardType, 1));
            return false;
        });
    }

    private void Close()
    {
        if (screen == null) return;
        GameObject.Destroy(screen);
        advert = null;
        screen = null;
        // Raised after the state is cleared, so a listener can call LoadAd at once; another Show
        // needs a fresh load.
        OnAdClosed?.Invoke(this, EventArgs.Empty);
    }
}
