using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>
/// Clips this object's descendants to its rectangle (a scroll view's viewport): they are drawn only
/// inside it and the pointer hits them only there. Nested masks clip to the overlap.
/// </summary>
public sealed class RectMask : Component
{
}
