using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Battle.Actions;

/// <summary>Lowers its sprite's opacity from 1 to 0 over <see cref="time"/> game seconds; the object stays at the last opacity.</summary>
public sealed class FadeOut : Component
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
        if (curTime > time)
        {
            Destroy(this);
            return;
        }
        if (renderer != null) renderer.color = new Color(1, 1, 1, 1 - curTime / time);
    }
}
