using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;

namespace Sproutfort.Engine.Tests.Physics;

/// <summary>Contacts follow a shape's carrying body when it changes after the shapes have rested side by side.</summary>
public class CarrierChangeTests
{
    [Theory]
    [InlineData("body added", "2 pellet enter crate")]
    [InlineData("disabled body enabled", "2 pellet enter crate")]
    [InlineData("put under a moving parent", "2 pellet enter crate")]
    [InlineData("body disabled", "2 pellet exit crate")]
    [InlineData("body made static", "2 pellet exit crate")]
    [InlineData("taken from under its moving parent", "2 pellet exit crate")]
    public void A_resting_pair_begins_or_ends_in_the_step_after_the_carrier_changes(string change, string expected)
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        BoxCollider2D pellet = PhysicsScene.Box("pellet", 0f, 0f, trigger: true);
        pellet.gameObject.AddComponent<ContactJournal>(j => j.Lines = journal);
        BoxCollider2D crate = PhysicsScene.Box("crate", 0.5f, 0f);
        var cart = new GameObject("cart");
        cart.AddComponent<Rigidbody2D>();
        Rigidbody2D? body = change switch
        {
            "disabled body enabled" => crate.gameObject.AddComponent<Rigidbody2D>(b => b.enabled = false),
            "body disabled" or "body made static" => crate.gameObject.AddComponent<Rigidbody2D>(),
            _ => null,
        };
        if (change == "taken from under its moving parent") crate.transform.SetParent(cart.transform);
        scene.Step();
        journal.Clear();

        switch (change)
        {
            case "body added":
                crate.gameObject.AddComponent<Rigidbody2D>();
                break;
            case "disabled body enabled":
                body!.enabled = true;
                break;
            case "put under a moving parent":
                crate.transform.SetParent(cart.transform);
                break;
            case "body disabled":
                body!.enabled = false;
                break;
            case "body made static":
                body!.bodyType = RigidbodyType2D.Static;
                break;
            case "taken from under its moving parent":
                crate.transform.SetParent(null);
                break;
        }
        scene.Step(2);

        Assert.Equal([expected], journal);
    }

    /// <summary>
    /// Rows of triggers, each crossed by its own mover: with a few movers only they are tested against
    /// the rest, with many the whole field is swept. Either way each step's calls come in creation order.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    public void Few_or_many_movers_give_the_same_calls_in_creation_order(int movers)
    {
        using var scene = new PhysicsScene();
        var journal = new List<string>();
        for (int row = 0; row < movers; row++)
        {
            for (int x = 1; x <= 2; x++)
            {
                BoxCollider2D trigger = PhysicsScene.Box($"t{row}.{x}", x, row * 3f, 0.5f, 0.5f, trigger: true);
                trigger.gameObject.AddComponent<ContactJournal>(j => j.Lines = journal);
            }
        }
        // Made in reverse row order, so that place and creation disagree.
        for (int row = movers - 1; row >= 0; row--)
        {
            PhysicsScene.Mover($"m{row}", 0f, row * 3f, 0.5f).velocity = new Vector2(50f, 0f);
        }

        scene.Step(4);

        var expected = new List<string>();
        for (int x = 1; x <= 2; x++)
        {
            for (int row = 0; row < movers; row++) expected.Add($"{x} t{row}.{x} enter m{row}");
            for (int row = 0; row < movers; row++) expected.Add($"{x + 1} t{row}.{x} exit m{row}");
        }
        // Within a frame the ends come before the beginnings.
        Assert.Equal(expected.OrderBy(line => line[0]).ToList(), journal);
    }
}
