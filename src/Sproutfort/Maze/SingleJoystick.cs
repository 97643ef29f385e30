using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.UI;

namespace Sproutfort.Maze;

/// <summary>
/// The on-screen joystick: a ring with a knob. Pressing or dragging on it gives a direction of
/// length at most 1; letting go centres the knob, and the last request stays with the player.
/// </summary>
public sealed class SingleJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool joystickStaysInFixedPosition = true;
    public int joystickHandleDistance = 4;
    public Image? bgImage;
    public Image? joystickKnobImage;
    public Vector3 inputVector;
    public Vector3 unNormalizedInput;
    public Vector3[] fourCornersArray = new Vector3[4];
    public Vector2 bgImageStartPosition;

    protected override void Start()
    {
        if (GetComponent<Image>() is null)
        {
            Log.Error("There is no joystick image attached to this script.");
            return;
        }
        if (transform.childCount == 0 || transform.GetChild(0).gameObject.GetComponent<Image>() is null)
        {
            Log.Error("There is no joystick handle image attached to this script.");
            return;
        }
        reset();
    }

    /// <summary>Takes the two pictures and pins the ring by its bottom-right corner, where it stays on screen.</summary>
    public void reset()
    {
        bgImage = GetComponent<Image>();
        joystickKnobImage = transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<Image>() : null;
        if (bgImage is null || joystickKnobImage is null) return;
        transform.SetAsLastSibling();
        RectTransform rect = this.rectTransform;
        Vector2[] corners = rect.GetCanvasCorners();
        for (int i = 0; i < 4 && i < corners.Length; i++) fourCornersArray[i] = new Vector3(corners[i], 0);
        Vector2 size = rect.sizeDelta;
        Vector2 oldPivot = rect.pivot;
        rect.pivot = new Vector2(1, 0);
        // The same place on screen with the pivot moved to the corner.
        rect.anchoredPosition += new Vector2((1 - oldPivot.X) * size.X, -oldPivot.Y * size.Y);
        bgImageStartPosition = rect.anchoredPosition;
    }

    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        if (bgImage is null || joystickKnobImage is null) return;
        RectTransform rect = this.rectTransform;
        Vector2 size = rect.rect.size;
        if (size.X <= 0 || size.Y <= 0) return;
        // Measured from the pivot (the bottom-right corner once set up): -1..1 across the ring either way.
        Vector2 local = rect.ScreenToLocalPoint(eventData.position) + rect.pivot * size;
        unNormalizedInput = new Vector3(2 * local.X / size.X - 1, 2 * local.Y / size.Y - 1, 0);
        inputVector = unNormalizedInput.Length() > 1 ? Vector3.Normalize(unNormalizedInput) : unNormalizedInput;
        joystickKnobImage.rectTransform.anchoredPosition = new Vector2(inputVector.X * size.X / joystickHandleDistance, inputVector.Y * size.Y / joystickHandleDistance);
        if (!joystickStaysInFixedPosition && unNormalizedInput.Length() > inputVector.Length())
        {
            rect.anchoredPosition += eventData.canvasDelta;
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        inputVector = Vector3.Zero;
        if (joystickKnobImage is not null) joystickKnobImage.rectTransform.anchoredPosition = Vector2.Zero;
    }

    public Vector3 GetInputDirection() => new(inputVector.X, inputVector.Y, 0);
}
