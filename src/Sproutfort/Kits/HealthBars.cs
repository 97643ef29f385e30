using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;

namespace Sproutfort.Kits;

/// <summary>The small health bar that hangs over a zombie or a plant: a back picture and its value, hidden until the first hit.</summary>
public static class HealthBars
{
    private const float PixelsPerUnit = 120f;

    public static (GameObject Bar, GameObject Value) Build(Transform owner, Vector3 at)
    {
        var bar = new GameObject("hpBar");
        bar.transform.SetParent(owner, worldPositionStays: false);
        bar.transform.localPosition = at;
        bar.AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite("battle/health-back", pixelsPerUnit: PixelsPerUnit));
        var value = new GameObject("hpBarValue");
        value.transform.SetParent(bar.transform, worldPositionStays: false);
        value.AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite("battle/health-fill", pixelsPerUnit: PixelsPerUnit));
        return (bar, value);
    }
}
