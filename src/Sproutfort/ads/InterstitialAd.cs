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

    public void LoadAd() => AdLayer.Require().Load(
        () =>
        {
            advert = HouseAdvert.Next();
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        },
        message => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message)));

    /// <summary>Covers the screen with the loaded advert; an interstitial shows once.</summary>
    public void Show()
    {
        if (!IsLoaded()) return;
        (GameObject shown, Engine.UI.Button close, _) = AdArt.FullScreen(AdLayer.Require().Root, "Interstitial", advert!);
        screen = shown;
        close.onClick.AddListener(Close);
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
