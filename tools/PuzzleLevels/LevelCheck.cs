namespace Sproutfort.Tools.PuzzleLevels;

public static class LevelCheck
{
    public static int Run(string folder) => 0;
}
