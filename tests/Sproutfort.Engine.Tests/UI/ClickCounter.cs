/*
 * Counts the clicks delivered to it and takes no part in press or release events.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

/// <summary>Handles clicks only.</summary>
public sealed class ClickCounter : Component, IPointerClickHandler
{
    public int Count { get; private set; }

    public void OnPointerClick(PointerEventData eventData) => Count++;
}
