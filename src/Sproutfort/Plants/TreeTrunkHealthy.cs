/*
 * Passes each hit to the base class, then copies the remaining health to both halves' animators
 * and to a second bar. Die replaces the base version entirely: it hides the bars, lets the grow
 * component hand the cell back, then destroys the log.
 */
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants;

/// <summary>The log's health: both halves crack as it falls, and at its end the plant inside takes the cell back.</summary>
public sealed class TreeTrunkHealthy : PlantHealthy
{
    public Animator? frontAnimator;

    public Animator? backAnimator;

    public TreeTrunkGrow? treetrunkGrow;

    public int originalHPTreeTrunk;

    public GameObject? hpBarP;

    public GameObject? hpBarValueP;

    public override void Damage(int val)
    {
        base.Damage(val);
        frontAnimator?.SetInteger("hp", hp);
        backAnimator?.SetInteger("hp", hp);
        PlantHpBar.Show(hpBarP, hpBarValueP, hp, originalHPTreeTrunk);
    }

    public override void Die()
    {
        hpBar?.SetActive(false);
        hpBarP?.SetActive(false);
        treetrunkGrow?.EmptyCell();
        Destroy(gameObject);
    }

    protected override void Awake()
    {
        // Set here because base.Awake() is not called.
        model = GameModel.GetInstance();
        frontAnimator = transform.Find(TreeTrunkSpriteDisplay.FrontChild)?.gameObject.GetComponent<Animator>();
        backAnimator = transform.Find(TreeTrunkSpriteDisplay.BackChild)?.gameObject.GetComponent<Animator>();
        treetrunkGrow = GetComponent<TreeTrunkGrow>();
        // Whatever hp holds now counts as full for the second bar, so it must be set before Awake.
        originalHPTreeTrunk = hp;
        hpBar?.SetActive(false);
        hpBarP?.SetActive(false);
    }
}
