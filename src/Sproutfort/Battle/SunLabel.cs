/*
 * Compares the model's sun with the last number shown on every update and rewrites the text only
 * when they differ, so code that changes the sun need not notify the label.
 */
using System.Globalization;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Battle;

/// <summary>The sun counter: always shows the sun the player holds, however it changed.</summary>
public sealed class SunLabel : Component
{
    public const string ObjectName = "SunLabel";
    public const string TextChild = "Text";

    public TextMesh? text;

    public GameModel model = GameModel.GetInstance();

    /// <summary>
    /// Starts at a value the sun is not expected to hold, so the first update writes the text even
    /// when the sun is 0.
    /// </summary>
    private int shown = int.MinValue;

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        text = transform.Find(TextChild)?.gameObject.GetComponent<TextMesh>();
        SpriteRenderer? counter = GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (text != null && counter != null) text.sortingOrder = counter.sortingOrder + 1;
    }

    protected override void Update()
    {
        if (text == null || model.sun == shown) return;
        shown = model.sun;
        text.text = shown.ToString(CultureInfo.InvariantCulture);
    }
}
