using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Puzzle;

/// <summary>
/// A box of the puzzle: counts itself on a target while it overlaps one, and shows it. Sliding
/// between two targets it touches the next before it leaves the last, so the picture follows the
/// number of targets under it, not the last contact.
/// </summary>
public sealed class Box : Component
{
    public const string Tag = "box";

    public Sprite? notOnTarget;
    public Sprite? onTarget;
    public AudioClip? inTarget;

    private int targetsUnder;

    private SpriteRenderer? Picture => GetComponentInChildren<SpriteRenderer>();

    private void ShowTargetsUnder()
    {
        Sprite? look = targetsUnder > 0 ? onTarget : notOnTarget;
        if (Picture is { } picture && look != null) picture.sprite = look;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(LevelMove.TargetTag)) return;
        if (inTarget != null) AudioManager.GetInstance().PlaySound(inTarget);
        targetsUnder++;
        ShowTargetsUnder();
        if (LevelControl.control is { } level) level.Completed++;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(LevelMove.TargetTag)) return;
        targetsUnder--;
        ShowTargetsUnder();
        if (LevelControl.control is { } level) level.Completed--;
    }
}
