using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Physics;

/// <summary>
/// The trigger contacts that hold from one physics step to the next, and the calls when they change.
/// A step first ends the contacts that stopped, then begins the new ones, each in pair order, so the
/// calls never depend on hashing or on where the shapes stand. Both objects of a pair hear each call,
/// the earlier-made shape's object first, on every component that overrides the handler (disabled
/// ones too, as with messages); an inactive or destroyed object hears nothing.
/// A contact whose shape stops being live (disabled, its object deactivated or destroyed) ends in the
/// next step like any other, so the side still active gets its exit and counts stay balanced.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly List<ContactPair> current = new();
    private readonly List<ContactPair> ended = new();
    private readonly List<ContactPair> begun = new();
    private readonly List<Component> receivers = new();

    /// <summary>Moves to this step's contacts, given sorted, and makes the calls for the change.</summary>
    public void Update(List<ContactPair> overlapping)
    {
        FindChanges(overlapping);
        current.Clear();
        current.AddRange(overlapping);
        foreach (ContactPair pair in ended)
        {
            Send(pair.First, pair.Second, entering: false);
            Send(pair.Second, pair.First, entering: false);
        }
        foreach (ContactPair pair in begun)
        {
            // A handler earlier in this step may have switched a side off: that contact never begins.
            if (!pair.First.isActiveAndEnabled || !pair.Second.isActiveAndEnabled)
            {
                current.RemoveAt(current.BinarySearch(pair));
                continue;
            }
            Send(pair.First, pair.Second, entering: true);
            Send(pair.Second, pair.First, entering: true);
        }
    }

    private void FindChanges(List<ContactPair> overlapping)
    {
        ended.Clear();
        begun.Clear();
        int i = 0, j = 0;
        while (i < current.Count || j < overlapping.Count)
        {
            int order = i == current.Count ? 1 : j == overlapping.Count ? -1 : current[i].CompareTo(overlapping[j]);
            if (order < 0) ended.Add(current[i++]);
            else if (order > 0) begun.Add(overlapping[j++]);
            else
            {
                i++;
                j++;
            }
        }
    }

    private void Send(Collider2D to, Collider2D other, bool entering)
    {
        GameObject target = to.gameObject;
        if (!target.activeInHierarchy) return;
        receivers.Clear();
        receivers.AddRange(target.Components);
        foreach (Component receiver in receivers)
        {
            if (receiver.IsDestroyed) continue;
            ComponentSteps steps = ComponentSteps.Of(receiver);
            if (entering ? steps.HasTriggerEnter : steps.HasTriggerExit) Call(receiver, other, entering);
        }
    }

    // Apart from Send, so that only a call that is made builds its closure.
    private static void Call(Component receiver, Collider2D other, bool entering)
    {
        if (entering) World.Guard(receiver, nameof(Component.OnTriggerEnter2D), () => receiver.OnTriggerEnter2D(other));
        else World.Guard(receiver, nameof(Component.OnTriggerExit2D), () => receiver.OnTriggerExit2D(other));
    }
}
