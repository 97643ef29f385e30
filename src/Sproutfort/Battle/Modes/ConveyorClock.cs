namespace Sproutfort.Battle.Modes;

/// <summary>
/// The conveyor's timing: a card every <see cref="sendCardPeriod"/> seconds, the first one half a
/// second after start, none while the conveyor is full. A frame that jumps past the period's
/// window still sends: a stalled conveyor would lose the level for the player.
/// </summary>
public sealed class ConveyorClock
{
    public const int MaxCards = 11;
    public const float FirstCardDelay = 0.5f;
    public const float Window = 0.1f;

    public float sendCardPeriod = 8f;
    public float sendCardTime;

    public void Start() => sendCardTime = sendCardPeriod - FirstCardDelay;

    /// <summary>Advances the clock; true when a card is due and there is room for it on a belt of <paramref name="cards"/>.</summary>
    public bool Step(float deltaTime, int cards)
    {
        sendCardTime += deltaTime;
        if (MathF.Abs(sendCardTime - sendCardPeriod) >= Window && sendCardTime < sendCardPeriod) return false;
        sendCardTime = 0;
        return cards < MaxCards;
    }

    /// <summary>A card's slot height on the belt, top slot 0 (interface units).</summary>
    public static float SlotHeight(int index) => 540 - 54 - 108 * index;

    public const float RiseStep = 2f;

    /// <summary>One frame's rise of <paramref name="step"/> toward the slot; a card never passes it.</summary>
    public static float Rise(float y, float slot, float step = RiseStep) => y < slot ? MathF.Min(y + step, slot) : slot;
}
