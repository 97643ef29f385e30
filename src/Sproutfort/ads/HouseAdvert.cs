using Sproutfort.Engine;
using Sproutfort.Wording;

namespace Sproutfort.Ads;

/// <summary>One of our own adverts: a picture and a line that point the player at another part of the game.</summary>
public sealed record HouseAdvert(string Picture, WordingEntry Line)
{
    public static readonly IReadOnlyList<HouseAdvert> All =
    [
        new("frontend/mode-puzzle", new("80 关推箱子，你能全部解开吗？", "80 關推箱子，你能全部解開嗎？", "80 box puzzles. Can you crack them all?")),
        new("frontend/mode-maze", new("吃豆子：躲开幽灵，吃光豆子！", "吃豆子：躲開幽靈，吃光豆子！", "Dotman: dodge the ghosts, eat every dot!")),
        new("frontend/mode-slot", new("老虎机：转出植物，收集阳光！", "老虎機：轉出植物，收集陽光！", "Slot Machine: spin for plants and sun!")),
        new("frontend/mode-bowling", new("保龄球：把坚果滚向僵尸！", "保齡球：把堅果滾向殭屍！", "Bowling: roll nuts at the zombies!")),
    ];

    private static readonly GameSlot<Turn> Turns = new();

    /// <summary>The adverts take turns, so each new one shows another part of the game.</summary>
    public static HouseAdvert Next() => All[Turns.GetOrCreate(static () => new Turn()).Next++ % All.Count];

    // Each running game takes its own turns.
    private sealed class Turn
    {
        public int Next;
    }
}
