namespace Sproutfort.Ads;

/// <summary>A full-screen house advert shown between levels; the player closes it with its button.</summary>
public sealed class InterstitialAd(string adUnitId) : FullScreenAd
{
    public string AdUnitId { get; } = adUnitId;

    public void LoadAd() => LoadAdvert();

    /// <summary>Covers the screen with the loaded advert; an interstitial shows once.</summary>
    public void Show()
    {
        if (Cover("Interstitial") is null) return;
        Opened();
    }
}
