using System.Numerics;
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, set by pressing or dragging
/// anywhere on the track (left is the minimum). The fill stretches from the left edge to the value and
/// the handle sits at it; the track is the handle's parent (else the fill's parent, else the slider).
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float current;

    /// <summary>The value at the left end; changing it clamps the value.</summary>
    public float minValue
    {
        get;
        set { field = value; Set(current, notify: true); }
    }

    /// <summary>The value at the right end; changing it clamps the value.</summary>
    public float maxValue
    {
        get;
        set { field = value; Set(current, notify: true); }
    } = 1f;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool wholeNumbers
    {
        get;
        set { field = value; Set(current, notify: true); }
    }

    /// <summary>Clamped to the range; a change notifies the listeners.</summary>
    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float normalizedValue
    {
        get => minValue == maxValue ? 0f : Math.Clamp((current - minValue) / (maxValue - minValue), 0f, 1f);
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Stretched horizontally from the left of its parent to the value.</summary>
    public RectTransform? fillRect
    {
        get;
        set { field = value; UpdateVisuals(); }
    }

    /// <summary>Anchored horizontally at the value in its parent.</summary>
    public RectTransform? handleRect
    {
        get;
        set { field = value; UpdateVisuals(); }
    }

    /// <summary>Called with the new value whenever it changes.</summary>
    public UiEvent<float> onValueChanged { get; } = new();

    /// <summary>Sets the value without calling the listeners (showing a stored setting).</summary>
    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    /// <summary>A press on the track moves the value to the pointer at once.</summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        FollowPointer(eventData);
    }

    /// <summary>Dragging keeps the value under the pointer, clamped at the ends.</summary>
    public void OnDrag(PointerEventData eventData) => FollowPointer(eventData);

    protected override Graphic? DefaultTargetGraphic() => handleRect?.gameObject.GetComponent<Graphic>() ?? base.DefaultTargetGraphic();

    private void FollowPointer(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Primary || !IsInteractable()) return;
        RectTransform track = (handleRect ?? fillRect)?.parent as RectTransform ?? this.rectTransform;
        Rect area = track.rect;
        if (area.width <= 0f) return;
        Vector2 local = track.ScreenToLocalPoint(eventData.position);
        normalizedValue = (local.X - area.x) / area.width;
    }

    private void Set(float input, bool notify)
    {
        float low = Math.Min(minValue, maxValue), high = Math.Max(minValue, maxValue);
        float clamped = Math.Clamp(input, low, high);
        if (wholeNumbers) clamped = Math.Clamp(MathF.Round(clamped), MathF.Ceiling(low), MathF.Floor(high));
        bool changed = clamped != current;
        current = clamped;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(clamped);
    }

    private void UpdateVisuals()
    {
        float fraction = normalizedValue;
        if (fillRect is not null)
        {
            fillRect.anchorMin = fillRect.anchorMin with { X = 0f };
            fillRect.anchorMax = fillRect.anchorMax with { X = fraction };
        }
        if (handleRect is not null)
        {
            handleRect.anchorMin = handleRect.anchorMin with { X = fraction };
            handleRect.anchorMax = handleRect.anchorMax with { X = fraction };
        }
    }
}
