using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Frontend;

namespace Sproutfort.Plants;

/// <summary>The small bar over a plant that shows what is left of it: its health, or a spike's wear.</summary>
public static class PlantHpBar
{
    /// <summary>Shows <paramref name="bar"/> if the player wants plant bars and sizes its value to <paramref name="left"/> of <paramref name="full"/>.</summary>
    public static void Show(GameObject? bar, GameObject? value, int left, int full)
    {
        if (bar != null && Settings.control?.ShowPlantHPBar == true) bar.SetActive(true);
        if (value == null || full <= 0) return;
        // The value picture is half a unit wide when full and shrinks towards the bar's left end.
        float share = Math.Max(left, 0) / (float)full;
        value.transform.localPosition = new Vector3((1 - share) * -0.25f, 0, 0);
        value.transform.localScale = new Vector3(share, 1, 1);
    }
}
