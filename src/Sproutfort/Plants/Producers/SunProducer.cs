using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Randomness;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits.Actions;

namespace Sproutfort.Plants.Producers;

/// <summary>
/// A plant that makes sun every <see cref="produceCd"/> seconds, the first a quarter of that after planting.
/// Each sun hops out of the plant and lands near it, to be collected like a falling one.
/// </summary>
public abstract class SunProducer : Component, IAfterGrowHandler
{
    // Over everything on the lawn, so a sun is never hidden behind a plant or a zombie.
    private const int SunOrder = 10000;
    private const float HopAcross = 0.8f;
    private const float HopUp = 0.8f;
    private const float LowestHop = 0.3f;
    private const float HighestHop = 0.6f;
    private const float ShortestHop = 0.4f;
    private const float LongestHop = 0.6f;

    /// <summary>The sun object made now.</summary>
    public Template? sun;

    public float produceCd;

    /// <summary>Seconds left to the next sun.</summary>
    public float cdTime;

    public void AfterGrow() => enabled = true;

    /// <summary>Makes this plant's sun now.</summary>
    public abstract void ProduceSun();

    protected override void Awake()
    {
        cdTime = produceCd * 0.25f;
        enabled = false;
    }

    protected override void Update()
    {
        if (cdTime >= 0)
        {
            cdTime -= Time.deltaTime;
            return;
        }
        cdTime = produceCd;
        ProduceSun();
    }

    /// <summary>One sun out of the plant, landing up to 0.8 to either side and between <paramref name="lowestLanding"/> and 0.8 above it.</summary>
    protected void ThrowSun(float lowestLanding)
    {
        if (sun is null) return;
        GameObject thrown = sun.Instantiate(transform.position);
        SortingOrders.Set(thrown, SunOrder);
        float x = GameRandom.Range(-HopAcross, HopAcross);
        float y = GameRandom.Range(lowestLanding, HopUp);
        float height = GameRandom.Range(LowestHop, HighestHop);
        float time = GameRandom.Range(ShortestHop, LongestHop);
        thrown.AddComponent<JumpBy>(j =>
        {
            j.offset = new Vector3(x, y, 0);
            j.height = height;
            j.time = time;
        }).Begin();
    }
}
