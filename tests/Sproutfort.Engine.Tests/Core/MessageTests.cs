/*
 * Covers the two ways of sending a message to an object's components: typed, through an interface
 * and a callback, and by name, through IOperationsByName. WaitsForGrowth takes part in both, and
 * both routes end in its AfterGrow method, which counts the call and enables the component. The
 * tests read that count to see who was reached.
 */
using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Tests.Core;

public class MessageTests
{
    public interface IAfterGrow
    {
        void AfterGrow();
    }

    [Fact]
    public void A_disabled_component_still_receives_messages_and_can_enable_itself()
    {
        using var game = new TestGame();
        var obj = new GameObject("plant");
        var waiting = obj.AddComponent<WaitsForGrowth>(c => c.enabled = false);
        var other = obj.AddComponent<WaitsForGrowth>();

        obj.SendMessage<IAfterGrow>(m => m.AfterGrow());

        Assert.Equal(1, waiting.Received);
        Assert.Equal(1, other.Received);
        // The receiver switched itself on while handling the message, so delivery can't depend on
        // the enabled flag.
        Assert.True(waiting.enabled);
    }

    [Fact]
    public void An_inactive_object_receives_no_messages()
    {
        using var game = new TestGame();
        var obj = new GameObject("plant");
        var receiver = obj.AddComponent<WaitsForGrowth>();
        obj.SetActive(false);

        obj.SendMessage<IAfterGrow>(m => m.AfterGrow());
        // Both routes are tried, since an inactive object must block each of them.
        obj.SendMessage("AfterGrow");

        Assert.Equal(0, receiver.Received);
    }

    [Fact]
    public void Messages_by_name_reach_every_component_that_has_the_operation()
    {
        using var game = new TestGame();
        var obj = new GameObject("zombie");
        var first = obj.AddComponent<WaitsForGrowth>();
        var second = obj.AddComponent<WaitsForGrowth>(c => c.enabled = false);
        obj.AddComponent<Recorder>();

        obj.SendMessage("AfterGrow");
        // A name that no component answers to is ignored without an exception and leaves the
        // counts at one.
        obj.SendMessage("NoSuchOperation");

        Assert.Equal(1, first.Received);
        Assert.Equal(1, second.Received);
    }

    private sealed class WaitsForGrowth : Component, IAfterGrow, IOperationsByName
    {
        public int Received { get; private set; }

        public bool RunOperation(string operation)
        {
            // The match is exact and case-sensitive. Returning false tells the caller that this
            // component has no such operation.
            if (operation != nameof(AfterGrow)) return false;
            AfterGrow();
            return true;
        }

        public void AfterGrow()
        {
            Received++;
            enabled = true;
        }
    }
}
