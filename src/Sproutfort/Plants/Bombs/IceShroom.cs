using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Bombs;

/// <summary>
/// The frost bomb: every zombie on the lawn takes <see cref="atk"/>, stands frozen for <see cref="frozenTime"/>
/// seconds and then walks at half speed for <see cref="speedDownTime"/> more.
/// </summary>
public sealed class IceShroom : TimedBomb
{
    private const float FrostLifetime = 1.5f;
    private const float SlowRatio = 0.5f;

    public Template? effect;

    public Vector3 effectOffset;

    public int atk;

    public float frozenTime;

    public float speedDownTime;

    protected override void Explode()
    {
        Blast.Show(effect, transform.position + effectOffset, FrostLifetime);
        using BattleTally.Credit credit = BattleTally.CreditTo(name);
        foreach (GameObject zombie in Blast.Lawn(model).ToArray())
        {
            IZombieHealth? health = zombie.GetComponent<IZombieHealth>();
            health?.Damage(atk);
            // One killed by the cold falls as it is, not frozen in ice.
            if (health != null && health.Health <= 0) continue;
            ISlowable? state = zombie.GetComponent<ISlowable>();
            state?.FreezeUp(frozenTime);
            state?.SpeedDown(speedDownTime + frozenTime, SlowRatio);
        }
        SoundEffects.Play(explodeSound);
        End();
    }
}
