using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;

namespace Sproutfort.AutoPlay;

/// <summary>
/// What a player makes of zombies the screen does not draw (the invisible zombies): a pea
/// splashing on nothing in sight, or a plant whose health bar drops with no zombie beside it,
/// means a zombie stands there. Each such sign is kept for a while, as a player remembers where
/// the last splash was, and counts as one plain zombie at that place.
/// </summary>
public sealed class UnseenZombies
{
    private const float PlainZombieHealth = 270f;
    // A sign with a drawn zombie this near is that zombie's.
    private const float SameZombie = 1f;
    // A zombie that splashes a pea stands about this far right of the splash; one that eats, of the plant.
    private const float BehindSplash = 0.2f;
    private const float BehindBite = 0.3f;
    private const float Remembered = 3f;

    private readonly Dictionary<GameObject, float> plantHealth = new(ReferenceEqualityComparer.Instance);
    private readonly List<(SeenZombie Zombie, float At)> signs = new();

    /// <summary>Reads one look's signs and gives the zombies they stand for, the last few seconds' included.</summary>
    public IReadOnlyList<SeenZombie> Read(LawnView view, float now)
    {
        foreach (Vector2 splash in view.Splashes)
        {
            if (StageMap.TryGetCell(new Vector3(splash, 0), out int row, out _)) Note(view, row, splash.X + BehindSplash, now);
        }
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            for (int col = 0; col < StageMap.COL_MAX; col++)
            {
                if (view.PlantAt(row, col) is not { } plant) continue;
                float health = view.PlantHealth(row, col);
                if (plantHealth.TryGetValue(plant, out float before) && health < before) Note(view, row, plant.transform.position.X + BehindBite, now);
                plantHealth[plant] = health;
            }
        }
        plantHealth.Keys.Where(p => p == null).ToList().ForEach(p => plantHealth.Remove(p));
        signs.RemoveAll(s => now - s.At > Remembered);
        return signs.Select(s => s.Zombie).ToList();
    }

    private void Note(LawnView view, int row, float x, float now)
    {
        if (view.InRow(row).Any(z => MathF.Abs(z.X - x) <= SameZombie)) return;
        // A newer sign in the same row and place replaces the older one: it is the same zombie, walked on.
        signs.RemoveAll(s => s.Zombie.Row == row && MathF.Abs(s.Zombie.X - x) <= SameZombie);
        signs.Add((new SeenZombie(row, x, ZombieType.Zombie1, PlainZombieHealth, HoldsPole: false), now));
    }
}
