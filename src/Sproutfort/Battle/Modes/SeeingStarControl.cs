using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Frontend;
using Sproutfort.Kits;

namespace Sproutfort.Battle.Modes;

/// <summary>
/// The star pattern: lays the level's marks on the lawn, counts the marks that hold a star fruit
/// and wins the level when every mark does. A star fruit lost from a mark gives the mark back.
/// </summary>
public sealed class SeeingStarControl : SingleComponent<SeeingStarControl>
{
    public const string ObjectName = "SeeingStarControl";
    public const string MarkPrefix = "StarMark";

    /// <summary>The star pattern of the running game's battle.</summary>
    public static SeeingStarControl? control
    {
        get => Current;
        set => Current = value;
    }

    public Template? SeeingStarMark;
    public GameModel model = GameModel.GetInstance();
    public int completedCount;
    public int targetCount;
    public List<int> StarMarkPositionRow = new();
    public List<int> StarMarkPositionCol = new();
    public readonly List<GameObject> StarMarkList = new();

    /// <summary>Called when the level is complete: the battle removes its zombies and records the win.</summary>
    public Action? onAllMarksFilled;

    public void CreateStarMark()
    {
        model = GameModel.GetInstance();
        int level = Level;
        if (!ModeTables.IsLevel(level))
        {
            Log.Warning($"Star pattern level {level} has no pattern of its own; it lays out level 1's");
            level = ModeTables.DealingLevel(level);
        }
        StarMarkPositionRow = SeeingStarPatterns.Rows(level);
        StarMarkPositionCol = SeeingStarPatterns.Cols(level);
        if (SeeingStarMark is null) return;
        for (int i = 0; i < StarMarkPositionRow.Count; i++)
        {
            int row = StarMarkPositionRow[i], col = StarMarkPositionCol[i];
            GameObject mark = SeeingStarMark.Instantiate(StageMap.GetPlantPos(row, col));
            mark.name = MarkPrefix + i;
            model.map[row, col] = mark;
            StarMarkList.Add(mark);
        }
    }

    public void CheckLevelCompleted()
    {
        if (completedCount != StarMarkPositionRow.Count || StarMarkPositionRow.Count == 0) return;
        onAllMarksFilled?.Invoke();
    }

    /// <summary>A star fruit left (row, col): a mark's cell gets its mark back, any other cell is emptied.</summary>
    public void CheckIfStarInTarget(int row, int col)
    {
        if (row < 0 || row >= StageMap.ROW_MAX || col < 0 || col >= StageMap.COL_MAX) return;
        int mark = SeeingStarPatterns.MarkAt(StarMarkPositionRow, StarMarkPositionCol, row, col);
        if (mark >= 0 && mark < StarMarkList.Count)
        {
            model.map[row, col] = StarMarkList[mark];
            completedCount--;
        }
        else
        {
            model.map[row, col] = null;
        }
    }

    protected override void OnClaimed()
    {
        model = GameModel.GetInstance();
        int level = Level;
        targetCount = SeeingStarPatterns.For(ModeTables.DealingLevel(level)).Count;
    }

    private static int Level => Settings.control?.LightUpStarLevel ?? 1;
}
