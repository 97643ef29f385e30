using System.Collections;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Ads;

/// <summary>
/// The offline advertising service that stands in for a platform's SDK: one canvas above every
/// scene that shows our own house adverts, and the clock (unscaled, so a paused game still gets its
/// callbacks) on which loads finish and videos play. Like a network, it caps how often it fills an
/// interstitial, so the game may ask at every level without the player seeing one every minute.
/// </summary>
public sealed class AdLayer : Component
{
    public const int SortingOrder = 800;
    public const string NoFillMessage = "No fill";
    public const string CappedMessage = "No fill: an advert was shown a short while ago";

    // Each running game keeps its own: two games in one process never share one.
    private static readonly GameSlot<AdLayer> Live = new();

    private static AdLayer? instance
    {
        get => Live.Value;
        set => Live.Value = value;
    }

    // Unscaled time of the run's start or of the last interstitial shown: the spacing counts from it.
    private float lastInterstitialAt;

    /// <summary>The layer, created on first use on its own canvas that survives scene loads.</summary>
    public static AdLayer Require()
    {
        if (Exists(instance)) return instance;
        Canvas canvas = UiObject.CreateCanvas("AdLayer", SortingOrder);
        GameObject.DontDestroyOnLoad(canvas.gameObject);
        instance = canvas.gameObject.AddComponent<AdLayer>();
        return instance;
    }

    public Transform Root => transform;

    /// <summary>True while a full-screen advert covers the game: keys such as Escape are its own then.</summary>
    public static bool IsCovering => Exists(instance) && instance.FullScreen() is not null;

    /// <summary>True once the spacing of <see cref="AdSettings.InterstitialSpacingSeconds"/> has passed since the last interstitial (or the start).</summary>
    public bool InterstitialDue => Time.unscaledTime - lastInterstitialAt >= AdSettings.Current.InterstitialSpacingSeconds;

    public void InterstitialShown() => lastInterstitialAt = Time.unscaledTime;

    protected override void Awake() => lastInterstitialAt = Time.unscaledTime;

    /// <summary>Finishes a load after the load time: <paramref name="loaded"/>, or <paramref name="failed"/> with the reason.</summary>
    public void Load(Action loaded, Action<string> failed) =>
        After(AdSettings.Current.LoadSeconds, () =>
        {
            if (AdSettings.Current.FailLoads) failed(NoFillMessage);
            else loaded();
        });

    public void After(float seconds, Action then) => StartCoroutine(Wait(seconds, then));

    /// <summary>Calls <paramref name="tick"/> every frame with the unscaled seconds since the start, until it returns false.</summary>
    public void EveryFrame(Func<float, bool> tick) => StartCoroutine(Ticks(tick));

    private static IEnumerator Wait(float seconds, Action then)
    {
        yield return new WaitForSecondsRealtime(seconds);
        then();
    }

    private static IEnumerator Ticks(Func<float, bool> tick)
    {
        float start = Time.unscaledTime;
        while (tick(Time.unscaledTime - start)) yield return null;
    }

    // Escape (or the controller's B) closes a full-screen advert as its close button does.
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape) && !Input.GetPadButtonDown(PadButton.B)) return;
        FullScreen()?.GetComponentsInChildren<Button>().FirstOrDefault(b => b.name == AdArt.CloseName)?.onClick.Invoke();
    }

    private GameObject? FullScreen()
    {
        foreach (Transform child in transform.Children)
        {
            if (child.gameObject.activeSelf && child.gameObject.name != AdArt.BannerName) return child.gameObject;
        }
        return null;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
