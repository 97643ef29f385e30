/*
 * Plays the rewarded video as a timed screen. LoadAd fetches an advert through the base class;
 * Show covers the screen, raises the opening and started events, then has AdLayer run a countdown
 * each frame. That countdown either pays and stops, or stops unpaid because its screen was closed.
 */
using System.Globalization;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Wording;

namespace Sproutfort.Ads;

/// <summary>
/// The one shared rewarded video: a house advert that plays for a few unscaled seconds with a
/// countdown and then pays its reward. Closing it early pays nothing.
/// </summary>
public sealed class RewardBasedVideoAd : FullScreenAd
{
    public const string RewardType = "SokobanAnswer";
    private static readonly WordingEntry Countdown = new("奖励倒计时", "獎勵倒數", "Reward in");
    private static readonly WordingEntry Paid = new("奖励已到手！", "獎勵已到手！", "Reward unlocked!");

    private RewardBasedVideoAd()
    {
    }

    // One per running game, as the advertising service keeps one per app.
    private static readonly GameSlot<RewardBasedVideoAd> Live = new();

    public static RewardBasedVideoAd Instance => Live.GetOrCreate(static () => new RewardBasedVideoAd());

    public event EventHandler? OnAdStarted;
    public event EventHandler<Reward>? OnAdRewarded;


    public void LoadAd(string adUnitId)
    {
        // An empty identifier ends here with neither a loaded nor a failed event. The load below
        // passes no due test, so the interstitial spacing does not apply to it.
        if (string.IsNullOrEmpty(adUnitId)) return;
        LoadAdvert();
    }

    public void Show()
    {
        if (Cover("RewardedVideo") is not (GameObject shown, Label line)) return;
        Label countdown = Engine.UI.UiObject.Create("Countdown", line.transform.parent).AddComponent<Label>(l =>
        {
            l.fontSize = 40;
            l.color = GardenUi.CaptionColor;
            l.outlineColor = GardenUi.CaptionOutline;
            l.outlineWidth = 4;
        });
        countdown.rectTransform.SetCenter(new System.Numerics.Vector2(900, 70), new System.Numerics.Vector2(0, -290));
        Opened();
        OnAdStarted?.Invoke(this, EventArgs.Empty);
        float length = AdSettings.Current.RewardedVideoSeconds;
        AdLayer.Require().EveryFrame(elapsed =>
        {
            // Compared with this showing's own screen: after a close, Screen is null or belongs to
            // a later showing, and neither lets this countdown pay.
            if (Screen != shown) return false;
            if (elapsed < length)
            {
                // Rounded up, so a 4 second video with 1.2 elapsed shows 3, and the count never
                // reads 0.
                int left = (int)MathF.Ceiling(length - elapsed);
                countdown.text = Countdown.In(AdArt.Language) + " " + left.ToString(CultureInfo.InvariantCulture);
                return true;
            }
            countdown.text = Paid.In(AdArt.Language);
            OnAdRewarded?.Invoke(this, new Reward(RewardType, 1));
            // Ending the ticks here pays once per showing; the screen stays up until the player
            // closes it.
            return false;
        });
    }
}
