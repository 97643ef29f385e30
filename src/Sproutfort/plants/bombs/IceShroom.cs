using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Zombies;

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
        foreach (GameObject zombie in Blast.Lawn(model).ToArray())
        {
            ZombieHealthy? health = zombie.GetComponent<ZombieHealthy>();
            health?.Damage(atk);
            // One killed by the cold falls as it is, not frozen in ice.
            if (health != null && health.hp <= 0) continue;
            AbnormalState? state = zombie.GetComponent<AbnormalState>();
            state?.FreezeUp(frozenTime);
            state?.SpeedDown(speedDownTime + frozenTime, SlowRatio);
        }
        SoundEffects.Play(explodeSound);
        End();
    }
}
