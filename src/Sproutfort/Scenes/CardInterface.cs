using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Plants.Cards;
using Sproutfort.Wording;

namespace Sproutfort.Scenes;

/// <summary>
/// The battle's card bar down the left edge and the card selection dialog shown before the waves:
/// a scrolling list of the offered cards with their descriptions, a hint of how many may be taken,
/// and the buttons to start and to clear the choice.
/// </summary>
public static class CardInterface
{
    public static readonly WordingEntry Title = new("选择植物", "選擇植物", "Choose Your Plants");
    public static readonly WordingEntry Start = new("开始！", "開始！", "Let's Go!");
    public static readonly WordingEntry Clear = new("重置", "重置", "Reset");

    /// <summary>The dialog's start button.</summary>
    public const string SubmitButton = "Submit";

    private static readonly Vector2 DialogSize = new(980, 1000);
    private static readonly Vector2 DialogCentre = new(110, -20);
    // The title plank stands 87 units above the board's top edge, more as it grows with the text size.
    private const float TitleOverhang = 87f;
    private const float TitleRise = 12f;
    private const float ListWidth = 860f;

    /// <summary>The bar the chosen cards go to; it must exist before the dialog looks for it.</summary>
    public static GameObject BuildCardBar(Transform canvas)
    {
        GameObject bar = UiObject.Create(NewCardSelect.CardBarName, canvas);
        bar.rectTransform.SetCenter(new Vector2(180, 1080), new Vector2(-720, 0));
        bar.AddComponent<CardPosition>(p =>
        {
            p.CardsTransform = bar.transform;
            p.clearOfWorldX = LawnMowers.LeftEdge;
            p.battleCameraX = Battle.Control.GameController.BattleCameraX;
        });
        bar.AddComponent<CardKeys>();
        bar.AddComponent<CardTooltip>();
        return bar;
    }

    /// <summary>The selection dialog, hidden until the opening pan is over.</summary>
    public static GameObject BuildDialog(Transform canvas, GameObject cardBar)
    {
        GameObject dialog = UiObject.Create(CardAction.DialogName, canvas);
        dialog.rectTransform.SetStretch();
        GameObject board = GardenUi.Board("Board", dialog.transform, Title, titleWidth: 620f);
        board.rectTransform.SetCenter(DialogSize, DialogCentre);

        // Just above the list, whose rows scroll up to its top edge.
        Label hint = GardenUi.Caption("Hint", board.transform, 36, new Vector2(ListWidth, 50), new Vector2(0, DialogSize.Y / 2 - 104));
        hint.raycastTarget = false;
        // Taller with the text size up, kept between the grown title plank and the list's top edge.
        TextRoom.Grow(hint.gameObject, new Vector2(ListWidth, 54), new Vector2(0, DialogSize.Y / 2 - 102));

        GameObject viewport = UiObject.Create("Viewport", board.transform);
        viewport.rectTransform.SetCenter(new Vector2(ListWidth, NewCardSelect.ViewportHeight), new Vector2(0, 10));
        viewport.AddComponent<RectMask>();
        // An invisible face, so the wheel and drags over the gaps between cards reach the list.
        viewport.AddComponent<Image>(i => i.color = Color.clear);
        GameObject container = UiObject.Create(NewCardSelect.ContainerName, viewport.transform);
        container.rectTransform.SetStretch();
        viewport.AddComponent<ScrollRect>(s =>
        {
            s.content = container.rectTransform;
            s.viewport = viewport.rectTransform;
        });

        ScrollRect list = viewport.GetComponent<ScrollRect>()!;
        board.AddComponent<ScrollCue>(c =>
        {
            c.scroll = list;
            c.above = ScrollArrow("More above", board.transform, "battle/scroll-up", NewCardSelect.ViewportHeight / 2 - 26);
            c.below = ScrollArrow("More below", board.transform, "battle/scroll-down", -NewCardSelect.ViewportHeight / 2 + 46);
        });

        NewCardSelect select = dialog.AddComponent<NewCardSelect>(n => n.hint = hint);
        Button start = GardenUi.Plank(SubmitButton, board.transform, new Vector2(330, 120), new Vector2(-190, -DialogSize.Y / 2 + 78), Start, 46f);
        start.onClick.AddListener(select.Submit);
        Button reset = GardenUi.Plank("Reset", board.transform, new Vector2(330, 120), new Vector2(190, -DialogSize.Y / 2 + 78), Clear, 46f);
        reset.onClick.AddListener(select.Reset);
        board.AddComponent<CardDialogFit>(f =>
        {
            f.boardSize = DialogSize;
            f.overhangAbove = TitleOverhang;
            f.overhangAtLargest = TitleOverhang + (TitleOverhang - TitleRise) * (GardenUi.TitleGrowth - 1) - GardenUi.TitleDrop;
            f.rightReserve = BattleInterface.PauseButtonReserve;
            f.bar = cardBar.GetComponent<CardPosition>();
        });
        dialog.SetActive(false);
        return dialog;
    }

    // At the list's right edge, over the end of the window it points out of.
    private static Button ScrollArrow(string name, Transform board, string picture, float y) =>
        GardenUi.PictureButton(name, board, picture, new Vector2(72, 72), new Vector2(ListWidth / 2 - 40, y));
}
