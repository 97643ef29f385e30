using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Roster;

namespace Sproutfort.BattleShots;

/// <summary>Plants of the scene's roster grown on lawn cells, and the lawn with every kind on it.</summary>
public static class Garden
{
    /// <summary>
    /// Every plant kind of the roster, row by row from the house: the upgrades stand on their base plant,
    /// the coffee bean on a mushroom and a pod inside the log. The bombs are left to <see cref="Bombs"/>.
    /// </summary>
    private static readonly string[][] Rows =
    [
        ["SunBloom", "SunBloom+TwinSunBloom", "PeaPod", "TorchStump", "FrostPod", "Thornmat", "TreeNut"],
        ["SunCap", "TwinPod", "TwinPod+GatlingPod", "SplitPod", "TripleThistle", "SpudMine", "TallNut"],
        ["Starfruit", "CabbageSling", "PuffCap+CoffeeBean", "FumeCap", "FumeCap+GloomCap", "PeaPod+HollowLog", "Garlic"],
        ["ShyCap", "SunBloom", "SnapFlower", "PouncePear", "ToxicCap", "HollowLog", "TreeNut"],
        ["SunCap", "PeaPod", "", "", "", "", ""],
    ];

    /// <summary>The one-shot plants, grown just before the picture so they are caught on their fuse.</summary>
    public static readonly (string Plant, int Row, int Col)[] Bombs =
    [
        ("FireCarrot", 4, 2), ("TomatoBomb", 4, 3), ("FrostCap", 4, 4), ("DoomPumpkin", 4, 5),
    ];

    public static void PlantEveryKind()
    {
        for (int row = 0; row < Rows.Length; row++)
        {
            for (int col = 0; col < Rows[row].Length; col++)
            {
                foreach (string plant in Rows[row][col].Split('+', StringSplitOptions.RemoveEmptyEntries)) Grow(plant, row, col);
            }
        }
    }

    /// <summary>Grows the roster's plant <paramref name="name"/> on a cell, as the planting hand does.</summary>
    public static GameObject Grow(string name, int row, int col)
    {
        int index = PlantRoster.IndexOf(name);
        if (index < 0) throw new ArgumentException($"No card grows {name}", nameof(name));
        Template template = AllPlantCards.control!.Read(index, card => card.GetComponent<Card>()!.plant!);
        GameObject plant = template.Instantiate(StageMap.GetPlantPos(row, col));
        plant.GetComponent<PlantGrow>()!.grow(row, col);
        return plant;
    }
}
