using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Immediate-mode buttons: each <c>OnGUI</c> call asks for its buttons again every frame. A button is
/// known by the component that asks for it and its place among that component's calls; it clicks when
/// the primary button goes down on it and comes up on it. The buttons are drawn over every canvas.
/// </summary>
internal sealed class ImmediateGui
{
    private readonly GameRuntime runtime;
    private readonly List<GuiButtonCommand> buttons = new();
    private readonly List<Rect> shownAreas = new();
    private readonly Action<Component> runOne;
    private Component? owner;
    private int ordinal;
    private (Component Owner, int Ordinal)? pressed;
    private bool pressedAskedFor;

    public ImmediateGui(GameRuntime runtime)
    {
        this.runtime = runtime;
        runOne = RunOne;
    }

    public void Run(World world)
    {
        buttons.Clear();
        pressedAskedFor = false;
        world.GuiSteps.Walk(runOne, "OnGUI");
        owner = null;
        // A pressed button that was not asked for again (its dialog closed) cannot click any more.
        if (!pressedAskedFor) pressed = null;
        shownAreas.Clear();
        foreach (GuiButtonCommand button in buttons) shownAreas.Add(button.Area);
    }

    public bool Button(Rect area, string text, GuiStyle style)
    {
        if (owner is null) throw new InvalidOperationException("Gui.Button works only inside OnGUI");
        var id = (owner, ordinal++);
        InputState input = runtime.Input;
        bool inside = area.Contains(CanvasSpace.ScreenToCanvas(input.PointerPosition));
        if (pressed is null && inside && input.Pressed(0)) pressed = id;
        bool held = pressed == id;
        bool clicked = false;
        if (held)
        {
            pressedAskedFor = true;
            if (input.Released(0))
            {
                pressed = null;
                held = false;
                clicked = inside;
            }
        }
        buttons.Add(new GuiButtonCommand(area, text, style, inside && (pressed is null || held), held && inside));
        return clicked;
    }

    /// <summary>True when a canvas point lies on a button drawn in the last frame.</summary>
    public bool Covers(Vector2 canvasPoint)
    {
        foreach (Rect area in shownAreas)
        {
            if (area.Contains(canvasPoint)) return true;
        }
        return false;
    }

    public void Draw(RenderFrame frame, ITextMeasurer measurer)
    {
        if (buttons.Count == 0) return;
        var context = new DrawContext(frame, measurer);
        Matrix3x2 canvasToPixels = CanvasSpace.CanvasToPixels(frame.Width, frame.Height);
        float ppu = frame.Height / CanvasSpace.ReferenceHeight;
        foreach (GuiButtonCommand button in buttons)
        {
            StateVisual look = button.Pressed ? StateVisual.Pressed : button.Hovered ? StateVisual.Highlighted : StateVisual.Normal;
            GuiStyle style = button.Style;
            Matrix3x2 placed = Matrix3x2.CreateScale(look.scale, button.Area.center) * canvasToPixels;
            Rect pixels = RectGeometry.Bounds(button.Area, placed);
            float scale = ppu * look.scale;
            UiShapes.AddBox(context, pixels, look.Apply(style.background), style.cornerRadius * scale, look.Apply(style.borderColor), style.borderWidth * scale);
            var text = new TextStyle(style.fontSize * scale, style.textColor, TextAnchor.MiddleCenter, style.outlineColor, style.outlineWidth * scale);
            text = text with { FontSize = TextLayout.FittedSize(measurer, button.Text, text, pixels.size, wrap: true, GameRuntime.Current?.TextScale ?? 1f) };
            TextLayout.Draw(context, button.Text, new Vector2(pixels.x, pixels.y), pixels.size, text, wrap: true);
        }
    }

    private void RunOne(Component component)
    {
        owner = component;
        ordinal = 0;
        component.OnGUI();
    }
}
