/*
 * Builds the maze's player and chasers, each as a root object with a body, a trigger circle and an
 * Animator, and a child named Body that carries the looks. The state machines pick a look from
 * parameters such as DirX, Run and Die, which other code has to set. Every look is entered from
 * any state, so the conditions of the groups must exclude each other. Clips find their targets by
 * path, so renaming Body, Seed or Leaves means changing the clips as well.
 */
using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Maze;

namespace Sproutfort.Scenes;

/// <summary>
/// The figures of the maze scene: the sprout with its chomp, turn and wilting death, and the four
/// chasers with their walking, frightened, flashing and eyes-only looks, chosen by their state machines.
/// </summary>
public static class MazeFigures
{
    private const string Pictures = "maze/";
    /// <summary>
    /// Dead band around zero. With DirX and DirY both within 0.001 of zero no facing condition is
    /// met, so a figure that stops keeps the way it last faced.
    /// </summary>
    private const float Near = 0.001f;
    private const float FigureScale = 1.1f;
    public const int PlayerOrder = 40;
    public const int ChaserOrder = 30;
    /// <summary>
    /// Applied to the root, which is not scaled, so FigureScale enlarges the picture without the
    /// contact circle. Two figures touch when their centres are less than 0.7 apart.
    /// </summary>
    public const float ContactRadius = 0.35f;

    /// <summary>
    /// First is the first of a chaser's two walking pictures, so left uses 2 and 3; the eyes use
    /// only First. Angle and Flip serve the sprout, which has one set of drawings: left mirrors it,
    /// because a half turn would put it upside down.
    /// </summary>
    private static readonly (string Name, int First, float Angle, float Flip)[] Facings =
    [
        ("right", 0, 0f, 1f),
        ("left", 2, 0f, -1f),
        ("up", 4, 90f, 1f),
        ("down", 6, -90f, 1f),
    ];

    /// <summary>The player's sprout at its start tile.</summary>
    public static GameObject Player()
    {
        var player = new GameObject(PlayerController.ObjectName);
        player.transform.position = GameManager.PlayerStart;
        player.AddComponent<Rigidbody2D>();
        player.AddComponent<CircleCollider2D>(c =>
        {
            c.radius = ContactRadius;
            c.isTrigger = true;
        });
        // Body holds no picture of its own. It lets the clips turn, mirror and shrink the seed and
        // leaves as one.
        var body = Part("Body", player.transform, Vector3.Zero);
        body.transform.localScale = new Vector3(FigureScale, FigureScale, 1);
        Picture("Seed", body.transform, Pictures + "sprout-0", Vector3.Zero, PlayerOrder);
        // The pivot close to the bottom edge makes the leaves rock about their base.
        Picture("Leaves", body.transform, Pictures + "sprout-leaves", new Vector3(-0.06f, 0.3f, 0), PlayerOrder + 1, new Vector2(0.5f, 0.05f));
        player.AddComponent<Animator>(a => a.controller = SproutMachine());
        return player;
    }

    private static AnimatorController SproutMachine()
    {
        // Picture 1 appears twice so that the mouth goes 0, 1, 2, 1 and loops without a jump; four
        // frames of 0.08 fill the 0.32 clip.
        Sprite[] chomp = [Sprite("sprout-0"), Sprite("sprout-1"), Sprite("sprout-2"), Sprite("sprout-1")];
        // DirX starts at 1 to agree with the default state, right.
        AnimatorControllerBuilder machine = AnimatorController.Define("sprout").Float("DirX", 1).Float("DirY").Bool("Die");
        foreach ((string facing, _, float angle, float flip) in Facings)
        {
            // Each facing keys the angle and both scales, even where they equal the resting
            // values, so that nothing remains from the facing before, such as the -1.1 x scale of
            // left.
            AnimationClip clip = AnimationClip.Define("sprout-" + facing, 0.32f, loop: true)
                .Sprite("Body/Seed", (0f, chomp[0]), (0.08f, chomp[1]), (0.16f, chomp[2]), (0.24f, chomp[3]))
                .Angle("Body", (0f, angle))
                .ScaleX("Body", (0f, flip * FigureScale))
                .ScaleY("Body", (0f, FigureScale))
                .Angle("Body/Leaves", (0f, -8f, Interpolation.Smooth), (0.16f, 8f, Interpolation.Smooth), (0.32f, -8f))
                .Build();
            machine.State(facing, clip, s => s.Loop());
            // Without this condition a sprout that dies while heading somewhere would match both
            // its facing and the death state.
            Toward(machine, facing, t => t.WhenFalse("Die"));
        }
        // Starts upright and unmirrored whatever the facing was, makes one and a half turns in a
        // second and shrinks from 1.1 through 0.88 to 0.05.
        AnimationClip wilt = AnimationClip.Define("sprout-wilt", 1f, loop: false)
            .Sprite("Body/Seed", (0f, Sprite("sprout-2")))
            .Angle("Body", (0f, 0f), (0.6f, 400f, Interpolation.Smooth), (1f, 540f))
            .ScaleX("Body", (0f, FigureScale), (0.5f, FigureScale * 0.8f), (1f, 0.05f))
            .ScaleY("Body", (0f, FigureScale), (0.5f, FigureScale * 0.8f), (1f, 0.05f))
            .Angle("Body/Leaves", (0f, 0f), (0.4f, -70f, Interpolation.Smooth), (1f, -90f))
            .Build();
        return machine.State("die", wilt, s => s.Hold())
            .FromAnyState("die", t => t.WhenTrue("Die"))
            .DefaultState("right")
            .Build();
    }

    /// <summary>A chaser at its start point in or above the pen.</summary>
    public static GameObject Chaser(string name, GameObject player, float waitLength)
    {
        var chaser = new GameObject(name);
        chaser.transform.position = GhostRoutes.StartPoint(name);
        chaser.AddComponent<Rigidbody2D>();
        chaser.AddComponent<CircleCollider2D>(c =>
        {
            c.radius = ContactRadius;
            c.isTrigger = true;
        });
        // The name also selects the start point and the picture set, so it must be one that
        // GhostRoutes knows and that has pictures 0 to 7.
        GameObject body = Picture("Body", chaser.transform, Pictures + name + "-0", Vector3.Zero, ChaserOrder);
        body.transform.localScale = new Vector3(FigureScale, FigureScale, 1);
        chaser.AddComponent<Animator>(a => a.controller = ChaserMachine(name));
        GhostMove move = chaser.AddComponent<GhostMove>(g =>
        {
            g.waitLength = waitLength;
            // Looked up while the chaser is being built. Player does not add a PlayerController,
            // so the object needs one before this call.
            g.pacman = player.GetComponent<PlayerController>();
        });
        chaser.AddComponent<GhostSteering>(a =>
        {
            a.target = player;
            a.ghost = move;
        });
        return chaser;
    }

    private static AnimatorController ChaserMachine(string name)
    {
        // Eyes outranks Run, and Run outranks walking: with Eyes and Run both true, only the eyes
        // states match. Run_White chooses between scared and flash and matters only while Run is
        // true and Eyes is false.
        AnimatorControllerBuilder machine = AnimatorController.Define("chaser-" + name)
            .Float("DirX").Float("DirY").Bool("Run").Bool("Run_White").Bool("Eyes");
        foreach ((string facing, int first, _, _) in Facings)
        {
            machine.State("eyes-" + facing, Still("eyes-" + facing, Sprite("eyes-" + first)), s => s.Loop());
            // The facing is passed separately because the state name, such as eyes-left, is not
            // one that Toward recognises.
            Toward(machine, "eyes-" + facing, t => t.WhenTrue("Eyes"), facing);
        }
        machine.State("scared", Walk("scared", Sprite("scared-0"), Sprite("scared-1")), s => s.Loop())
            .FromAnyState("scared", t => t.WhenTrue("Run").WhenFalse("Run_White").WhenFalse("Eyes"))
            .State("flash", Walk("flash", Sprite("flash-0"), Sprite("flash-1")), s => s.Loop())
            .FromAnyState("flash", t => t.WhenTrue("Run").WhenTrue("Run_White").WhenFalse("Eyes"));
        foreach ((string facing, int first, _, _) in Facings)
        {
            machine.State(facing, Walk(name + "-" + facing, Sprite(name + "-" + first), Sprite(name + "-" + (first + 1))), s => s.Loop());
            Toward(machine, facing, t => t.WhenFalse("Run").WhenFalse("Eyes"));
        }
        return machine.DefaultState("right").Build();
    }

    /// <summary>A transition from anywhere to the state of a facing, taken while the figure heads that way.</summary>
    private static void Toward(AnimatorControllerBuilder machine, string state, Action<AnimatorTransitionBuilder> also, string? facing = null)
    {
        machine.FromAnyState(state, t =>
        {
            // The last arm takes down and also any unknown name, so a misspelt facing would
            // quietly become down. The switch is run for its calls, and its result is dropped.
            _ = (facing ?? state) switch
            {
                "right" => t.WhenGreater("DirX", Near),
                "left" => t.WhenLess("DirX", -Near),
                "up" => t.WhenGreater("DirY", Near),
                _ => t.WhenLess("DirY", -Near),
            };
            also(t);
        });
    }

    private static AnimationClip Walk(string name, Sprite first, Sprite second) =>
        AnimationClip.Define(name, 0.3f, loop: true).Sprite("Body", (0f, first), (0.15f, second)).Build();

    private static AnimationClip Still(string name, Sprite sprite) =>
        AnimationClip.Define(name, 1f, loop: true).Sprite("Body", (0f, sprite)).Build();

    private static Sprite Sprite(string picture) => ScenePictures.Sprite(Pictures + picture);

    private static GameObject Part(string name, Transform parent, Vector3 at)
    {
        var part = new GameObject(name);
        part.transform.SetParent(parent, worldPositionStays: false);
        part.transform.localPosition = at;
        return part;
    }

    /// <summary>A picture on its own object under <paramref name="parent"/>.</summary>
    public static GameObject Picture(string name, Transform? parent, string picture, Vector3 at, int order, Vector2? pivot = null)
    {
        var obj = new GameObject(name);
        if (parent is not null) obj.transform.SetParent(parent, worldPositionStays: false);
        obj.transform.localPosition = at;
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite(picture, pivot);
            r.sortingOrder = order;
        });
        return obj;
    }
}
