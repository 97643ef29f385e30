using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;

namespace Sproutfort.Maze;

/// <summary>The button that switches between the on-screen direction pad and the joystick; it shows the one it switches to.</summary>
public sealed class SwitchControl : Component
{
    // From the screen's lower left corner to the pad, and from the pad to this button.
    private const float Margin = 30f;
    private const float Gap = 8f;

    public GameObject? DPad;
    public GameObject? Joystick;
    public float JoystickSize = 10f;
    public Sprite? DPadSprite;
    public Sprite? JoystickSprite;

    /// <summary>The picture that shows the control the button switches to; the button's own when unset.</summary>
    public Image? face;

    protected override void Start()
    {
        bool tablet = Settings.control?.IsTablet() ?? false;
        JoystickSize = tablet || Screen.height / (float)Screen.width > 0.67f ? 10f : 15f;
        float top = 0;
        foreach (GameObject? control in new[] { DPad, Joystick })
        {
            if (control == null) continue;
            RectTransform rect = control.rectTransform;
            rect.pivot = Vector2.Zero;
            rect.anchoredPosition = new Vector2(Margin, Margin);
            rect.localScale = new Vector3(JoystickSize / 10f, JoystickSize / 10f, 1);
            top = MathF.Max(top, Margin + rect.sizeDelta.Y * JoystickSize / 10f);
        }
        // Just above the pad, however large the screen makes it.
        RectTransform own = gameObject.rectTransform;
        own.anchoredPosition = new Vector2(own.anchoredPosition.X, MathF.Max(own.anchoredPosition.Y, top + Gap + own.sizeDelta.Y / 2));
        Show(Settings.control?.IsJoystick ?? false);
    }

    public void ClickButton()
    {
        bool toJoystick = DPad != null && DPad.activeSelf;
        Show(toJoystick);
        if (Settings.control is { } settings) settings.IsJoystick = toJoystick;
    }

    private void Show(bool joystick)
    {
        DPad?.SetActive(!joystick);
        Joystick?.SetActive(joystick);
        if ((face ?? GetComponent<Image>()) is { } shown) shown.sprite = joystick ? DPadSprite : JoystickSprite;
    }
}
