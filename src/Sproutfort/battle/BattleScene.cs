using Sproutfort.Engine.Scenes;

namespace Sproutfort.Battle;

/// <summary>
/// Which kind of battle the running scene is. The battle code tells its variants apart by the
/// scene's name, so every such test goes through here.
/// </summary>
public static class BattleScene
{
    public const string Stage = "Game";

    public static string Name => SceneManager.GetActiveScene().name;

    /// <summary>Any mini-game variant of the battle.</summary>
    public static bool IsMini => Has("Mini");

    public static bool IsSlotMachine => Has("SlotMachine");

    public static bool IsLastStand => Has("LastStand");

    public static bool IsSeeingStar => Has("SeeingStar");

    public static bool IsBowling => Has("Bowling");

    public static bool IsLittle => Has("Little");

    /// <summary>The little-zombie scene by its longer name; the falling head is halved only here.</summary>
    public static bool IsLittleZombie => Has("LittleZombie");

    public static bool IsInvisible => Has("Invisible");

    public static bool IsQuickZombie => Name == "MiniQuickZombie";

    public static bool IsNumberedStage => Name == Stage;

    private static bool Has(string part) => Name.Contains(part, StringComparison.Ordinal);
}
