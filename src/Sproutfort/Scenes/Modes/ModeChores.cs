namespace Sproutfort.Scenes.Modes;

/// <summary>
/// What the automated player does in a mode: garden as in the stages (with its own wish list of
/// cards, or the stages' when null) and one chore of the mode's, or bowl instead of gardening.
/// Where the zombies cannot be seen it also reads the signs they leave (splashes, bitten plants).
/// </summary>
public sealed record ModeChores(ModeChore Chore, IReadOnlyList<string>? Wishes = null, bool ZombiesUnseen = false)
{
    public static ModeChores Gardening { get; } = new(ModeChore.None);
}

public enum ModeChore
{
    /// <summary>Only the gardening.</summary>
    None,

    /// <summary>Pulls the slot machine's handle whenever the reels stand.</summary>
    PullHandle,

    /// <summary>Sets the lawn up with the budget, then presses the start button of each flag.</summary>
    PrepareFlags,

    /// <summary>Plants star fruits on the free star marks while sun is left for defence.</summary>
    PlantStars,

    /// <summary>Bowls the conveyor's balls; no gardening.</summary>
    Bowl,
}
