
namespace Sproutfort.Battle.Contracts;

/// <summary>How other parts of the battle reach the drawing of a plant or a zombie.</summary>
public interface SpriteDisplay
{
    void SetAlpha(float a);

    void SetOrder(int order);

    void SetOrderByRow(int row);
}
