using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Puzzle;

/// <summary>The bar beside the covered count: its fill grows from the left with the boxes on targets.</summary>
public sealed class CoverBar : Component
{
    public SpriteRenderer? fill;

    public float Progress { get; private set; }

    public void SetProgress(float progress)
    {
        Progress = Math.Clamp(progress, 0f, 1f);
        fill?.material.SetFloat(Material.Progress, Progress);
    }
}
