using System.Numerics;

namespace Sproutfort.Battle.Modes;

/// <summary>The path of a bowling ball: straight right, diagonal after a hit, bounced back into the lawn's band.</summary>
public static class BowlingPath
{
    public const float Speed = 3.5f;
    public const float BandTop = 2.6f;
    public const float BandBottom = -2.6f;
    public const float Reach = 10f;
    private const float TurnUpBelow = -1f;
    private const float TurnDownAbove = 0f;

    /// <summary>The first aim of a ball just planted: straight to the right.</summary>
    public static Vector3 StartAim(Vector3 position) => position + new Vector3(Reach, 0, 0);

    /// <summary>The aim after the band test: a ball past the top or bottom edge turns back diagonally.</summary>
    public static Vector3 Bounce(Vector3 position, Vector3 aim)
    {
        if (position.Y > BandTop) return new Vector3(position.X + Reach, position.Y - Reach, position.Z);
        if (position.Y < BandBottom) return new Vector3(position.X + Reach, position.Y + Reach, position.Z);
        return aim;
    }

    /// <summary>The aim after a hit: up from the low rows, down from the high ones, a coin toss between.</summary>
    public static Vector3 AfterHit(Vector3 position, float coin)
    {
        bool up = position.Y < TurnUpBelow || (position.Y <= TurnDownAbove && coin < 0.5f);
        return new Vector3(position.X + Reach, position.Y + (up ? Reach : -Reach), position.Z);
    }

    /// <summary>One frame's move toward the aim, never overshooting it.</summary>
    public static Vector3 Step(Vector3 position, Vector3 aim, float deltaTime)
    {
        Vector3 towards = aim - position;
        float distance = towards.Length();
        float step = Speed * deltaTime;
        return distance <= step ? aim : position + towards / distance * step;
    }
}
