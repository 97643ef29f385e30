
namespace Sproutfort.Kits.Actions;

/// <summary>Lowers its sprite's opacity from 1 to 0; the object stays at the last opacity set.</summary>
public sealed class FadeOut : SpriteFade
{
    protected override float AlphaAt(float fraction) => 1 - fraction;
}
