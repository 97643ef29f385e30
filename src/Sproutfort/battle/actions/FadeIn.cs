/*
 * Awake switches the component off, so time starts to count only once Begin enables it; each
 * update then writes the elapsed share as the sprite's alpha.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Battle.Actions;

/// <summary>Raises its sprite's opacity from 0 to 1 over <see cref="time"/> game seconds, then removes itself.</summary>
public sealed class FadeIn : Component
{
    public float time;

    public SpriteRenderer? renderer;

    public float curTime;

    public void Begin() => enabled = true;

    protected override void Awake()
    {
        enabled = false;
        renderer = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        curTime += Time.deltaTime;
        // Tested before the division: the alpha written stays at most 1, and a zero duration ends
        // here once any time has passed.
        if (curTime > time)
        {
            Destroy(this);
            return;
        }
        if (renderer != null) renderer.color = new Color(1, 1, 1, curTime / time);
    }
}
