/*
 * Turns a plant's name into a recipe for building it. Create picks a helper, and the helper
 * returns a Template whose lambda assembles the GameObject: the body, then the grow component,
 * then health or whatever component does the plant's work. Templates a helper makes outside that
 * lambda, such as blasts, are made once per Create call and shared by the plants built from it,
 * while objects made inside the lambda are new on each run. The soil and sun templates come in
 * through the constructor and are shared in the same way.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle.Contracts;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants.Bombs;
using Sproutfort.Plants.Eaters;
using Sproutfort.Plants.Looks;
using Sproutfort.Plants.Planting;
using Sproutfort.Plants.Producers;
using Sproutfort.Plants.Spikes;
using static Sproutfort.Plants.Templates.PlantNumbers;

namespace Sproutfort.Plants.Templates;

/// <summary>The plants that do not shoot: sun makers, walls, bombs, the mine, the eaters, thorns and the helpers.</summary>
public sealed class GardenPlants(Template soil, Template sun, Template littleSun)
{
    /// <summary>
    /// Names match exactly, case included, and an unknown one gives null, which the caller must
    /// handle. Each call makes a new Template; nothing is cached here. The name is also passed on
    /// to the template and the plant's body.
    /// </summary>
    public Template? Create(string name) => name switch
    {
        "SunBloom" => SunMaker(name, GardenLooks.SunBloom, 1, upgrade: false),
        "TwinSunBloom" => SunMaker(name, GardenLooks.TwinSunBloom, 2, upgrade: true),
        "SunCap" => SunCap(name),
        "TreeNut" => Wall(name, PlantKit.PlantTag, GardenLooks.TreeNut, WallHealth),
        "TallNut" => Wall(name, LawnTags.UnableJump, GardenLooks.TallNut, TallWallHealth),
        "SpudMine" => SpudMine(name),
        "FireCarrot" => FireCarrot(name),
        "FrostCap" => FrostCap(name),
        "TomatoBomb" => TomatoBomb(name),
        "DoomPumpkin" => DoomPumpkin(name),
        "PouncePear" => PouncePear(name),
        "SnapFlower" => SnapFlower(name),
        "Thornmat" => Thornmat(name),
        "Garlic" => Wall<GarlicHealthy>(name, GardenLooks.Garlic, GarlicHealth),
        "ToxicCap" => ToxicCap(name),
        "CoffeeBean" => CoffeeBean(name),
        "HollowLog" => HollowLog(name),
        _ => null,
    };

    private Template SunMaker(string name, PlantLook look, int count, bool upgrade) => new(name, () =>
    {
        GameObject plant = PlantKit.Body(name, PlantKit.SunBloomTag, look);
        // The upgrade's target tag has to stay equal to the tag SunMaker puts on the body above,
        // or the twin would look for a plant that SunBloom no longer is.
        if (upgrade) PlantKit.Grow<UpgradePlantGrow>(plant, soil, g => g.targetPlantTag = PlantKit.SunBloomTag);
        else PlantKit.Grow<PlantGrow>(plant, soil);
        PlantKit.Health<PlantHealthy>(plant, Health);
        plant.AddComponent<PlantSun>(s =>
        {
            s.sun = sun;
            s.sunCount = count;
            s.produceCd = SunCooldown;
        });
        return plant;
    });

    /// <summary>
    /// Takes both sizes of sun, unlike SunMaker's plants, and goes through Worker so that its
    /// SunShroom component can be handed to the sleep set-up.
    /// </summary>
    private Template SunCap(string name) => Worker<SunShroom>(name, GardenLooks.SunCap, s =>
    {
        s.littleSun = littleSun;
        s.normalSun = sun;
        s.produceCd = SunCapCooldown;
        s.growTime = SunCapGrowTime;
    }, sleeps: true);

    private Template Wall(string name, string tag, PlantLook look, int health) => new(name, () =>
    {
        GameObject plant = PlantKit.Body(name, tag, look);
        PlantKit.Grow<PlantGrow>(plant, soil);
        // The tag also decides the bar's height: TallNut, tagged UnableJump, gets 1.4, and TreeNut
        // gets 1.
        PlantKit.Health<CrackPlantHealthy>(plant, health, barHeight: tag == LawnTags.UnableJump ? 1.4f : 1f);
        return plant;
    });

    /// <summary>
    /// For a wall whose special behaviour lives in its health component, as with Garlic. It has no
    /// tag parameter: the body gets the plain plant tag, and the bar keeps its default height.
    /// </summary>
    private Template Wall<THealth>(string name, PlantLook look, int health) where THealth : PlantHealthy, new() => new(name, () =>
    {
        GameObject plant = PlantKit.Body(name, PlantKit.PlantTag, look);
        PlantKit.Grow<PlantGrow>(plant, soil);
        PlantKit.Health<THealth>(plant, health);
        return plant;
    });

    /// <summary>
    /// Uses Worker rather than Bomb because the mine has an arming time instead of the common fuse,
    /// so it must set its explosion sound itself.
    /// </summary>
    private Template SpudMine(string name)
    {
        Template blastCN = EffectTemplates.Of("SpudBlast", EffectLooks.SpudBlastCN);
        Template blastEN = EffectTemplates.Of("SpudBlast", EffectLooks.SpudBlastEN);
        return Worker<PotatoMine>(name, GardenLooks.SpudMine, m =>
        {
            m.explodeSound = GameSounds.Explosion;
            m.readySound = GameSounds.MineArm;
            m.effectCN = blastCN;
            m.effectEN = blastEN;
            m.effectOffset = new Vector3(0, 0.3f, 0);
            m.readyTime = MineArmTime;
            m.range = MineReach;
            m.destroyTime = MineBlastTime;
        });
    }

    private Template FireCarrot(string name)
    {
        Template fire = EffectTemplates.Of("CarrotFire", EffectLooks.CarrotFire);
        // Only the effect is set here; Bomb has already filled in the sound and the fuse.
        return Bomb<Carrot>(name, GardenLooks.FireCarrot, () => GameSounds.Explosion, c => c.effect = fire);
    }

    private Template FrostCap(string name)
    {
        Template burst = EffectTemplates.Of("FrostBurst", EffectLooks.FrostBurst);
        return Bomb<IceShroom>(name, GardenLooks.FrostCap, () => GameSounds.FrostBurst, i =>
        {
            i.effect = burst;
            i.effectOffset = new Vector3(0, 0.3f, 0);
            i.atk = FrostDamage;
            i.frozenTime = FrostFreeze;
            i.speedDownTime = FrostSlowAfter;
        }, sleeps: true);
    }

    private Template TomatoBomb(string name)
    {
        // Both blasts carry the same object name and differ only in their look, so tell them apart
        // by the field they are assigned to.
        Template blastCN = EffectTemplates.Of("TomatoBlast", EffectLooks.TomatoBlastCN);
        Template blastEN = EffectTemplates.Of("TomatoBlast", EffectLooks.TomatoBlastEN);
        return Bomb<TomatoBomb>(name, GardenLooks.TomatoBomb, () => GameSounds.Explosion, t =>
        {
            t.effectCN = blastCN;
            t.effectEN = blastEN;
            t.effectOffset = new Vector3(0, 0.4f, 0);
            t.explodeRange = TomatoReach;
        });
    }

    private Template DoomPumpkin(string name)
    {
        Template blast = EffectTemplates.Of("PumpkinExplosion", EffectLooks.PumpkinExplosion);
        // Made outside the set-up lambda, so pumpkins from this template share one crater recipe,
        // and each crater built from it is still a new object.
        Template crater = Crater();
        return Bomb<PumpkinBomb>(name, GardenLooks.DoomPumpkin, () => GameSounds.Explosion, p =>
        {
            p.crater = crater;
            p.effect = blast;
            p.effectOffset = new Vector3(0, 0.5f, 0);
        });
    }

    /// <summary>The pumpkin's crater: it holds the cell for a while, and zombies walk over it.</summary>
    private Template Crater() => new("Crater", () =>
    {
        GameObject crater = PlantKit.Body("Crater", HandlerForShovel.UnableSellTag, GardenLooks.DoomPumpkinCrater, orderOffset: -500);
        // The crater gets a grow component like a plant but no soil template and no health; its
        // time is kept by the Crater component.
        PlantKit.Grow<PlantGrow>(crater, null);
        crater.AddComponent<Crater>(c => c.leftTime = CraterTime);
        return crater;
    });

    private Template PouncePear(string name) => Worker<Pear>(name, GardenLooks.PouncePear, p =>
    {
        p.findZombie = GameSounds.PearPounce;
        p.range = PearReach;
        p.actionTime = PearLeapTime;
        p.destroyTime = PearLandTime;
    });

    private Template SnapFlower(string name)
    {
        // Passes a factory instead of one EatAction, so the look can ask for a new action whenever
        // it needs one. The look itself is made once for this template.
        PlantLook look = GardenLooks.SnapFlowerWith(() => new EatAction());
        return Worker<PiranhaFlower>(name, look, p =>
        {
            p.chompSound = GameSounds.Chomp;
            p.eatRange = SnapReach;
            p.cd = SnapChewTime;
        });
    }

    private Template Thornmat(string name) => new(name, () =>
    {
        // Built by hand because Worker would add a PlantHealthy. The spikes' life is attackCount,
        // which drops by one for each zombie struck: three zombies caught in one strike cost
        // three.
        GameObject plant = PlantKit.Body(name, PlantKit.PlantTag, GardenLooks.Thornmat, orderOffset: -500);
        PlantKit.Grow<PlantGrow>(plant, soil);
        (GameObject bar, GameObject value) = HealthBars.Build(plant.transform, new Vector3(0, 0.45f, 0));
        // PlantSpike's Awake looks up PlantGrow, records attackCount as the bar's full value and
        // hides hpBar, so the grow component, the count and the bar must be in place by then.
        // Without PlantGrow its Update returns before striking.
        plant.AddComponent<PlantSpike>(s =>
        {
            s.atk = ThornDamage;
            s.attackCount = ThornHits;
            s.cd = ThornCooldown;
            s.range = ThornReach;
            s.hpBar = bar;
            s.hpBarValue = value;
        });
        return plant;
    });

    /// <summary>
    /// The health amount is the ordinary one, but the cap's own behaviour sits in
    /// ToxicShroomHealthy and there is no separate work component. Worker does not fit, as it would
    /// add a plain PlantHealthy.
    /// </summary>
    private Template ToxicCap(string name) => new(name, () =>
    {
        GameObject plant = PlantKit.Body(name, PlantKit.PlantTag, GardenLooks.ToxicCap);
        PlantKit.Grow<PlantGrow>(plant, soil);
        PlantKit.Health<ToxicShroomHealthy>(plant, Health);
        return plant;
    });

    private Template CoffeeBean(string name) => new(name, () =>
    {
        // The bean never holds a cell, so the shovel has nothing of it to dig.
        GameObject plant = PlantKit.Body(name, HandlerForShovel.UnableSellTag, GardenLooks.CoffeeBean, orderOffset: 5);
        // The grow component holds the bean's whole set-up, timings included; it gets no soil
        // template, health or work component.
        PlantKit.Grow<CoffeeBeanGrow>(plant, null, g =>
        {
            g.destroySound = GameSounds.ShovelDig;
            g.effectiveTime = CoffeeDelay;
            g.duration = CoffeeAwakeTime;
            g.animationTime = CoffeeFadeTime;
        });
        return plant;
    });

    private Template HollowLog(string name) => new(name, () =>
    {
        // Assembled without PlantKit.Body because the log has two pictures, one behind and one in
        // front. The display and zombie search components are therefore added by hand below.
        var log = new GameObject(name) { tag = PlantKit.PlantTag };
        // A log sits flat on the lawn and casts no shadow of its own.
        PlantBody.BuildBody(log, GardenLooks.HollowLogBack, Plants.TreeTrunkSpriteDisplay.BackChild);
        // The child names come from TreeTrunkSpriteDisplay's constants; use those rather than
        // literal names so the two stay in step.
        PlantBody.BuildBody(log, GardenLooks.HollowLogFront, Plants.TreeTrunkSpriteDisplay.FrontChild);
        log.AddComponent<TreeTrunkSpriteDisplay>();
        log.AddComponent<SearchZombie>();
        PlantKit.Grow<TreeTrunkGrow>(log, soil);
        (GameObject bar, GameObject value) = HealthBars.Build(log.transform, new Vector3(0, 0.9f, 0));
        // The bar is built and wired here by hand, since this component takes it through hpBarP
        // and hpBarValueP.
        log.AddComponent<TreeTrunkHealthy>(h =>
        {
            h.hp = LogHealth;
            h.hpBarP = bar;
            h.hpBarValueP = value;
        });
        return log;
    });

    /// <summary>A one-shot plant that goes off with <paramref name="sound"/> after the fuse time, set up by <paramref name="arm"/>.</summary>
    private Template Bomb<T>(string name, PlantLook look, Func<AudioClip> sound, Action<T> arm, bool sleeps = false) where T : TimedBomb, new() =>
        Worker<T>(name, look, bomb =>
        {
            // Called inside the set-up, so the clip is fetched when a plant is built and not when
            // its template is made.
            bomb.explodeSound = sound();
            bomb.delayTime = FuseTime;
            // Runs last, so a bomb's own set-up can override the sound or the fuse given above.
            arm(bomb);
        }, sleeps);

    /// <summary>A plant with ordinary health whose kind component <typeparamref name="T"/> does its work, set up by <paramref name="setUp"/>.</summary>
    private Template Worker<T>(string name, PlantLook look, Action<T> setUp, bool sleeps = false) where T : Component, new() => new(name, () =>
    {
        // Ordinary is called inside the lambda so that each plant is a new object; calling it
        // outside would make the template hand out the same one.
        GameObject plant = Ordinary(name, look);
        T work = plant.AddComponent(setUp);
        // Has to follow AddComponent, because it is given the very component that sleep concerns.
        // Leaving sleeps out makes a plant that gets no sleep set-up, such as the mine.
        if (sleeps) PlantKit.Sleeps(plant, work);
        return plant;
    });

    /// <summary>A plant with ordinary health that does its work through its kind component.</summary>
    private GameObject Ordinary(string name, PlantLook look)
    {
        GameObject plant = PlantKit.Body(name, PlantKit.PlantTag, look);
        PlantKit.Grow<PlantGrow>(plant, soil);
        PlantKit.Health<PlantHealthy>(plant, Health);
        return plant;
    }
}
