/*
 * Start looks up the animator and the battle's controller, then Update copies the controller's day
 * flag to the animator once.
 */
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;

namespace Sproutfort.Zombies;

/// <summary>Tells the zombie's animation whether the numbered stage is played by day.</summary>
public sealed class ZombieSpriteComtrol : Component
{
    public GameController? GC;

    public bool isSetup;

    private Animator? animator;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        GC = GameObject.Find(GameController.ObjectName)?.GetComponent<GameController>();
    }

    protected override void Update()
    {
        // While mixed looks are active or no controller is held, isSetup stays false and the test
        // repeats next frame.
        if (isSetup || LawnRules.Active.MixedZombieLooks || GC == null) return;
        animator?.SetBool("InDay", GC.inDay);
        isSetup = true;
    }
}
