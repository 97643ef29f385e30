using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Puzzle.Look;

/// <summary>
/// Turns the gardener the way it faces (the animator's "Position": 0 up, 1 right, 2 down, 3 left):
/// the face, its profile or the back of the hat, mirrored for the left.
/// </summary>
public sealed class GardenerLook : Component
{
    public Animator? animator;
    public SpriteRenderer? head;
    public Sprite? front;
    public Sprite? side;
    public Sprite? back;

    private int facing = -1;

    protected override void LateUpdate()
    {
        int position = animator?.GetInteger("Position") ?? 2;
        if (position != facing)
        {
            facing = position;
            if (head != null) head.sprite = position switch { 0 => back, 2 => front, _ => side } ?? head.sprite;
            transform.localScale = new Vector3(position == 3 ? -1 : 1, 1, 1);
        }
    }
}
