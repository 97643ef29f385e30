namespace Sproutfort.Wording;

/// <summary>Which of the three translations a player reads.</summary>
public enum WordingColumn
{
    SimplifiedChinese,
    TraditionalChinese,
    English,
}
