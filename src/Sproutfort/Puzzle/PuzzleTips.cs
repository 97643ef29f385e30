using System.Collections;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Puzzle;

/// <summary>The start cue of a puzzle level: a banner with the level's task, shown for a moment.</summary>
public sealed class PuzzleTips : Component
{
    public const string ObjectName = "GameTips";
    public const float ShowTime = 2f;

    public GameObject? banner;
    public Label? label;

    public WordingEntry startLabel = PuzzleWordings.Ready;

    private Coroutine? showing;

    protected override void Awake() => banner?.SetActive(false);

    /// <summary>Shows the task, or the level's own title when it has one (a collection's level).</summary>
    public void ShowStartTip(string title = "")
    {
        StopCoroutine(showing);
        showing = StartCoroutine(DoShowStart(title), nameof(DoShowStart));
    }

    private IEnumerator DoShowStart(string title)
    {
        if (label != null) label.text = title.Length > 0 ? title : startLabel.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
        banner?.SetActive(true);
        yield return new WaitForSeconds(ShowTime);
        banner?.SetActive(false);
    }
}
