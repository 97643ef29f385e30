using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Randomness;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Zombies;

namespace Sproutfort.Battle.Control;

/// <summary>
/// While the player chooses cards, a few of the stage's zombies wait on the street beside the lawn,
/// so the choice can answer what is coming. They are figures only: they neither walk nor bite, and
/// the battle does not count them.
/// </summary>
public sealed class StreetPreview : Component
{
    private const int MostFigures = 8;
    // The figures stand between these distances from the right edge of the view, clear of the dialog.
    private const float FarFromEdge = 1.6f;
    private const float NearEdge = 0.45f;
    private const float Shuffle = 0.25f;

    private readonly List<GameObject> figures = new();

    /// <summary>The kinds of the stage's schedule in the order they first come, each as often as it comes, up to eight figures.</summary>
    public static List<ZombieType> Lineup(IEnumerable<Wave> waves)
    {
        var counts = new Dictionary<ZombieType, int>();
        var order = new List<ZombieType>();
        foreach (Wave.Data data in waves.SelectMany(w => w.zombieData ?? []))
        {
            if (!counts.ContainsKey(data.zombieType)) order.Add(data.zombieType);
            counts[data.zombieType] = counts.GetValueOrDefault(data.zombieType) + (int)data.count;
        }
        // Every kind shows once before any kind shows twice.
        var lineup = new List<ZombieType>();
        for (int round = 1; lineup.Count < MostFigures && order.Any(k => counts[k] >= round); round++)
        {
            foreach (ZombieType kind in order.Where(k => counts[k] >= round))
            {
                if (lineup.Count < MostFigures) lineup.Add(kind);
            }
        }
        return lineup;
    }

    public void Show(GameController controller)
    {
        List<ZombieType> lineup = Lineup(controller.waves);
        Camera? camera = Camera.main;
        float edge = camera == null ? 8.7f : camera.transform.position.X + camera.orthographicSize * camera.aspect;
        float left = edge - FarFromEdge, right = edge - NearEdge;
        for (int i = 0; i < lineup.Count; i++)
        {
            Template? template = controller.ZombieTemplate(lineup[i]);
            if (template is null) continue;
            int row = i % StageMap.ROW_MAX;
            float x = left + (right - left) * (i / (float)Math.Max(1, lineup.Count - 1)) + GameRandom.Range(-Shuffle, Shuffle);
            GameObject figure = template.Instantiate(new Vector3(x, StageMap.GetPlantPos(row, 0).Y, 0));
            Stand(figure, row);
            figures.Add(figure);
        }
    }

    public void Clear()
    {
        foreach (GameObject figure in figures) Destroy(figure);
        figures.Clear();
    }

    private static void Stand(GameObject figure, int row)
    {
        foreach (Component part in figure.GetComponents<Component>())
        {
            if (part is ZombieMove or ZombieAttack) part.enabled = false;
        }
        figure.GetComponent<ZombieSpriteDisplay>()?.SetOrderByRow(row);
        // A slow shuffle in place instead of a stride.
        Animator? animator = figure.GetComponentInChildren<Animator>();
        if (animator != null) animator.speed = 0.35f;
    }
}
