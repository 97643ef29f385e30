namespace Sproutfort.Ads;

/// <summary>A full-screen house advert shown between levels; the player closes it with its button, or plays what it shows.</summary>
public sealed class InterstitialAd(string adUnitId) : FullScreenAd
{
    public string AdUnitId { get; } = adUnitId;

    /// <summary>Asks for an advert; while the last one shown is more recent than the spacing of <see cref="AdSettings"/>, none is filled.</summary>
    public void LoadAd() => LoadAdvert(() => AdLayer.Require().InterstitialDue);

    /// <summary>Covers the screen with the loaded advert; an interstitial shows once.</summary>
    public void Show()
    {
        if (Cover("Interstitial", withPlay: true) is null) return;
        AdLayer.Require().InterstitialShown();
        Opened();
    }
}
