/*
 * Checks how a Rigidbody2D moves: by velocity over physics steps, or by a MovePosition request
 * that waits for the next step. Each test gives a body its velocity or request, runs frames
 * through PhysicsScene.Step and compares the position with distances worked out from the 0.02 s
 * step.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Engine.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void A_move_waits_for_the_next_step_the_last_one_wins_and_it_replaces_that_steps_velocity()
    {
        using var scene = new PhysicsScene();
        Rigidbody2D body = PhysicsScene.Mover("ghost", 0f, 0f);
        // The depth of 3 must survive the move, which sets x and y only.
        body.transform.position = new Vector3(0f, 0f, 3f);
        body.velocity = new Vector2(10f, 0f);

        body.MovePosition(new Vector2(4f, 4f));
        body.MovePosition(new Vector2(5f, 5f));
        Assert.Equal(Vector2.Zero, body.position);

        scene.Step();
        Assert.Equal(new Vector3(5f, 5f, 3f), body.transform.position);
        scene.Step();
        // No request is waiting in the second step, so velocity acts again: 10 x 0.02 = 0.2 beyond
        // 5.
        Assert.Equal(new Vector2(5.2f, 5f), body.position);
    }

    [Fact]
    public void A_move_asked_for_in_FixedUpdate_lands_in_that_step_before_contacts_are_found()
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        PhysicsScene.Box("pellet", 3f, 0f, 0.2f, 0.2f, trigger: true).gameObject
            .AddComponent<ContactJournal>(j => j.Lines = journal);
        Rigidbody2D player = PhysicsScene.Mover("player", 0f, 0f, 0.8f);
        player.gameObject.AddComponent<StepRight>();

        scene.Step(3);

        // The pellet's left edge is at 2.9. The player's right edge is at 2.4 after two steps and
        // 3.4 after three, so an enter in frame 3 proves the move landed before contacts were
        // found.
        Assert.Equal(new Vector2(3f, 0f), player.position);
        Assert.Equal(["3 pellet enter player"], journal);
    }

    [Fact]
    public void Velocity_moves_a_body_by_physics_steps_not_by_frames()
    {
        using var scene = new PhysicsScene();
        ((HeadlessHost)scene.Runtime.Host).FrameSeconds = 1.0 / 60.0;
        Rigidbody2D zombie = PhysicsScene.Mover("zombie", 9f, 0f);
        zombie.velocity = new Vector2(-1f, 0f);

        scene.Step(3); // 0.05 s: two steps of 0.02 s

        Assert.Equal(9f - 0.04f, zombie.position.X, 5);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, "never", 2.02f)]
    [InlineData(RigidbodyType2D.Dynamic, "never", 2.02f)] // no gravity: it moves just like a kinematic body
    [InlineData(RigidbodyType2D.Static, "never", 0f)]
    [InlineData(RigidbodyType2D.Kinematic, "while asked to move", 0.04f)]
    [InlineData(RigidbodyType2D.Kinematic, "for the first step", 0.02f)]
    public void Bodies_that_are_not_static_move_and_a_disabled_body_forgets_its_move(
        RigidbodyType2D type, string disabled, float expectedX)
    {
        using var scene = new PhysicsScene();
        Rigidbody2D body = PhysicsScene.Mover("body", 0f, 0f);
        body.bodyType = type;
        body.velocity = new Vector2(1f, 0f);

        body.enabled = disabled != "while asked to move";
        // The request falls between two changes of enabled. Made while disabled, it is dropped and
        // two velocity steps give 0.04. Disabled afterwards, the body loses the request and sits
        // out the first step, leaving 0.02. Never disabled, it goes to 2 and then adds 0.02.
        body.MovePosition(new Vector2(2f, 0f));
        body.enabled = disabled != "for the first step";
        scene.Step();
        body.enabled = true;
        scene.Step();

        Assert.Equal(expectedX, body.position.X, 5);
    }

    /// <summary>Moves its body one unit right in each physics step.</summary>
    public class StepRight : Component
    {
        protected override void FixedUpdate()
        {
            Rigidbody2D body = GetComponent<Rigidbody2D>()!;
            body.MovePosition(body.position + Vector2.UnitX);
        }
    }
}
