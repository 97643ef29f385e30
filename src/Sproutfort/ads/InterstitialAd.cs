using Sproutfort.Engine.Core;

namespace Sproutfort.Ads;

/// <summary>A full-screen house advert shown between levels; the player closes it with its button.</summary>
public sealed class InterstitialAd(string adUnitId)
{
    private HouseAdvert? advert;
    private GameObject? screen;

    public string AdUnitId { get; } = adUnitId;

    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdClosed;

    /// <summary>True once an advert has arrived and until it has been shown.</summary>
    public bool IsLoaded() => advert is not null && screen == null;

    /// <summary>Asks for an advert; while the last one shown is more recent than the spacing of <see cref="AdSettings"/>, none is filled.</summary>
    public void LoadAd()
    {
        AdLayer layer = AdLayer.Require();
        layer.Load(
            () =>
            {
                if (!layer.InterstitialDue)
                {
                    OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(AdLayer.CappedMessage));
                    return;
                }
                advert = HouseAdvert.Next();
                OnAdLoaded?.Invoke(this, EventArgs.Empty);
            },
            message => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message)));
    }

    /// <summary>Covers the screen with the loaded advert; an interstitial shows once.</summary>
    public void Show()
    {
        if (!IsLoaded()) return;
        HouseAdvert shownAdvert = advert!;
        (GameObject shown, Engine.UI.Button close, _) = AdArt.FullScreen(AdLayer.Require().Root, "Interstitial", shownAdvert, () =>
        {
            Close();
            shownAdvert.Go();
        });
        screen = shown;
        close.onClick.AddListener(Close);
        AdLayer.Require().InterstitialShown();
        OnAdOpening?.Invoke(this, EventArgs.Empty);
    }

    private void Close()
    {
        if (screen == null) return;
        GameObject.Destroy(screen);
        advert = null;
        screen = null;
        OnAdClosed?.Invoke(this, EventArgs.Empty);
    }
}
