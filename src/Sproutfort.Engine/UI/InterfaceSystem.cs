using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Turns the pointer into interface events once per frame, before the frame steps: enter and exit as
/// the topmost graphic under the pointer changes; down, up, click, begin drag, drag and end drag for
/// each button; the wheel. An event goes to the nearest object, from the one hit up through its
/// parents, that has an enabled component handling it, and to every such component on that object.
/// The press fixes the objects that get up, click and drag; a click also needs the release over the
/// same click handler, without the pointer having moved beyond <see cref="DragThreshold"/>.
/// </summary>
internal sealed class InterfaceSystem
{
    /// <summary>Canvas units the pointer may travel while pressed and still click; beyond it a drag begins.</summary>
    public const float DragThreshold = 16f;

    private readonly GameRuntime runtime;
    private readonly Raycaster raycaster = new();
    private readonly PointerEventData[] buttons =
    [
        new(PointerButton.Primary),
        new(PointerButton.Secondary),
        new(PointerButton.Middle),
    ];

    private List<GameObject> hovered = new();
    private List<GameObject> nextHovered = new();
    private Vector2? lastPosition;

    public InterfaceSystem(GameRuntime runtime)
    {
        this.runtime = runtime;
        Immediate = new ImmediateGui(runtime);
        Focus = new ControllerFocus(runtime, raycaster);
        // A scene that steers with the controller itself turns the focus off; the next scene starts with it on.
        runtime.Scenes.SceneLoaded += _ => Focus.Enabled = true;
    }

    public ImmediateGui Immediate { get; }

    public ControllerFocus Focus { get; }

    public void ProcessPointer()
    {
        foreach (Component live in runtime.World.LiveOfKind(typeof(Canvas))) ((Canvas)live).RefreshLayout();
        InputState input = runtime.Input;
        Vector2 position = input.PointerPosition;
        Vector2 delta = lastPosition is Vector2 last ? position - last : Vector2.Zero;
        lastPosition = position;
        GameObject? over = ObjectUnder(position);
        foreach (PointerEventData data in buttons)
        {
            data.position = position;
            data.delta = delta;
            data.pointerEnter = over;
            data.scrollDelta = Vector2.Zero;
        }
        UpdateHover(over, buttons[0]);
        foreach (PointerEventData data in buttons) ProcessButton(data, over, input);
        if (input.Scroll != 0f && over is not null)
        {
            PointerEventData wheel = buttons[0];
            wheel.scrollDelta = new Vector2(0f, input.Scroll);
            Send<IScrollHandler>(FindHandler<IScrollHandler>(over), wheel, static (h, d) => h.OnScroll(d));
        }
        Focus.Process();
    }

    /// <summary>True when the pointer is on an immediate-mode button or on a graphic that catches it.</summary>
    public bool IsPointerOverInterface() => IsOverInterface(runtime.Input.PointerPosition);

    /// <summary>True when a screen point lies on an immediate-mode button or on a graphic that catches the pointer.</summary>
    public bool IsOverInterface(Vector2 screen)
    {
        // An open panel or advert is the whole screen's: nothing beneath it is the world's.
        if (runtime.Modals.Top() is not null) return true;
        Vector2 canvasPoint = CanvasSpace.ScreenToCanvas(screen);
        return Immediate.Covers(canvasPoint) || raycaster.Raycast(runtime.World, canvasPoint) is not null;
    }

    public void RunGui() => Immediate.Run(runtime.World);

    public void DrawGui(RenderFrame frame) => Immediate.Draw(frame, runtime.Host.TextMeasurer);

    private GameObject? ObjectUnder(Vector2 screen)
    {
        Vector2 canvasPoint = CanvasSpace.ScreenToCanvas(screen);
        // Immediate-mode buttons are drawn over every canvas, so nothing under them is hit.
        if (Immediate.Covers(canvasPoint)) return null;
        return raycaster.Raycast(runtime.World, canvasPoint, runtime.Modals.Top()?.transform)?.gameObject;
    }

    private void UpdateHover(GameObject? over, PointerEventData data)
    {
        nextHovered.Clear();
        for (Transform? t = over?.transform; t is not null; t = t.parent) nextHovered.Add(t.gameObject);
        foreach (GameObject left in hovered)
        {
            if (!nextHovered.Contains(left)) Send<IPointerExitHandler>(left, data, static (h, d) => h.OnPointerExit(d));
        }
        foreach (GameObject entered in nextHovered)
        {
            if (!hovered.Contains(entered)) Send<IPointerEnterHandler>(entered, data, static (h, d) => h.OnPointerEnter(d));
        }
        (hovered, nextHovered) = (nextHovered, hovered);
    }

    private void ProcessButton(PointerEventData data, GameObject? over, InputState input)
    {
        int button = (int)data.button;
        if (input.Pressed(button))
        {
            if (data.PressActive) Release(data, over);
            Press(data, over);
        }
        if (!data.PressActive) return;
        Move(data);
        if (input.Released(button)) Release(data, over);
    }

    private void Press(PointerEventData data, GameObject? over)
    {
        data.PressActive = true;
        data.pressPosition = data.position;
        data.EligibleForClick = true;
        data.dragging = false;
        data.pointerPress = FindHandler<IPointerDownHandler>(over);
        data.PointerUpTarget = FindHandler<IPointerUpHandler>(over);
        data.PointerClickTarget = FindHandler<IPointerClickHandler>(over);
        data.pointerDrag = FindHandler(over, static c => c is IBeginDragHandler or IDragHandler or IEndDragHandler);
        Send<IPointerDownHandler>(data.pointerPress, data, static (h, d) => h.OnPointerDown(d));
    }

    private void Move(PointerEventData data)
    {
        if (data.EligibleForClick && Vector2.Distance(data.position, data.pressPosition) / CanvasSpace.PixelsPerUnit > DragThreshold)
        {
            data.EligibleForClick = false;
            if (data.pointerDrag is not null) BeginDrag(data);
        }
        if (data.dragging && data.delta != Vector2.Zero)
        {
            Send<IDragHandler>(data.pointerDrag, data, static (h, d) => h.OnDrag(d));
        }
    }

    private void BeginDrag(PointerEventData data)
    {
        data.dragging = true;
        Send<IBeginDragHandler>(data.pointerDrag, data, static (h, d) => h.OnBeginDrag(d));
        // The drag takes the press over (a list scrolled from one of its buttons): that button is let go now.
        if (data.PointerUpTarget is not null && data.PointerUpTarget != data.pointerDrag)
        {
            Send<IPointerUpHandler>(data.PointerUpTarget, data, static (h, d) => h.OnPointerUp(d));
            data.PointerUpTarget = null;
            data.pointerPress = null;
        }
    }

    private void Release(PointerEventData data, GameObject? over)
    {
        Send<IPointerUpHandler>(data.PointerUpTarget, data, static (h, d) => h.OnPointerUp(d));
        if (data.EligibleForClick && data.PointerClickTarget is not null && FindHandler<IPointerClickHandler>(over) == data.PointerClickTarget)
        {
            Send<IPointerClickHandler>(data.PointerClickTarget, data, static (h, d) => h.OnPointerClick(d));
        }
        if (data.dragging) Send<IEndDragHandler>(data.pointerDrag, data, static (h, d) => h.OnEndDrag(d));
        data.PressActive = false;
        data.EligibleForClick = false;
        data.dragging = false;
        data.pointerPress = null;
        data.pointerDrag = null;
        data.PointerUpTarget = null;
        data.PointerClickTarget = null;
    }

    private static GameObject? FindHandler<T>(GameObject? start) where T : class => FindHandler(start, static c => c is T);

    /// <summary>The nearest object from <paramref name="start"/> up its parents with an enabled component that <paramref name="accepts"/>.</summary>
    private static GameObject? FindHandler(GameObject? start, Func<Component, bool> accepts)
    {
        for (Transform? t = start?.transform; t is not null; t = t.parent)
        {
            foreach (Component component in t.gameObject.ComponentList)
            {
                if (component.isActiveAndEnabled && accepts(component)) return t.gameObject;
            }
        }
        return null;
    }

    private static void Send<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> deliver) where T : class
    {
        if (!EngineObject.Exists(target) || !target.activeInHierarchy) return;
        foreach (Component component in target.Components.ToArray())
        {
            if (component is T handler && component.isActiveAndEnabled)
            {
                World.Guard(component, typeof(T).Name, () => deliver(handler, data));
            }
        }
    }
}
