namespace Sproutfort.Engine.Replays;

/// <summary>The words for how a play ended, as replays store and print them.</summary>
public static class PlayOutcome
{
    public const string Won = "won";
    public const string Lost = "lost";
    public const string Solved = "solved";
    public const string Cleared = "cleared";
    public const string GameOver = "game over";
    public const string Left = "left";

    public static bool IsWin(string outcome) => outcome is Won or Solved or Cleared;

    public static bool IsKnown(string outcome) => outcome is Won or Lost or Solved or Cleared or GameOver or Left;
}
