using System.Globalization;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Replays;
using Sproutfort.Engine.Storage;
using Sproutfort.Engine.Timing;
using Sproutfort.Frontend.Replays;

namespace Sproutfort.Maze;

/// <summary>A pellet: ten points when the sprout runs over it; the last one clears the level.</summary>
public sealed class Pacdot : Component
{
    public const string Tag = "pacdot";

    /// <summary>Pellets left (counted before the eaten one goes) at which the level's fruit appears.</summary>
    public static readonly int[] FruitAt = [252, 126];

    /// <summary>Points for this pellet; an energizer counts as a pellet but pays nothing.</summary>
    public int points = MazePoints.Pellet;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != PlayerController.ObjectName || GameManager.control is not { } gm) return;
        Eaten(gm, this, points);
    }

    /// <summary>Scores a pellet or an energizer and clears the level when it was the last.</summary>
    public static void Eaten(GameManager gm, Component pellet, int points)
    {
        if (points > 0 && gm.EatClip is { } eat && !AudioManager.GetInstance().IsPlaying(eat)) AudioManager.GetInstance().PlaySound(eat);
        if (points > 0) gm.AddScore(points);
        int left = GameObject.FindGameObjectsWithTag(Tag).Length;
        Destroy(pellet.gameObject);
        pellet.gameObject.tag = "Untagged";
        gm.PelletsLeft = left - 1;
        if (left == 1) LevelCleared(gm);
        else if (FruitAt.Contains(left)) gm.CreateFruit();
    }

    private static void LevelCleared(GameManager gm)
    {
        string clearedKey = "PM" + gm.Level.ToString(CultureInfo.InvariantCulture);
        PlayFigures.End(PlayOutcome.Cleared, firstWin: PlayerPrefs.GetInt(clearedKey) == 0);
        PlayerPrefs.SetInt(clearedKey, 1);
        gm.RecordHighScore();
        if (gm.WinClip is { } win) AudioManager.GetInstance().PlayMusic(win, false);
        PacmanMenu.control?.ShowWin();
        Time.timeScale = 0;
    }
}
