/*
 * Starts a planted ball by writing its row and enabling its behaviours, with the hitting one
 * chosen by the ball's name; a component that is absent is skipped without stopping the rest.
 */
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Bowling;

/// <summary>Sets a planted ball rolling: a ball whose name holds "Tree" knocks zombies, any other explodes.</summary>
public static class BallLaunch
{
    public const string RollingMark = "Tree";

    public static void Launch(GameObject ball, int row)
    {
        // The match is case-sensitive, and a marked ball without a BulletBowling does not fall
        // back to BombBowling.
        if (ball.name.Contains(RollingMark, StringComparison.Ordinal))
        {
            if (ball.GetComponent<BulletBowling>() is { } rolling)
            {
                rolling.row = row;
                rolling.enabled = true;
            }
        }
        else if (ball.GetComponent<BombBowling>() is { } bomb)
        {
            bomb.row = row;
            bomb.enabled = true;
        }
        if (ball.GetComponent<Bowling>() is { } roll) roll.enabled = true;
        if (ball.transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<PlantRoll>() is { } turn) turn.enabled = true;
    }
}
