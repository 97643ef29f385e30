using Sproutfort.Wording;

namespace Sproutfort.Plants.Roster;

/// <summary>One card of the roster: the plant it makes, what it costs and how long it cools down, and what the player reads about it.</summary>
public sealed record PlantCardEntry(string Plant, int Price, float Cooldown, WordingEntry Name, WordingEntry Description)
{
    /// <summary>The text of the card's description: the plant's name on the first line.</summary>
    public WordingEntry CardText => new(
        Name.SimplifiedChinese + "\n" + Description.SimplifiedChinese,
        Name.TraditionalChinese + "\n" + Description.TraditionalChinese,
        Name.English + "\n" + Description.English);
}
