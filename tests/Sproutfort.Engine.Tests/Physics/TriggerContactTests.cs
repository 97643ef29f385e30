/*
 * Checks when trigger contacts begin and end, who hears about them and in what order. Most tests
 * attach a ContactJournal to the objects through Listen, all writing to one shared list, so the
 * list shows the order of calls across objects with the frame of each. They then step a
 * PhysicsScene and compare the whole list, which also catches missing or repeated calls. Small
 * components at the end act inside a handler, destroying or moving objects while contacts are
 * being reported.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Engine.Tests.Physics;

public class TriggerContactTests
{
    [Fact]
    public void A_box_moving_along_a_row_begins_and_ends_each_contact_once_exits_first()
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        // The triggers are 0.5 wide and one unit apart, and so is the mover's stride. It therefore
        // stands squarely on one trigger in each of frames 2 to 4 and never on two at once.
        foreach ((string name, float x) in new[] { ("A", 2f), ("B", 3f), ("C", 4f) })
        {
            Listen(PhysicsScene.Box(name, x, 0f, 0.5f, 0.5f, trigger: true), journal);
        }
        Rigidbody2D mover = PhysicsScene.Mover("mover", 0f, 0f, 0.5f);
        Listen(mover, journal);
        mover.velocity = new Vector2(50f, 0f); // one unit a step

        scene.Step(8);

        // Each pair calls the earlier-made object first, here the trigger. Frames 6 to 8 must add
        // nothing.
        Assert.Equal(
        [
            "2 A enter mover", "2 mover enter A",
            "3 A exit mover", "3 mover exit A", "3 B enter mover", "3 mover enter B",
            "4 B exit mover", "4 mover exit B", "4 C enter mover", "4 mover enter C",
            "5 C exit mover", "5 mover exit C",
        ], journal);
    }

    [Fact]
    public void Contacts_that_change_in_one_step_come_in_creation_order_not_by_place()
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        // Made in the order C, A, B, but placed from left to right as A, B, C, so sorting by place
        // would give a different journal. All three are one unit wide and at most 0.4 off centre,
        // so the mover touches them all at once.
        foreach ((string name, float x) in new[] { ("C", 0.4f), ("A", -0.4f), ("B", 0f) })
        {
            Listen(PhysicsScene.Box(name, x, 5f, trigger: true), journal);
        }
        Rigidbody2D mover = PhysicsScene.Mover("mover", 0f, 0f);
        Listen(mover, journal);

        mover.MovePosition(new Vector2(0f, 5f));
        scene.Step();
        mover.MovePosition(Vector2.Zero);
        scene.Step();

        Assert.Equal(
        [
            "1 C enter mover", "1 mover enter C", "1 A enter mover", "1 mover enter A", "1 B enter mover", "1 mover enter B",
            "2 C exit mover", "2 mover exit C", "2 A exit mover", "2 mover exit A", "2 B exit mover", "2 mover exit B",
        ], journal);
    }

    /// <summary>A trigger "pellet" on the mover; something happens to the pellet's side after the contact began.</summary>
    [Theory]
    [InlineData("object destroyed", 3, false)] // gone at the end of frame 2
    [InlineData("object destroyed at once", 2, false)]
    [InlineData("object deactivated", 2, false)]
    [InlineData("parent deactivated", 2, false)]
    [InlineData("collider disabled", 2, true)]
    [InlineData("collider destroyed", 2, true)]
    public void A_contact_ends_in_the_step_after_a_side_goes_and_the_side_still_active_hears_it(
        string change, int exitFrame, bool pelletHearsExit)
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        var parent = new GameObject("parent");
        BoxCollider2D pellet = PhysicsScene.Box("pellet", 0f, 0f, trigger: true);
        pellet.transform.SetParent(parent.transform);
        Listen(pellet, journal);
        Listen(PhysicsScene.Mover("mover", 0f, 0f), journal);
        scene.Step();
        // The contact began in frame 1. Clearing its enter lines leaves only what the change
        // causes.
        journal.Clear();

        switch (change)
        {
            // Destroy takes effect at the end of the frame, so frame 2's step still finds the
            // pellet and the exit comes in frame 3. The other changes act at once and show in
            // frame 2.
            case "object destroyed": GameObject.Destroy(pellet.gameObject); break;
            case "object destroyed at once": GameObject.DestroyImmediate(pellet.gameObject); break;
            case "object deactivated": pellet.gameObject.SetActive(false); break;
            case "parent deactivated": parent.SetActive(false); break;
            case "collider disabled": pellet.enabled = false; break;
            // Only the collider is destroyed. The object and its journal stay active, so the
            // pellet still hears the exit.
            case "collider destroyed": GameObject.DestroyImmediate(pellet); break;
        }
        // Steps beyond the expected exit would reveal a second one.
        scene.Step(3);

        string[] expected = pelletHearsExit
            ? [$"{exitFrame} pellet exit mover", $"{exitFrame} mover exit pellet"]
            : [$"{exitFrame} mover exit pellet"];
        Assert.Equal(expected, journal);
    }

    [Fact]
    public void A_shape_switched_off_for_a_step_and_on_again_begins_a_new_contact()
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        BoxCollider2D pellet = PhysicsScene.Box("pellet", 0f, 0f, trigger: true);
        // Only the mover listens, so each change of contact writes one line.
        Listen(PhysicsScene.Mover("mover", 0f, 0f), journal);
        scene.Step();

        pellet.enabled = false;
        // This step sees the pellet gone and ends the contact. The next finds it again and must
        // report a new enter, not resume the old contact in silence.
        scene.Step();
        pellet.enabled = true;
        scene.Step();

        Assert.Equal(["1 mover enter pellet", "2 mover exit pellet", "3 mover enter pellet"], journal);
    }

    [Theory]
    [InlineData("trigger and a kinematic body", true)]
    [InlineData("trigger and a dynamic body", true)]
    [InlineData("trigger and a body on the shape's parent", true)]
    [InlineData("two triggers with no body", false)]
    [InlineData("trigger and a static body", false)]
    [InlineData("trigger and a disabled body", false)]
    [InlineData("no trigger", false)]
    [InlineData("two shapes of one body", false)]
    public void A_contact_needs_a_trigger_and_a_moving_body_on_two_bodies(string pairing, bool contact)
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        BoxCollider2D zombie = PhysicsScene.Box("zombie", 0f, 0f, trigger: pairing != "no trigger");
        // The two unit boxes overlap by half a unit in every pairing, so only the triggers and
        // bodies decide whether a contact begins.
        BoxCollider2D pea = PhysicsScene.Box("pea", 0.5f, 0f, trigger: pairing == "two triggers with no body");
        Listen(zombie, journal);
        switch (pairing)
        {
            case "trigger and a dynamic body":
                pea.gameObject.AddComponent<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Dynamic);
                break;
            case "trigger and a static body":
                pea.gameObject.AddComponent<Rigidbody2D>(b => b.bodyType = RigidbodyType2D.Static);
                break;
            case "trigger and a disabled body":
                pea.gameObject.AddComponent<Rigidbody2D>(b => b.enabled = false);
                break;
            case "trigger and a body on the shape's parent":
                var shooter = new GameObject("shooter");
                shooter.AddComponent<Rigidbody2D>();
                // The pea has no body of its own here and is carried by the one on its parent.
                pea.transform.SetParent(shooter.transform);
                break;
            case "two shapes of one body":
                // The body on the zombie carries both its own shape and its child's, and shapes of
                // one body make no contact with each other.
                pea.transform.SetParent(zombie.transform);
                zombie.gameObject.AddComponent<Rigidbody2D>();
                break;
            case "trigger and a kinematic body" or "no trigger":
                pea.gameObject.AddComponent<Rigidbody2D>();
                break;
        }

        scene.Step();

        Assert.Equal(contact ? ["1 zombie enter pea"] : [], journal);
    }

    [Fact]
    public void Only_components_that_override_a_handler_hear_it_disabled_ones_included()
    {
        using var scene = new PhysicsScene();
        var heard = new List<string>();
        BoxCollider2D target = PhysicsScene.Box("target", 0f, 0f, trigger: true);
        target.gameObject.AddComponent<EnterListener>(c => c.Heard = heard);
        target.gameObject.AddComponent<ExitListener>(c => c.Heard = heard);
        target.gameObject.AddComponent<InheritedEnterListener>(c => c.Heard = heard);
        target.gameObject.AddComponent<EnterListener>(c =>
        {
            c.Heard = heard;
            c.enabled = false;
        });
        Rigidbody2D box = PhysicsScene.Mover("box", 0f, 0f);

        scene.Step();
        box.MovePosition(new Vector2(5f, 0f));
        scene.Step();

        // Listeners are called in the order they were added. The last enter comes from the
        // disabled EnterListener, and ExitListener is silent until the box has moved away in the
        // second step.
        Assert.Equal(
            ["EnterListener enter", "InheritedEnterListener enter", "EnterListener enter", "ExitListener exit"],
            heard);
    }

    [Fact]
    public void A_handler_that_destroys_the_mover_at_once_stops_its_later_contacts_from_beginning()
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        BoxCollider2D mine = PhysicsScene.Box("mine", 0f, 0f, trigger: true);
        mine.gameObject.AddComponent<DestroyOnEnter>();
        Listen(mine, journal);
        // Made after the mine, so its contact with the mover would be reported second. By then the
        // mine's handler has destroyed the mover, and the flag hears neither an enter nor an exit.
        Listen(PhysicsScene.Box("flag", 0f, 0f, trigger: true), journal);
        Listen(PhysicsScene.Mover("mover", 0f, 0f), journal);

        scene.Step(3);

        // The mover's own journal went with it, so only the mine's lines remain. Its exit can
        // still read the destroyed mover's name.
        Assert.Equal(["1 mine enter mover", "2 mine exit mover"], journal);
        Assert.Empty(scene.Errors);
    }

    [Fact]
    public void Handlers_may_move_and_destroy_objects_and_every_call_still_comes_once()
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        BoxCollider2D spring = PhysicsScene.Box("spring", 0f, 0f, trigger: true);
        BoxCollider2D sun = PhysicsScene.Box("sun", 0f, 0f, trigger: true);
        // The spring is made first, so its handler runs before the sun's contact is reported. That
        // contact still begins in frame 1, although the mover has already been sent away.
        spring.gameObject.AddComponent<LaunchOnEnter>(c => c.Remove = sun.gameObject);
        Listen(spring, journal);
        Listen(sun, journal);
        Listen(PhysicsScene.Mover("mover", 0f, 0f), journal);

        scene.Step(3);

        // The sun is gone by frame 2, so only the mover hears that exit, while the spring's
        // contact ends on both sides.
        Assert.Equal(
        [
            "1 spring enter mover", "1 mover enter spring", "1 sun enter mover", "1 mover enter sun",
            "2 spring exit mover", "2 mover exit spring", "2 mover exit sun",
        ], journal);
        Assert.Empty(scene.Errors);
    }

    /// <summary>
    /// Accepts any component and adds the journal to its object, so shapes and bodies can both be
    /// passed.
    /// </summary>
    private static void Listen(Component shape, List<string> journal) =>
        shape.gameObject.AddComponent<ContactJournal>(j => j.Lines = journal);

    public class EnterListener : Component
    {
        public List<string> Heard { get; set; } = new();

        /// <summary>
        /// GetType gives the runtime type, so a subclass writes its own name through this inherited
        /// handler.
        /// </summary>
        protected override void OnTriggerEnter2D(Collider2D other) => Heard.Add($"{GetType().Name} enter");
    }

    /// <summary>
    /// Overrides nothing itself, which shows that a handler inherited from a base class is called
    /// too.
    /// </summary>
    public class InheritedEnterListener : EnterListener;

    public class ExitListener : Component
    {
        public List<string> Heard { get; set; } = new();

        protected override void OnTriggerExit2D(Collider2D other) => Heard.Add($"{GetType().Name} exit");
    }

    public class DestroyOnEnter : Component
    {
        protected override void OnTriggerEnter2D(Collider2D other) => GameObject.DestroyImmediate(other.gameObject);
    }

    /// <summary>Throws whatever touches it far away and asks for another object's end.</summary>
    public class LaunchOnEnter : Component
    {
        public GameObject? Remove { get; set; }

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            // Sets the transform directly and so moves the object at once, where MovePosition
            // would wait for the next step.
            other.transform.position = new Vector3(100f, 0f, 0f);
            GameObject.Destroy(Remove);
        }
    }
}
