using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Projectiles;

/// <summary>A row puff: once, as it appears, it hurts every zombie of its row along its length, then lingers to be seen.</summary>
public sealed class FumeShroomBullet : Component, IUsesStat<PuffStat>
{
    public int atk;

    /// <summary>The length of row it covers, centred on the puff.</summary>
    public float attackLength;

    public float destroyTime;

    public void Use(PuffStat stat)
    {
        atk = stat.Atk;
        attackLength = stat.Reach;
        destroyTime = stat.Life;
    }

    public int row = -1;

    public SearchZombie? search;

    protected override void Awake() => search = GetComponent<SearchZombie>();

    protected override void Start()
    {
        if (search != null)
        {
            float half = attackLength / 2;
            using BattleTally.Credit credit = BattleTally.CreditTo(ShotBy.Of(gameObject));
            foreach (GameObject zombie in search.SearchZombiesInRange(row, -half, half)) zombie.GetComponent<IZombieHealth>()?.Damage(atk);
        }
        Destroy(gameObject, destroyTime);
    }
}
