using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The game's music: seamless loops for each screen and short pieces that play once. Each is rendered on first
/// use and kept; a scene that plays one should list its warm-up step among its preparation so the render
/// happens during the load, not on the first frame.
/// </summary>
public static class GameMusic
{
    private static readonly CachedClip loading = Loop(nameof(Loading), LoadingSong.Compose);
    private static readonly CachedClip mainMenu = Loop(nameof(MainMenu), MainMenuSong.Compose);
    private static readonly CachedClip dayBattle = Loop(nameof(DayBattle), DayBattleSong.Compose);
    private static readonly CachedClip nightBattle = Loop(nameof(NightBattle), NightBattleSong.Compose);
    private static readonly CachedClip miniGame = Loop(nameof(MiniGame), MiniGameSong.Compose);
    private static readonly CachedClip puzzle = Loop(nameof(Puzzle), PuzzleSong.Compose);
    private static readonly CachedClip mazeFright = Loop(nameof(MazeFright), MazeSong.Compose);
    private static readonly CachedClip victory = Once(nameof(Victory), Jingles.Victory);
    private static readonly CachedClip defeat = Once(nameof(Defeat), Jingles.Defeat);
    private static readonly CachedClip hugeWave = Once(nameof(HugeWave), Jingles.HugeWave);
    private static readonly CachedClip ready = Once(nameof(Ready), Jingles.Ready);
    private static readonly CachedClip zombiesComing = Once(nameof(ZombiesComing), Jingles.ZombiesComing);
    private static readonly CachedClip finalWave = Once(nameof(FinalWave), Jingles.FinalWave);
    private static readonly CachedClip mazeIntro = Once(nameof(MazeIntro), Jingles.MazeIntro);

    public static AudioClip Loading => loading.Clip;

    public static AudioClip MainMenu => mainMenu.Clip;

    public static AudioClip DayBattle => dayBattle.Clip;

    public static AudioClip NightBattle => nightBattle.Clip;

    /// <summary>For the mini-games.</summary>
    public static AudioClip MiniGame => miniGame.Clip;

    public static AudioClip Puzzle => puzzle.Clip;

    /// <summary>Loops while the maze's chasers are frightened, from the power pellet until they calm.</summary>
    public static AudioClip MazeFright => mazeFright.Clip;

    /// <summary>Plays once as a maze level is set up, and again as the figures go back after a lost life.</summary>
    public static AudioClip MazeIntro => mazeIntro.Clip;

    /// <summary>Plays once when a stage is won.</summary>
    public static AudioClip Victory => victory.Clip;

    /// <summary>Plays once when the zombies get into the house.</summary>
    public static AudioClip Defeat => defeat.Clip;

    /// <summary>A two-second sting over the battle music as a huge wave sets off.</summary>
    public static AudioClip HugeWave => hugeWave.Clip;

    /// <summary>Over the battle music as the battle opens, with the start tip.</summary>
    public static AudioClip Ready => ready.Clip;

    /// <summary>Over the battle music when the first zombies are on their way.</summary>
    public static AudioClip ZombiesComing => zombiesComing.Clip;

    /// <summary>Over the battle music as the last wave sets off.</summary>
    public static AudioClip FinalWave => finalWave.Clip;

    /// <summary>Every piece, loops first.</summary>
    public static IReadOnlyList<CachedClip> Clips { get; } = [loading, mainMenu, dayBattle, nightBattle, miniGame, puzzle, mazeFright, victory, defeat, hugeWave, ready, zombiesComing, finalWave, mazeIntro];

    /// <summary>One preparation step per piece, each rendering it into the cache.</summary>
    public static IReadOnlyList<Action> All { get; } = [.. Clips.Select(clip => (Action)clip.Warm)];

    private static CachedClip Loop(string name, Func<Song> compose) => new(name, compose);

    private static CachedClip Once(string name, Func<Sound> compose) => new(name, ClipLevel.Jingle, compose);
}
