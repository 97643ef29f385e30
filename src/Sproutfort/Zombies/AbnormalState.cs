using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Zombies;

/// <summary>
/// Slowing and freezing. Both may run at once, each on its own timer; freezing wins while it lasts.
/// Only walking and the animation read the factor: bites keep their interval.
/// </summary>
public sealed class AbnormalState : Component, ISlowable
{
    public const StatusEffects SPEED_DOWN = StatusEffects.SpeedDown;
    public const StatusEffects FREEZE_UP = StatusEffects.FreezeUp;

    public static readonly Color SlowedTint = new(0.5f, 0.5f, 1f);

    // Deeper than the slowed tint: a frozen zombie must read as frozen, not only slowed.
    public static readonly Color FrozenTint = new(0.32f, 0.42f, 1f);

    public Template? icetrap;

    public float ratio = 1f;

    public ZombieSpriteDisplay? display;

    public Animator? animator;

    public StatusEffects state;

    public float speedDownRatio;

    private GameObject? ice;
    private ScheduledCall? speedUp;
    private ScheduledCall? thaw;

    public void SpeedDown(float time, float val)
    {
        speedDownRatio = val;
        state |= SPEED_DOWN;
        UpdateAction();
        speedUp?.Cancel();
        speedUp = Invoke(RemoveSpeedDown, time);
    }

    public void FreezeUp(float time)
    {
        state |= FREEZE_UP;
        UpdateAction();
        CoverWithIce();
        thaw?.Cancel();
        thaw = Invoke(RemoveFreezeUp, time);
    }

    public void RemoveSpeedDown()
    {
        state &= ~SPEED_DOWN;
        UpdateAction();
    }

    public void RemoveFreezeUp()
    {
        state &= ~FREEZE_UP;
        UpdateAction();
        MeltIce();
    }

    /// <summary>The block of ice over the zombie while it is frozen, or none.</summary>
    public GameObject? Ice => ice;

    protected override void Awake()
    {
        display = GetComponent<ZombieSpriteDisplay>();
        animator = transform.Find(ZombieSpriteDisplay.BodyChild)?.gameObject.GetComponent<Animator>();
    }

    // One block at a time, carried by the zombie so it follows a row change and goes with the zombie;
    // a renewed freeze brings a fresh block with the fresh timer.
    private void CoverWithIce()
    {
        MeltIce();
        if (icetrap is null) return;
        ice = icetrap.Instantiate(transform.position, transform);
        SpriteRenderer? picture = ice.GetComponent<SpriteRenderer>();
        if (picture != null && display != null)
        {
            display.covers.Add(picture);
            picture.sortingOrder = display.Order + 1;
        }
    }

    private void MeltIce()
    {
        if (ice == null) return;
        SpriteRenderer? picture = ice.GetComponent<SpriteRenderer>();
        if (picture != null) display?.covers.Remove(picture);
        Destroy(ice);
        ice = null;
    }

    private void UpdateAction()
    {
        (Color tint, float factor) = state.HasFlag(FREEZE_UP) ? (FrozenTint, 0f)
            : state.HasFlag(SPEED_DOWN) ? (SlowedTint, speedDownRatio)
            : (Color.white, 1f);
        display?.SetColor(tint.r, tint.g, tint.b);
        ratio = factor;
        if (animator != null) animator.speed = factor;
    }
}
