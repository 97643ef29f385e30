using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;

namespace Sproutfort.Almanac;

/// <summary>Escape closes the panel it sits on. Late in the frame, so the battle's own Escape (pause and resume) sees the panel still open and leaves the key alone.</summary>
public sealed class EscapeCloses : Component
{
    public Action? close;

    protected override void LateUpdate()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) close?.Invoke();
    }
}
