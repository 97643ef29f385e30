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
        foreach (GameObject? control in new[] { DPad, Joystick })
        {
            if (control == null) continue;
            RectTransform rect = control.rectTransform;
            rect.pivot = Vector2.Zero;
            rect.anchoredPosition = new Vector2(30, 30);
            rect.localScale = new Vector3(JoystickSize / 10f, JoystickSize / 10f, 1);
        }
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
