using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Producers;

/// <summary>
/// The night sun mushroom: small suns at first, and after <see cref="growTime"/> seconds awake it grows up,
/// makes normal suns and no longer sleeps by day. Asleep, it neither makes sun nor grows.
/// </summary>
public sealed class SunShroom : SunProducer
{
    public const string GrowUpTrigger = "growUp";

    private const float LowestLanding = -0.8f;

    public Template? littleSun;

    public Template? normalSun;

    public float growTime;

    public Animator? animator;

    public float curGrowTime;

    public bool hasGrown;

    public override void ProduceSun() => ThrowSun(LowestLanding);

    protected override void Awake()
    {
        base.Awake();
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
        sun = littleSun;
    }

    protected override void Update()
    {
        base.Update();
        if (curGrowTime < growTime) curGrowTime += Time.deltaTime;
        else if (!hasGrown) GrowUp();
    }

    private void GrowUp()
    {
        hasGrown = true;
        sun = normalSun;
        animator?.SetTrigger(GrowUpTrigger);
        // Grown, it stays awake by day, and a coffee bean has nothing left to wake.
        Destroy(GetComponent<PlantSleep>());
    }
}
