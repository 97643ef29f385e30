using Sproutfort.Battle.Control.Rules;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>The seeing star: a pattern of star marks on the lawn, won with a star fruit on every one.</summary>
public sealed class SeeingStarMode() : BattleMode(new GameMode("SeeingStar", "SS", "MiniSeeingStar", 8, SharedWordings.SeeingStarTitle, "frontend/mode-star"))
{
    public static readonly WordingEntry StarGoal = new("在每颗星星上种下星星果！", "在每顆星星上種下星星果！", "Plant a Star Fruit on every star!");

    public override ModeRules NewRules() => new SeeingStarRules(Mode);

    public override WordingEntry? Goal => StarGoal;

    /// <summary>The star fruit is chosen already (choosing it again would put it back).</summary>
    public override ModeChores Chores { get; } = new(ModeChore.PlantStars,
        ["SunBloom", "PeaPod", "TwinPod", "TreeNut", "FireCarrot", "TomatoBomb", "SpudMine", "TallNut", "PouncePear"]);

    public override void AddParts(GameScene.Parts parts)
    {
        SeeingStarParts.Build();
        ModeHud.ProgressText(parts.ProgressBar);
    }
}
