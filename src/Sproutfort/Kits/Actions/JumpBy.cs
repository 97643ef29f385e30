/*
 * Sits disabled until Begin, which needs offset and time already set, then recomputes the position
 * from the captured start each frame.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Kits.Actions;

/// <summary>Moves its object along a half-sine arc of <see cref="height"/> to <see cref="offset"/> away, then removes itself.</summary>
public sealed class JumpBy : Component
{
    public Vector3 offset;

    public float height;

    public float time;

    public Vector3 oriPos;

    public Vector3 offsetSpeed;

    public float curTime;

    public void Begin()
    {
        offsetSpeed = time > 0 ? offset / time : offset;
        oriPos = transform.position;
        enabled = true;
    }

    protected override void Awake() => enabled = false;

    protected override void Update()
    {
        if (curTime < time)
        {
            curTime += Time.deltaTime;
            // The quarter-turn shift makes the cosine a half sine: with time 2, curTime 1 gives
            // cos(0), the full height, and curTime 0 or 2 gives about zero.
            float arc = height * MathF.Cos(curTime / time * 3.1415927f - 1.5707964f);
            transform.position = oriPos + offsetSpeed * curTime + new Vector3(0, arc, 0);
        }
        else
        {
            Destroy(this);
        }
    }
}
