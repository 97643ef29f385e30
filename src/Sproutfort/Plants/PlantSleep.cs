using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants;

/// <summary>Puts a night plant to sleep in a day battle: its listed components stop until a coffee bean wakes it.</summary>
public sealed class PlantSleep : Component, IAfterGrowHandler
{
    public const string SleepingFlag = "isSleeping";

    /// <summary>The components of this plant that rest while it sleeps.</summary>
    public List<Component> stopBehaviour = new();

    public GameModel model = GameModel.GetInstance();

    public Animator? animator;

    public bool IsSleeping => animator?.GetBool(SleepingFlag) ?? false;

    public void AfterGrow()
    {
        // Scheduled, so it runs after the other components have enabled themselves.
        if (model.inDay) Invoke(Sleep, 0f);
    }

    public void Sleep()
    {
        animator?.SetBool(SleepingFlag, true);
        EnableBehaviour(false);
    }

    public void WakeUp(float time)
    {
        animator?.SetBool(SleepingFlag, false);
        EnableBehaviour(true);
        Invoke(Sleep, time);
    }

    public void EnableBehaviour(bool enabled)
    {
        foreach (Component component in stopBehaviour)
        {
            if (component != null) component.enabled = enabled;
        }
    }

    protected override void Awake()
    {
        model = GameModel.GetInstance();
        animator = transform.Find(PlantSpriteDisplay.PlantChild)?.gameObject.GetComponent<Animator>();
    }
}
