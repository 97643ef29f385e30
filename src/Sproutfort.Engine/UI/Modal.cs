using System.Collections;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Marks an interface object that covers the game while it is shown: a pause panel, an end message,
/// a full-screen advert. While one is open, game time stands still and no press or key reaches
/// anything outside the topmost one (components that read the window's own keys excepted, see
/// <see cref="IAboveModals"/>); a cancel key (Escape) or button (the controller's B) calls <see cref="onCancel"/>.
/// </summary>
public sealed class Modal : Component
{
    private static int openings;

    /// <summary>Game time stands still while this is open.</summary>
    public bool stopsTime = true;

    /// <summary>Keys that close this one when it is on top; the press is its own and goes no further.</summary>
    public KeyCode[] cancelKeys = [KeyCode.Escape];

    /// <summary>Controller buttons that close this one when it is on top, as the cancel keys do.</summary>
    public PadButton[] cancelButtons = [PadButton.B];

    /// <summary>Called when a cancel key is pressed while this is on top (nothing by default: an end message stays).</summary>
    public UiEvent onCancel { get; } = new();

    /// <summary>Counts up each time one opens: of two on one canvas, the later is on top.</summary>
    internal int OpenedAs { get; private set; }

    /// <summary>The sorting order of the canvas this is drawn on.</summary>
    internal int CanvasOrder => gameObject.GetComponentInParent<Canvas>()?.sortingOrder ?? 0;

    /// <summary>True while any modal is open in the running game.</summary>
    public static bool IsAnyOpen => GameRuntime.RequireCurrent().Modals.Top() is not null;

    /// <summary>True while an open modal stops game time.</summary>
    public static bool IsTimeStopped => GameRuntime.RequireCurrent().Modals.StopsTime;

    /// <summary>Waits, in frames, until no modal stops game time: a level's opening does not play under an advert.</summary>
    public static IEnumerator WhileTimeStopped()
    {
        while (IsTimeStopped) yield return null;
    }

    protected internal override void OnEnable() => OpenedAs = Interlocked.Increment(ref openings);
}
