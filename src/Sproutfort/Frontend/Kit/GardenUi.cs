using System.Numerics;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Wording;
using Sproutfort.Wording.Labels;

namespace Sproutfort.Frontend.Kit;

/// <summary>
/// Builds the pieces every menu of the game is made of, in the garden look: wooden boards, leafy
/// tiles, planks and round buttons, and cream captions with a dark brown outline.
/// </summary>
public static class GardenUi
{
    public static readonly Color CaptionColor = Color.FromHex("#FFF6D8");
    public static readonly Color CaptionOutline = Color.FromHex("#5A3311");
    public static readonly Color GreenOutline = Color.FromHex("#1F4D14");
    public static readonly Color DimColor = Color.FromHex("#0E2410").WithAlpha(0.72f);


    /// <summary>An interface object placed by its centre at <paramref name="position"/> from its parent's <paramref name="anchor"/>.</summary>
    public static GameObject Place(string name, Transform parent, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        GameObject obj = UiObject.Create(name, parent);
        Vector2 at = anchor ?? new Vector2(0.5f, 0.5f);
        obj.rectTransform.anchorMin = at;
        obj.rectTransform.anchorMax = at;
        obj.rectTransform.sizeDelta = size;
        obj.rectTransform.anchoredPosition = position;
        return obj;
    }

    public static Image AddPicture(GameObject obj, string picture, bool preserveAspect = false) =>
        obj.AddComponent<Image>(i =>
        {
            i.sprite = ScenePictures.Sprite(picture);
            i.preserveAspect = preserveAspect;
        });

    public static GameObject PictureObject(string name, Transform parent, string picture, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        GameObject obj = Place(name, parent, size, position, anchor);
        AddPicture(obj, picture, preserveAspect: true).raycastTarget = false;
        return obj;
    }

    /// <summary>A caption over its whole parent, or over <paramref name="size"/> when given.</summary>
    public static Label Caption(string name, Transform parent, float fontSize, Vector2? size = null, Vector2 position = default, Color? color = null)
    {
        GameObject obj = UiObject.Create(name, parent);
        if (size is { } fixedSize) obj.rectTransform.SetCenter(fixedSize, position);
        else obj.rectTransform.SetStretch();
        return obj.AddComponent<Label>(l =>
        {
            l.fontSize = fontSize;
            l.color = color ?? CaptionColor;
            l.outlineColor = CaptionOutline;
            l.outlineWidth = Math.Max(3f, fontSize / 12f);
            l.wrap = false;
        });
    }

    /// <summary>Gives a caption its three translations; it shows the player's one when the scene starts.</summary>
    public static Label Translated(Label label, string simplified, string traditional, string english)
    {
        label.text = new WordingEntry(simplified, traditional, english).In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
        label.AddComponent<GetWording>(w =>
        {
            w.descriptionCN = simplified;
            w.descriptionTW = traditional;
            w.descriptionEN = english;
        });
        return label;
    }

    /// <summary>A button that shows <paramref name="picture"/> and reacts to the pointer; its listener is added by the caller.</summary>
    public static Button PictureButton(string name, Transform parent, string picture, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        GameObject obj = Place(name, parent, size, position, anchor);
        Image face = AddPicture(obj, picture);
        return obj.AddComponent<Button>(b => b.targetGraphic = face);
    }

    /// <summary>A wooden plank with a translated caption.</summary>
    public static Button Plank(string name, Transform parent, Vector2 size, Vector2 position, WordingEntry caption, float fontSize = 52f)
    {
        Button button = PictureButton(name, parent, "loading/button", size, position);
        GameObject inner = UiObject.Create("CaptionArea", button.transform);
        inner.rectTransform.SetStretch(top: size.Y * 0.22f, bottom: size.Y * 0.14f);
        Translated(Caption("Caption", inner.transform, fontSize), caption.SimplifiedChinese, caption.TraditionalChinese, caption.English);
        return button;
    }

    /// <summary>A round wooden button with an icon on it.</summary>
    public static Button RoundButton(string name, Transform parent, string icon, float size, Vector2 position, Vector2? anchor = null)
    {
        Button button = PictureButton(name, parent, "frontend/round-button", new Vector2(size, size), position, anchor);
        PictureObject("Icon", button.transform, icon, new Vector2(size * 0.52f, size * 0.52f), new Vector2(0, size * 0.04f));
        return button;
    }

    /// <summary>How much larger a board's title plank is at the largest text size.</summary>
    public const float TitleGrowth = 1.25f;

    /// <summary>How far a board's title plank moves down at the largest text size.</summary>
    public const float TitleDrop = 6f;

    /// <summary>A wooden board filling a rectangle, with a translated title on a plank at its top edge.</summary>
    public static GameObject Board(string name, Transform parent, WordingEntry? title, float titleWidth = 560f, float titleRise = 12f)
    {
        GameObject board = UiObject.Create(name, parent);
        AddPicture(board, "frontend/board");
        if (title is null) return board;
        GameObject plank = PictureObject("TitlePlank", board.transform, "loading/button", new Vector2(titleWidth, 150), new Vector2(0, titleRise), new Vector2(0.5f, 1f));
        GameObject area = UiObject.Create("TitleArea", plank.transform);
        // Inside the nails, so a larger text size keeps the title on the plank's face.
        area.rectTransform.SetStretch(left: 45, right: 45, top: 34, bottom: 20);
        Translated(Caption("Title", area.transform, 54), title.SimplifiedChinese, title.TraditionalChinese, title.English);
        // A quarter larger at the largest text size (a title fills its plank already at 100 %), a little
        // lower so that a board at the view's top keeps its plank inside.
        TextRoom.Scale(plank, TitleGrowth, new Vector2(0, titleRise - TitleDrop));
        return board;
    }

    /// <summary>A dark veil over the whole screen that also catches the pointer, so nothing under it reacts.</summary>
    public static GameObject Veil(string name, Transform parent)
    {
        GameObject veil = UiObject.Create(name, parent);
        veil.rectTransform.SetStretch(-20, -20, -20, -20);
        veil.AddComponent<Image>(i => i.color = DimColor);
        return veil;
    }
}
