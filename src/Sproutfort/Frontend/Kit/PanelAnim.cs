using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;
using Sproutfort.Engine.UI;

namespace Sproutfort.Frontend.Kit;

/// <summary>A flip-book: the object's image steps through four pictures, one every 0.027 s.</summary>
public sealed class PanelAnim : Component
{
    private const float FrameSeconds = 0.027f;

    public Sprite[] panelSprites = [];

    /// <summary>Seconds since the last change; its starting value sets the phase.</summary>
    public float changePeriod;

    public int currentSprite;

    protected override void Update()
    {
        changePeriod += Time.deltaTime;
        if (changePeriod <= FrameSeconds || panelSprites.Length == 0) return;
        changePeriod = 0;
        Image? image = GetComponent<Image>();
        if (image is not null) image.sprite = panelSprites[currentSprite];
        currentSprite = (currentSprite + 1) % panelSprites.Length;
    }
}
