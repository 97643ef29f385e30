using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;

namespace Sproutfort.Plants;

/// <summary>A hollow log planted on an empty cell or around a plant, which then stands inside it.</summary>
public sealed class TreeTrunkGrow : PlantGrow
{
    /// <summary>The plant inside the trunk, or null.</summary>
    public GameObject? innerPlant;

    public TreeTrunkSpriteDisplay? trunkDisplay;

    public override bool canGrowInMap(int atRow, int atCol)
    {
        GameObject? cell = CellObject(atRow, atCol);
        return cell == null || cell.GetComponent<TreeTrunkGrow>() == null;
    }

    public override void grow(int _row, int _col)
    {
        row = _row;
        col = _col;
        innerPlant = CellObject(row, col);
        if (innerPlant != null && innerPlant.CompareTag(LawnTags.UnableJump)) gameObject.tag = LawnTags.UnableJump;
        model.map[row, col] = gameObject;
        trunkDisplay?.SetOrderByRow(row);
        // Zombies eating the plant turn to the trunk around it.
        if (innerPlant == null) return;
        foreach (GameObject zombie in model.zombieList[row])
        {
            zombie.GetComponent<IZombieBite>()?.LetGo(innerPlant);
        }
    }

    /// <summary>The log leaves the cell, dug up or broken: the plant inside stays and takes the cell back.</summary>
    public override void EmptyCell()
    {
        if (row < 0 || row >= StageMap.ROW_MAX || col < 0 || col >= StageMap.COL_MAX) return;
        if (model.map[row, col] == gameObject) model.map[row, col] = innerPlant == null ? null : innerPlant;
    }

    protected override void Awake()
    {
        model = Battle.GameModel.GetInstance();
        trunkDisplay = GetComponent<TreeTrunkSpriteDisplay>();
    }
}
