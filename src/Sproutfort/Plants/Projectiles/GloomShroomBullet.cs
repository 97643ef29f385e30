/*
 * Damages nearby zombies a single time: Use sets the numbers while the template adds the
 * component, Awake finds the SearchZombie added before it, and Start strikes and then schedules
 * removal.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Projectiles;

/// <summary>A circular puff: once, as it appears, it hurts every zombie of every row within its radius.</summary>
public sealed class GloomShroomBullet : Component, IUsesStat<PuffStat>
{
    public const string PictureChild = "bullet";

    public int atk;

    public float attackRadius;

    public float destroyTime;

    public void Use(PuffStat stat)
    {
        atk = stat.Atk;
        attackRadius = stat.Reach;
        destroyTime = stat.Life;
    }

    public SearchZombie? search;

    protected override void Awake() => search = GetComponent<SearchZombie>();

    protected override void Start()
    {
        if (search != null)
        {
            using BattleTally.Credit credit = BattleTally.CreditTo(ShotBy.Of(gameObject));
            // The search returns its own list, so damage that alters the model's row lists cannot
            // disturb this loop.
            foreach (GameObject zombie in search.SearchZombiesInRange(attackRadius)) zombie.GetComponent<IZombieHealth>()?.Damage(atk);
        }
        Destroy(gameObject, destroyTime);
    }
}
