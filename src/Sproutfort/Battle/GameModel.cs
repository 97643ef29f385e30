using System.Diagnostics.CodeAnalysis;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;

namespace Sproutfort.Battle;

/// <summary>
/// The one shared record of a battle: the plant on each lawn cell, the zombies and projectiles of
/// each row, the sun the player holds and whether the stage is played by day. Battle components
/// read and write it directly; it lives for the whole run of the game, not for a scene.
/// </summary>
public sealed class GameModel
{
    // Each running game keeps its own: two games in one process never share one.
    private static readonly GameSlot<GameModel> Live = new();

    /// <summary>A model with empty containers. The game shares <see cref="GetInstance"/>; tests may build their own.</summary>
    public GameModel() => Clear();

    /// <summary>The plant object on each cell, indexed [row, column]; row 0 is the top row. Empty cells hold null.</summary>
    public GameObject?[,] map;

    /// <summary>The zombies of each row in the order they were spawned.</summary>
    public List<GameObject>[] zombieList;

    /// <summary>The projectiles flying in each row.</summary>
    public List<GameObject>[] bulletList;

    /// <summary>The sun the player holds.</summary>
    public int sun;

    /// <summary>The stage is played by day (sleeping plants read it).</summary>
    public bool inDay;

    /// <summary>The running game's model, created empty on first use.</summary>
    public static GameModel GetInstance() => Live.GetOrCreate(static () => new GameModel());

    /// <summary>
    /// Gives the model a fresh grid and fresh row lists. Entries of the previous battle are dropped,
    /// not destroyed: their objects belong to the old scene. <see cref="sun"/> and <see cref="inDay"/>
    /// are left for the battle set-up to overwrite.
    /// </summary>
    [MemberNotNull(nameof(map), nameof(zombieList), nameof(bulletList))]
    public void Clear()
    {
        map = new GameObject?[StageMap.ROW_MAX, StageMap.COL_MAX];
        zombieList = NewRowLists();
        bulletList = NewRowLists();
    }

    private static List<GameObject>[] NewRowLists()
    {
        var rows = new List<GameObject>[StageMap.ROW_MAX];
        for (int row = 0; row < rows.Length; row++)
        {
            rows[row] = new List<GameObject>();
        }

        return rows;
    }
}
