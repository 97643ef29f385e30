using System.Collections;
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Randomness;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;

namespace Sproutfort.Plants.Dealers;

/// <summary>
/// The slot machine on the lawn: a press on it pulls the handle, the three reels spin and slow
/// down, and a pair or three of a kind pays out free cards of that plant onto the card column or sun onto the lawn.
/// </summary>
public sealed class HandleForSlotMachine : Component
{
    public const string PanelName = "MiniGameSlotMenu";

    public GameObject? slotMachine;
    public bool isMachineStart;
    public SpriteRenderer? SlotMachineImage;
    public Sprite?[] handleSprites = new Sprite?[4];
    public SpriteRenderer?[] slots = new SpriteRenderer?[3];
    public Sprite[] slotSprites = [];
    public Template[] PlantCards = [];
    public Sprite[] slotSprites1 = [], slotSprites3 = [], slotSprites5 = [], slotSprites7 = [];
    public Template[] PlantCards1 = [], PlantCards3 = [], PlantCards5 = [], PlantCards7 = [];
    public AudioClip? pullSound;
    public AudioClip? payoutSound;

    /// <summary>Paid-out cards land on this panel; found by name when not set.</summary>
    public Transform? cardPanel;

    /// <summary>Spins finished since the battle began.</summary>
    public int Spins { get; private set; }

    public void HandleMouseDownForSlotMachine()
    {
        if (isMachineStart) return;
        // The lever action pulls from anywhere: a controller's cursor keeps to the lawn.
        if (!Controls.Pressed(GameActions.PullLever))
        {
            if (!Input.GetMouseButtonDown(0)) return;
            Collider2D? area = slotMachine?.GetComponent<Collider2D>();
            Vector3 p = Utility.GetMouseWorldPos();
            var point = new Vector2(p.X, p.Y);
            // A sun lying on the machine takes the press: it is collected and the handle stays.
            if (area == null || !area.OverlapPoint(point) || SunPicker.SunTakesPress(point)) return;
        }
        isMachineStart = true;
        SoundEffects.Play(pullSound);
        StartCoroutine(changeHandleSprite(), nameof(changeHandleSprite));
        StartCoroutine(changeSlotSprite(), nameof(changeSlotSprite));
    }

    public Sprite? getAnotherSprite(SpriteRenderer slot) => SlotReels.AnotherPicture(slotSprites, slot.sprite);

    /// <summary>Pays out one item of the reel picture at <paramref name="index"/>: a sun on the lawn or a card on the panel.</summary>
    public void CreateCard(int index)
    {
        if (index < 0 || index >= PlantCards.Length) return;
        GameObject made = PlantCards[index].Instantiate();
        if (made.name.Contains("Sun", StringComparison.Ordinal) && !made.name.Contains("Flower", StringComparison.Ordinal))
        {
            made.transform.position = new Vector3((GameRandom.value - 0.5f) * 7 + 1.5f, (GameRandom.value - 0.5f) * 3.5f - 0.25f, 0);
            return;
        }
        Transform? panel = cardPanel ?? GameObject.Find(PanelName)?.transform;
        if (panel == null)
        {
            Log.Error($"No panel \"{PanelName}\" for the slot machine's cards");
            Destroy(made);
            return;
        }
        // The panel's rack puts the card in its place in the column.
        ModeCard.Deal(made, panel, Vector2.Zero, new Vector2(CardPosition.CardWidth, CardPosition.CardHeight));
    }

    protected override void OnEnable() => slotMachine?.SetActive(true);

    protected override void Start()
    {
        SlotMachineImage = slotMachine?.GetComponent<SpriteRenderer>();
        int level = Settings.control?.SlotMachineLevel ?? 1;
        if (!ModeTables.IsLevel(level)) Log.Warning($"Slot machine level {level} has no reels of its own; it deals level 1's");
        (slotSprites, PlantCards) = ModeTables.SetOf(ModeTables.DealingLevel(level)) switch
        {
            1 => (slotSprites1, PlantCards1),
            3 => (slotSprites3, PlantCards3),
            5 => (slotSprites5, PlantCards5),
            7 => (slotSprites7, PlantCards7),
            _ => (Array.Empty<Sprite>(), Array.Empty<Template>()),
        };
        if (slotSprites.Length < 2)
        {
            Log.Error($"Slot machine level {level} has no reel pictures; the handle deals nothing");
            return;
        }
        // The reels come to rest on three different pictures.
        Sprite[] distinct = slotSprites.Distinct().ToArray();
        for (int i = 0; i < slots.Length; i++)
        {
            if (slots[i] != null) slots[i]!.sprite = distinct[i % distinct.Length];
        }
    }

    protected override void Update() => HandleMouseDownForSlotMachine();

    private IEnumerator changeHandleSprite()
    {
        foreach (int frame in new[] { 1, 2, 3, 2, 1, 0 })
        {
            yield return new WaitForSeconds(SlotReels.StepWait);
            if (SlotMachineImage != null && frame < handleSprites.Length) SlotMachineImage.sprite = handleSprites[frame];
        }
    }

    private IEnumerator changeSlotSprite()
    {
        if (slotSprites.Length < 2)
        {
            isMachineStart = false;
            yield break;
        }
        for (int k = 1; k <= SlotReels.SpinSteps; k++)
        {
            foreach (SpriteRenderer? slot in slots)
            {
                if (slot != null) slot.sprite = getAnotherSprite(slot);
            }
            yield return new WaitForSeconds(SlotReels.WaitAfterStep(k));
        }
        List<int> paid = SlotReels.Payout(slotSprites, slots[0]?.sprite, slots[1]?.sprite, slots[2]?.sprite);
        if (paid.Count > 0) SoundEffects.Play(payoutSound);
        foreach (int index in paid) CreateCard(index);
        Spins++;
        isMachineStart = false;
    }
}
