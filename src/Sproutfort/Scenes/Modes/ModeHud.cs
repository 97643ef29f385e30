using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Bindings;
using Sproutfort.Frontend.Kit;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>
/// The interface every mode adds to the battle: the goal message, the mode's title beside the
/// progress bar and the "n/m" count on it, and the last stand's start button and score line.
/// </summary>
public static class ModeHud
{
    public const string MessageBoxName = "MessageBox";
    public const string ProgressTextName = "progressBarText";
    public const string StartButtonName = "ButtonStartLastStand";
    public const string ScoreName = "TextLastStand";
    public const string LabelName = "MiniGameLabel";
    private const float LabelHeight = 165f;
    private static readonly Color Cream = Color.FromHex("#FFF4D6");
    private static readonly Color Bark = Color.FromHex("#4A2A10");

    /// <summary>The goal, shown for two seconds at the start: a wooden board across the lawn's middle.</summary>
    public static GameObject MessageBox(Transform canvas, WordingEntry? text)
    {
        GameObject box = GardenUi.Place(MessageBoxName, canvas, new Vector2(1100, 200), new Vector2(0, 60));
        GardenUi.AddPicture(box, "battle/panel").raycastTarget = false;
        Label label = GardenUi.Caption("Text", box.transform, 52, new Vector2(1000, 160));
        label.color = Cream;
        label.outlineColor = Bark;
        label.wrap = true;
        label.raycastTarget = false;
        if (text is not null) GardenUi.Translated(label, text.SimplifiedChinese, text.TraditionalChinese, text.English);
        // Room for two lines of the goal at the largest text size, inside a 4:3 view.
        TextRoom.Grow(box, new Vector2(1380, 300));
        TextRoom.Grow(label.gameObject, new Vector2(1270, 256));
        box.SetActive(false);
        return box;
    }

    /// <summary>The mode's title and level, shown above the progress bar once the waves begin.</summary>
    public static GameObject Label(Transform canvas)
    {
        Label label = GardenUi.Caption(LabelName, canvas, 40, new Vector2(560, 60));
        // Above the tops of the bar's flag poles, which would cut through it.
        label.rectTransform.SetAnchorPoint(new Vector2(1, 0), new Vector2(560, 60), new Vector2(-300, LabelHeight));
        label.alignment = TextAnchor.MiddleRight;
        label.raycastTarget = false;
        label.AddComponent<ModeTitle>();
        label.gameObject.SetActive(false);
        return label.gameObject;
    }

    /// <summary>The count written on the progress bar ("1250/2000"), a child of the bar so it moves with it.</summary>
    public static GameObject ProgressText(GameObject progressBar)
    {
        var text = new GameObject(ProgressTextName);
        text.transform.SetParent(progressBar.transform, worldPositionStays: false);
        text.transform.localPosition = new Vector3(0, 0.01f, 0);
        text.AddComponent<TextMesh>(t =>
        {
            t.characterSize = 0.13f;
            // Inside the bar's frame.
            t.FitBox = new Vector2(1.4f, 0.21f);
            t.color = Cream;
            t.outlineColor = Bark;
            t.outline = 0.12f;
            // Over the bar's frame, fill and head.
            t.sortingOrder = 20010;
        });
        return text;
    }

    public static (GameObject Button, GameObject Score) LastStand(Transform canvas, Action press)
    {
        Button button = GardenUi.PictureButton(StartButtonName, canvas, "battle/button-green", new Vector2(380, 120), new Vector2(0, -380));
        Label caption = GardenUi.Caption("Text", button.transform, 50, new Vector2(340, 96), new Vector2(0, 4));
        caption.raycastTarget = false;
        button.onClick.AddListener(() =>
        {
            // The button goes once pressed; the next flag shows it again.
            button.gameObject.SetActive(false);
            press();
        });
        // The lever's key and button start the next flag too: a battle has one or the other.
        button.gameObject.AddComponent<ActionPress>(a => a.action = GameActions.PullLever);
        button.gameObject.SetActive(false);
        Label score = GardenUi.Caption(ScoreName, canvas, 44, new Vector2(520, 64));
        score.rectTransform.SetAnchorPoint(new Vector2(0.5f, 1), new Vector2(520, 64), new Vector2(0, -140));
        score.raycastTarget = false;
        score.gameObject.SetActive(false);
        return (button.gameObject, score.gameObject);
    }
}
