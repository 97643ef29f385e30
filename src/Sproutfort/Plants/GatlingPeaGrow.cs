namespace Sproutfort.Plants;

/// <summary>The upgrade of the double shooter.</summary>
public sealed class GatlingPeaGrow : UpgradePlantGrow
{
    public const string RepeaterTag = "Repeater";

    public GatlingPeaGrow() => targetPlantTag = RepeaterTag;
}
