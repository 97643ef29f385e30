using Sproutfort.Engine.Core;
using Sproutfort.Plants.Looks;

namespace Sproutfort.Plants.Templates;

/// <summary>Short-lived effects the plants leave behind: each is an animated picture that the plant removes after its time.</summary>
public static class EffectTemplates
{
    public const string EffectChild = "effect";

    public static Template Soil() => Of("Soil", EffectLooks.SoilPuff);

    public static Template Of(string name, PlantLook look) => new(name, () =>
    {
        var effect = new GameObject(name);
        PlantBody.BuildBody(effect, look, EffectChild);
        return effect;
    });
}
