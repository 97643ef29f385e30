using System.Numerics;
using Sproutfort.Engine.Device;
using Sproutfort.Frontend.Kit;
using Sproutfort.Frontend.Screens;
using Sproutfort.Puzzle;

namespace Sproutfort.Scenes.Start;

/// <summary>The stars each puzzle level has earned, under its number on the puzzle list.</summary>
public static class PuzzleStars
{
    public static void Show(IReadOnlyList<goToSokobanLevel> buttons, float tile)
    {
        int[] stars = Read();
        for (int i = 0; i < buttons.Count && i < stars.Length; i++)
        {
            if (stars[i] < 1 || stars[i] > 3) continue;
            // Along the tile's top edge, clear of the number and of the solved mark in the lower corner.
            GardenUi.PictureObject("Stars", buttons[i].transform, "puzzle/stars-" + stars[i], new Vector2(tile * 0.78f, tile * 0.28f), new Vector2(0, -tile * 0.04f), new Vector2(0.5f, 1));
        }
    }

    // Only a look: a record that cannot be read shows no stars here, and the puzzle itself keeps it aside and says so.
    private static int[] Read() => ChallengeFile.PeekStars(ChallengeFile.PathIn(Application.persistentDataPath));
}
