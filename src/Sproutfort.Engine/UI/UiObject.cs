using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.UI;

/// <summary>Creates interface objects (objects whose transform is a <see cref="RectTransform"/>).</summary>
public static class UiObject
{
    /// <summary>A new interface object, active, under <paramref name="parent"/> with its layout values kept.</summary>
    public static GameObject Create(string name, Transform? parent = null)
    {
        var created = new GameObject(name, owner => new RectTransform(owner));
        if (parent is not null) created.transform.SetParent(parent, worldPositionStays: false);
        return created;
    }

    /// <summary>A root object with a canvas; canvases with higher <paramref name="sortingOrder"/> draw on top.</summary>
    public static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        Canvas canvas = Create(name).AddComponent<Canvas>(c => c.sortingOrder = sortingOrder);
        // Inside a scene build the canvas wakes later; its children's layout is needed before that.
        canvas.rectTransform.DriveBy(canvas);
        return canvas;
    }

    extension(GameObject gameObject)
    {
        /// <summary>The object's transform as an interface rectangle.</summary>
        public RectTransform rectTransform => gameObject.transform as RectTransform
            ?? throw new InvalidOperationException($"'{gameObject.name}' is not an interface object: create it with UiObject.Create");
    }

    extension(Component component)
    {
        /// <summary>The component's object's transform as an interface rectangle.</summary>
        public RectTransform rectTransform => component.gameObject.rectTransform;
    }
}
