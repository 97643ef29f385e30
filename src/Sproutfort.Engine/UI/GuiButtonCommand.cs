using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>One immediate-mode button asked for this frame, as it is to be drawn.</summary>
internal readonly record struct GuiButtonCommand(Rect Area, string Text, GuiStyle Style, bool Hovered, bool Pressed);
