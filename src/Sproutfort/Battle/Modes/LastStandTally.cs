namespace Sproutfort.Battle.Modes;

/// <summary>The last stand's count of cleared flags, the sun each one brings and its button and score texts.</summary>
public sealed class LastStandTally
{
    public const int SunPerFlag = 250;
    public const int StartWording = 9;
    public const int ContinueWording = 10;
    public const int CompletedWording = 11;

    public LastStandTally(int level)
    {
        Level = level;
        TargetFlag = ModeTables.LastStandTargetFlag(level);
    }

    public int Level { get; }

    public int TargetFlag { get; }

    public int CompletedFlag { get; private set; }

    public bool IsWon => CompletedFlag >= TargetFlag;

    /// <summary>The stage the next flag plays.</summary>
    public int NextStage => ModeTables.LastStandStage(Level, CompletedFlag);

    /// <summary>The start button's wording: "Start" before the first flag, "Continue" after.</summary>
    public int ButtonWording => CompletedFlag == 0 ? StartWording : ContinueWording;

    /// <summary>Counts a cleared flag and returns the sun it adds.</summary>
    public int ClearFlag()
    {
        CompletedFlag++;
        return SunPerFlag;
    }

    /// <summary>"Completed 1/3", with the wording in the player's language.</summary>
    public string Score(string completed) => $"{completed} {CompletedFlag}/{TargetFlag}";
}
