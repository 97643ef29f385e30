using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;

namespace Sproutfort.Plants;

/// <summary>
/// Finds zombies for plants and projectiles in the per-row lists of the battle model. "dx" is the
/// zombie's x minus this object's x. Rows are searched 0 to 4 and each list in its stored order,
/// so ties go to the zombie found first.
/// </summary>
public sealed class SearchZombie : Component
{
    private const float NoneFound = 10000f;

    public GameModel model = GameModel.GetInstance();

    /// <summary>Whether a zombie of <paramref name="row"/> stands at min ≤ dx ≤ max.</summary>
    public bool IsZombieInRange(int row, float min, float max) => SearchClosetZombie(row, min, max) != null;

    /// <summary>Whether a zombie of any row stands within the straight distance <paramref name="range"/>.</summary>
    public bool IsZombieInRange(float range)
    {
        Vector3 from = transform.position;
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            foreach (GameObject zombie in model.zombieList[row])
            {
                if (Vector3.Distance(zombie.transform.position, from) <= range) return true;
            }
        }
        return false;
    }

    /// <summary>The zombie of <paramref name="row"/> at min ≤ dx ≤ max with the smallest |dx|.</summary>
    public GameObject? SearchClosetZombie(int row, float min, float max)
    {
        if (!IsRow(row)) return null;
        float x = transform.position.X;
        GameObject? best = null;
        float bestDistance = NoneFound;
        foreach (GameObject zombie in model.zombieList[row])
        {
            float dx = zombie.transform.position.X - x;
            if (dx < min || dx > max) continue;
            float distance = MathF.Abs(dx);
            if (distance < bestDistance)
            {
                best = zombie;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>The nearest zombie of any row at a straight distance strictly below <paramref name="range"/>.</summary>
    public GameObject? SearchClosetZombie(float range)
    {
        Vector3 from = transform.position;
        GameObject? best = null;
        float bestDistance = NoneFound;
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            foreach (GameObject zombie in model.zombieList[row])
            {
                float distance = Vector3.Distance(zombie.transform.position, from);
                if (distance < range && distance < bestDistance)
                {
                    best = zombie;
                    bestDistance = distance;
                }
            }
        }
        return best;
    }

    /// <summary>Every zombie of <paramref name="row"/> at min ≤ dx ≤ max, in list order.</summary>
    public IReadOnlyList<GameObject> SearchZombiesInRange(int row, float min, float max)
    {
        // Spikes and mines ask every frame; most frames find nobody and should cost nothing.
        List<GameObject>? found = null;
        if (!IsRow(row)) return [];
        float x = transform.position.X;
        foreach (GameObject zombie in model.zombieList[row])
        {
            float dx = zombie.transform.position.X - x;
            if (dx >= min && dx <= max) (found ??= new List<GameObject>()).Add(zombie);
        }
        return found is null ? [] : found;
    }

    /// <summary>Every zombie of any row within the straight distance <paramref name="range"/>, row by row.</summary>
    public IReadOnlyList<GameObject> SearchZombiesInRange(float range)
    {
        List<GameObject>? found = null;
        Vector3 from = transform.position;
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            foreach (GameObject zombie in model.zombieList[row])
            {
                if (Vector3.Distance(zombie.transform.position, from) <= range) (found ??= new List<GameObject>()).Add(zombie);
            }
        }
        return found is null ? [] : found;
    }

    private static bool IsRow(int row) => row >= 0 && row < StageMap.ROW_MAX;
}
