/*
 * Builds house adverts as trees of interface objects under the layer the caller passes in: a strip
 * along the bottom edge, or a board over a veil. Both take the picture and line from the advert
 * and get the same small tag in a corner. Each call builds a new tree and stores no reference to
 * it, so the caller holds the result and takes it down. Texts are looked up once during the build,
 * so a later change of language leaves a standing advert as it is.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Wording;

namespace Sproutfort.Ads;

/// <summary>Draws the house adverts on the advertising layer.</summary>
public static class AdArt
{
    public const string BannerName = "AdBanner";
    public const string CloseName = "Close";

    private static readonly WordingEntry AdTag = new("广告", "廣告", "Ad");
    private static readonly WordingEntry PlayNow = new("去玩", "去玩", "Play");
    private static readonly Color StripColor = Color.FromHex("#FFF3D2");
    private static readonly Color StripEdge = Color.FromHex("#8E5226");
    private static readonly Color LineColor = Color.FromHex("#6B3C16");

    /// <summary>The bottom strip, <paramref name="height"/> canvas units high across the whole screen.</summary>
    public static GameObject Banner(Transform layer, HouseAdvert advert, float height)
    {
        // The anchors span the parent's bottom edge, so a width delta of 0 means full width, and
        // the bottom pivot makes the height grow upwards.
        GameObject strip = UiObject.Create(BannerName, layer);
        strip.rectTransform.anchorMin = Vector2.Zero;
        strip.rectTransform.anchorMax = new Vector2(1, 0);
        strip.rectTransform.pivot = new Vector2(0.5f, 0);
        strip.rectTransform.sizeDelta = new Vector2(0, height);
        strip.rectTransform.anchoredPosition = Vector2.Zero;
        strip.AddComponent<RoundedBox>(b =>
        {
            b.color = StripColor;
            b.cornerRadius = 0;
            b.borderColor = StripEdge;
            b.borderWidth = 5;
        });
        // Picture and text sizes follow the height (200 gives a picture of 180 and text of 72),
        // but the sideways offsets are fixed.
        GardenUi.PictureObject("Picture", strip.transform, advert.Picture, new Vector2(height * 0.9f, height * 0.9f), new Vector2(-360, 0));
        Label line = GardenUi.Caption("Line", strip.transform, height * 0.36f, new Vector2(900, height), new Vector2(150, 0), LineColor);
        line.outlineWidth = 0;
        line.text = advert.Line.In(Language);
        Tag(strip.transform, new Vector2(1, 1), new Vector2(-60, -30));
        return strip;
    }

    /// <summary>
    /// A full-screen advert: a veil, a board with the advert and a close button, and, when
    /// <paramref name="play"/> is given, a play button (the picture too) that calls it.
    /// </summary>
    public static (GameObject Screen, Button Close, Label Line) FullScreen(Transform layer, string name, HouseAdvert advert, Action? play = null)
    {
        GameObject screen = GardenUi.Veil(name, layer);
        GameObject board = GardenUi.Place("Board", screen.transform, new Vector2(1100, 760));
        GardenUi.AddPicture(board, "frontend/board");
        // With a play button, picture and line move up to clear it: the line at -190 would be only
        // 60 from the button at -250, less than either one's height; at -110 the gap is 140.
        float pictureY = play is null ? 90 : 130;
        GameObject picture = GardenUi.PictureObject("Picture", board.transform, advert.Picture, new Vector2(330, 330), new Vector2(0, pictureY));
        Label line = GardenUi.Caption("Line", board.transform, 44, new Vector2(960, 110), new Vector2(0, play is null ? -190 : -110));
        if (play is not null)
        {
            // The picture must take raycasts for its button to receive clicks.
            picture.GetComponent<Image>()!.raycastTarget = true;
            picture.AddComponent<Button>().onClick.AddListener(() => play());
            Button go = GardenUi.Plank("Play", board.transform, new Vector2(400, 115), new Vector2(0, -250), PlayNow, 50);
            go.onClick.AddListener(() => play());
        }
        line.text = advert.Line.In(Language);
        Tag(board.transform, new Vector2(0, 1), new Vector2(90, -70));
        Button close = GardenUi.RoundButton(CloseName, board.transform, "frontend/close", 120, new Vector2(-30, -30), new Vector2(1, 1));
        // The game stands still under the advert, and Escape closes it as the close button does.
        screen.AddComponent<Modal>().onCancel.AddListener(() => close.onClick.Invoke());
        // The caller adds the closing action to the returned button. Cancel invokes that button's
        // listeners when it happens, so ones added after this return run too.
        return (screen, close, line);
    }

    /// <summary>
    /// English when there is no settings control or it gives no language.
    /// </summary>
    public static SystemLanguage Language => Settings.control?.AssignLanguage ?? SystemLanguage.English;

    /// <summary>
    /// The offset points inwards from the anchored corner: (1, 1) with (-60, -30) is left and down
    /// from the top right.
    /// </summary>
    private static void Tag(Transform parent, Vector2 anchor, Vector2 position)
    {
        GameObject tag = GardenUi.Place("AdTag", parent, new Vector2(84, 40), position, anchor);
        tag.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.FromHex("#F2B33D");
            b.cornerRadius = 12;
            b.borderColor = StripEdge;
            b.borderWidth = 3;
        });
        Label text = GardenUi.Caption("Text", tag.transform, 26);
        text.text = AdTag.In(Language);
    }
}
