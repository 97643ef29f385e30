using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants.Bowling;

namespace Sproutfort.Plants;

/// <summary>
/// Decides whether a plant may stand on a lawn cell, puts it there and sells it back. Until
/// <see cref="grow"/> the plant is only a copy in the player's hand.
/// </summary>
public class PlantGrow : Component
{
    public const string StarMarkTag = "StarMark";
    public const string StarFruitTag = "StarFruit";
    public const string ShadowChild = "shadow";

    /// <summary>Bowling lanes may only be started from the first three columns.</summary>

    private const float SoilLifetime = 0.2f;

    public Template? soil;

    public int row;

    public int col;

    /// <summary>The sun the card costs; the card writes it into its template.</summary>
    public int price;

    public GameModel model = GameModel.GetInstance();

    public GameObject? shadow;

    public SpriteDisplay? display;

    /// <summary>The plant or grid object standing on the cell, or null.</summary>
    protected GameObject? CellObject(int atRow, int atCol) => model.map[atRow, atCol];

    public virtual bool canGrowInMap(int atRow, int atCol)
    {
        GameObject? cell = CellObject(atRow, atCol);
        if (cell != null && !IsEmptyTrunk(cell) && !(cell.CompareTag(StarMarkTag) && CompareTag(StarFruitTag))) return false;
        return LawnRules.Active.CanPlantInColumn(atCol);
    }

    public virtual void grow(int _row, int _col)
    {
        row = _row;
        col = _col;
        GameObject? cell = CellObject(row, col);
        if (cell != null && cell.GetComponent<TreeTrunkGrow>() is { } trunk)
        {
            trunk.innerPlant = gameObject;
        }
        else
        {
            if (cell != null && cell.CompareTag(StarMarkTag) && CompareTag(StarFruitTag) && SeeingStarControl.control is { } stars)
            {
                stars.completedCount++;
                stars.CheckLevelCompleted();
            }
            if (LawnRules.Active.PlantsHoldCells) model.map[row, col] = gameObject;
        }
        ShowOnLawn();
        if (!LawnRules.Active.PlantsHoldCells)
        {
            // A bowling ball rolls away at once: it never stands on the lawn as a plant.
            BallLaunch.Launch(gameObject, row);
            return;
        }
        SendAfterGrow();
    }

    public void Sell()
    {
        model.sun += SellingPrice;
        LeaveCell();
        Destroy(gameObject);
    }

    /// <summary>Frees the plant's cell; a star fruit leaving a star mark gives the cell back to the mark.</summary>
    public void LeaveCell()
    {
        if (CompareTag(StarFruitTag) && SeeingStarControl.control is { } stars && model.map[row, col] == gameObject) stars.CheckIfStarInTarget(row, col);
        else EmptyCell();
    }

    /// <summary>The star fruit is sold like any plant; the star pattern mode puts its marker back.</summary>
    public void SellStarFruit() => Sell();

    /// <summary>What digging the plant up gives back: 6/10 of its price, the fraction dropped.</summary>
    public int SellingPrice => price * 6 / 10;

    /// <summary>Empties this plant's cell, if the grid still holds it there.</summary>
    public virtual void EmptyCell()
    {
        if (row < 0 || row >= StageMap.ROW_MAX || col < 0 || col >= StageMap.COL_MAX) return;
        if (model.map[row, col] == gameObject) model.map[row, col] = null;
    }

    /// <summary>Drawn for its row, with its shadow and the puff of soil where it lands.</summary>
    protected void ShowOnLawn()
    {
        display?.SetOrderByRow(row);
        shadow?.SetActive(true);
        if (soil is null) return;
        GameObject puff = soil.Instantiate(transform.position);
        Destroy(puff, SoilLifetime);
    }

    protected void SendAfterGrow() => gameObject.SendMessage<IAfterGrowHandler>(h => h.AfterGrow());

    protected static bool IsEmptyTrunk(GameObject cell) => cell.GetComponent<TreeTrunkGrow>() is { } trunk && trunk.innerPlant == null;

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        shadow = transform.Find(ShadowChild)?.gameObject;
        display = GetComponent<SpriteDisplay>();
    }
}
