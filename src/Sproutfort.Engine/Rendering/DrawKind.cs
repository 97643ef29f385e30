namespace Sproutfort.Engine.Rendering;

public enum DrawKind
{
    Picture,
    Text,
    Rect,
    ClipBegin,
    ClipEnd,
}
