using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Randomness;

namespace Sproutfort.Zombies;

/// <summary>Every hit may tear the newspaper (one in five by default); the torn look and the anger follow in the animation.</summary>
public sealed class PaperZombieHealthy : ZombieHealthy
{
    public AudioClip? paperRip;

    /// <summary>Chance in percent that a hit tears the paper.</summary>
    public int lostPaperRate = 20;

    public bool hasLostPaper;

    public override void Damage(int val)
    {
        base.Damage(val);
        if (hasLostPaper || GameRandom.Range(0, 100) >= lostPaperRate) return;
        hasLostPaper = true;
        animator?.SetTrigger("lostPaper");
        SoundEffects.Play(paperRip);
    }
}
