using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.UI;

/// <summary>
/// An on/off control: a click flips <see cref="isOn"/> and calls <see cref="onValueChanged"/>. The check
/// <see cref="graphic"/> fades in when on and out when off (unscaled time).
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool on;
    private float checkAlpha;

    /// <summary>The check mark, shown while the toggle is on.</summary>
    public Graphic? graphic { get; set; }

    /// <summary>Called with the new state whenever it changes.</summary>
    public UiEvent<bool> onValueChanged { get; } = new();

    /// <summary>Setting a new value notifies the listeners.</summary>
    public bool isOn
    {
        get => on;
        set
        {
            if (on == value) return;
            on = value;
            onValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without calling the listeners (showing a stored setting).</summary>
    public void SetIsOnWithoutNotify(bool value) => on = value;

    /// <summary>A primary-button click flips the state while interactable.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Primary || !IsInteractable()) return;
        isOn = !isOn;
    }

    /// <summary>A scene opens with the check as the stored state says, not fading towards it.</summary>
    protected internal override void Start() => ShowCheck(on ? 1f : 0f);

    protected internal override void Update()
    {
        base.Update();
        float wanted = on ? 1f : 0f;
        float step = fadeDuration <= 0f ? 1f : Time.unscaledDeltaTime / fadeDuration;
        ShowCheck(checkAlpha < wanted ? Math.Min(wanted, checkAlpha + step) : Math.Max(wanted, checkAlpha - step));
    }

    private void ShowCheck(float alpha)
    {
        checkAlpha = alpha;
        if (graphic is not null) graphic.Transition = new StateVisual(Color.white.WithAlpha(alpha));
    }
}
