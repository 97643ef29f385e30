using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Kit;

/// <summary>
/// A bright frame around the control the controller's focus is on, over every scene: the focus has
/// to be seen from the sofa, not only by a small change of the button's own look.
/// </summary>
public sealed class FocusFrame : Component
{
    public const string ObjectName = "FocusFrame";
    private const int AboveEveryCanvas = 900;
    private const float Margin = 14f;

    private GameObject? frame;

    public static void Create()
    {
        Canvas canvas = UiObject.CreateCanvas(ObjectName, AboveEveryCanvas);
        GameObject.DontDestroyOnLoad(canvas.gameObject);
        GameObject frame = UiObject.Create("Frame", canvas.transform);
        frame.AddComponent<RoundedBox>(b =>
        {
            b.color = Color.clear;
            b.cornerRadius = 22;
            b.borderColor = Color.FromHex("#FFE36A");
            b.borderWidth = 7;
            b.raycastTarget = false;
        });
        frame.SetActive(false);
        canvas.gameObject.AddComponent<FocusFrame>(f => f.frame = frame);
    }

    protected override void LateUpdate()
    {
        if (frame == null) return;
        Selectable? focused = Interface.focused;
        bool shown = focused != null && focused.transform is RectTransform;
        if (frame.activeSelf != shown) frame.SetActive(shown);
        if (!shown) return;
        Rect area = ((RectTransform)focused!.transform).GetCanvasRect();
        frame.rectTransform.SetCenter(new System.Numerics.Vector2(area.width + 2 * Margin, area.height + 2 * Margin), area.center);
    }
}
