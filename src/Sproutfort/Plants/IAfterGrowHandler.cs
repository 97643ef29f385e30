namespace Sproutfort.Plants;

/// <summary>
/// The message a plant's components receive when the plant has been put on the lawn. Until then a
/// plant is only a copy in the player's hand, so every kind component waits for it.
/// </summary>
public interface IAfterGrowHandler
{
    void AfterGrow();
}
