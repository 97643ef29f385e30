using Sproutfort.Wording;

namespace Sproutfort.Almanac;

/// <summary>One line of an almanac entry: what it tells (cost, range...) and its value in the player's language.</summary>
public sealed record AlmanacFact(WordingEntry Label, string Value);
