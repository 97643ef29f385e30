namespace Sproutfort.Engine.UI;

/// <summary>A component that reads its keys whatever panel or advert is open (the window's own keys, such as full screen).</summary>
public interface IAboveModals
{
}
