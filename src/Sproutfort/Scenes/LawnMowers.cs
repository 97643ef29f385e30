using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants;

namespace Sproutfort.Scenes;

/// <summary>
/// The five row mowers at the left end of the lawn. A zombie starts a mower 0.2 units right of it,
/// at x -2.0 as it steps off the lawn, so the mower takes it well before the losing line at x -2.4.
/// </summary>
public static class LawnMowers
{
    public const float MowerX = -2.2f;

    /// <summary>World x of the mowers' left edge: the interface keeps clear of it.</summary>
    public const float LeftEdge = MowerX - PictureWidth * Scale / 2;

    /// <summary>World x of the resting mowers' right edge: a hint over the lawn keeps right of it.</summary>
    public const float RightEdge = MowerX + PictureWidth * Scale / 2;

    private const float PictureWidth = 1.2f;

    private const string Picture = "battle/mower";
    private const string PictureChild = "mower";
    private const float Speed = 3f;
    private const float Scale = 0.7f;

    // Over the zombies of its row, which it runs through.
    private const int OrderOffset = 3;

    // The wheels stand on the picture's shadow, 7 of its 80 units above its bottom edge.
    private static readonly Vector2 Ground = new(0.5f, 0.09f);

    /// <summary>The name of the mower object of <paramref name="row"/>.</summary>
    public static string Name(int row) => "LawnMower" + row;

    public static void Build()
    {
        AnimatorController rattle = Rattle();
        for (int row = 0; row < StageMap.ROW_MAX; row++) Build(row, rattle);
    }

    private static void Build(int row, AnimatorController rattle)
    {
        var mower = new GameObject(Name(row));
        mower.transform.position = new Vector3(MowerX, StageMap.GetPlantPos(row, 0).Y, 0);
        var picture = new GameObject(PictureChild);
        picture.transform.SetParent(mower.transform, worldPositionStays: false);
        picture.transform.localScale = new Vector3(Scale, Scale, 1);
        picture.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite(Picture, Ground);
            r.sortingOrder = 1000 * row + 1000 + OrderOffset;
        });
        picture.AddComponent<Animator>(a => a.controller = rattle);
        mower.AddComponent<SearchZombie>();
        mower.AddComponent<MoverAttack>(m =>
        {
            m.row = row;
            m.speed = Speed;
            m.sound = GameSounds.MowerStart;
        });
    }

    /// <summary>Still while it waits; once started it bounces and rocks on its wheels as it runs.</summary>
    private static AnimatorController Rattle()
    {
        const Interpolation S = Interpolation.Smooth;
        AnimationClip run = AnimationClip.Define("mower-run", 0.18f, loop: true).OffsetFromRest()
            .PositionY("", (0f, 0f, S), (0.045f, 0.03f, S), (0.09f, 0f, S), (0.135f, 0.018f, S), (0.18f, 0f))
            .Angle("", (0f, 0f, S), (0.09f, 2.5f, S), (0.18f, 0f))
            .Build();
        return AnimatorController.Define("mower")
            .Trigger(MoverAttack.StartTrigger)
            .EmptyState("wait", 1f)
            .State("run", run, s => s.Loop())
            .Transition("wait", "run", t => t.WhenTriggered(MoverAttack.StartTrigger))
            .DefaultState("wait")
            .Build();
    }
}
