/*
 * Drives a pointer through UiScene and compares the events that recorder components collected with
 * the expected order. Each press, move or release plays one frame, so the sequence of calls in a
 * test decides which events can arise. The cases cover positions and deltas, the choice of handler
 * among the parents, enter and exit over nested objects, and a drag that takes over from a button.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;

namespace Sproutfort.Engine.Tests.UI;

public class PointerEventTests
{
    [Fact]
    public void Press_drag_and_release_arrive_in_order_with_their_positions()
    {
        using var scene = new UiScene();
        GameObject pad = scene.Place("Pad", new Vector2(400, 400));
        pad.AddComponent<RoundedBox>();
        PointerRecorder recorder = pad.AddComponent<PointerRecorder>();

        scene.Press(Vector2.Zero);
        scene.Press(new Vector2(30, 0));
        scene.Press(new Vector2(60, 0));
        // The pointer does not move on release, so no third Drag comes, and the drag leaves no
        // Click either.
        scene.Release(new Vector2(60, 0));

        Assert.Equal(["Enter", "Down", "BeginDrag", "Drag", "Drag", "Up", "EndDrag"], recorder.Names);
        PointerRecord down = recorder.Get("Down");
        Approx.Equal(Vector2.Zero, down.CanvasPosition);
        Assert.Equal(PointerButton.Primary, down.Button);
        PointerRecord[] drags = recorder.All("Drag");
        Approx.Equal(new Vector2(30, 0), drags[0].CanvasDelta);
        // Delta is in screen pixels: 30 canvas units on a 1920-unit-wide canvas shown 1280 pixels
        // wide make 30 * 2 / 3 = 20.
        Approx.Equal(new Vector2(20, 0), drags[0].Delta);
        Approx.Equal(new Vector2(60, 0), drags[1].CanvasPosition);
        Approx.Equal(CanvasSpace.CanvasToScreen(Vector2.Zero), drags[1].PressPosition);
        Assert.True(drags[1].Dragging);
    }

    [Fact]
    public void Events_go_to_the_nearest_enabled_handler_up_the_parents()
    {
        using var scene = new UiScene();
        GameObject card = scene.Place("Card", new Vector2(200, 300));
        PointerRecorder cardEvents = card.AddComponent<PointerRecorder>();
        GameObject frame = scene.Place("Frame", new Vector2(200, 300), parent: card.transform);
        ClickCounter frameClicks = frame.AddComponent<ClickCounter>();
        GameObject picture = scene.Place("Picture", new Vector2(150, 150), parent: frame.transform);
        // The picture has the scene's one drawn box, so it is what the pointer hits, and events
        // climb from there to frame and card.
        picture.AddComponent<RoundedBox>();

        scene.Click(Vector2.Zero);

        Assert.Equal(1, frameClicks.Count);
        // Each kind of event finds its own handler: the frame takes the click, while Down and Up
        // pass on to the card.
        Assert.Equal(["Enter", "Down", "Up"], cardEvents.Names);

        frameClicks.enabled = false;
        scene.Click(Vector2.Zero);

        Assert.Equal(1, frameClicks.Count);
        // With the frame's handler disabled the click climbs to the card. Enter is not repeated
        // because the pointer never left.
        Assert.Equal(["Enter", "Down", "Up", "Down", "Up", "Click"], cardEvents.Names);
    }

    [Fact]
    public void Enter_and_exit_follow_the_pointer_over_an_object_and_its_children()
    {
        using var scene = new UiScene();
        GameObject panel = scene.Place("Panel", new Vector2(400, 400));
        panel.AddComponent<RoundedBox>();
        PointerRecorder panelEvents = panel.AddComponent<PointerRecorder>();
        GameObject icon = scene.Place("Icon", new Vector2(100, 100), new Vector2(100, 0), panel.transform);
        icon.AddComponent<RoundedBox>();
        PointerRecorder iconEvents = icon.AddComponent<PointerRecorder>();

        scene.MoveTo(Vector2.Zero);
        scene.MoveTo(new Vector2(100, 0));
        scene.MoveTo(new Vector2(-100, 0));
        scene.MoveTo(new Vector2(600, 0));

        // Moving onto the icon, which spans x = 50 to 150, does not leave the panel, so the panel
        // sees Exit only at x = 600.
        Assert.Equal(["Enter", "Exit"], panelEvents.Names);
        Assert.Equal(["Enter", "Exit"], iconEvents.Names);
    }

    [Fact]
    public void A_drag_begun_on_a_button_goes_to_the_draggable_parent_and_lets_the_button_go()
    {
        using var scene = new UiScene();
        GameObject list = scene.Place("List", new Vector2(600, 600));
        list.AddComponent<RoundedBox>();
        PointerRecorder listEvents = list.AddComponent<PointerRecorder>();
        Button entry = scene.AddButton("Entry", new Vector2(300, 100), parent: list.transform);
        ButtonWatcher watcher = entry.gameObject.AddComponent<ButtonWatcher>();
        int clicks = 0;
        entry.onClick.AddListener(() => clicks++);

        scene.Press(Vector2.Zero);
        // At y = 60 the pointer is past the button's edge at 50 but inside the list. The list
        // takes the drag and the button gets its Up now, before the real release.
        scene.Press(new Vector2(0, 60));
        Assert.Equal(["Down", "Up"], watcher.Names);

        // Releasing back over the button must still not click; the move from 60 to 0 in this frame
        // gives the list its second Drag.
        scene.Release(new Vector2(0, 0));

        Assert.Equal(0, clicks);
        Assert.Equal(["Down", "Up"], watcher.Names);
        Assert.Equal(["Enter", "BeginDrag", "Drag", "Drag", "EndDrag"], listEvents.Names);
    }
}
