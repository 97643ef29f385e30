/*
 * Trigger callbacks count this box into the current level's Completed when it enters a target and
 * out again when it leaves, so both handlers must stay mirror images or the count drifts.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Puzzle;

/// <summary>A box of the puzzle: counts itself on a target while it overlaps one, and shows it.</summary>
public sealed class Box : Component
{
    public const string Tag = "box";

    public Sprite? notOnTarget;
    public Sprite? onTarget;
    public AudioClip? inTarget;

    /// <summary>
    /// Looked up anew at each use; with no renderer here or below, the picture change is skipped
    /// but counting goes on.
    /// </summary>
    private SpriteRenderer? Picture => GetComponentInChildren<SpriteRenderer>();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(LevelMove.TargetTag)) return;
        if (inTarget != null) AudioManager.GetInstance().PlaySound(inTarget);
        if (Picture is { } picture && onTarget != null) picture.sprite = onTarget;
        // Without a current level only the count is skipped; sound and picture have already
        // changed.
        if (LevelControl.control is { } level) level.Completed++;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!other.gameObject.CompareTag(LevelMove.TargetTag)) return;
        if (Picture is { } picture && notOnTarget != null) picture.sprite = notOnTarget;
        if (LevelControl.control is { } level) level.Completed--;
    }
}
