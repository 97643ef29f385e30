using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;

namespace Sproutfort.Scenes.Modes;

/// <summary>The chalk line that shows where balls may be planted: right of the lawn's third column.</summary>
public static class BowlingParts
{
    public const string LineName = "BowlingLine";
    private const int Columns = 3;
    private const int LineOrder = 950;

    public static GameObject BuildLine()
    {
        float x = StageMap.GRID_LEFT + StageMap.GRID_WIDTH * Columns;
        float y = (StageMap.GRID_TOP + StageMap.GRID_BOTTOM) / 2;
        var line = new GameObject(LineName);
        line.transform.position = new Vector3(x, y, 0);
        line.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite("modes/bowling-line");
            r.sortingOrder = LineOrder;
        });
        // The picture is 5 units tall; the lawn is 4.9.
        line.transform.localScale = new Vector3(1, (StageMap.GRID_TOP - StageMap.GRID_BOTTOM) / 5f, 1);
        return line;
    }
}
