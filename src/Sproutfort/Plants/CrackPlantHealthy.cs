namespace Sproutfort.Plants;

/// <summary>A wall plant whose picture cracks as its health falls.</summary>
public sealed class CrackPlantHealthy : PlantHealthy
{
    public override void Damage(int val)
    {
        base.Damage(val);
        animator?.SetInteger("hp", hp);
    }
}
