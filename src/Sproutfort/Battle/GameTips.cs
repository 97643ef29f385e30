using System.Collections;
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Battle;

/// <summary>
/// The big captions of the battle: the three-step start, the huge-wave warning and the final wave,
/// in the player's language, on a banner. A caption started over another shows over it.
/// </summary>
public sealed class GameTips : Component
{
    public const string ObjectName = "GameTips";
    public const float StartStep = 0.6f;
    public const float LabelTime = 3f;
    public const float HintTime = 2f;

    // A hint is a sentence, not a shout: it fits the banner at this share of the captions' size.
    private const float HintScale = 0.7f;

    public Image? image;

    public Label? label;

    public WordingEntry[] startLabels = BattleCaptions.Start;

    public WordingEntry approachingLabel = BattleCaptions.HugeWave;

    public WordingEntry finalLabel = BattleCaptions.FinalWave;

    /// <summary>World x a hint's banner keeps right of (the mowers'), as it shows for a while over the lawn.</summary>
    public float? hintsRightOfWorldX;

    // The captions' banner is laid out at half size and shown at twice it.
    private const float CaptionScale = 2f;

    // Canvas units a hint's banner keeps from the mowers and from the view's right edge.
    private const float HintMargin = 12f;

    private int captionsShown;
    private float captionSize;
    private float restingX;

    /// <summary>The caption shown now, or empty while none shows.</summary>
    public string Showing => image != null && image.gameObject.activeSelf && label != null ? label.text : "";

    public void ShowStartTip()
    {
        Debug.Log("Show Start Tips!!!");
        StartCoroutine(DoShowStart(), nameof(DoShowStart));
    }

    public void ShowApproachingTip() => StartCoroutine(DoShowLabel(approachingLabel, LabelTime), nameof(DoShowLabel));

    public void ShowFinalTip() => StartCoroutine(DoShowLabel(finalLabel, LabelTime), nameof(DoShowLabel));

    /// <summary>A short word to the player (why a card went back), smaller than the big captions.</summary>
    public void ShowHint(WordingEntry hint) => StartCoroutine(DoShowHint(hint), nameof(DoShowHint));

    private IEnumerator DoShowHint(WordingEntry hint)
    {
        int shown = Show(hint, HintScale);
        yield return new WaitForSeconds(HintTime);
        Hide(shown);
    }

    protected override void Awake()
    {
        if (label != null) captionSize = label.fontSize;
        image?.gameObject.SetActive(false);
        transform.localScale = new Vector3(CaptionScale, CaptionScale, 1);
        restingX = transform is RectTransform rect ? rect.anchoredPosition.X : 0f;
    }

    private IEnumerator DoShowStart()
    {
        int shown = 0;
        foreach (WordingEntry step in startLabels)
        {
            shown = Show(step);
            yield return new WaitForSeconds(StartStep);
        }
        yield return new WaitForSeconds(StartStep);
        Hide(shown);
    }

    private IEnumerator DoShowLabel(WordingEntry caption, float time)
    {
        int shown = Show(caption);
        yield return new WaitForSeconds(time);
        Hide(shown);
    }

    private int Show(WordingEntry caption, float scale = 1f)
    {
        image?.gameObject.SetActive(true);
        float bannerScale = scale < 1f ? PlaceHint() : Place(restingX, CaptionScale);
        if (label != null)
        {
            label.text = caption.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
            // A narrower banner keeps the hint's letters as large as on the full one.
            label.fontSize = captionSize * scale * CaptionScale / bannerScale;
        }
        return ++captionsShown;
    }

    /// <summary>
    /// A hint's banner stands right of the mowers where the centred one would cover them (at 4:3 and
    /// 16:9), narrower if the view leaves less room there. Returns the banner's scale.
    /// </summary>
    private float PlaceHint()
    {
        if (hintsRightOfWorldX is not { } worldX || Camera.main is not { } camera || transform is not RectTransform rect) return Place(restingX, CaptionScale);
        Vector3 screen = camera.WorldToScreenPoint(new Vector3(worldX, 0, 0));
        float clearOf = CanvasSpace.ScreenToCanvas(new Vector2(screen.X, screen.Y)).X + HintMargin;
        float halfWidth = rect.sizeDelta.X / 2;
        if (restingX - halfWidth * CaptionScale >= clearOf) return Place(restingX, CaptionScale);
        float room = CanvasSpace.Size.X / 2 - HintMargin - clearOf;
        float bannerScale = MathF.Min(CaptionScale, room / (2 * halfWidth));
        return Place(clearOf + halfWidth * bannerScale, bannerScale);
    }

    private float Place(float x, float bannerScale)
    {
        if (transform is RectTransform rect) rect.anchoredPosition = new Vector2(x, rect.anchoredPosition.Y);
        transform.localScale = new Vector3(bannerScale, bannerScale, 1);
        return bannerScale;
    }

    // A caption that has been shown over keeps the banner for the newer one: the final-wave caption
    // follows the huge-wave caption in the very frame that one ends.
    private void Hide(int shown)
    {
        if (shown == captionsShown) image?.gameObject.SetActive(false);
    }
}
