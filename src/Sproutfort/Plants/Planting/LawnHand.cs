using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Plants.Planting;

/// <summary>
/// A hand over the lawn (a card's plant, the shovel). Each frame it first follows the pointer, then
/// a primary press acts; a primary press on the interface, or a secondary press, puts back what it
/// holds. While the game stands still the hand does nothing.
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

    protected void HandlePresses()
    {
        if (Input.GetMouseButtonDown(0))
        {
            // A press on a bar card, the pause button or a message is the interface's: it puts back
            // what the hand holds (another card's button then picks its own) and never acts under it.
            if (Interface.IsPointerOverInterface()) PutBack();
            else PressPrimary();
        }
        if (Input.GetMouseButtonDown(1)) PutBack();
    }

    protected override void Update()
    {
        if (Time.timeScale == 0) return;
        FollowPointer();
        HandlePresses();
    }

    protected override void Awake() => model = GameModel.GetInstance();
}
