using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Frontend.Kit;

/// <summary>
/// Tells the player, once a run, that progress or options could not be written and the game plays
/// on without saving. The log has the reason; the player only needs to know that a quit loses what
/// was won since. The notice sits over every scene at the top of the screen and fades by itself.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public const string ObjectName = "SaveFailureNotice";
    private const int AboveEveryCanvas = 1000;
    private const float ShownSeconds = 7f;
    private const float FadeSeconds = 1f;

    public static readonly WordingEntry Text = new(
        "无法保存进度：游戏继续进行，但不会保存。",
        "無法儲存進度：遊戲繼續進行，但不會儲存。",
        "Your progress could not be saved: the game plays on without saving.");

    /// <summary>Shown at once when another running game holds the data folder.</summary>
    public static readonly WordingEntry FolderInUseText = new(
        "游戏已在别的地方打开，用着同一个存放位置：这里玩的进度不会保存。",
        "遊戲已在別的地方打開，用著同一個存放位置：這裡玩的進度不會儲存。",
        "Sproutfort is already running with this data folder: what you play here is not saved.");

    private CanvasGroup? group;
    private float shownFor;

    /// <summary>Shows the notice the first time <paramref name="settings"/> report a failed save, also one that happened before.</summary>
    public static void Watch(Settings settings)
    {
        settings.SaveFailed += () => Show(settings);
        if (settings.HasSaveFailed) Show(settings);
    }

    private static void Show(Settings settings)
    {
        if (settings.saveFailureTold) return;
        settings.saveFailureTold = true;
        Build((settings.DataFolderInUse ? FolderInUseText : Text).In(settings.AssignLanguage));
    }

    private static void Build(string text)
    {
        Canvas canvas = UiObject.CreateCanvas(ObjectName, AboveEveryCanvas);
        GameObject.DontDestroyOnLoad(canvas.gameObject);
        GameObject box = GardenUi.Place("Box", canvas.transform, new(1100, 100), new(0, -70), new(0.5f, 1f));
        box.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.FromHex("#5A1F08").WithAlpha(0.9f);
            b.cornerRadius = 30;
            b.borderColor = Color.FromHex("#FFD36A");
            b.borderWidth = 4;
            b.raycastTarget = false;
        });
        Label label = GardenUi.Caption("Text", box.transform, 36, new(1040, 92));
        label.text = text;
        label.wrap = true;
        label.raycastTarget = false;
        canvas.gameObject.AddComponent<SaveFailureNotice>(n => n.group = canvas.gameObject.AddComponent<CanvasGroup>(g => g.blocksRaycasts = false));
    }

    protected override void Update()
    {
        // Unscaled: the notice goes on fading while the battle is paused.
        shownFor += Time.unscaledDeltaTime;
        if (group != null) group.alpha = Math.Clamp((ShownSeconds + FadeSeconds - shownFor) / FadeSeconds, 0f, 1f);
        if (shownFor > ShownSeconds + FadeSeconds) Destroy(gameObject);
    }
}
