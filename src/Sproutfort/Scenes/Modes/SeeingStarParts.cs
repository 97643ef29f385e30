using System.Numerics;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants;

namespace Sproutfort.Scenes.Modes;

/// <summary>The star pattern's controller and its mark: a star painted on the grass, drawn under every plant.</summary>
public static class SeeingStarParts
{
    private const int MarkOrder = 950;
    private const float MarkScale = 0.75f;

    public static SeeingStarControl Build()
    {
        var mark = new Template("StarMark", () =>
        {
            var made = new GameObject("StarMark") { tag = PlantGrow.StarMarkTag };
            made.AddComponent<SpriteRenderer>(r =>
            {
                // The mark sits on the cell where a plant's feet stand.
                r.sprite = ScenePictures.Sprite("modes/star-mark", new Vector2(0.5f, 0.3f));
                r.sortingOrder = MarkOrder;
            });
            made.transform.localScale = new Vector3(MarkScale, MarkScale, 1);
            made.AddComponent<StarMarkGlow>();
            return made;
        });
        return new GameObject(SeeingStarControl.ObjectName).AddComponent<SeeingStarControl>(s => s.SeeingStarMark = mark);
    }
}
