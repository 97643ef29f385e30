using Sproutfort.Kits;
using Sproutfort.Wording;
using Sproutfort.Zombies;
using static Sproutfort.Almanac.AlmanacTexts;

namespace Sproutfort.Almanac;

/// <summary>A zombie kind's numbers as a player thinks of them, read from the table its templates are built from.</summary>
public static class ZombieFacts
{
    public static List<AlmanacFact> Read(ZombieKind kind, SystemLanguage language)
    {
        // A hat's share of the health is what stands above a bare zombie's; the head falls at the same point.
        int bare = ZombieKinds.Of(Battle.ZombieType.Zombie1).Hp;
        string health = kind.HatStages is not null || kind.Gear == ZombieGear.Newspaper
            ? Format(Armour, language, kind.Hp, Math.Max(0, kind.Hp - bare))
            : kind.Hp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string speed = kind.Gear switch
        {
            ZombieGear.Pole => Format(RunsThenWalks, language, Crossing(kind.Speed), Crossing(kind.LaterSpeed)),
            _ => Format(AlmanacTexts.Crossing, language, Crossing(kind.Speed)),
        };
        var facts = new List<AlmanacFact>
        {
            new(Health, health),
            new(Speed, speed),
            new(Bite, Format(BiteRate, language, kind.Bite, Number(kind.BiteInterval))),
        };
        if (kind.Gear == ZombieGear.Newspaper) facts.Add(new(Special, Format(Angry, language, Crossing(kind.LaterSpeed))));
        return facts;
    }

    private static string Crossing(float speed) => speed <= 0 ? "-" : Number(MathF.Round(StageMap.LawnWidth / speed));
}
