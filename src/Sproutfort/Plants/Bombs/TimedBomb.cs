using System.Collections;
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Bombs;

/// <summary>
/// A bomb on a fuse. Once planted it plays its fuse animation from the start and goes off
/// <see cref="delayTime"/> seconds later; what it hits, and how, is the kind's business. Eaten or dug up
/// before then, it never goes off: the fuse ends with the object.
/// </summary>
public abstract class TimedBomb : Component, IAfterGrowHandler
{
    public AudioClip? explodeSound;

    public float delayTime;

    public GameModel model = GameModel.GetInstance();

    public PlantGrow? grow;

    public PlantHealthy? health;

    public PlantSpriteDisplay? display;

    /// <summary>The state machine of the child "plant", whose first state is the fuse.</summary>
    public Animator? animator;

    public void AfterGrow()
    {
        if (animator?.controller != null) animator.Play(animator.CurrentStateName);
        StartCoroutine(Fuse(), nameof(Fuse));
    }

    /// <summary>The bomb goes off: blast, victims, sound and its own end, in the kind's order.</summary>
    protected abstract void Explode();

    /// <summary>The bomb's cell on the lawn: its row, or -1 before it was planted.</summary>
    protected int Row => grow?.row ?? -1;

    /// <summary>The bomb leaves its cell and the lawn.</summary>
    protected void End() => health?.Die();

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        grow = GetComponent<PlantGrow>();
        health = GetComponent<PlantHealthy>();
        display = GetComponent<PlantSpriteDisplay>();
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
    }

    private IEnumerator Fuse()
    {
        // The fuse burns only while the bomb is awake: a mushroom asleep by day waits for its coffee.
        for (float burnt = 0f; burnt < delayTime; burnt += enabled ? Time.deltaTime : 0f) yield return null;
        Explode();
    }
}
