using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Bombs;

/// <summary>The area bomb: burns every zombie of any row within <see cref="explodeRange"/> of it. Needs a <see cref="SearchZombie"/>.</summary>
public sealed class TomatoBomb : TimedBomb
{
    private const float BlastLifetime = 1.5f;

    /// <summary>The blast with Chinese lettering, for Chinese settings.</summary>
    public Template? effectCN;

    public Template? effectEN;

    public Vector3 effectOffset;

    public float explodeRange;

    public SearchZombie? search;

    protected override void Explode()
    {
        Blast.Show(Blast.ForLanguage(effectCN, effectEN), transform.position + effectOffset, BlastLifetime, display);
        if (search != null) Blast.BoomDie(search.SearchZombiesInRange(explodeRange), gameObject);
        SoundEffects.Play(explodeSound);
        End();
    }

    protected override void Awake()
    {
        base.Awake();
        search = GetComponent<SearchZombie>();
    }
}
