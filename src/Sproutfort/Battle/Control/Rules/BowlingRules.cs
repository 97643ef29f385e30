using Sproutfort.Battle.Modes;
using Sproutfort.Wording;
using Sproutfort.Frontend;

namespace Sproutfort.Battle.Control.Rules;

/// <summary>Bowling: balls rolled from the lawn's left columns, which hold no cell, and no shovel.</summary>
public sealed class BowlingRules(GameMode mode) : ModeRules(mode)
{
    private const int BowlingColumns = 3;

    public override bool HasShovel => false;

    public override bool DealsOwnCards => true;

    protected override bool InDay => false;

    public override bool PlantsHoldCells => false;

    public override bool CanPlantInColumn(int col) => col < BowlingColumns;

    public override WordingEntry? ColumnRefusal => ModeGoals.BowlLeftOfTheLine;
}
