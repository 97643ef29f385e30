/*
 * Builds the maze scene in code: Definition hands out Build, which puts the whole scene together.
 * Build reads the maze text once into a tile list, and both the hedges' boxes and the pellets are
 * made from that list, so the two follow the same walls. The player is made before the chasers,
 * which take it as an argument, and the interface comes last because it needs the camera and the
 * player. Fruit and floating points are not placed here; they go to their components as templates
 * that wrap a building function.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Maze;

namespace Sproutfort.Scenes;

/// <summary>
/// The maze chase scene "MiniPacman": the hedge maze and its contact shapes, the pellets, the
/// sprout and the four chasers, the manager with its sounds and fruit, and the interface
/// (<see cref="MazeInterface"/>).
/// </summary>
public static class MazeScene
{
    private const string Pictures = "maze/";
    public const string HedgeTag = "wall";
    /// <summary>
    /// Higher orders are drawn over lower ones: board, then pellets, fruit and the points won.
    /// </summary>
    private const int BoardOrder = -100;
    private const int PelletOrder = 0;
    private const int FruitOrder = 10;
    private const int PointsOrder = 60;

    /// <summary>The tiles of the energizers, one near each corner.</summary>
    public static readonly (int X, int Y)[] EnergizerTiles = [(2, 24), (36, 24), (2, 4), (36, 4)];

    /// <summary>Points of the fruit of levels 1 to 8.</summary>
    public static readonly int[] FruitScores = [100, 200, 500, 700, 1000, 2000, 5000, 5000];

    /// <summary>How long each chaser waits in the pen after the ready screen.</summary>
    private static readonly Dictionary<string, float> WaitLengths = new() { ["blinky"] = 0f, ["pinky"] = 2f, ["inky"] = 5f, ["clyde"] = 8f };

    /// <summary>The middle of the maze, where the camera looks.</summary>
    public static readonly Vector3 Centre = new(19, 14, 0);

    public static SceneDefinition Definition() =>
        new(GameManager.SceneName, Build, new Action[] { () => _ = GameMusic.MazeIntro, () => _ = GameMusic.MazeFright, () => _ = GameSounds.MazePellet });

    private static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.transform.position = Centre with { Z = -10 };
        cameraObject.AddComponent<Camera>(c =>
        {
            // Half the view's height, so with the centre at y 14 the camera shows y from -2 to 30.
            c.orthographicSize = 16f;
            c.backgroundColor = Color.FromHex("#1D3B1A");
        });
        MazeFigures.Picture("Board", null, Pictures + "board", Centre, BoardOrder);
        var tiles = new List<TileManager.Tile>();
        // Has to run before both builders. HedgeBoxes finds tiles through TileManager.Index, so
        // the list must keep the order in which it was read.
        TileManager.Read(tiles, MazeText.Text);
        BuildHedges(tiles);
        BuildPellets(tiles);

        GameObject player = MazeFigures.Player();
        player.AddComponent<PointSprites>(p =>
        {
            // Streaks 1 to 4 fill slots 0 to 3, so pointSprites needs at least four slots.
            for (int streak = 1; streak <= 4; streak++) p.pointSprites[streak - 1] = PointsTemplate("Points_" + MazePoints.Ghost(streak), MazePoints.Ghost(streak));
        });
        // PointSprites is looked up on the player here, so it must have been added first.
        player.AddComponent<PlayerController>(c => c.points = player.GetComponent<PointSprites>());
        // Each route name needs an entry in WaitLengths; a missing one throws KeyNotFoundException
        // and the scene is not finished.
        foreach (string name in GhostRoutes.Names) MazeFigures.Chaser(name, player, WaitLengths[name]);

        var manager = new GameObject(GameManager.ObjectName);
        manager.AddComponent<TileManager>();
        manager.AddComponent<GameManager>(m =>
        {
            m.IntroClip = GameMusic.MazeIntro;
            m.DeadClip = GameSounds.MazeDeath;
            m.BlueGhostClip = GameMusic.MazeFright;
            m.EatClip = GameSounds.MazePellet;
            m.FruitClip = GameSounds.SunCollected;
            m.GhostDeadClip = GameSounds.GhostEaten;
            m.ExtraPacyClip = GameSounds.SlotWin;
            m.WinClip = GameMusic.Victory;
            // Levels count from 1 and slots from 0: level 3 takes the picture fruit-3 and
            // FruitScores[2], 500 points. FruitScores has eight entries, so a ninth level needs a
            // ninth score.
            for (int level = 1; level <= MazeLevels.Count; level++)
            {
                m.Fruits[level - 1] = FruitTemplate(level);
                m.FruitPoints[level - 1] = PointsTemplate("Points_" + FruitScores[level - 1], FruitScores[level - 1]);
            }
        });
        MazeInterface.Build(cameraObject, player);
    }

    /// <summary>The hedges' contact shapes: the wall tiles of each row in runs, and runs stacked over several rows made one box.</summary>
    private static void BuildHedges(List<TileManager.Tile> tiles)
    {
        var hedges = new GameObject("Hedges");
        foreach ((int x0, int x1, int y0, int y1) in HedgeBoxes(tiles))
        {
            var box = new GameObject("Hedge") { tag = HedgeTag };
            box.transform.SetParent(hedges.transform, worldPositionStays: false);
            // Tiles are centred on whole coordinates, so a box reaches half a tile beyond its
            // outer tiles: columns 2 to 5 and rows 8 to 10 give centre (3.5, 9) and size 4 by 3.
            box.transform.position = new Vector3((x0 + x1) / 2f, (y0 + y1) / 2f, 0);
            box.AddComponent<BoxCollider2D>(b => b.size = new Vector2(x1 - x0 + 1, y1 - y0 + 1));
        }
    }

    /// <summary>Boxes of wall tiles (first and last column, first and last row) that together cover exactly the maze's walls.</summary>
    public static List<(int X0, int X1, int Y0, int Y1)> HedgeBoxes(IReadOnlyList<TileManager.Tile> tiles)
    {
        // Boxes that may still grow, keyed by first and last column. Rows are walked from the top
        // down, so a box starts with its highest row and only its Y0 moves.
        var open = new Dictionary<(int, int), (int X0, int X1, int Y0, int Y1)>();
        var done = new List<(int, int, int, int)>();
        for (int y = MazeText.Rows; y >= 1; y--)
        {
            var runs = new List<(int, int)>();
            int x = 1;
            while (x <= MazeText.Columns)
            {
                if (!tiles[TileManager.Index(x, y)].occupied)
                {
                    x++;
                    continue;
                }
                int start = x;
                while (x <= MazeText.Columns && tiles[TileManager.Index(x, y)].occupied) x++;
                // The scan stops one column past the run: walls in columns 3 to 6 leave x at 7 and
                // store (3, 6).
                runs.Add((start, x - 1));
            }
            var next = new Dictionary<(int, int), (int, int, int, int)>();
            foreach ((int a, int b) in runs)
            {
                // Only a run with exactly the same columns extends the box above. Columns 2 to 5
                // in rows 10, 9 and 8 become one box; a run from 2 to 6 below them starts a new
                // one. Remove also takes the continued box out of open, which the next step relies
                // on.
                next[(a, b)] = open.Remove((a, b), out var above) ? above with { Y0 = y } : (a, b, y, y);
            }
            // What is left in open found no matching run in this row, so those boxes are complete.
            done.AddRange(open.Values.Select(v => (v.X0, v.X1, v.Y0, v.Y1)));
            open = next;
        }
        // Boxes that reach row 1 have no later row to close them.
        done.AddRange(open.Values.Select(v => (v.X0, v.X1, v.Y0, v.Y1)));
        return done;
    }

    /// <summary>A pellet on every free tile but the sprout's start, and an energizer near each corner.</summary>
    private static void BuildPellets(List<TileManager.Tile> tiles)
    {
        var pellets = new GameObject("Pellets");
        Sprite pellet = ScenePictures.Sprite(Pictures + "pellet");
        Sprite energizer = ScenePictures.Sprite(Pictures + "energizer");
        foreach (TileManager.Tile tile in tiles)
        {
            // The casts drop fractions, so a start between two tiles, say at x 19.5, would leave
            // out only tile 19. Wall tiles are skipped before the energizer test, so an entry of
            // EnergizerTiles that lies on a wall gives no energizer.
            if (tile.occupied || (tile.x == (int)GameManager.PlayerStart.X && tile.y == (int)GameManager.PlayerStart.Y)) continue;
            bool power = EnergizerTiles.Contains((tile.x, tile.y));
            var dot = new GameObject(power ? "energizer" : "pacdot") { tag = Pacdot.Tag };
            dot.transform.SetParent(pellets.transform, worldPositionStays: false);
            dot.transform.position = new Vector3(tile.x, tile.y, 0);
            dot.AddComponent<SpriteRenderer>(r =>
            {
                r.sprite = power ? energizer : pellet;
                r.sortingOrder = PelletOrder;
            });
            dot.AddComponent<CircleCollider2D>(c =>
            {
                c.radius = power ? 0.2f : 0.12f;
                c.isTrigger = true;
            });
            if (power) dot.AddComponent<Energizer>();
            else dot.AddComponent<Pacdot>();
        }
    }

    /// <summary>
    /// The level arrives as a parameter so that each template captures its own copy. A lambda
    /// written directly in Build's for loop would share the one loop variable and see its final
    /// value.
    /// </summary>
    private static Template FruitTemplate(int level) => new("Fruit" + level, () =>
    {
        GameObject made = MazeFigures.Picture("fruit", null, Pictures + "fruit-" + level, Vector3.Zero, FruitOrder);
        made.AddComponent<CircleCollider2D>(c =>
        {
            c.radius = 0.35f;
            c.isTrigger = true;
        });
        made.AddComponent<Fruit>(f => f.fruitScore = FruitScores[level - 1]);
        return made;
    });

    /// <summary>Floating points, rising from where they were won.</summary>
    private static Template PointsTemplate(string name, int points) => new(name, () =>
    {
        var made = new GameObject(name);
        made.AddComponent<TextMesh>(t =>
        {
            t.text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
            t.characterSize = 0.9f;
            t.color = Color.FromHex("#FFF3A0");
            t.outlineColor = Color.FromHex("#5A3311");
            t.outline = 0.12f;
            t.sortingOrder = PointsOrder;
        });
        made.AddComponent<Maze.Point>(p => p.speed = 2f);
        return made;
    });
}
