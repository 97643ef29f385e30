using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Projectiles;

/// <summary>
/// A projectile flying along its row: it hits the nearest zombie at most <see cref="range"/> ahead of
/// it, once, and is gone; or it leaves the screen.
/// </summary>
public class Bullet : Component, IUsesStat<ProjectileStat>
{
    private const float SplashLifetime = 0.2f;

    /// <summary>The splash shown where it hits.</summary>
    public Template? effect;

    public int atk;

    /// <summary>World units per second.</summary>
    public float speed;

    /// <summary>How far ahead of the projectile a zombie is hit.</summary>
    public float range;

    /// <summary>Seconds until it falls apart by itself; 0 flies until it hits or leaves the screen.</summary>
    public float lifeTime;

    public AudioClip? hitSound;

    public void Use(ProjectileStat stat)
    {
        atk = stat.Atk;
        speed = stat.Speed;
        range = stat.Range;
        lifeTime = stat.Life;
    }

    public bool rightward = true;

    public GameModel model = GameModel.GetInstance();

    public SearchZombie? search;

    /// <summary>The zombie found this frame.</summary>
    public GameObject? target;

    private int _row = -1;
    private bool gone;

    /// <summary>The row it flies in; -1 or any value off the lawn means it has no row and hits nothing. Set once, right after creation.</summary>
    public int row
    {
        get => _row;
        set
        {
            _row = value;
            if (HasRow) model.bulletList[value].Add(gameObject);
        }
    }

    /// <summary>+1 flying right, -1 flying left.</summary>
    public float Heading => rightward ? 1f : -1f;

    private bool HasRow => _row >= 0 && _row < StageMap.ROW_MAX;

    /// <summary>
    /// Turns it round. This world turns only about the view axis; a half turn about the vertical axis
    /// is the mirror image, so the picture is mirrored and the flight follows <see cref="rightward"/>.
    /// </summary>
    public void Reverse()
    {
        rightward = !rightward;
        Vector3 scale = transform.localScale;
        transform.localScale = new Vector3(-scale.X, scale.Y, scale.Z);
    }

    /// <summary>Leaves its row's list and the scene.</summary>
    public void DoDestroy()
    {
        if (gone) return;
        gone = true;
        if (HasRow) model.bulletList[_row].Remove(gameObject);
        Destroy(gameObject);
    }

    protected virtual void HitEffect()
    {
        if (effect is not null)
        {
            GameObject splash = effect.Instantiate(transform.position);
            ProjectileDrawing.SetOrder(splash, ProjectileDrawing.OrderOf(gameObject) + 1);
            Destroy(splash, SplashLifetime);
        }
        DoDestroy();
    }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        search = GetComponent<SearchZombie>();
        if (lifeTime > 0f) Invoke(DoDestroy, lifeTime);
    }

    protected override void Update()
    {
        // A projectile replaced earlier in this frame (by a torch) is still stepped once; it must not hit.
        if (gone) return;
        float travel = speed * Time.deltaTime;
        int steps = Travel.Steps(travel, range);
        var step = new Vector3(Heading * travel / steps, 0, 0);
        for (int i = 0; i < steps; i++)
        {
            transform.Translate(step);
            target = FindTarget();
            if (target != null)
            {
                Hit(target);
                return;
            }
        }
        if (ScreenEdge.IsOff(transform.position)) HitEffect();
    }

    private GameObject? FindTarget()
    {
        if (!HasRow || search == null) return null;
        return rightward ? search.SearchClosetZombie(_row, 0, range) : search.SearchClosetZombie(_row, -range, 0);
    }

    private void Hit(GameObject zombie)
    {
        using (BattleTally.CreditTo(ShotBy.Of(gameObject))) zombie.GetComponent<IZombieHealth>()?.Damage(atk);
        SoundEffects.Play(hitSound);
        HitEffect();
    }
}
