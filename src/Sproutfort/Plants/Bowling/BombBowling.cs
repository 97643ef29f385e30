/*
 * Each frame looks for a zombie ahead through BallOnLawn, which also refreshes the row and column.
 * A find, or leaving the screen, starts the Explode coroutine, which waits delayTime and then
 * blasts from the position the ball has at that moment.
 */
using System.Collections;
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;
using Sproutfort.Plants.Bombs;

namespace Sproutfort.Plants.Bowling;

/// <summary>The bomb ball: the first zombie ahead lights its fuse, and it blows up every zombie near it.</summary>
public sealed class BombBowling : BallOnLawn
{
    private const float EffectLifetime = 1.5f;

    public AudioClip? explodeSound;
    public Template? effectCN;
    public Template? effectEN;
    public Vector3 effectOffset;
    public float explodeRange;
    public float delayTime;
    public float range;

    private bool exploded;

    protected override void Update()
    {
        target = ZombieAhead(range);
        if (target != null || HasLeftScreen()) StartCoroutine(Explode(), nameof(Explode));
    }

    private IEnumerator Explode()
    {
        yield return new WaitForSeconds(delayTime);
        // Update asks for this coroutine on every frame its condition holds, so a later run that
        // gets this far must stop here or the blast could repeat.
        if (exploded) yield break;
        exploded = true;
        Blast.Show(Blast.ForLanguage(effectCN, effectEN), transform.position + effectOffset, EffectLifetime, GetComponent<PlantSpriteDisplay>());
        if (search != null) Blast.BoomDie(search.SearchZombiesInRange(explodeRange), gameObject);
        SoundEffects.Play(explodeSound);
        Destroy(gameObject);
    }
}
