using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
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

    public static readonly WordingEntry PickCard = new(
        "从左边的卡片栏选一张卡片（或按数字键 1）。", "從左邊的卡片欄選一張卡片（或按數字鍵 1）。", "Pick a card from the bar on the left (or press 1).");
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
        Showing = hint;
        bubble?.SetActive(hint is not null);
        if (hint is not null && label != null) label.text = hint.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
    }

    /// <summary>The hint bubble, over the bottom of the lawn and left of the progress bar.</summary>
    public static GameObject BuildBubble(Transform canvas, out Label text)
    {
        GameObject bubble = GardenUi.Place(ObjectName, canvas, new Vector2(900, 104), new Vector2(-40, -416));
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
        return bubble;
    }
}
