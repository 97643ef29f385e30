/*
 * Stays disabled until Begin turns offset and time, which must be set beforehand, into a speed
 * that Update applies frame by frame.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Kits.Actions;

/// <summary>Slides its object by <see cref="offset"/> over <see cref="time"/> game seconds, then removes itself.</summary>
public sealed class MoveBy : Component
{
    public Vector3 offset;

    public float time;

    public Vector3 speed;

    public float curTime;

    public void Begin()
    {
        speed = time > 0 ? offset / time : offset;
        enabled = true;
    }

    protected override void Awake() => enabled = false;

    protected override void Update()
    {
        if (curTime < time)
        {
            float dt = Time.deltaTime;
            curTime += dt;
            // Steps on from the present position: offset 6 over time 2 is speed 3, so a 0.5 second
            // frame moves 1.5.
            transform.Translate(speed * dt);
        }
        else
        {
            Destroy(this);
        }
    }
}
