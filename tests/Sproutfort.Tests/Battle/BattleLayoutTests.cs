/*
 * Checks that the sprites under the HUD object lie inside the camera's view with a margin, and
 * that the tops of Counter and Slot are level. For each screen size a battle is started and its
 * progress bar shown before anything is measured. Bounds turns a sprite's size, scale and pivot
 * into a world rectangle to compare with the view around the camera.
 */
using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Tests.Battle;

/// <summary>The edge displays of the battle at the two screen shapes the camera is fitted to.</summary>
public sealed class BattleLayoutTests
{
    private const float Margin = 0.02f;

    [Theory]
    [InlineData(1280, 720, 3f)]
    [InlineData(1024, 768, 3.35f)]
    public void The_counter_card_bar_shovel_and_progress_bar_sit_inside_the_view_and_the_top_row_lines_up(int width, int height, float halfHeight)
    {
        using var run = new BattleRun(stage: 1, width, height);
        Assert.True(run.StartBattle());
        run.Controller.ShowProgressBar();
        run.Harness.Step();
        Camera camera = Camera.main!;
        Assert.Equal(halfHeight, camera.orthographicSize);
        Vector3 eye = camera.transform.position;
        // The orthographic size is half the view's height, and the width follows from the aspect:
        // 3 * 1280 / 720 is about 5.33. Multiplying the float first avoids integer division.
        float halfWidth = halfHeight * width / height;

        List<SpriteRenderer> displays = GameObject.Find("HUD")!.GetComponentsInChildren<SpriteRenderer>();
        // Keeps the loop below from passing on an empty list.
        Assert.Contains(displays, d => d.gameObject.name == "frame");
        foreach (SpriteRenderer display in displays)
        {
            (Vector2 min, Vector2 max) = Bounds(display);
            Assert.True(min.X >= eye.X - halfWidth + Margin && max.X <= eye.X + halfWidth - Margin, $"{display.gameObject.name} leaves the view sideways");
            Assert.True(min.Y >= eye.Y - halfHeight + Margin && max.Y <= eye.Y + halfHeight - Margin, $"{display.gameObject.name} leaves the view at {min.Y:0.00}..{max.Y:0.00}");
        }

        float[] tops = new[] { "Counter", "Slot" }.Select(name => Bounds(displays.Single(d => d.gameObject.name == name)).Max.Y).ToArray();
        Assert.True(tops.Max() - tops.Min() < 0.06f, $"the top row is ragged: {string.Join(", ", tops.Select(t => t.ToString("0.00")))}");
    }

    private static (Vector2 Min, Vector2 Max) Bounds(SpriteRenderer picture)
    {
        Sprite sprite = picture.sprite!;
        Vector3 scale = picture.transform.lossyScale;
        Vector2 size = sprite.WorldSize * new Vector2(scale.X, scale.Y);
        Vector3 at = picture.transform.position;
        // The pivot is a share of the size: at (0.5, 0.5) the lower left corner lies half a size
        // from the position.
        Vector2 min = new Vector2(at.X, at.Y) - size * sprite.pivot;
        return (min, min + size);
    }
}
