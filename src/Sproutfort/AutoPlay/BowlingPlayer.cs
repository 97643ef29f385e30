using System.Numerics;
using Sproutfort.Kits;
using Sproutfort.Plants.Bowling;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Templates;

namespace Sproutfort.AutoPlay;

/// <summary>
/// Bowls the conveyor's balls: a rolling ball down the row with the most zombie health on the
/// lawn that the balls already rolling there will not knock down, a bomb ball where the zombies
/// stand thickest across three rows or where one comes close to the house.
/// </summary>
public sealed class BowlingPlayer : IStagePlayer
{
    private const float OnLawn = 6.4f;
    private const int BowlColumn = 2;
    private const float BombCrowd = 900f;
    private const float NearHouse = 0.5f;

    public int SunCollected => 0;

    public int PlantsLost => 0;

    public void Act(BattleDriver battle)
    {
        if (!battle.Playing) return;
        LawnView view = battle.Look();
        float[] health = new float[StageMap.ROW_MAX];
        foreach (SeenZombie zombie in view.Zombies)
        {
            if (zombie.X < OnLawn) health[zombie.Row] += zombie.Health;
        }
        // Balls still rolling straight down a row will meet its zombies: count their blows as dealt.
        foreach (BulletBowling? ball in battle.Runtime.AllObjects.Select(o => o.GetComponent<BulletBowling>()))
        {
            if (ball != null && ball.enabled && ball.atteckTargets.Count == 0 && ball.row >= 0 && ball.row < StageMap.ROW_MAX) health[ball.row] -= ball.atk;
        }
        List<Card> cards = battle.DealtCards.Where(c => c.state == Card.State.NORMAL).ToList();
        Card? bomb = cards.FirstOrDefault(IsBomb);
        Card? rolling = cards.FirstOrDefault(c => !IsBomb(c));
        int crowd = Enumerable.Range(0, StageMap.ROW_MAX).OrderByDescending(r => Around(health, r)).First();
        int closest = Enumerable.Range(0, StageMap.ROW_MAX).OrderBy(r => Lead(view, r)).First();
        if (bomb != null && (Around(health, crowd) >= BombCrowd || Lead(view, closest) < NearHouse && health[closest] > 0))
        {
            Bowl(battle, bomb, Around(health, crowd) >= BombCrowd ? crowd : closest);
            return;
        }
        int target = Enumerable.Range(0, StageMap.ROW_MAX).OrderBy(r => Lead(view, r)).FirstOrDefault(r => health[r] > 0, -1);
        if (rolling != null && target >= 0) Bowl(battle, rolling, target);
    }

    private static bool IsBomb(Card card) => card.name.EndsWith(BowlingBalls.BombBall, StringComparison.Ordinal);

    private static void Bowl(BattleDriver battle, Card card, int row)
    {
        Vector2 cell = StageMap.GetCellCentre(row, BowlColumn);
        if (!BattleDriver.Clear(cell)) cell = StageMap.GetCellCentre(row, 0);
        if (!BattleDriver.Clear(cell)) return;
        battle.Press(card.gameObject);
        battle.PressWorld(cell);
    }

    private static float Around(float[] health, int row) =>
        health[row] + (row > 0 ? health[row - 1] : 0) + (row < health.Length - 1 ? health[row + 1] : 0);

    private static float Lead(LawnView view, int row) => view.InRow(row).Select(z => z.X).DefaultIfEmpty(float.MaxValue).Min();
}
