namespace Sproutfort.AutoPlay;

/// <summary>A maze player who presses nothing: the chasers should catch it every life.</summary>
public sealed class IdleMazePlayer : IMazePlayer
{
    public void Act(MazeDriver maze) => maze.Release();
}
