using System.Numerics;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;
using Sproutfort.Plants;
using Sproutfort.Plants.Dealers;
using Sproutfort.Scenes.Modes;

namespace Sproutfort.AutoPlay;

/// <summary>
/// The gardener in a battle mode: its lawn sense is the same, and it does what the mode asks
/// besides: pulls the slot machine's handle, sets the lawn up and presses the last stand's start
/// button, plants star fruits on the star marks.
/// </summary>
public sealed class ModeGardener(ModeChores chores, int stage) : IStagePlayer
{
    private const int StarFruitPrice = 125;

    private readonly Gardener gardener = new(stage) { Wishes = chores.Wishes, ZombiesUnseen = chores.ZombiesUnseen };

    private int flagsPrepared;

    public int SunCollected => gardener.SunCollected;

    public int PlantsLost => gardener.PlantsLost;

    public void Act(BattleDriver battle)
    {
        switch (chores.Chore)
        {
            case ModeChore.PrepareFlags when SceneDriver.Showing(ModeHud.StartButtonName):
                PrepareFlag(battle);
                return;
            case ModeChore.PullHandle:
                PullHandle(battle);
                break;
            case ModeChore.PlantStars:
                gardener.Act(battle);
                PlantStar(battle);
                return;
        }
        gardener.Act(battle);
    }

    private void PrepareFlag(BattleDriver battle)
    {
        if (!battle.Playing) return;
        // More firepower a row for each flag: the later schedules are harder.
        float perRow = 2f + flagsPrepared;
        if (gardener.Prepare(battle, perRow)) return;
        flagsPrepared++;
        battle.Press(GameObject.Find(ModeHud.StartButtonName)!);
    }

    private static void PullHandle(BattleDriver battle)
    {
        HandleForSlotMachine? machine = battle.Controller?.GetComponent<HandleForSlotMachine>();
        if (!battle.Playing || machine is not { enabled: true, isMachineStart: false } || machine.slotMachine == null) return;
        Vector3 at = machine.slotMachine.transform.position;
        var body = new Vector2(at.X - 0.2f, at.Y - 0.4f);
        if (BattleDriver.Uncovered(body)) battle.PressWorld(body);
    }

    /// <summary>A star fruit on the free mark whose row is calmest, while sun is left for defence.</summary>
    private void PlantStar(BattleDriver battle)
    {
        SeeingStarControl? stars = SeeingStarControl.control;
        if (stars == null || !battle.Playing) return;
        LawnView view = battle.Look();
        int reserve = stars.completedCount == stars.targetCount - 1 ? 0 : 50;
        if (view.Sun < StarFruitPrice + reserve) return;
        var free = new List<(int Row, int Col)>();
        for (int i = 0; i < stars.StarMarkPositionRow.Count; i++)
        {
            int row = stars.StarMarkPositionRow[i], col = stars.StarMarkPositionCol[i];
            if (view.PlantAt(row, col) is { } cell && cell.CompareTag(PlantGrow.StarMarkTag)) free.Add((row, col));
        }
        foreach ((int row, int col) in free.OrderBy(c => view.InRow(c.Row).Count()).ThenBy(c => c.Col))
        {
            if (gardener.PlantAt(battle, "Starfruit", row, col)) return;
        }
    }
}
