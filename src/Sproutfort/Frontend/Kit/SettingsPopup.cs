using Sproutfort.Engine.Core;

namespace Sproutfort.Frontend.Kit;

/// <summary>A pop-up that shows and hides its own object.</summary>
public sealed class SettingsPopup : Component
{
    public void Open() => gameObject.SetActive(true);

    public void Close() => gameObject.SetActive(false);

    public void checkEnable() => gameObject.SetActive(!gameObject.activeSelf);
}
