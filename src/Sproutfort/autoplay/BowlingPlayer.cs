/*
 * Each Act call judges the lawn afresh and keeps nothing between calls: it sums health per row,
 * takes the first dealt card in the NORMAL state, ranks the rows, then presses the card and a
 * cell. With no health counted, no such card or no clear cell it returns without pressing. The
 * order matters, since the card's kind decides how rows are ranked.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Templates;
using Sproutfort.Zombies;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Bowls the conveyor's balls: a rolling ball down the row with the most zombie health on the
/// lawn, a bomb ball where the zombies stand thickest across three rows.
/// </summary>
public sealed class BowlingPlayer : IStagePlayer
{
    private const float OnLawn = 6.4f;
    private const int BowlColumn = 2;

    public int SunCollected => 0;

    public int PlantsLost => 0;

    public void Act(BattleView view)
    {
        if (!view.Playing) return;
        GameModel model = view.Model;
        float[] health = new float[StageMap.ROW_MAX];
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            foreach (GameObject zombie in model.zombieList[row])
            {
                if (zombie.transform.position.X < OnLawn) health[row] += zombie.GetComponent<ZombieHealthy>()?.hp ?? 0;
            }
        }
        if (health.All(h => h <= 0)) return;
        Card? card = view.DealtCards.FirstOrDefault(c => c.state == Card.State.NORMAL);
        if (card == null) return;
        bool bomb = card.name.EndsWith(BowlingBalls.BombBall, StringComparison.Ordinal);
        // With health 300, 0, 300 in the first three rows and none elsewhere, a bomb scores row 1
        // highest at 600, while a rolling ball ties rows 0 and 2 and takes the one whose front
        // zombie has the smaller x.
        int target = Enumerable.Range(0, StageMap.ROW_MAX)
            .OrderByDescending(r => bomb ? Around(health, r) : health[r])
            .ThenBy(r => Lead(model, r))
            .First();
        Vector2 cell = StageMap.GetCellCentre(target, BowlColumn);
        if (!BattleView.Clear(cell)) cell = StageMap.GetCellCentre(target, 0);
        if (!BattleView.Clear(cell)) return;
        view.Press(card.gameObject);
        view.PressWorld(cell);
    }

    private static float Around(float[] health, int row) =>
        health[row] + (row > 0 ? health[row - 1] : 0) + (row < health.Length - 1 ? health[row + 1] : 0);

    /// <summary>
    /// An empty row gets the largest float, so it loses ties and Min never runs on an empty list.
    /// </summary>
    private static float Lead(GameModel model, int row) =>
        model.zombieList[row].Count == 0 ? float.MaxValue : model.zombieList[row].Min(z => z.transform.position.X);
}
