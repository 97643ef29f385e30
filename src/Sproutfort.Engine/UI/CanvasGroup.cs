using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>Fades, disables or makes click-through a whole interface subtree at once.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies into the alpha of every graphic of this object and its descendants.</summary>
    public float alpha { get; set; } = 1f;

    /// <summary>When false, the controls below show as disabled and ignore the pointer.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When false, the graphics below let the pointer through to what lies under them.</summary>
    public bool blocksRaycasts { get; set; } = true;
}
