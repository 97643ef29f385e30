/*
 * Checks which rules object a battle scene gets, first by asking the catalogue directly by scene
 * name, then by loading a scene and reading LawnRules.Active. Each test has its own harness,
 * prepared by GameBootstrap before any scene is loaded and disposed afterwards.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Control.Rules;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Scenes;

namespace Sproutfort.Tests.Battle;

/// <summary>Each battle scene plays by the rules of its variant, chosen afresh with every load.</summary>
public sealed class BattleRulesTests : IDisposable
{
    private readonly GameHarness harness;

    public BattleRulesTests()
    {
        Log.WriteToConsole = false;
        harness = new GameHarness(new RuntimeOptions(), frameSeconds: 0.05);
        GameBootstrap.Prepare(harness.Runtime);
    }

    public void Dispose() => harness.Dispose();

    /// <summary>
    /// Both Game and MainScene must give StageRules, so a name that belongs to no mode is covered
    /// too.
    /// </summary>
    [Theory]
    [InlineData("Game", typeof(StageRules))]
    [InlineData("MiniSlotMachine", typeof(SlotMachineRules))]
    [InlineData("MiniLastStand", typeof(LastStandRules))]
    [InlineData("MiniQuickZombie", typeof(QuickZombieRules))]
    [InlineData("MiniLittleZombie", typeof(LittleZombieRules))]
    [InlineData("MiniInvisible", typeof(InvisibleZombieRules))]
    [InlineData("MiniSeeingStar", typeof(SeeingStarRules))]
    [InlineData("MiniBowling", typeof(BowlingRules))]
    [InlineData("MainScene", typeof(StageRules))]
    public void A_scene_gets_the_rules_of_its_variant(string scene, Type rules)
    {
        BattleRules chosen = BattleRulesCatalog.For(scene);

        Assert.IsType(rules, chosen);
        // Rules of a mode also name their scene, which must lead back to the name they were chosen
        // by.
        if (chosen is ModeRules mode) Assert.Equal(scene, mode.Mode.SceneName);
    }

    [Fact]
    public void The_rules_are_chosen_once_per_load_so_a_reloaded_battle_starts_with_fresh_rules()
    {
        // The scene is registered with an empty builder, so the rules must come from loading it
        // and not from anything built in it.
        harness.Register("MiniSlotMachine", () => { });
        harness.LoadScene("MiniSlotMachine");
        LawnRules first = LawnRules.Active;

        harness.Step();
        Assert.Same(first, LawnRules.Active);
        Assert.IsType<SlotMachineRules>(first);

        harness.LoadScene("MiniSlotMachine");
        // The type alone could not tell a fresh object from the old one, so the instance is
        // compared as well.
        Assert.NotSame(first, LawnRules.Active);
        Assert.IsType<SlotMachineRules>(LawnRules.Active);
    }
}
