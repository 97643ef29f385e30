using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Plants.Planting;

/// <summary>
/// A hand over the lawn (a card's plant, the shovel). Each frame it first follows the pointer, then
/// a primary press acts; a primary press on the interface, or a secondary press, puts back what it
/// holds. The pointer is the mouse's, or the lawn cursor's while a controller steers it. While the game stands still the hand does nothing.
/// </summary>
public abstract class LawnHand : Component
{
    public GameModel model = GameModel.GetInstance();

    /// <summary>Moves what the hand holds with the pointer.</summary>
    protected abstract void FollowPointer();

    /// <summary>A primary press on the world (not on the interface).</summary>
    protected abstract void PressPrimary();

    /// <summary>Puts back what the hand holds, if anything.</summary>
    protected abstract void PutBack();

    /// <summary>The hand's own keys, read before it follows the pointer (nothing by default).</summary>
    protected virtual void HandleKeys()
    {
    }

    protected void HandlePresses()
    {
        if (LawnPointer.PrimaryDown)
        {
            // A press on a bar card, the pause button or a message is the interface's: it puts back
            // what the hand holds (another card's button then picks its own) and never acts under it.
            if (LawnPointer.OverInterface) PutBack();
            else PressPrimary();
        }
        if (LawnPointer.SecondaryDown) PutBack();
    }

    protected override void Update()
    {
        if (Time.timeScale == 0) return;
        HandleKeys();
        FollowPointer();
        HandlePresses();
    }

    protected override void Awake() => model = GameModel.GetInstance();
}
