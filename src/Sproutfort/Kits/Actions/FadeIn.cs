
namespace Sproutfort.Kits.Actions;

/// <summary>Raises its sprite's opacity from 0 to 1.</summary>
public sealed class FadeIn : SpriteFade
{
    protected override float AlphaAt(float fraction) => fraction;
}
