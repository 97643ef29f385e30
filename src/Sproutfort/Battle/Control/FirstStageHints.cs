using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Plants.Planting;
using Sproutfort.Wording;

namespace Sproutfort.Battle.Control;

/// <summary>
/// Teaches the first stage, one short hint at a time in the player's language: pick a card, plant
/// it, press the sun, and where the zombies come from. Each hint stays until the player has done
/// it. Shown only in stage 1 and only until stage 1 has been won.
/// </summary>
public sealed class FirstStageHints : Component
{
    public const string ObjectName = "FirstStageHints";
    private const float ZombieHintSeconds = 6f;
    private const string SunObjectName = "Sun";

    /// <summary>{0}: the first card's key.</summary>
    public static readonly WordingEntry PickCard = new(
        "从左边的卡片栏选一张卡片（或按 {0}）。", "從左邊的卡片欄選一張卡片（或按 {0}）。", "Pick a card from the bar on the left (or press {0}).");
    /// <summary>{0} and {1}: the previous and next card buttons.</summary>
    public static readonly WordingEntry PickCardWithPad = new(
        "用 {0} 和 {1} 从左边的卡片栏选一张卡片。", "用 {0} 和 {1} 從左邊的卡片欄選一張卡片。", "Pick a card from the bar on the left with {0} and {1}.");
    /// <summary>{0}: the plant button.</summary>
    public static readonly WordingEntry PlantItWithPad = new(
        "用方向键移动草坪上的框，按 {0} 种下。", "用方向鍵移動草坪上的框，按 {0} 種下。", "Move the frame on the lawn with the d-pad and press {0} to plant it.");
    public static readonly WordingEntry PassSunWithPad = new(
        "把框移到阳光上就能收集：种植物要花阳光。", "把框移到陽光上就能收集：種植物要花陽光。", "Move the frame onto the sun to collect it: plants cost sun.");
    public static readonly WordingEntry PlantIt = new(
        "再点击草坪上的一格，把它种下。", "再點擊草坪上的一格，把它種下。", "Now click a square of the lawn to plant it.");
    public static readonly WordingEntry PressSun = new(
        "点击阳光来收集：种植物要花阳光。", "點擊陽光來收集：種植物要花陽光。", "Click the sun to collect it: plants cost sun.");
    public static readonly WordingEntry ZombiesFromRight = new(
        "僵尸从右边来：别让它们走到房子！", "殭屍從右邊來：別讓它們走到房子！", "Zombies come from the right: stop them before they reach the house!");

    public Label? label;

    public GameObject? bubble;

    public HandlerForPlant? hand;

    private readonly GameModel model = GameModel.GetInstance();
    private int step;
    private float zombieHintShown;

    /// <summary>The hint on screen now, or null.</summary>
    public WordingEntry? Showing { get; private set; }

    /// <summary>True when hints belong to this battle: stage 1 of the numbered stages, not yet won.</summary>
    public static bool AreDue(Settings? settings) =>
        settings is { Level: 1 } && settings.levelCompleted.Length > 0 && settings.levelCompleted[0] == 0 && SceneManager.GetActiveScene().name == SceneNames.Game;

    private bool checkedDue;
    private bool shownForPad;

    protected override void Start() => Show(null);

    protected override void Update()
    {
        if (hand == null || !hand.enabled) return;
        // Decided as the battle begins, when the stage and its progress are settled.
        if (!checkedDue)
        {
            checkedDue = true;
            if (!AreDue(Settings.control))
            {
                enabled = false;
                return;
            }
        }
        switch (step)
        {
            case 0:
                Show(PickCard);
                if (hand.HasCard) step++;
                break;
            case 1:
                Show(hand.HasCard ? PlantIt : PickCard);
                if (AnyPlant()) step++;
                break;
            case 2:
                // A lying sun has its step off until pressed, so it is found by its object.
                Sun? sun = GameObject.Find(SunObjectName)?.GetComponent<Sun>();
                Show(sun != null && !sun.IsCollected ? PressSun : null);
                if (sun != null && sun.IsCollected) step++;
                break;
            case 3:
                Show(null);
                if (model.zombieList.Any(row => row.Count > 0)) step++;
                break;
            case 4:
                Show(ZombiesFromRight);
                zombieHintShown += Time.deltaTime;
                if (zombieHintShown < ZombieHintSeconds) break;
                Show(null);
                enabled = false;
                break;
        }
    }

    private bool AnyPlant()
    {
        foreach (GameObject? plant in model.map)
        {
            if (plant != null) return true;
        }
        return false;
    }

    private void Show(WordingEntry? hint)
    {
        bubble?.SetActive(hint is not null);
        bool pad = Controls.ShowPadGlyphs;
        if (hint == Showing && pad == shownForPad) return;
        Showing = hint;
        shownForPad = pad;
        if (hint is not null && label != null) label.text = Words(hint, pad, Settings.control?.AssignLanguage ?? SystemLanguage.English);
    }

    // The hint names the keys and buttons as they are bound, for the device the player used last.
    private static string Words(WordingEntry hint, bool pad, SystemLanguage language)
    {
        if (hint == PickCard)
        {
            return pad
                ? Format(PickCardWithPad, language, BindingNames.For(GameActions.PreviousCard), BindingNames.For(GameActions.NextCard))
                : Format(PickCard, language, BindingNames.For(GameActions.Card(0)));
        }
        if (hint == PlantIt && pad) return Format(PlantItWithPad, language, BindingNames.For(GameActions.Plant));
        if (hint == PressSun && pad) return PassSunWithPad.In(language);
        return hint.In(language);
    }

    private static string Format(WordingEntry entry, SystemLanguage language, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, entry.In(language), values);

    /// <summary>The hint bubble, over the bottom of the lawn and left of the progress bar.</summary>
    public static GameObject BuildBubble(Transform canvas, out Label text)
    {
        // Over the lawn's foot: right of the mowers at 4:3, above the wave progress bar at every shape.
        GameObject bubble = GardenUi.Place(ObjectName, canvas, new Vector2(900, 104), new Vector2(0, -390));
        bubble.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.FromHex("#3B2210").WithAlpha(0.88f);
            b.cornerRadius = 30;
            b.borderColor = Color.FromHex("#FFD36A");
            b.borderWidth = 4;
            b.raycastTarget = false;
        });
        text = GardenUi.Caption("Text", bubble.transform, 40, new Vector2(860, 96));
        text.wrap = true;
        text.raycastTarget = false;
        // Wider and taller with the text size up (two lines at the largest), its lower edge kept.
        TextRoom.Grow(bubble, new Vector2(1160, 176), new Vector2(-40, -380));
        TextRoom.Grow(text.gameObject, new Vector2(1110, 164));
        return bubble;
    }
}
