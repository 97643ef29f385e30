using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Maze;

/// <summary>The level's fruit (its object is named "fruit") under the pen: points when eaten, gone again after a time that shortens with the level.</summary>
public sealed class Fruit : Component
{
    public int fruitScore;
    public float lifetime;

    protected override void Start()
    {
        lifetime = MazeLevels.FruitLifetime(GameManager.control?.Level ?? 1);
        Destroy(gameObject, lifetime);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != PlayerController.ObjectName || GameManager.control is not { } gm) return;
        if (gm.FruitClip is { } clip) AudioManager.GetInstance().PlaySound(clip);
        gm.AddScore(fruitScore);
        gm.UpdateFruitUI();
        Destroy(gameObject);
    }
}
