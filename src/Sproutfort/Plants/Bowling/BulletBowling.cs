/*
 * Each frame finds the zombie ahead, damages it if it is not yet in atteckTargets, and redirects
 * the ball by giving its Bowling component a new aim. Movement itself happens in Bowling, so
 * without that component a hit still hurts but changes no course. Leaving the screen ends the
 * ball.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Randomness;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Bowling;

/// <summary>The rolling ball: hurts each zombie it meets once and bounces off diagonally at every contact.</summary>
public sealed class BulletBowling : BallOnLawn
{
    private const float EffectLifetime = 0.2f;

    public Template? effect;
    public int atk;
    public float range;
    public GameModel model = GameModel.GetInstance();
    public readonly List<GameObject> atteckTargets = new();

    public void HitEffect()
    {
        if (effect is not null) Destroy(effect.Instantiate(transform.position), EffectLifetime);
        Bowling? roll = GetComponent<Bowling>();
        if (roll != null) roll.pos = BowlingPath.AfterHit(transform.position, GameRandom.value);
    }

    public void DoDestroy()
    {
        // ZombieAhead rewrites _row from the ball's position and can leave it outside the lawn, so
        // it is checked before it indexes bulletList.
        if (_row >= 0 && _row < StageMap.ROW_MAX) model.bulletList[_row].Remove(gameObject);
        Destroy(gameObject);
    }

    public void Reverse()
    {
        rightward = !rightward;
        // Turned about the vertical axis: the picture is mirrored.
        transform.localScale = transform.localScale with { X = -transform.localScale.X };
    }

    protected override void Awake()
    {
        base.Awake();
        model = GameModel.GetInstance();
    }

    protected override void Update()
    {
        target = ZombieAhead(range);
        if (rightward && _row >= 0 && _row < StageMap.ROW_MAX) Debug.Log("target:" + _row);
        if (target != null)
        {
            if (!atteckTargets.Contains(target))
            {
                using (BattleTally.CreditTo(name)) target.GetComponent<IZombieHealth>()?.Damage(atk);
                atteckTargets.Add(target);
            }
            // Stands outside the check above: a zombie already hurt still deflects the ball on
            // each frame it is the target, but takes no more damage.
            HitEffect();
        }
        if (HasLeftScreen())
        {
            HitEffect();
            DoDestroy();
        }
    }
}
