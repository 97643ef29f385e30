/*
 * Builds the list of facts for one plant's almanac page by looking at which components the plant
 * carries. Read writes the price, recharge and toughness, then Attacks adds damage and reach for
 * the plant's way of fighting, and both Attacks and Traits collect short remarks that end up
 * joined in a single Special line. Figures that live on a bullet, a sun or a crater are found by
 * making one from its template, reading it and destroying it at once. The order in which facts are
 * added is the order of the returned list.
 */
using Sproutfort.Battle;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Bombs;
using Sproutfort.Plants.Eaters;
using Sproutfort.Plants.Producers;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Plants.Roster;
using Sproutfort.Plants.Shooters;
using Sproutfort.Plants.Spikes;
using Sproutfort.Wording;
using Sproutfort.Zombies;
using static Sproutfort.Almanac.AlmanacTexts;

namespace Sproutfort.Almanac;

/// <summary>
/// A plant's numbers as a player thinks of them, read from the card and from a plant made by the
/// battle's own template: whatever the battle's plant does, its page says.
/// </summary>
public static class PlantFacts
{
    /// <summary>
    /// The plant is only read here, neither changed nor destroyed. Labels stay as entries in all
    /// languages, while values are already written in the given language, so a change of language
    /// needs a new call.
    /// </summary>
    public static List<AlmanacFact> Read(PlantCardEntry card, GameObject plant, SystemLanguage language)
    {
        string S(float seconds) => Format(Seconds, language, Number(seconds));
        var facts = new List<AlmanacFact>
        {
            new(Cost, Format(SunAmount, language, card.Price)),
            new(Recharge, S(card.Cooldown)),
        };
        var special = new List<string>();
        if (plant.GetComponent<PlantHealthy>() is { } health)
        {
            // The ordinary zombie's bite is the yardstick for all plants. It divides whole numbers
            // below, so it must not be zero.
            int bite = ZombieKinds.Of(ZombieType.Zombie1).Bite;
            // Whole bites that fit into the health, plus one: with a bite of 100, a health of 250
            // gives 2 + 1 = 3, and 300 gives 4.
            facts.Add(new(Toughness, Format(Bites, language, health.hp, health.hp / bite + 1)));
        }
        else
        {
            facts.Add(new(Toughness, NoBites.In(language)));
        }
        Attacks(plant, language, facts, special);
        Traits(plant, language, special);
        // The line is left out when no remark was collected. English joins remarks with a
        // semicolon and a space, other languages with the full-width mark.
        if (special.Count > 0) facts.Add(new(Special, string.Join(language == SystemLanguage.English ? "; " : "；", special)));
        return facts;
    }

    /// <summary>
    /// A plant takes at most one branch, the first whose component it has, so the order of the
    /// tests decides for a plant with two of them. With no match it gets no attack or reach line.
    /// </summary>
    private static void Attacks(GameObject plant, SystemLanguage language, List<AlmanacFact> facts, List<string> special)
    {
        // Gives the bare number, unlike the helper of the same name in Read, because the sentences
        // used here carry their own unit.
        string S(float seconds) => Number(seconds);
        // Hides the imported wording of the same name inside this method, which is why that entry
        // is written with its class name below.
        void Volley(int damage, int count, float every)
        {
            string hit = count > 1 ? damage + "×" + count : damage.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Damage per second is rounded to a whole number: 20 × 2 every 1.4 s is 28.57 and
            // shows as 29.
            facts.Add(new(Attack, Format(AlmanacTexts.Volley, language, hit, S(every), Number(MathF.Round(damage * count / every)))));
        }
        if (plant.GetComponent<PlantShoot>() is { } pod)
        {
            // The first bullet's damage speaks for the whole volley, and the list's length gives
            // the count. The bullet is kept alive because its own type is tested below.
            Bullet? first = pod.bullets.Count > 0 ? Peek<Bullet>(pod.bullets[0]) : null;
            Volley(first?.atk ?? 0, pod.bullets.Count, pod.cd);
            facts.Add(new(Reach, Ahead(pod.range, language)));
            if (first is SnowBullet snow) special.Add(Format(Slows, language, Number(snow.downRatio * 100), S(snow.effectiveTime)));
            // Must come after the last use of the bullet. It does nothing when none was made.
            DropPeeked(first);
        }
        else if (plant.GetComponent<SplitCorn>() is { } split)
        {
            // The count of 2 is fixed here; only the damage and the interval come from the plant
            // and its bullet.
            Volley(AtkOf(split.bullet), 2, split.cd);
            facts.Add(new(Reach, BothWays.In(language)));
        }
        else if (plant.GetComponent<Cactus>() is { } thistle)
        {
            Volley(AtkOf(thistle.bullet), 3, thistle.cd);
            facts.Add(new(Reach, ThreeRows.In(language)));
        }
        else if (plant.GetComponent<Starfruit>() is { } star)
        {
            // The number of shots follows the direction array, but the reach text says five
            // whatever its length, so the two have to be kept in step.
            int atk = Read<StartBullet, int>(star.bullet, b => b.atk);
            Volley(atk, star.direction.Length, star.cd);
            facts.Add(new(Reach, FiveWays.In(language)));
        }
        else if (plant.GetComponent<BigNightShroom>() is { } fume)
        {
            (int atk, float length) = Read<FumeShroomBullet, (int, float)>(fume.bullet, b => (b.atk, b.attackLength));
            Volley(atk, 1, fume.cd);
            // The shorter of the two limits counts: a plant that sees 6 units ahead with a cloud 4
            // units long reaches 4.
            facts.Add(new(Reach, Ahead(MathF.Min(fume.range, length), language)));
            special.Add(Pierces.In(language));
        }
        else if (plant.GetComponent<DemonShroom>() is { } gloom)
        {
            (int atk, float radius) = Read<GloomShroomBullet, (int, float)>(gloom.bullet, b => (b.atk, b.attackRadius));
            Volley(atk, 1, gloom.cd);
            facts.Add(new(Reach, Around(radius, language)));
        }
        else if (plant.GetComponent<Torchwood>() is { } torch)
        {
            // Gets no attack or reach line, since its figures belong to the peas that pass through
            // it.
            special.Add(Format(Fires, language, AtkOf(torch.peaBullet), AtkOf(torch.fireBullet)));
        }
        else if (plant.GetComponent<TimedBomb>() is { } bomb)
        {
            facts.Add(new(Attack, DestroysAll.In(language)));
            // A bomb that is neither of the two named kinds is described as covering the whole
            // lawn, so a new kind with a smaller blast needs its own case.
            facts.Add(new(Reach, bomb switch
            {
                Carrot => WholeRow.In(language),
                TomatoBomb tomato => Around(tomato.explodeRange, language),
                _ => WholeLawn.In(language),
            }));
            special.Add(Format(Fuse, language, S(bomb.delayTime)));
            if (bomb is IceShroom ice)
            {
                // Replaces the attack line added above. This works only while attack and reach are
                // the last two facts, in that order.
                facts[^2] = new(Attack, ice.atk.ToString(System.Globalization.CultureInfo.InvariantCulture));
                special.Add(Format(Freezes, language, S(ice.frozenTime), S(ice.speedDownTime)));
            }
            // Only a PumpkinBomb with its crater template set gets this remark; the time is read
            // from a crater made for the purpose.
            if (bomb is PumpkinBomb { crater: { } crater }) special.Add(Format(CraterTime, language, S(Read<Crater, float>(crater, c => c.leftTime))));
        }
        else if (plant.GetComponent<PotatoMine>() is { } mine)
        {
            facts.Add(new(Attack, DestroysAll.In(language)));
            facts.Add(new(Reach, OnItsCell.In(language)));
            special.Add(Format(Arms, language, S(mine.readyTime)));
        }
        else if (plant.GetComponent<Pear>() is { } pear)
        {
            facts.Add(new(Attack, SwallowsWhole.In(language)));
            facts.Add(new(Reach, Around(pear.range, language)));
        }
        else if (plant.GetComponent<PiranhaFlower>() is { } snap)
        {
            facts.Add(new(Attack, SwallowsWhole.In(language)));
            facts.Add(new(Reach, Ahead(snap.eatRange, language)));
            special.Add(Format(Chews, language, S(snap.cd)));
        }
        else if (plant.GetComponent<PlantSpike>() is { } spike)
        {
            Volley(spike.atk, 1, spike.cd);
            facts.Add(new(Reach, OnItself.In(language)));
            special.Add(Format(WearsOut, language, spike.attackCount));
        }
        else if (plant.GetComponent<SunShroom>() is { } cap)
        {
            // Two sun templates are read, one for each size of the plant, while the interval is
            // the same for both.
            special.Add(Format(MakesLittleSun, language, SunOf(cap.littleSun), S(cap.produceCd), S(cap.growTime), SunOf(cap.normalSun)));
        }
        else if (plant.GetComponent<PlantSun>() is { } bloom)
        {
            // One harvest may drop several suns: 2 suns of 25 are told as 50.
            special.Add(Format(MakesSun, language, bloom.sunCount * SunOf(bloom.sun), S(bloom.produceCd)));
        }
    }

    private static void Traits(GameObject plant, SystemLanguage language, List<string> special)
    {
        // The bean gets its waking remark and never the one about growing on another plant. The
        // tests after this pair are independent, so a plant can collect several remarks.
        if (plant.GetComponent<CoffeeBeanGrow>() is { } bean) special.Add(Format(WakesFor, language, Number(bean.duration)));
        else if (plant.GetComponent<UpgradePlantGrow>() != null) special.Add(GrowsOnAnother.In(language));
        if (plant.GetComponent<TreeTrunkGrow>() != null) special.Add(Shelters.In(language));
        if (plant.GetComponent<GarlicHealthy>() != null) special.Add(Diverts.In(language));
        if (plant.GetComponent<ToxicShroomHealthy>() != null) special.Add(Poisons.In(language));
        if (plant.CompareTag(LawnTags.UnableJump)) special.Add(NotJumped.In(language));
        if (plant.GetComponent<PlantSleep>() != null) special.Add(SleepsByDay.In(language));
    }

    /// <summary>A reach along the row: the whole row when it sees past the lawn, else in cells.</summary>
    private static string Ahead(float reach, SystemLanguage language) =>
        reach >= StageMap.LawnWidth ? WholeRow.In(language) : Format(CellsAhead, language, Number(MathF.Round(reach / StageMap.GRID_WIDTH * 2) / 2));

    /// <summary>A radius as the block of cells it covers around the plant.</summary>
    private static string Around(float radius, SystemLanguage language)
    {
        // Only full cells count on each side, and the plant's own cell is the one added: a radius
        // of 1.5 cell widths gives 2 × 1 + 1 = 3, and one under a full cell gives 1.
        int across = 2 * (int)(radius / StageMap.GRID_WIDTH) + 1;
        int down = 2 * (int)(radius / StageMap.GRID_HEIGHT) + 1;
        return Format(AreaAround, language, across, down);
    }

    /// <summary>
    /// Gives 0 when there is no template or it makes nothing with a Bullet on it.
    /// </summary>
    private static int AtkOf(Template? bullet) => Read<Bullet, int>(bullet, b => b.atk);

    private static int SunOf(Template? sun) => Read<Sun, int>(sun, s => s.value);

    /// <summary>Makes one from the template, reads it and takes it away again before it ever runs.</summary>
    private static TResult Read<T, TResult>(Template? template, Func<T, TResult> read) where T : class
    {
        T? made = Peek<T>(template);
        try
        {
            // Without a component the result is the type's default, such as 0 or a pair of zeros.
            // The reader must return plain values, since the object is destroyed straight after,
            // even if reading throws.
            return made is null ? default! : read(made);
        }
        finally
        {
            DropPeeked(made);
        }
    }

    private static T? Peek<T>(Template? template) where T : class
    {
        if (template is null) return null;
        GameObject made = template.Instantiate();
        T? found = made.GetComponent<T>();
        // An object without the wanted component is destroyed here, because the caller gets null
        // and has no way to reach it. When one is found, the caller must pass it to DropPeeked.
        if (found is null) GameObject.DestroyImmediate(made);
        return found;
    }

    private static void DropPeeked(object? made)
    {
        // Destroys the whole object, not just the component. Null fails the type test, so callers
        // needn't check first.
        if (made is Component component) GameObject.DestroyImmediate(component.gameObject);
    }
}
