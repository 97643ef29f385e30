using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;

namespace Sproutfort.Engine.UI;

/// <summary>
/// The one rule for what is beneath an open modal: it gets no game time, no pointer event and no
/// key. Input read by a component outside the topmost modal reads as nothing, for the whole frame
/// in which a modal was open (a tap that closes a panel does not also land on the lawn).
/// </summary>
internal sealed class ModalGate(World world)
{
    private int blockedFrame = -1;

    /// <summary>The open modal drawn on top, or null.</summary>
    public Modal? Top()
    {
        Modal? top = null;
        foreach (Component live in world.LiveOfKind(typeof(Modal)))
        {
            var modal = (Modal)live;
            if (top is null || IsAbove(modal, top)) top = modal;
        }
        return top;
    }

    public bool StopsTime
    {
        get
        {
            foreach (Component live in world.LiveOfKind(typeof(Modal)))
            {
                if (((Modal)live).stopsTime) return true;
            }
            return false;
        }
    }

    /// <summary>Called as the frame's pointer is handled: a cancel key or button goes to the topmost modal, and the frame's input is kept from what lies beneath.</summary>
    public void BeginFrame(InputState input, int frame)
    {
        Modal? top = Top();
        if (top is null) return;
        blockedFrame = frame;
        if (top.cancelKeys.Any(input.KeyPressed) || top.cancelButtons.Any(input.Controller.Pressed)) top.onCancel.Invoke();
    }

    /// <summary>True when input read by <paramref name="reader"/> (null: read from outside any step) must read as nothing.</summary>
    public bool Blocks(Component? reader, int frame)
    {
        if (reader is IAboveModals) return false;
        Modal? top = Top();
        if (top is null) return blockedFrame == frame;
        return reader is null || !IsInside(reader.transform, top.transform);
    }

    private static bool IsAbove(Modal a, Modal b)
    {
        int byCanvas = a.CanvasOrder.CompareTo(b.CanvasOrder);
        return byCanvas != 0 ? byCanvas > 0 : a.OpenedAs > b.OpenedAs;
    }

    internal static bool IsInside(Transform t, Transform root)
    {
        for (Transform? at = t; at is not null; at = at.parent)
        {
            if (at == root) return true;
        }
        return false;
    }
}
