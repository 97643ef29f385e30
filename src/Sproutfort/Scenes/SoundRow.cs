using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Wording;

namespace Sproutfort.Scenes;

/// <summary>One line of a sound panel: a caption, an on/off switch and a volume slider, as the battle's pause panel and the start screen's options show them.</summary>
public static class SoundRow
{
    private const string Pictures = "battle/";
    private static readonly Color Cream = Color.FromHex("#FFF4D6");
    private static readonly Color Bark = Color.FromHex("#4A2A10");
    private const float SliderReach = 64f;

    /// <summary>Builds the row centred at height <paramref name="y"/> of <paramref name="panel"/>, the switch at <paramref name="x"/> from the centre.</summary>
    public static (Toggle, Slider) Build(Transform panel, string name, WordingEntry caption, float y, float x = -95)
    {
        GameObject labelObject = UiObject.Create(name + "Label", panel);
        labelObject.rectTransform.SetCenter(new Vector2(160, 60), new Vector2(x - 155, y));
        labelObject.AddComponent<Label>(l =>
        {
            l.text = caption.In(Settings.control?.AssignLanguage ?? SystemLanguage.English);
            l.fontSize = 40;
            l.color = Cream;
            l.outlineColor = Bark;
            l.outlineWidth = 3;
            l.raycastTarget = false;
            l.alignment = TextAnchor.MiddleLeft;
        });
        GameObject toggleObject = Picture(panel, name + "Toggle", "toggle-off", new Vector2(96, 56), new Vector2(x, y));
        GameObject check = Picture(toggleObject.transform, "On", "toggle-on", new Vector2(96, 56), Vector2.Zero);
        check.rectTransform.SetStretch();
        Toggle toggle = toggleObject.AddComponent<Toggle>(t =>
        {
            t.targetGraphic = toggleObject.GetComponent<Image>();
            t.graphic = check.GetComponent<Image>();
            t.SetIsOnWithoutNotify(true);
        });

        // The slider takes presses on a band as tall as its handle, around the thin track a thumb would miss.
        GameObject reach = UiObject.Create(name + "Slider", panel);
        reach.rectTransform.SetCenter(new Vector2(320, SliderReach), new Vector2(x + 220, y));
        reach.AddComponent<Image>(i => i.color = Color.clear);
        // Dims the whole slider while its switch is off (see AudioControl).
        reach.AddComponent<CanvasGroup>();
        GameObject track = Picture(reach.transform, "Track", "slider-track", new Vector2(300, 28), Vector2.Zero);
        GameObject fillArea = UiObject.Create("Fill Area", track.transform);
        fillArea.rectTransform.SetStretch(left: 4, right: 4, top: 4, bottom: 4);
        GameObject fill = Picture(fillArea.transform, "Fill", "slider-fill", Vector2.Zero, Vector2.Zero);
        fill.rectTransform.SetStretch();
        GameObject handleArea = UiObject.Create("Handle Area", track.transform);
        handleArea.rectTransform.SetStretch(left: 14, right: 14);
        GameObject handle = Picture(handleArea.transform, "Handle", "slider-handle", new Vector2(56, 56), Vector2.Zero);
        handle.rectTransform.anchorMin = new Vector2(1, 0.5f);
        handle.rectTransform.anchorMax = new Vector2(1, 0.5f);
        Slider slider = reach.AddComponent<Slider>(s =>
        {
            s.fillRect = fill.rectTransform;
            s.handleRect = handle.rectTransform;
            s.minValue = 0;
            s.maxValue = 1;
            s.SetValueWithoutNotify(1);
        });
        return (toggle, slider);
    }

    private static GameObject Picture(Transform parent, string name, string picture, Vector2 size, Vector2 at)
    {
        GameObject obj = UiObject.Create(name, parent);
        obj.rectTransform.SetCenter(size, at);
        obj.AddComponent<Image>(i => i.sprite = ScenePictures.Sprite(Pictures + picture));
        return obj;
    }
}
