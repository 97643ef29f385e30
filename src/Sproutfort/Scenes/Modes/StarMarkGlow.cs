using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Scenes.Modes;

/// <summary>An empty mark glows softly, so the eye finds the marks still to fill; a filled one rests.</summary>
public sealed class StarMarkGlow : Component
{
    private SpriteRenderer? picture;

    protected override void Awake() => picture = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        if (picture == null) return;
        float a = 0.75f + 0.25f * MathF.Sin(Time.time * 3f + transform.position.X);
        picture.color = new Color(1, 1, 1, a);
    }
}
