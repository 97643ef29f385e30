using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Projectiles;

/// <summary>A star: it flies in any direction across the rows and hits the first zombie that comes near.</summary>
public sealed class StartBullet : Component, IUsesStat<ProjectileStat>
{
    public int atk;

    /// <summary>World units per second.</summary>
    public float speed;

    /// <summary>A zombie nearer than this is hit.</summary>
    public float range;

    /// <summary>The flight direction, of length 1.</summary>
    public Vector3 direction = Vector3.UnitX;

    public AudioClip? hitSound;

    public void Use(ProjectileStat stat)
    {
        atk = stat.Atk;
        speed = stat.Speed;
        range = stat.Range;
    }

    public SearchZombie? search;

    protected override void Awake() => search = GetComponent<SearchZombie>();

    protected override void Update()
    {
        float travel = speed * Time.deltaTime;
        int steps = Travel.Steps(travel, range);
        Vector3 step = direction * (travel / steps);
        for (int i = 0; i < steps; i++)
        {
            transform.TranslateWorld(step);
            GameObject? zombie = search?.SearchClosetZombie(range);
            if (zombie != null)
            {
                using (BattleTally.CreditTo(ShotBy.Of(gameObject))) zombie.GetComponent<IZombieHealth>()?.Damage(atk);
                SoundEffects.Play(hitSound);
                Destroy(gameObject);
                return;
            }
        }
        if (ScreenEdge.IsOff(transform.position)) Destroy(gameObject);
    }
}
