/*
 * Makes every zombie of a battle unseen: the controller's CreateOneZombie passes each new one to
 * DressZombie, which changes that spawned object alone.
 */
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Frontend;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>Invisible zombies: fully transparent, without animation and without health bars.</summary>
public sealed class InvisibleZombieRules(GameMode mode) : ModeRules(mode)
{
    public override bool ZombiesHidden => true;

    public override bool DealsOwnCards => true;

    protected override bool InDay => false;

    protected override float SecondsPerWave => 30f;

    public override void DressZombie(GameObject zombie)
    {
        Animator? animator = zombie.GetComponentInChildren<Animator>();
        if (animator != null) animator.enabled = false;
        // Inactive children are included, so a picture switched on later is transparent too; the
        // renderers stay enabled and only their alpha is 0.
        foreach (SpriteRenderer picture in zombie.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) picture.color = new Color(1, 1, 1, 0);
    }
}
