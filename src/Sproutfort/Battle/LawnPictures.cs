
namespace Sproutfort.Battle;

/// <summary>The lawn's own pictures, which the scene builder lays out and the battle swaps by time of day.</summary>
public static class LawnPictures
{
    public static string Background(bool inDay) => inDay ? "battle/DayBackground0715" : "battle/NightBackground0715";
}
