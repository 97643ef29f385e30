/*
 * Builds the puzzle scene's object tree in code and offers it through Definition. Build first
 * makes the camera, backdrop, gardener and interface, then the components that refer to them, and
 * ends with the LevelControl object. That controller gets templates for walls, targets, boxes and
 * floor: recipes that make a piece when invoked, not pieces already standing on the board. The
 * class itself holds only constants and read-only values, so what joins the parts is the
 * references Build hands from one to the next.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Puzzle;
using Sproutfort.Puzzle.Look;

namespace Sproutfort.Scenes;

/// <summary>
/// The puzzle scene "MiniSokoban": the paved courtyard, the board piece templates, the gardener,
/// the controller and the display (<see cref="SokobanInterface"/>).
/// </summary>
public static class SokobanScene
{
    public const string Name = "MiniSokoban";
    private const string Pictures = "puzzle/";

    /// <summary>The boards of every width sit around this x (see the shifts by width).</summary>
    public const float CameraX = 1.5f;
    /// <summary>
    /// One trigger size for walls, outer walls, targets and boxes, so a change here alters how all
    /// of them meet probes and contacts.
    /// </summary>
    private static readonly Vector2 PieceSize = new(0.6f, 0.8f);
    /// <summary>
    /// Offset shared by the shadow and the body, which keeps the shadow under the same foot point
    /// the body stands on.
    /// </summary>
    private static readonly Vector3 FeetBelowCentre = new(0, -0.42f, 0);
    private const int TargetOrder = 500;
    /// <summary>
    /// Above the backdrop's -100 and below the shadow's starting order of 0.
    /// </summary>
    private const int FloorOrder = -90;
    private static readonly Color OuterHedge = Color.FromHex("#9DB08F");

    /// <summary>
    /// Each action only reads a sound and discards it, so its sole effect is whatever that access
    /// sets off.
    /// </summary>
    public static SceneDefinition Definition() =>
        new(Name, Build, new Action[] { () => _ = GameMusic.Puzzle, () => _ = GameSounds.BoxPush, () => _ = GameSounds.PuzzleSolved });

    /// <summary>
    /// The order matters: the interface must exist before AudioControl takes its switches and
    /// sliders, and the bar before the display and the follower refer to it.
    /// </summary>
    private static void Build()
    {
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.transform.position = new Vector3(CameraX, 0, -1);
        cameraObject.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 3f;
            c.backgroundColor = Color.FromHex("#4F9A3A");
        });
        // The name comes from LevelControl's constant, so the object and the controller cannot
        // drift apart on it.
        Sprite(null, LevelControl.BackdropName, Pictures + "backdrop", new Vector3(CameraX, 0, 0), -100);

        GameObject player = BuildGardener();
        SokobanInterface ui = SokobanInterface.Build();
        cameraObject.AddComponent<AudioControl>(a =>
        {
            a.musicToggle = ui.MusicToggle;
            a.soundToggle = ui.SoundToggle;
            a.musicSlider = ui.MusicSlider;
            a.soundSlider = ui.SoundSlider;
        });

        var hud = new GameObject("HUD");
        GameObject bar = BuildCoverBar(hud.transform, out TextMesh count);
        hud.AddComponent<FollowWithCameraSokoban>(f => f.ProgressBar = bar);
        ui.Display.progressBar = bar;
        ui.Display.CompletedCountText = count;

        // The forced lookup relies on BuildGardener having put LevelMove on the root object; on
        // any other object of the figure it would not be found here.
        player.GetComponent<LevelMove>()!.moveBox = GameSounds.BoxPush;
        player.GetComponent<LevelMove>()!.winMusic = GameSounds.PuzzleSolved;
        var controller = new GameObject(nameof(LevelControl));
        controller.AddComponent<LevelControl>(l =>
        {
            // Inner and outer walls carry the same tag, so a check by tag treats them alike; they
            // differ in object name and tint.
            l.Wall = Piece("Wall", LevelMove.WallTag, Pictures + "hedge", new Vector2(0.5f, 0.42f), BoardDepth.PieceLayer);
            // The room's outer walls lie at the view's edges: drawn as a darker hedge, so the room plainly ends there.
            l.InvisibleWall = Piece("InvisibleWall", LevelMove.WallTag, Pictures + "hedge", new Vector2(0.5f, 0.42f), BoardDepth.PieceLayer, OuterHedge);
            l.Target = Piece("Target", LevelMove.TargetTag, Pictures + "target", new Vector2(0.5f, 0.62f), 0);
            // The box and the floor have builders of their own because a box needs a body and two
            // pictures, and a floor needs no collider.
            l.Box = BoxTemplate();
            l.Floor = FloorTemplate();
            l.readySound = GameSounds.SunAppears;
            l.bgmLevelMusic = GameMusic.Puzzle;
            // Connected last, when the templates and sounds above are already assigned to the
            // controller.
            ui.Connect(l);
        });
    }

    /// <summary>A wall, an outer wall or a target: a trigger shape at the cell centre that the probes find, and its picture.</summary>
    private static Template Piece(string name, string tag, string? picture, Vector2 pivot, int layer, Color? tint = null) => new(name, () =>
    {
        var piece = new GameObject(name) { tag = tag };
        piece.AddComponent<BoxCollider2D>(b =>
        {
            b.size = PieceSize;
            b.isTrigger = true;
        });
        // Without a picture the piece is a bare trigger, with nothing to tint or sort.
        if (picture is null) return piece;
        SpriteRenderer look = Sprite(piece.transform, "Picture", picture, Vector3.Zero, 0, pivot).GetComponent<SpriteRenderer>()!;
        if (tint is { } color) look.color = color;
        // A target keeps one fixed order and gets no DepthByHeight, so the layer passed in has no
        // effect on it; that is why its caller can give 0.
        if (tag == LevelMove.TargetTag) look.sortingOrder = TargetOrder;
        else piece.AddComponent<DepthByHeight>(d => { d.layer = layer; d.parts = [look]; });
        return piece;
    });

    private static Template FloorTemplate() => new("Floor", () =>
    {
        // Only a tag and a picture: with no collider, paving can never be hit by a probe.
        var floor = new GameObject("Floor") { tag = LevelControl.FloorTag };
        Sprite(floor.transform, "Picture", Pictures + "paving", Vector3.Zero, FloorOrder);
        return floor;
    });

    private static Template BoxTemplate() => new("Box", () =>
    {
        var box = new GameObject("Box") { tag = Puzzle.Box.Tag };
        // This pivot must match the two sprites given to Puzzle.Box below, or the crate would
        // shift when its picture changes.
        SpriteRenderer look = Sprite(box.transform, "Picture", Pictures + "crate", Vector3.Zero, 0, new Vector2(0.5f, 0.4f)).GetComponent<SpriteRenderer>()!;
        box.AddComponent<BoxCollider2D>(b =>
        {
            b.size = PieceSize;
            b.isTrigger = true;
        });
        // A body that is not static starts the contacts with the targets it slides onto.
        box.AddComponent<Rigidbody2D>(r => r.bodyType = RigidbodyType2D.Kinematic);
        box.AddComponent<DepthByHeight>(d => { d.layer = BoardDepth.PieceLayer; d.parts = [look]; });
        box.AddComponent<Puzzle.Box>(b =>
        {
            b.notOnTarget = ScenePictures.Sprite(Pictures + "crate", new Vector2(0.5f, 0.4f));
            b.onTarget = ScenePictures.Sprite(Pictures + "crate-on-bed", new Vector2(0.5f, 0.4f));
            b.inTarget = GameSounds.PlantPlaced;
        });
        return box;
    });

    /// <summary>The gardener: the player object that moves, the figure that turns, the body that animates.</summary>
    private static GameObject BuildGardener()
    {
        var player = new GameObject("Player") { tag = LevelMove.PlayerTag };
        var figure = new GameObject("Figure");
        figure.transform.SetParent(player.transform, worldPositionStays: false);
        SpriteRenderer shadow = Sprite(figure.transform, "Shadow", GardenerRig.Folder + "shadow", FeetBelowCentre, 0).GetComponent<SpriteRenderer>()!;
        var body = new GameObject("Body");
        body.transform.SetParent(figure.transform, worldPositionStays: false);
        body.transform.localPosition = FeetBelowCentre;
        // The parts come back keyed by path. The lookups below use the indexer, which throws if a
        // path is missing.
        Dictionary<string, GameObject> placed = BodyRig.PlaceParts(body, GardenerRig.Parts);
        var renderers = new List<SpriteRenderer> { shadow };
        // The shadow holds order 0 and parts count up from 1, so the first part gets 1 and the
        // second 2. The sequence of GardenerRig.Parts therefore decides which part starts out over
        // which.
        int order = 1;
        foreach (BodyPart part in GardenerRig.Parts)
        {
            // A separate copy for each pass: a lambda that captured the counter itself would read
            // it after the increment, one too high.
            int at = order++;
            renderers.Add(placed[part.Path].AddComponent<SpriteRenderer>(r =>
            {
                r.sprite = ScenePictures.Sprite(GardenerRig.Folder + part.Picture, part.Pivot);
                r.sortingOrder = at;
            }));
        }
        Animator animator = body.AddComponent<Animator>(a => a.controller = GardenerAnimations.Build());
        // The shadow and all body parts go in together, so one component has the whole figure to
        // sort.
        figure.AddComponent<DepthByHeight>(d => { d.layer = BoardDepth.FigureLayer; d.parts = [.. renderers]; });
        figure.AddComponent<GardenerLook>(g =>
        {
            g.animator = animator;
            g.head = placed[GardenerRig.Head].GetComponent<SpriteRenderer>();
            // The three views of the head share one pivot, so turning swaps the picture without
            // moving the neck point.
            g.front = ScenePictures.Sprite(GardenerRig.Folder + "head-front", new Vector2(0.5f, 0.22f));
            g.side = ScenePictures.Sprite(GardenerRig.Folder + "head-side", new Vector2(0.5f, 0.22f));
            g.back = ScenePictures.Sprite(GardenerRig.Folder + "head-back", new Vector2(0.5f, 0.22f));
        });
        // LevelMove sits on the root, above the figure, so moving the player carries shadow and
        // body along.
        player.AddComponent<LevelMove>();
        return player;
    }

    /// <summary>The covered-targets bar in the flower bed along the bottom, with its count on it.</summary>
    private static GameObject BuildCoverBar(Transform hud, out TextMesh count)
    {
        var bar = new GameObject("ProgressBar");
        bar.transform.SetParent(hud, worldPositionStays: false);
        bar.transform.localPosition = new Vector3(0, -2.8f, 0);
        // The scale also applies to the children: the caption's fit box of 3.9 by 0.44 comes out
        // as 3.12 by 0.352 in the HUD's units.
        bar.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        // Frame, fill and count take 20000, 20001 and 20002; keep this sequence, or the fill would
        // cover the number.
        Sprite(bar.transform, "Frame", Pictures + "bar-frame", Vector3.Zero, 20000);
        GameObject fill = Sprite(bar.transform, "Fill", Pictures + "bar-fill", Vector3.Zero, 20001);
        // Multiplied by the bar's own scale, the fill ends at 0.776 of its picture's width and
        // 0.64 of its height.
        fill.transform.localScale = new Vector3(0.97f, 0.8f, 1);
        var text = new GameObject("CompletedCount");
        text.transform.SetParent(bar.transform, worldPositionStays: false);
        text.transform.localPosition = new Vector3(0, 0.01f, 0);
        count = text.AddComponent<TextMesh>(t =>
        {
            t.characterSize = 0.3f;
            // Inside the bar's frame.
            t.FitBox = new Vector2(3.9f, 0.44f);
            t.color = GardenUi.CaptionColor;
            t.outlineColor = GardenUi.CaptionOutline;
            t.outline = 0.04f;
            t.sortingOrder = 20002;
        });
        SpriteRenderer fillLook = fill.GetComponent<SpriteRenderer>()!;
        bar.AddComponent<CoverBar>(c => c.fill = fillLook);
        return bar;
    }

    /// <summary>
    /// With a parent, the position is an offset from it; with null the object is a root and the
    /// same value is its place in the world.
    /// </summary>
    private static GameObject Sprite(Transform? parent, string name, string picture, Vector3 at, int order, Vector2? pivot = null)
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
