namespace Sproutfort.AutoPlay;

/// <summary>An automated maze player: it looks at the maze each frame and steers only with the arrow keys.</summary>
public interface IMazePlayer
{
    void Act(MazeDriver maze);
}
