using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;

namespace Sproutfort.Plants;

/// <summary>A plant's health: zombies bite it, and at below zero it leaves its lawn cell and the scene.</summary>
public class PlantHealthy : Component, IPlantHealth
{
    public int hp;

    public int originalHP;

    public GameModel model = GameModel.GetInstance();

    /// <summary>The first state machine on the plant or its parts.</summary>
    public Animator? animator;

    public PlantGrow? grow;

    public GameObject? hpBar;

    public GameObject? hpBarValue;

    public virtual void Damage(int val)
    {
        hp -= val;
        PlantHpBar.Show(hpBar, hpBarValue, hp, originalHP);
        // A plant left at exactly 0 lives on.
        if (hp < 0)
        {
            BattleTally.Current?.Lost(name);
            hpBar?.SetActive(false);
            Die();
        }
    }

    public virtual void Die()
    {
        // A star fruit on a star mark gives the cell back to the mark.
        if (grow != null && CompareTag(PlantGrow.StarFruitTag)) grow.LeaveCell();
        else EmptyCell();
        Destroy(gameObject);
    }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        animator = GetComponentInChildren<Animator>(includeInactive: true);
        grow = GetComponent<PlantGrow>();
        originalHP = hp;
        hpBar?.SetActive(false);
    }

    /// <summary>
    /// Clears whichever cell holds this plant. A plant inside a tree trunk is not in the grid, so the
    /// trunk keeps its cell and is simply empty again.
    /// </summary>
    protected void EmptyCell()
    {
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            for (int col = 0; col < StageMap.COL_MAX; col++)
            {
                if (model.map[row, col] == gameObject) model.map[row, col] = null;
            }
        }
    }
}
