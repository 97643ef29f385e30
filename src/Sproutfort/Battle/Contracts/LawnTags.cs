
namespace Sproutfort.Battle.Contracts;

/// <summary>Object tags that plants and zombies read on each other.</summary>
public static class LawnTags
{
    /// <summary>A plant too tall to vault over.</summary>
    public const string UnableJump = "UnableJump";
}
