namespace Sproutfort.AutoPlay;

/// <summary>An automated player of one stage; it looks at the battle and acts only through the pointer.</summary>
public interface IStagePlayer
{
    /// <summary>Looks at the battle and presses what it wants to press; called between stretches of play.</summary>
    void Act(BattleDriver battle);

    int SunCollected { get; }

    int PlantsLost { get; }
}
