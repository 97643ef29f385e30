/*
 * Carries a picked card's plant from the pick to the lawn or back. SetSelectedCard makes two
 * copies of the plant: one follows the pointer, the other previews the cell. Each frame the base
 * class first calls FollowPointer, which stores the permitted cell in row and col, and then
 * handles presses, so PressPrimary plants by the cell found in that same frame. Card and copies
 * are held together and let go together, by planting or by CancelSelectdCard.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Physics;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Wording;

namespace Sproutfort.Plants.Planting;

/// <summary>
/// The player's hand in battle: a picked card's plant follows the pointer, a faint preview shows
/// on a cell where it may stand, and the next press plants it there.
/// </summary>
public sealed class HandlerForPlant : LawnHand
{
    /// <summary>Where the held copies wait while the pointer is not over a permitted cell.</summary>
    public static readonly Vector3 OffScreen = new(1000, 1000, 0);

    private const float PreviewAlpha = 0.6f;
    /// <summary>
    /// Above the 10000 of a produced sun and one below the lifted shovel's 15001.
    /// </summary>
    private const int HeldOrder = 15000;
    private const float BelowFinger = 0.3f;

    public AudioClip? seedLift;

    public AudioClip? seedCancel;

    public AudioClip? plantGrow;

    public GameObject? tempPlant;

    public GameObject? selectedPlant;

    public Card? selectedCard;

    public int row = -1;

    public int col = -1;

    public bool HasCard => selectedCard != null;

    /// <summary>
    /// Overwrites the held card and copies without destroying them, so the hand must be empty
    /// before this call.
    /// </summary>
    public void SetSelectedCard(Card card)
    {
        card.state = Card.State.SELECTED;
        selectedCard = card;
        tempPlant = card.CreatePlant(OffScreen);
        tempPlant.GetComponent<SpriteDisplay>()?.SetAlpha(PreviewAlpha);
        selectedPlant = card.CreatePlant(OffScreen);
        selectedPlant.GetComponent<SpriteDisplay>()?.SetOrder(HeldOrder);
    }

    public void CancelSelectdCard()
    {
        // An empty hand stops here, so a stray secondary press plays no cancel sound.
        if (selectedCard == null) return;
        Destroy(tempPlant);
        Destroy(selectedPlant);
        tempPlant = null;
        selectedPlant = null;
        selectedCard.state &= ~Card.State.SELECTED;
        selectedCard = null;
        SoundEffects.Play(seedCancel);
    }

    public void HandleMouseMoveForPlant()
    {
        if (selectedPlant == null) return;
        Vector3 p = LawnPointer.WorldPosition;
        // With the pointer at y 2.0 the plant is drawn at 1.7, while the cell below is still
        // looked up at 2.0.
        selectedPlant.transform.position = new Vector3(p.X, p.Y - BelowFinger, 0);
        if (tempPlant != null && StageMap.TryGetCell(p, out int atRow, out int atCol) &&
            tempPlant.GetComponent<PlantGrow>()?.canGrowInMap(atRow, atCol) == true)
        {
            row = atRow;
            col = atCol;
            tempPlant.transform.position = StageMap.GetPlantPos(row, col);
            tempPlant.GetComponent<SpriteDisplay>()?.SetOrderByRow(row);
            return;
        }
        // A row of -1 tells PressPrimary that the plant may not stand here.
        row = -1;
        col = -1;
        if (tempPlant != null) tempPlant.transform.position = OffScreen;
    }

    public void HandleMouseDownForPlant() => HandlePresses();

    protected override void FollowPointer() => HandleMouseMoveForPlant();

    protected override void PutBack() => CancelSelectdCard();

    protected override void PressPrimary()
    {
        Vector3 p = LawnPointer.WorldPosition;
        Collider2D? touched = Physics2D.OverlapPoint(new Vector2(p.X, p.Y));
        if (touched != null)
        {
            // Comes before the message, so a card picked by OnSelect is not put straight back.
            CancelSelectdCard();
            if (touched.gameObject.CompareTag(Card.CardTag))
            {
                touched.gameObject.SendMessage<IOnSelectHandler>(h => h.OnSelect());
                SoundEffects.Play(seedLift);
            }
            return;
        }
        // Must precede the row test: with an empty hand, row and col keep their last values.
        if (selectedPlant == null) return;
        if (row == -1)
        {
            Debug.Log("Not Empty Spot");
            SayWhyNot(p);
            CancelSelectdCard();
            return;
        }
        Debug.Log("Empty Spot");
        selectedPlant.transform.position = StageMap.GetPlantPos(row, col);
        selectedPlant.GetComponent<PlantGrow>()?.grow(row, col);
        BattleTally.Current?.Planted(selectedPlant.name);
        SoundEffects.Play(plantGrow);
        // Only the reference is dropped, since this copy now stands on the lawn; the preview is
        // destroyed.
        selectedPlant = null;
        Destroy(tempPlant);
        tempPlant = null;
        Card card = selectedCard!;
        // Emptied before Select, so a cancel from there on finds nothing to put back.
        selectedCard = null;
        card.Select();
    }

    // A card dropped on the lawn where the battle takes no plant says why, where there is a word for it.
    private void SayWhyNot(Vector3 p)
    {
        if (!StageMap.TryGetCell(p, out int atRow, out int atCol)) return;
        // The column's refusal wins over the star mark's; any other refused cell, such as an
        // occupied one, gives no hint.
        WordingEntry? why = !LawnRules.Active.CanPlantInColumn(atCol) ? LawnRules.Active.ColumnRefusal
            : model.map[atRow, atCol] is { } cell && cell.CompareTag(PlantGrow.StarMarkTag) ? ModeGoals.OnlyStarFruitOnStars
            : null;
        if (why is not null) GameObject.Find(GameTips.ObjectName)?.GetComponent<GameTips>()?.ShowHint(why);
    }
}
