using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Spikes;

/// <summary>
/// Spikes in the ground: every <see cref="cd"/> seconds they strike each zombie of their row within
/// <see cref="range"/> on either side, each strike wearing them down by one, until <see cref="attackCount"/>
/// is spent. With no zombie there they wait, ready to strike the first one at once. Needs a <see cref="SearchZombie"/>.
/// </summary>
public sealed class PlantSpike : Component, IAfterGrowHandler
{
    public const string AttackFlag = "isAttack";

    // How long the spikes stand up out of the ground after a strike.
    private const float JutTime = 0.3f;

    public int atk;

    /// <summary>Strikes left before the spikes wear out.</summary>
    public int attackCount;

    public float cd;

    public float range;

    public PlantGrow? grow;

    public SearchZombie? search;

    public Animator? animator;

    public float cdTime;

    private ScheduledCall? retraction;

    /// <summary>The strikes of new spikes, for the bar.</summary>
    public int originalHP;

    public GameObject? hpBar;

    public GameObject? hpBarValue;

    public void AfterGrow() => enabled = true;

    protected override void Awake()
    {
        grow = GetComponent<PlantGrow>();
        search = GetComponent<SearchZombie>();
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
        originalHP = attackCount;
        hpBar?.SetActive(false);
        enabled = false;
    }

    protected override void Update()
    {
        if (cdTime >= 0)
        {
            cdTime -= Time.deltaTime;
            return;
        }
        if (grow == null || search == null) return;
        IReadOnlyList<GameObject> struck = search.SearchZombiesInRange(grow.row, -range, range);
        if (struck.Count == 0) return;
        // Each zombie in reach is struck, so the last strike may hit more than the spikes have left.
        using BattleTally.Credit credit = BattleTally.CreditTo(name);
        foreach (GameObject zombie in struck)
        {
            zombie.GetComponent<IZombieHealth>()?.Damage(atk);
            attackCount--;
            PlantHpBar.Show(hpBar, hpBarValue, attackCount, originalHP);
        }
        Jut();
        cdTime = cd;
        if (attackCount > 0) return;
        hpBar?.SetActive(false);
        grow.EmptyCell();
        Destroy(gameObject);
    }

    private void Jut()
    {
        animator?.SetBool(AttackFlag, true);
        retraction?.Cancel();
        retraction = Invoke(Retract, JutTime);
    }

    private void Retract() => animator?.SetBool(AttackFlag, false);
}
