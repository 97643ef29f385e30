using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Moves a focus over the controls a player could press now with the d-pad or the left stick, and
/// presses the focused one with A. A control counts when the pointer pressed at its centre would
/// reach it, so whatever lies under an open panel or veil is never focused; a control in a
/// scrolled list counts while the list itself is reachable, and the list scrolls to show it.
/// The focus is shown only while the controller is the device used last.
/// </summary>
internal sealed class ControllerFocus(GameRuntime runtime, Raycaster raycaster)
{
    // How much a step to the side costs against a step in the asked direction when choosing the next control.
    private const float SideWeight = 2f;

    private static readonly (PadButton Button, Vector2 Direction)[] Directions =
    [
        (PadButton.DPadUp, Vector2.UnitY),
        (PadButton.DPadDown, -Vector2.UnitY),
        (PadButton.DPadLeft, -Vector2.UnitX),
        (PadButton.DPadRight, Vector2.UnitX),
    ];

    private readonly List<Selectable> reachable = new();

    public Selectable? Focused { get; private set; }

    /// <summary>False while the scene steers with the controller itself (the battle's lawn cursor).</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (!value) SetFocus(null);
        }
    }

    private bool enabled = true;

    public void Process()
    {
        InputState input = runtime.Input;
        if (input.LastDevice != InputDevice.Controller || !Enabled)
        {
            SetFocus(null);
            return;
        }
        ControllerState pad = input.Controller;
        // A panel opened over the focus (or the focused control went away): the focus moves onto what is on top.
        if (Focused is { } held && !IsReachable(held)) SetFocus(FirstReachable());
        Vector2? asked = null;
        foreach ((PadButton button, Vector2 direction) in Directions)
        {
            if (pad.Pressed(button)) asked = direction;
        }
        if (Focused is null)
        {
            // The first press only shows where the focus is; it never presses or moves at once.
            if (asked is not null || pad.Pressed(PadButton.A) || pad.Touched) SetFocus(FirstReachable());
            return;
        }
        if (asked is { } step)
        {
            if (Focused is Slider slider && step.Y == 0) Nudge(slider, step.X);
            else SetFocus(Nearest(Focused, step) ?? Focused);
        }
        else if (pad.Pressed(PadButton.A) && Focused is IPointerClickHandler clickable)
        {
            World.Guard(Focused, nameof(IPointerClickHandler), () => clickable.OnPointerClick(new PointerEventData(PointerButton.Primary)));
        }
    }

    /// <summary>Puts the focus on <paramref name="target"/> (or nowhere), scrolling its list to show it.</summary>
    public void SetFocus(Selectable? target)
    {
        if (Focused == target) return;
        if (Focused is not null) Focused.hasFocus = false;
        Focused = target;
        if (target is null) return;
        target.hasFocus = true;
        if (ListOf(target) is { } list && target.transform is RectTransform rect) list.ScrollIntoView(rect);
    }

    private static void Nudge(Slider slider, float direction)
    {
        float step = (slider.maxValue - slider.minValue) / 10f;
        slider.value = Math.Clamp(slider.value + direction * step, slider.minValue, slider.maxValue);
    }

    /// <summary>
    /// The preferred control, else the top left one, of the panel that opened last (the one whose controls went live last):
    /// a dialog or panel that just opened takes the focus, not a button that was there before it.
    /// </summary>
    private Selectable? FirstReachable()
    {
        Collect();
        if (reachable.Count == 0) return null;
        GameObject newest = PanelOf(reachable[^1]);
        List<Selectable> panel = reachable.Where(s => PanelOf(s) == newest).ToList();
        return panel.FirstOrDefault(s => s.preferredFocus)
            ?? panel.OrderByDescending(s => MathF.Round(Centre(s).Y)).ThenBy(s => Centre(s).X).FirstOrDefault();
    }

    /// <summary>The nearest control that way on the same panel, else on any panel.</summary>
    private Selectable? Nearest(Selectable from, Vector2 direction)
    {
        Collect();
        GameObject panel = PanelOf(from);
        return Nearest(from, direction, s => PanelOf(s) == panel) ?? Nearest(from, direction, _ => true);
    }

    private Selectable? Nearest(Selectable from, Vector2 direction, Func<Selectable, bool> allowed)
    {
        Vector2 origin = Centre(from);
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (Selectable candidate in reachable)
        {
            if (candidate == from || !allowed(candidate)) continue;
            Vector2 offset = Centre(candidate) - origin;
            float along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            float side = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = along + SideWeight * side;
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        return best;
    }

    private void Collect()
    {
        reachable.Clear();
        foreach (Component live in runtime.World.LiveOfKind(typeof(Selectable)))
        {
            if (live is Selectable selectable && IsReachable(selectable)) reachable.Add(selectable);
        }
    }

    private bool IsReachable(Selectable selectable)
    {
        if (!EngineObject.Exists(selectable) || !selectable.isActiveAndEnabled || !selectable.IsInteractable()) return false;
        if (selectable.transform is not RectTransform rect) return false;
        if (Hits(rect, selectable.gameObject)) return true;
        return ListOf(selectable) is { } list && list.transform is RectTransform view && Hits(list.viewport ?? view, list.gameObject);
    }

    // The point a press would land on is the control or one of its parts.
    private bool Hits(RectTransform area, GameObject owner)
    {
        Graphic? hit = raycaster.Raycast(runtime.World, area.GetCanvasRect().center);
        for (Transform? t = hit?.transform; t is not null; t = t.parent)
        {
            if (t.gameObject == owner) return true;
        }
        return false;
    }

    private static ScrollRect? ListOf(Selectable selectable)
    {
        for (Transform? t = selectable.transform.parent; t is not null; t = t.parent)
        {
            ScrollRect? list = t.gameObject.GetComponent<ScrollRect>();
            if (list is { isActiveAndEnabled: true }) return list;
        }
        return null;
    }

    /// <summary>The object right under the control's canvas that holds it (its panel); the canvas itself for a control placed on it directly.</summary>
    private static GameObject PanelOf(Selectable selectable)
    {
        Transform t = selectable.transform;
        while (t.parent is { } parent && parent.gameObject.GetComponent<Canvas>() is null) t = parent;
        return t == selectable.transform && t.parent is { } canvas ? canvas.gameObject : t.gameObject;
    }

    private static Vector2 Centre(Selectable selectable) =>
        selectable.transform is RectTransform rect ? rect.GetCanvasRect().center : Vector2.Zero;
}
