using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Engine.UI;

/// <summary>
/// A control the player can point at. Its target graphic shows the state: brighter and a touch larger
/// under the pointer, darker and smaller while pressed, grey when not interactable (itself or through a
/// <see cref="CanvasGroup"/>). The looks fade on unscaled time, so menus react while the game is paused.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? target;
    private Graphic? styled;
    private StateVisual shown = StateVisual.Normal;
    private StateVisual fadeFrom = StateVisual.Normal;
    private StateVisual fadeTo = StateVisual.Normal;
    private float fadeElapsed;

    /// <summary>When false the control ignores the pointer and looks disabled.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; by default the first graphic on this object.</summary>
    public Graphic? targetGraphic
    {
        get => target ?? DefaultTargetGraphic();
        set
        {
            target = value;
            ShowOn(target, shown);
        }
    }

    /// <summary>Look when nothing happens to the control.</summary>
    public StateVisual normalVisual { get; set; } = StateVisual.Normal;

    /// <summary>Look under the pointer.</summary>
    public StateVisual highlightedVisual { get; set; } = StateVisual.Highlighted;

    /// <summary>Look while pressed with the pointer on it.</summary>
    public StateVisual pressedVisual { get; set; } = StateVisual.Pressed;

    /// <summary>Look when not interactable.</summary>
    public StateVisual disabledVisual { get; set; } = StateVisual.Disabled;

    /// <summary>The look while the controller's focus is on the control.</summary>
    public StateVisual focusedVisual { get; set; } = StateVisual.Focused;

    /// <summary>The control the controller's focus starts on when its panel shows (a screen's main button); else the panel's top left one.</summary>
    public bool preferredFocus { get; set; }

    /// <summary>The controller's focus is on this control.</summary>
    public bool hasFocus { get; internal set; }

    /// <summary>Picture the target image shows while the control is not interactable (none keeps its own).</summary>
    public Sprite? disabledSprite { get; set; }

    /// <summary>Seconds (unscaled) a change of look takes; 0 changes at once.</summary>
    public float fadeDuration { get; set; } = 0.08f;

    /// <summary>The pointer is over this control or one of its children.</summary>
    protected bool isPointerInside { get; private set; }

    /// <summary>The primary button went down on this control and has not come up.</summary>
    protected bool isPointerDown { get; private set; }

    /// <summary>False when this control or a canvas group above it is not interactable.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            foreach (Component component in t.gameObject.ComponentList)
            {
                if (component is CanvasGroup { interactable: false } group && group.isActiveAndEnabled) return false;
            }
        }
        return true;
    }

    /// <summary>The pointer came over the control.</summary>
    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;

    /// <summary>The pointer left the control.</summary>
    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;

    /// <summary>The primary button went down on the control.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Primary && IsInteractable()) isPointerDown = true;
    }

    /// <summary>The press ended (or a drag took it over).</summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Primary) isPointerDown = false;
    }

    /// <summary>The graphic that shows the state when none was chosen.</summary>
    protected virtual Graphic? DefaultTargetGraphic() => GetComponent<Graphic>();

    protected internal override void Update()
    {
        StateVisual wanted = CurrentVisual();
        if (wanted != fadeTo)
        {
            fadeFrom = shown;
            fadeTo = wanted;
            fadeElapsed = 0f;
        }
        if (fadeElapsed < fadeDuration) fadeElapsed += Time.unscaledDeltaTime;
        shown = fadeDuration <= 0f ? fadeTo : StateVisual.Lerp(fadeFrom, fadeTo, fadeElapsed / fadeDuration);
        ShowOn(targetGraphic, shown);
    }

    protected internal override void OnEnable()
    {
        shown = fadeFrom = fadeTo = CurrentVisual();
        ShowOn(targetGraphic, shown);
    }

    protected internal override void OnDisable()
    {
        isPointerInside = false;
        isPointerDown = false;
        ShowOn(null, StateVisual.Normal);
    }

    private StateVisual CurrentVisual()
    {
        if (!IsInteractable()) return disabledVisual;
        if (isPointerDown && isPointerInside) return pressedVisual;
        if (hasFocus) return focusedVisual;
        return isPointerInside ? highlightedVisual : normalVisual;
    }

    /// <summary>Gives <paramref name="graphic"/> the look, and the graphic it replaces its own look back.</summary>
    private void ShowOn(Graphic? graphic, StateVisual look)
    {
        if (styled != graphic)
        {
            if (EngineObject.Exists(styled)) Apply(styled, StateVisual.Normal);
            styled = graphic;
        }
        if (EngineObject.Exists(graphic)) Apply(graphic, look);
    }

    private void Apply(Graphic graphic, StateVisual look)
    {
        graphic.Transition = look;
        if (graphic is Image image && disabledSprite is not null)
        {
            image.overrideSprite = look == disabledVisual && !IsInteractable() ? disabledSprite : null;
        }
        if (graphic.transform is RectTransform rect) rect.VisualScale = look.scale;
    }
}
