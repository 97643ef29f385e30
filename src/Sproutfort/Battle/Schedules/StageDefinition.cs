namespace Sproutfort.Battle.Schedules;

/// <summary>One stage's schedule as written in the stage source.</summary>
public sealed record StageDefinition(int Stage, Wave[] Waves)
{
    /// <summary>The resource the compiled schedule is stored under.</summary>
    public string ResourceName => StageSchedules.ResourceName(Stage);
}
