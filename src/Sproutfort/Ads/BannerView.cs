using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Ads;

/// <summary>A banner strip across the bottom of the screen that shows a house advert once loaded.</summary>
public sealed class BannerView
{
    /// <summary>Height of the strip in canvas units.</summary>
    public const float Height = 100f;

    private GameObject? strip;
    private GameObject? expanded;
    private HouseAdvert? shownAdvert;
    private bool hidden;

    public BannerView(string adUnitId)
    {
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdClosed;

    public bool IsDestroyed { get; private set; }

    /// <summary>Hidden by the game (a level hides it while it plays).</summary>
    public bool IsHidden => hidden;

    /// <summary>Loads an advert; a loaded banner shows itself unless it was hidden.</summary>
    public void LoadAd() => AdLayer.Require().Load(Loaded, message => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message)));

    public void Show()
    {
        hidden = false;
        strip?.SetActive(true);
    }

    public void Hide()
    {
        hidden = true;
        strip?.SetActive(false);
    }

    /// <summary>The strip's height in screen pixels (the size it takes whether or not an advert has arrived).</summary>
    public float GetHeightInPixels() => MathF.Round(Height * CanvasSpace.PixelsPerUnit);

    public void Destroy()
    {
        IsDestroyed = true;
        if (strip is not null) GameObject.Destroy(strip);
        strip = null;
    }

    // A tap on the strip opens the advert over the whole screen, as a banner's landing page would.
    private void Open()
    {
        if (expanded is not null || shownAdvert is null) return;
        HouseAdvert advert = shownAdvert;
        void CloseScreen()
        {
            if (expanded is null) return;
            GameObject.Destroy(expanded);
            expanded = null;
            OnAdClosed?.Invoke(this, EventArgs.Empty);
        }
        (GameObject screen, Button close, _) = AdArt.FullScreen(AdLayer.Require().Root, "BannerPage", advert, () =>
        {
            CloseScreen();
            advert.Go();
        });
        expanded = screen;
        close.onClick.AddListener(CloseScreen);
        OnAdOpening?.Invoke(this, EventArgs.Empty);
    }

    private void Loaded()
    {
        if (IsDestroyed) return;
        if (strip is not null) GameObject.Destroy(strip);
        shownAdvert = HouseAdvert.Next();
        strip = AdArt.Banner(AdLayer.Require().Root, shownAdvert, Height);
        strip.AddComponent<Button>().onClick.AddListener(Open);
        strip.SetActive(!hidden);
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }
}
