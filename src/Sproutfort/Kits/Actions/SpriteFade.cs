using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Kits.Actions;

/// <summary>Changes its sprite's opacity over <see cref="time"/> game seconds, then removes itself; the object stays at the last opacity.</summary>
public abstract class SpriteFade : Component
{
    public float time;

    public SpriteRenderer? renderer;

    public float curTime;

    public void Begin() => enabled = true;

    /// <summary>Opacity when <paramref name="fraction"/> of the time has run.</summary>
    protected abstract float AlphaAt(float fraction);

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
        if (renderer != null) renderer.color = new Color(1, 1, 1, AlphaAt(curTime / time));
    }
}
