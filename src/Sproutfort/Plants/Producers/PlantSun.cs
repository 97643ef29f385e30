namespace Sproutfort.Plants.Producers;

/// <summary>The sun flower: <see cref="sunCount"/> suns at every production.</summary>
public sealed class PlantSun : SunProducer
{
    // Its suns land no more than a little below it, on the plant's own row.
    private const float LowestLanding = -0.4f;

    public int sunCount;

    public override void ProduceSun()
    {
        for (int i = 0; i < sunCount; i++) ThrowSun(LowestLanding);
    }
}
