using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Bombs;

/// <summary>
/// The mine: it spends <see cref="readyTime"/> seconds coming up, when it is only a plant to be eaten; armed,
/// the first zombie within <see cref="range"/> of it in its row sets it off, and every zombie that close burns.
/// Needs a <see cref="SearchZombie"/>.
/// </summary>
public sealed class PotatoMine : Component, IAfterGrowHandler
{
    public const string ReadyFlag = "isReady";
    public const string BoomTrigger = "boom";

    public AudioClip? explodeSound;

    /// <summary>Played when the mine has come up and is armed.</summary>
    public AudioClip? readySound;

    /// <summary>The blast with Chinese lettering, for Chinese settings.</summary>
    public Template? effectCN;

    public Template? effectEN;

    public Vector3 effectOffset;

    public float readyTime;

    public float range;

    /// <summary>How long the blast shows before the mine is gone.</summary>
    public float destroyTime;

    public Animator? animator;

    public PlantGrow? grow;

    public SearchZombie? search;

    public PlantHealthy? health;

    public PlantSpriteDisplay? display;

    public void AfterGrow()
    {
        animator?.SetBool(ReadyFlag, false);
        Invoke(GetReady, readyTime);
    }

    public void GetReady()
    {
        animator?.SetBool(ReadyFlag, true);
        SoundEffects.Play(readySound);
        enabled = true;
    }

    public void DoDestroy() => health?.Die();

    protected override void Awake()
    {
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
        grow = GetComponent<PlantGrow>();
        search = GetComponent<SearchZombie>();
        health = GetComponent<PlantHealthy>();
        display = GetComponent<PlantSpriteDisplay>();
        enabled = false;
    }

    protected override void Update()
    {
        if (grow == null || search == null) return;
        IReadOnlyList<GameObject> near = search.SearchZombiesInRange(grow.row, -range, range);
        if (near.Count == 0) return;
        Blast.BoomDie(near, gameObject);
        animator?.SetTrigger(BoomTrigger);
        Blast.Show(Blast.ForLanguage(effectCN, effectEN), transform.position + effectOffset, destroyTime, display);
        SoundEffects.Play(explodeSound);
        Invoke(DoDestroy, destroyTime);
        enabled = false;
    }
}
