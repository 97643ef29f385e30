using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Planting;

/// <summary>
/// The shovel in the player's hand: lifted from its slot, it highlights the plant under it and a
/// press digs that plant up for part of its price.
/// </summary>
public sealed class HandlerForShovel : LawnHand
{
    public const string UnableSellTag = "UnableSell";

    private const float HighlightAlpha = 0.6f;
    private const int HeldOrder = 15001;
    private static readonly Vector3 PointerOffset = new(0.1f, 0.1f, 0);

    public AudioClip? shovelLift;

    public AudioClip? shovelCancel;

    public GameObject? shovelBg;

    public GameObject? shovel;

    public GameObject? selectedPlant;

    private int restingOrder;

    public void HandleMouseMoveForShovel()
    {
        if (shovel == null) return;
        Vector3 p = LawnPointer.WorldPosition;
        shovel.transform.position = p + PointerOffset;
        if (!StageMap.TryGetCell(p, out int row, out int col)) return;
        GameObject? under = model.map[row, col];
        if (under == selectedPlant) return;
        if (selectedPlant != null) SetAlpha(selectedPlant, 1f);
        selectedPlant = null;
        if (under != null && !under.CompareTag(UnableSellTag))
        {
            selectedPlant = under;
            SetAlpha(under, HighlightAlpha);
        }
    }

    public void HandleMouseDownForShovel() => HandlePresses();

    protected override void FollowPointer() => HandleMouseMoveForShovel();

    protected override void PutBack() => CancelSelectedShovel();

    public void CancelSelectedShovel()
    {
        if (shovel == null) return;
        shovelBg?.GetComponent<Shovel>()?.CancelSelected();
        SetOrder(shovel, restingOrder);
        shovel = null;
        SoundEffects.Play(shovelCancel);
        if (selectedPlant != null && !selectedPlant.CompareTag(PlantGrow.StarMarkTag)) SetAlpha(selectedPlant, 1f);
        selectedPlant = null;
    }

    protected override void PressPrimary()
    {
        Vector3 p = LawnPointer.WorldPosition;
        // A press that collects a sun (one falling past the slot, one lying on a plant) neither lifts
        // the shovel nor digs: a held shovel just goes back, as after a press off the plants.
        if (SunPicker.SunTakesPress(new Vector2(p.X, p.Y)))
        {
            CancelSelectedShovel();
            return;
        }
        if (shovel == null && IsOverSlot(p))
        {
            LiftShovel();
            return;
        }
        if (shovel == null) return;
        // Only a press on the lawn digs: one beside it (the street, the sky) just puts the shovel back.
        bool onLawn = StageMap.TryGetCell(p, out _, out _);
        if (onLawn && selectedPlant != null && !selectedPlant.CompareTag(PlantGrow.StarMarkTag))
        {
            PlantGrow? grow = selectedPlant.GetComponent<PlantGrow>();
            if (selectedPlant.CompareTag(PlantGrow.StarFruitTag))
            {
                Debug.Log("StarFruit");
                grow?.SellStarFruit();
            }
            else
            {
                grow?.Sell();
            }
            selectedPlant = null;
        }
        CancelSelectedShovel();
    }

    /// <summary>Takes the shovel from its slot into the hand, as a press on the slot does (the shovel action's way).</summary>
    public void LiftShovel()
    {
        if (shovel != null || shovelBg == null || !shovelBg.activeInHierarchy) return;
        Shovel? slot = shovelBg.GetComponent<Shovel>();
        shovel = slot?.shovel;
        if (shovel == null) return;
        restingOrder = OrderOf(shovel);
        SetOrder(shovel, HeldOrder);
        shovelBg.SendMessage<IOnSelectHandler>(h => h.OnSelect());
        SoundEffects.Play(shovelLift);
    }

    private bool IsOverSlot(Vector3 p)
    {
        if (shovelBg == null || !shovelBg.activeInHierarchy) return false;
        Collider2D? slotShape = shovelBg.GetComponent<Collider2D>();
        if (slotShape == null) return false;
        foreach (Collider2D hit in Physics2D.OverlapPointAll(new Vector2(p.X, p.Y)))
        {
            if (hit == slotShape) return true;
        }
        return false;
    }

    private static void SetAlpha(GameObject target, float alpha) => target.GetComponent<SpriteDisplay>()?.SetAlpha(alpha);

    private static int OrderOf(GameObject picture) => picture.GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;

    private static void SetOrder(GameObject picture, int order)
    {
        SpriteRenderer? renderer = picture.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.sortingOrder = order;
    }

    // The shovel's own key (or the controller's button) lifts it and puts it back.
    protected override void HandleKeys()
    {
        if (!Controls.Pressed(GameActions.Shovel)) return;
        if (shovel == null) LiftShovel();
        else CancelSelectedShovel();
    }
}
