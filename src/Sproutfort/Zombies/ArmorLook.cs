using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Zombies;

/// <summary>Shows the hat's wear by the zombie's health: whole, damaged, broken, then gone.</summary>
public sealed class ArmorLook : Component
{
    public SpriteRenderer? hat;

    /// <summary>Health at or below which each later picture shows; the last stage takes the hat off.</summary>
    public int[] stages = [];

    /// <summary>The damaged and broken pictures, one fewer than <see cref="stages"/>.</summary>
    public Sprite?[] wornPictures = [];

    private ZombieHealthy? health;
    private int shown;

    protected override void Awake() => health = GetComponent<ZombieHealthy>();

    protected override void Update()
    {
        if (health == null || hat == null) return;
        int stage = 0;
        while (stage < stages.Length && health.hp <= stages[stage]) stage++;
        if (stage == shown) return;
        shown = stage;
        if (stage >= stages.Length) hat.gameObject.SetActive(false);
        else if (stage - 1 < wornPictures.Length) hat.sprite = wornPictures[stage - 1];
    }
}
