/*
 * Copies the battle's InDay flag into the animator once, in the first Update where a battle
 * control is known and the rules do not mix the zombie looks. After that isSetup stops further
 * copies.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;

namespace Sproutfort.Zombies;

/// <summary>Tells the zombie's animation whether the numbered stage is played by day.</summary>
public sealed class ZombieSpriteComtrol : Component
{
    public IBattleControl? GC;

    public bool isSetup;

    private Animator? animator;

    protected override void Start()
    {
        animator = GetComponent<Animator>();
        GC = GameObject.Find(IBattleControl.ObjectName)?.GetComponent<IBattleControl>();
    }

    protected override void Update()
    {
        if (isSetup || LawnRules.Active.MixedZombieLooks || GC == null) return;
        animator?.SetBool("InDay", GC.InDay);
        isSetup = true;
    }
}
