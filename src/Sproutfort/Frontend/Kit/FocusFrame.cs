using System.Numerics;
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

    private const float Thickness = 12f;

    private GameObject? frame;
    private RectTransform[] sides = [];

    public static void Create()
    {
        Canvas canvas = UiObject.CreateCanvas(ObjectName, AboveEveryCanvas);
        GameObject.DontDestroyOnLoad(canvas.gameObject);
        GameObject frame = UiObject.Create("Frame", canvas.transform);
        // Four bars rather than one bordered box: the control inside stays in view.
        var sides = new RectTransform[4];
        for (int i = 0; i < sides.Length; i++)
        {
            GameObject side = UiObject.Create("Side" + i, frame.transform);
            side.AddComponent<RoundedBox>(b =>
            {
                b.color = Color.FromHex("#FFE36A");
                b.cornerRadius = Thickness / 2;
                b.borderColor = GardenUi.CaptionOutline;
                b.borderWidth = 2;
                b.raycastTarget = false;
            });
            sides[i] = side.rectTransform;
        }
        frame.SetActive(false);
        canvas.gameObject.AddComponent<FocusFrame>(f =>
        {
            f.frame = frame;
            f.sides = sides;
        });
    }

    protected override void LateUpdate()
    {
        if (frame == null) return;
        Selectable? focused = Interface.focused;
        bool shown = focused != null && focused.transform is RectTransform;
        if (frame.activeSelf != shown) frame.SetActive(shown);
        if (!shown) return;
        Rect area = ((RectTransform)focused!.transform).GetCanvasRect();
        float width = area.width + 2 * Margin, height = area.height + 2 * Margin;
        frame.rectTransform.SetCenter(new Vector2(width, height), area.center);
        sides[0].SetCenter(new Vector2(width, Thickness), new Vector2(0, (height - Thickness) / 2));
        sides[1].SetCenter(new Vector2(width, Thickness), new Vector2(0, -(height - Thickness) / 2));
        sides[2].SetCenter(new Vector2(Thickness, height), new Vector2(-(width - Thickness) / 2, 0));
        sides[3].SetCenter(new Vector2(Thickness, height), new Vector2((width - Thickness) / 2, 0));
    }
}
