using System.Numerics;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;

namespace Sproutfort.Plants.Looks;

/// <summary>
/// Builds the drawn part of a plant object: the child "shadow" (hidden until the plant is grown)
/// and the child "plant", which carries the state machine and the part pictures.
/// </summary>
public static class PlantBody
{
    private const string PictureRoot = "plants/";
    private const string ShadowPicture = "zombies/shadow";
    private const int ShadowOrder = 900;

    /// <summary>Adds the shadow and the animated body of <paramref name="look"/> to <paramref name="plant"/>; returns the body.</summary>
    public static GameObject Build(GameObject plant, PlantLook look, string bodyName = PlantSpriteDisplay.PlantChild)
    {
        var shadow = new GameObject(PlantGrow.ShadowChild);
        shadow.transform.SetParent(plant.transform, worldPositionStays: false);
        shadow.transform.localPosition = new Vector3(0, 0.02f, 0);
        shadow.transform.localScale = new Vector3(look.ShadowScale, look.ShadowScale, 1);
        shadow.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite(ShadowPicture);
            r.sortingOrder = ShadowOrder;
        });
        shadow.SetActive(false);
        return BuildBody(plant, look, bodyName);
    }

    /// <summary>An animated body without a shadow: the halves of a log, or a projectile's picture.</summary>
    public static GameObject BuildBody(GameObject owner, PlantLook look, string bodyName)
    {
        var body = new GameObject(bodyName);
        body.transform.SetParent(owner.transform, worldPositionStays: false);
        Dictionary<string, GameObject> placed = BodyRig.PlaceParts(body, look.Parts);
        // Renderers are added back to front: within one drawing order they draw in creation order.
        string folder = PictureRoot + look.Folder + "/";
        foreach (BodyPart part in look.Parts)
        {
            placed[part.Path].AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite(folder + part.Picture, part.Pivot));
        }
        body.AddComponent<Animator>(a => a.controller = look.Controller);
        return body;
    }
}
