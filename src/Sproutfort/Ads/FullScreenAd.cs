using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Ads;

/// <summary>
/// A house advert that covers the screen until the player closes it: the loading, showing and
/// closing that the interstitial and the rewarded video share.
/// </summary>
public abstract class FullScreenAd
{
    private HouseAdvert? advert;
    private GameObject? screen;

    public event EventHandler? OnAdLoaded;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdClosed;

    /// <summary>True once an advert has arrived and until it has been shown.</summary>
    public bool IsLoaded() => advert is not null && screen == null;

    /// <summary>The advert's screen while it is shown.</summary>
    protected GameObject? Screen => screen;

    /// <summary>Loads an advert; when <paramref name="due"/> says no as the load ends, none is filled (a network's frequency cap).</summary>
    protected void LoadAdvert(Func<bool>? due = null) => AdLayer.Require().Load(
        () =>
        {
            if (due is not null && !due())
            {
                OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(AdLayer.CappedMessage));
                return;
            }
            advert = HouseAdvert.Next();
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        },
        message => OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(message)));

    /// <summary>Covers the screen with the loaded advert, under the object name given; none when no advert is loaded.</summary>
    /// <returns>The screen and the line under the advert, where a subclass may add its own.</returns>
    /// <remarks>With <paramref name="withPlay"/> the advert has a play button that closes it and takes the player to what it shows.</remarks>
    protected (GameObject Shown, Label Line)? Cover(string name, bool withPlay = false)
    {
        if (!IsLoaded()) return null;
        HouseAdvert shownAdvert = advert!;
        Action? play = null;
        if (withPlay)
        {
            play = () =>
            {
                Close();
                shownAdvert.Go();
            };
        }
        (GameObject shown, Button close, Label line) = AdArt.FullScreen(AdLayer.Require().Root, name, shownAdvert, play);
        screen = shown;
        close.onClick.AddListener(Close);
        return (shown, line);
    }

    protected void Opened() => OnAdOpening?.Invoke(this, EventArgs.Empty);

    private void Close()
    {
        if (screen == null) return;
        GameObject.Destroy(screen);
        advert = null;
        screen = null;
        OnAdClosed?.Invoke(this, EventArgs.Empty);
    }
}
