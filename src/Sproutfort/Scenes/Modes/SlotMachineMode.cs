using Sproutfort.Battle;
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine.Core;
using Sproutfort.Frontend;
using Sproutfort.Wording;

namespace Sproutfort.Scenes.Modes;

/// <summary>The slot machine: a machine on the lawn deals cards and sun until the sun reaches the level's target.</summary>
public sealed class SlotMachineMode() : BattleMode(new GameMode("SlotMachine", "SM", "MiniSlotMachine", 8, SharedWordings.SlotMachineTitle, "frontend/mode-slot"))
{
    public override ModeRules NewRules() => new SlotMachineRules(Mode);

    public override ModeChores Chores { get; } = new(ModeChore.PullHandle);

    public override void AddParts(GameScene.Parts parts)
    {
        SlotMachineParts.Build(parts.Controller.gameObject, parts.Canvas, parts.CardOf, SlotSun(parts));
        ModeHud.ProgressText(parts.ProgressBar);
    }

    /// <summary>The machine's sun: the battle's sun, worth more.</summary>
    private static Template SlotSun(GameScene.Parts parts) => new("Sun", () =>
    {
        GameObject made = parts.Sun.Instantiate();
        Sun? sun = made.GetComponent<Sun>();
        if (sun != null) sun.value = SlotMachineParts.SunValue;
        made.transform.localScale = made.transform.localScale * 1.15f;
        return made;
    });
}
