using System.Globalization;
using System.Numerics;

namespace Sproutfort.Maze;

/// <summary>Each chaser's start point, which way it bobs first in the pen, and its waypoints out of the pen and round its corner.</summary>
public static class GhostRoutes
{
    public static readonly string[] Names = ["blinky", "pinky", "inky", "clyde"];

    /// <summary>Where a chaser starts and comes back to, by name; (0, 0, 0) for any other name.</summary>
    public static Vector3 StartPoint(string name) => name switch
    {
        "blinky" => new Vector3(21, 17, 0),
        "pinky" => new Vector3(21, 14, 0),
        "inky" => new Vector3(19, 14, 0),
        "clyde" => new Vector3(17, 14, 0),
        _ => Vector3.Zero,
    };

    /// <summary>Whether the chaser bobs down first while it waits.</summary>
    public static bool BobsDownFirst(string name) => name is "inky" or "clyde";

    /// <summary>The way out of the pen, then (after an empty line) the loop round the chaser's corner; one "x y" a line.</summary>
    public static string Waypoints(string name) => name switch
    {
        "blinky" => "21 17\n25 17\n25 20\n31 20\n\n31 11\n36 11\n36 8\n34 8\n34 5\n31 5",
        "pinky" => "21 14\n19 14\n19 17\n28 17\n\n28 11\n10 11\n10 17\n7 17\n7 11",
        "inky" => "19 14\n19 17\n7 17\n7 23\n\n4 23\n4 20\n2 20\n2 17\n7 17\n7 23",
        "clyde" => "17 14\n19 14\n19 17\n10 17\n\n10 11\n16 11\n16 8\n19 8\n19 5\n22 5\n22 2\n7 2\n7 11",
        _ => "",
    };

    /// <summary>The points of the way out of the pen.</summary>
    public static IEnumerable<Vector3> LeavingPen(string name) =>
        Waypoints(name).Split('\n').TakeWhile(line => line.Length > 0).Select(Point);

    /// <summary>The points of the loop round the chaser's corner.</summary>
    public static IEnumerable<Vector3> ScatterLoop(string name) =>
        Waypoints(name).Split('\n').SkipWhile(line => line.Length > 0).Skip(1).Where(line => line.Length > 0).Select(Point);

    private static Vector3 Point(string line)
    {
        string[] parts = line.Split(' ');
        return new Vector3(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture), 0);
    }
}
