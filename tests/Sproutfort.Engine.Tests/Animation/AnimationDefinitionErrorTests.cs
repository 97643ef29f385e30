/*
 * Builds faulty animator controllers and animation clips and checks that every attempt throws with
 * a message naming the fault. A table pairs a label and a deferred build with a fragment of the
 * expected message, and a single theory runs its rows. Controller rows, apart from the one with no
 * states, extend the same small valid definition, so the added call is the only mistake in them.
 */
using Sproutfort.Engine.Animation;

namespace Sproutfort.Engine.Tests.Animation;

/// <summary>Mistakes in a template's animation tables fail when the template is built, naming what is wrong.</summary>
public sealed class AnimationDefinitionErrorTests
{
    /// <summary>
    /// Returns the unfinished builder, not a controller, so that a row can add its mistake before
    /// Build. Each call starts a new definition, which keeps one row's additions out of the next.
    /// </summary>
    private static AnimatorControllerBuilder Zombie() => AnimatorController.Define("Zombie")
        .Bool("IsEating")
        .Int("Lane")
        .Float("Health")
        .EmptyState("Walk", 1f)
        .EmptyState("Eat", 1f);

    /// <summary>
    /// The lambdas put off the work, so the exception arises inside the test and not while the
    /// table is read. Rows without a Build call require the declaring call itself to throw, for
    /// example an event at 2.5 s in a 2 s state.
    /// </summary>
    public static TheoryData<string, Action, string> Mistakes => new()
    {
        { "transition that would fire every step", () => Zombie().Transition("Walk", "Eat").Build(), "neither a condition nor an exit time" },
        { "unknown destination", () => Zombie().Transition("Walk", "Eatt", t => t.ExitTime(1f)).Build(), "transition Walk -> Eatt names state 'Eatt'" },
        { "unknown source", () => Zombie().Transition("Run", "Eat", t => t.ExitTime(1f)).Build(), "names state 'Run'" },
        { "unknown parameter", () => Zombie().FromAnyState("Eat", t => t.WhenTrue("Hungry")).Build(), "tests 'Hungry', which is not a parameter" },
        { "flag test of a number", () => Zombie().Transition("Walk", "Eat", t => t.WhenTrue("Lane")).Build(), "IsTrue test of 'Lane', whose type is Int" },
        { "equality of a real number", () => Zombie().Transition("Walk", "Eat", t => t.WhenEqual("Health", 0)).Build(), "Equal test of 'Health', whose type is Float" },
        { "unknown default state", () => Zombie().DefaultState("Idle").Build(), "the default state names state 'Idle'" },
        { "state declared twice", () => Zombie().EmptyState("Walk", 2f), "declares state 'Walk' twice" },
        { "parameter declared twice", () => Zombie().Trigger("Lane"), "declares parameter 'Lane' twice" },
        { "no states", () => AnimatorController.Define("Empty").Build(), "has no states" },
        { "event outside the state", () => Zombie().EmptyState("Die", 2f, s => s.EventAtSeconds(2.5f, "Fall")), "event at 2.5 s lies outside 0..2 s" },
        { "negative state speed", () => Zombie().EmptyState("Die", 1f, s => s.Speed(-1f)), "speed of 0 or more" },
        { "clip of no length", () => AnimationClip.Define("Walk", 0f, loop: true), "clip 'Walk' needs a positive length" },
        { "key past the clip's end", () => AnimationClip.Define("Walk", 1f, loop: true).Angle("body/arm", (0f, 0f), (1.5f, 10f)), "key at 1.5 s lies outside 0..1 s" },
        { "keys out of order", () => AnimationClip.Define("Walk", 1f, loop: true).Angle("body/arm", (0.5f, 0f), (0.25f, 10f)), "key at 0.25 s comes after one at 0.5 s" },
        { "value animated twice", () => AnimationClip.Define("Walk", 1f, loop: true).Angle("body", (0f, 0f)).Angle("body", (0f, 1f)), "angle of 'body' is animated twice" },
        { "bad part path", () => AnimationClip.Define("Walk", 1f, loop: true).Angle("body//arm", (0f, 0f)), "child names joined by '/'" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void Building_fails_with_a_message_that_names_the_mistake(string label, Action build, string expected)
    {
        // ThrowsAny also accepts derived exception types, so the message is what tells the faults
        // apart.
        Exception error = Assert.ThrowsAny<Exception>(build);

        Assert.True(error.Message.Contains(expected, StringComparison.Ordinal), $"{label}: {error.Message}");
    }
}
