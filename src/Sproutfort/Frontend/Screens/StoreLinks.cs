
namespace Sproutfort.Frontend.Screens;

/// <summary>Where the rate button sends the player.</summary>
public static class StoreLinks
{
    /// <summary>The game's page, where players leave their rating.</summary>
    public const string RatePage = "https://sproutfort.example.org/rate";
}
