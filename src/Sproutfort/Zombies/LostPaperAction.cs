using Sproutfort.Audio;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Zombies;

/// <summary>The tearing of the paper: the zombie stands still while it rips, then walks and bites faster.</summary>
public sealed class LostPaperAction : StateBehaviour
{
    public AudioClip? angrySound;

    /// <summary>The torn paper's picture, shown from the tearing on.</summary>
    public Sprite? tornPaper;

    /// <summary>Path of the paper part under the animated body.</summary>
    public string paperPath = "";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        PaperZombieMove? move = animator.transform.parent?.gameObject.GetComponent<PaperZombieMove>();
        if (move != null) move.speed = 0;
        SpriteRenderer? paper = animator.transform.Find(paperPath)?.gameObject.GetComponent<SpriteRenderer>();
        if (paper != null && tornPaper is not null) paper.sprite = tornPaper;
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        var zombie = animator.transform.parent?.gameObject;
        if (zombie == null) return;
        PaperZombieMove? move = zombie.GetComponent<PaperZombieMove>();
        if (move != null) move.speed = move.angrySpeed;
        PaperZombieAttack? attack = zombie.GetComponent<PaperZombieAttack>();
        if (attack != null) attack.cd = attack.angryCd;
        SoundEffects.Play(angrySound);
    }
}
