/*
 * Appends a named PointerRecord to one list from each pointer callback, so the list order is the
 * order of arrival. Tests add it to an object, drive the pointer, then read the names or look
 * records up. Since it handles clicks, presses and drags alike, it also takes such events climbing
 * from children that do not handle them.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

/// <summary>Handles every pointer event and keeps what it saw.</summary>
public sealed class PointerRecorder : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    private readonly List<PointerRecord> records = new();

    public string[] Names => records.Select(r => r.Name).ToArray();

    /// <summary>
    /// Fails the test unless exactly one event has this name; use All for events that may repeat,
    /// such as Drag.
    /// </summary>
    internal PointerRecord Get(string name) => Assert.Single(records, r => r.Name == name);

    internal PointerRecord[] All(string name) => records.Where(r => r.Name == name).ToArray();

    public void OnPointerDown(PointerEventData eventData) => records.Add(PointerRecord.Of("Down", eventData));

    public void OnPointerUp(PointerEventData eventData) => records.Add(PointerRecord.Of("Up", eventData));

    public void OnPointerClick(PointerEventData eventData) => records.Add(PointerRecord.Of("Click", eventData));

    public void OnBeginDrag(PointerEventData eventData) => records.Add(PointerRecord.Of("BeginDrag", eventData));

    public void OnDrag(PointerEventData eventData) => records.Add(PointerRecord.Of("Drag", eventData));

    public void OnEndDrag(PointerEventData eventData) => records.Add(PointerRecord.Of("EndDrag", eventData));

    public void OnPointerEnter(PointerEventData eventData) => records.Add(PointerRecord.Of("Enter", eventData));

    public void OnPointerExit(PointerEventData eventData) => records.Add(PointerRecord.Of("Exit", eventData));
}
