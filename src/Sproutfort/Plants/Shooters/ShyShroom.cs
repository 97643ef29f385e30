using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Plants.Shooters;

/// <summary>
/// The shy mushroom hides while any zombie is near: its shooter stops, and starts again
/// <see cref="recoverTime"/> seconds after the last zombie has left its reach.
/// </summary>
public sealed class ShyShroom : Component, IAfterGrowHandler
{
    public const string CryingFlag = "isCrying";

    /// <summary>A zombie of any row this near scares it.</summary>
    public float scaredRange;

    public float recoverTime;

    public Animator? animator;

    public SearchZombie? search;

    public PlantShoot? shoot;

    public bool isCrying;

    private PlantSleep? sleep;
    private ScheduledCall? recovery;

    public void AfterGrow() => enabled = true;

    public void Recover()
    {
        isCrying = false;
        animator?.SetBool(CryingFlag, false);
        // Recovering while asleep leaves the shooter to the waking.
        if (shoot != null) shoot.enabled = sleep == null || !sleep.IsSleeping;
    }

    protected override void Awake()
    {
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
        search = GetComponent<SearchZombie>();
        shoot = GetComponent<PlantShoot>();
        sleep = GetComponent<PlantSleep>();
        enabled = false;
    }

    protected override void Update()
    {
        if (search != null && search.IsZombieInRange(scaredRange))
        {
            recovery?.Cancel();
            if (!isCrying)
            {
                isCrying = true;
                animator?.SetBool(CryingFlag, true);
            }
        }
        else if (isCrying && recovery is not { IsPending: true })
        {
            recovery = Invoke(Recover, recoverTime);
        }
        // Kept off every frame while hiding: a coffee bean waking the plant must not make it shoot.
        if (isCrying && shoot != null) shoot.enabled = false;
    }
}
