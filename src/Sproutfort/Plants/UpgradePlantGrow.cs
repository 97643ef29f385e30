using Sproutfort.Engine.Core;

namespace Sproutfort.Plants;

/// <summary>A plant that can only be put on a grown plant of one kind, which it replaces.</summary>
public class UpgradePlantGrow : PlantGrow
{
    /// <summary>The tag of the plant this one upgrades.</summary>
    public string targetPlantTag = "";

    public override bool canGrowInMap(int atRow, int atCol)
    {
        GameObject? cell = CellObject(atRow, atCol);
        if (cell == null) return false;
        if (cell.CompareTag(targetPlantTag)) return true;
        GameObject? inner = cell.GetComponent<TreeTrunkGrow>()?.innerPlant;
        return inner != null && inner.CompareTag(targetPlantTag);
    }

    public override void grow(int _row, int _col)
    {
        row = _row;
        col = _col;
        GameObject? cell = CellObject(row, col);
        if (cell != null && cell.GetComponent<TreeTrunkGrow>() is { } trunk)
        {
            Destroy(trunk.innerPlant);
            trunk.innerPlant = gameObject;
        }
        else
        {
            Destroy(cell);
            model.map[row, col] = gameObject;
        }
        ShowOnLawn();
        SendAfterGrow();
    }
}
