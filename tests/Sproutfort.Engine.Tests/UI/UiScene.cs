using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

/// <summary>A headless game with one canvas, and a pointer driven in canvas units.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(int width = 1280, int height = 720, RuntimeOptions? options = null)
    {
        Host = new HeadlessHost(width, height) { KeepLastFrame = true };
        Runtime = new GameRuntime(Host, options ?? new RuntimeOptions());
        Canvas = UiObject.CreateCanvas();
    }

    public HeadlessHost Host { get; }

    public GameRuntime Runtime { get; }

    public Canvas Canvas { get; }

    public Transform Root => Canvas.transform;

    /// <summary>What the last frame drew.</summary>
    public DrawItem[] Items => Host.LastFrame;

    public static Rect Centered(float x, float y, float width, float height) => new(x - width / 2, y - height / 2, width, height);

    /// <summary>An interface object of a fixed size centred at <paramref name="position"/> in its parent.</summary>
    public GameObject Place(string name, Vector2 size, Vector2 position = default, Transform? parent = null)
    {
        GameObject created = UiObject.Create(name, parent ?? Root);
        created.rectTransform.SetCenter(size, position);
        return created;
    }

    public Button AddButton(string name, Vector2 size, Vector2 position = default, Transform? parent = null)
    {
        GameObject created = Place(name, size, position, parent);
        created.AddComponent<RoundedBox>(b => b.color = new Color(0.5f, 0.5f, 0.5f));
        return created.AddComponent<Button>();
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Runtime.Frame();
    }

    /// <summary>Moves the pointer to a canvas point and plays a frame.</summary>
    public void MoveTo(Vector2 canvasPoint)
    {
        Host.Pending.PointerPosition = CanvasSpace.CanvasToScreen(canvasPoint);
        Frames();
    }

    public void Press(Vector2 canvasPoint)
    {
        Host.Pending.PointerPosition = CanvasSpace.CanvasToScreen(canvasPoint);
        Host.Pending.Buttons[0] = true;
        Frames();
    }

    public void Release(Vector2 canvasPoint)
    {
        Host.Pending.PointerPosition = CanvasSpace.CanvasToScreen(canvasPoint);
        Host.Pending.Buttons[0] = false;
        Frames();
    }

    public void Click(Vector2 canvasPoint)
    {
        Press(canvasPoint);
        Release(canvasPoint);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/> and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) Press(Vector2.Lerp(from, to, i / (float)steps));
        Release(to);
    }

    public DrawItem[] ItemsOf(DrawKind kind) => Items.Where(i => i.Kind == kind).ToArray();

    public void Dispose() => Runtime.Dispose();
}
