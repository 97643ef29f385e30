using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Kits.Actions;

/// <summary>Fades its sprite out and back in over the time given to <see cref="Begin"/>; stays for the next blink.</summary>
public sealed class Blink : Component
{
    public SpriteRenderer? renderer;

    /// <summary>Half the blink's duration.</summary>
    public float time;

    public float curTime;

    public void Begin(float t)
    {
        enabled = true;
        curTime = 0;
        time = t * 0.5f;
        Debug.Log("Begin Blink");
    }

    protected override void Awake()
    {
        enabled = false;
        renderer = GetComponent<SpriteRenderer>();
    }

    protected override void Update()
    {
        curTime += Time.deltaTime;
        if (renderer != null)
        {
            float alpha = time > curTime ? 1 - curTime / time : curTime / time - 1;
            renderer.color = renderer.color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
        }
        if (curTime > 2 * time) enabled = false;
    }
}
