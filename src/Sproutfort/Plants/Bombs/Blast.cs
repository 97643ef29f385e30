using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Wording;

namespace Sproutfort.Plants.Bombs;

/// <summary>What every bomb does when it goes off: shows its blast for a moment and burns the zombies it reaches.</summary>
public static class Blast
{
    /// <summary>
    /// Shows <paramref name="effect"/> at <paramref name="at"/> for <paramref name="lifetime"/> seconds, drawn just
    /// over <paramref name="over"/> when given (else at the effect's own order).
    /// </summary>
    public static void Show(Template? effect, Vector3 at, float lifetime, PlantSpriteDisplay? over = null)
    {
        if (effect is null) return;
        GameObject shown = effect.Instantiate(at);
        if (over != null) SortingOrders.Set(shown, over.Order + 1);
        Component.Destroy(shown, lifetime);
    }

    /// <summary>The effect drawn with Chinese lettering for players of any Chinese setting, the other one for everyone else.</summary>
    public static Template? ForLanguage(Template? chinese, Template? other) =>
        Settings.control?.AssignLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
            ? chinese
            : other;

    /// <summary>Burns every zombie given for the plant <paramref name="by"/>; the list may be a row of the model, which the burning empties.</summary>
    public static void BoomDie(IEnumerable<GameObject> zombies, GameObject by)
    {
        using BattleTally.Credit credit = BattleTally.CreditTo(by.name);
        foreach (GameObject zombie in zombies.ToArray()) zombie.GetComponent<IZombieHealth>()?.BoomDie();
    }

    /// <summary>The zombies of one row, or none for a row off the lawn.</summary>
    public static IEnumerable<GameObject> Row(GameModel model, int row) =>
        row >= 0 && row < StageMap.ROW_MAX ? model.zombieList[row] : [];

    /// <summary>Every zombie on the lawn, row by row.</summary>
    public static IEnumerable<GameObject> Lawn(GameModel model) => model.zombieList.SelectMany(row => row);
}
