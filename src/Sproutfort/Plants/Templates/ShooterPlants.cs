/*
 * Maps a plant's name to a template whose build function assembles the plant object. Most plants
 * go through Shooter, which takes the common body from Plant, adds one shooting component, gives
 * it the shared settings and then runs the plant's own arm action. The gloom cap, shy cap and
 * torch are assembled by hand because they need another grow component, a second behaviour or no
 * shooter at all. Cool-down and reach passed to Shooter are read when Create is called, whereas
 * numbers used inside an arm action are read when that action runs.
 */
using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Plants.Looks;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Plants.Shooters;
using static Sproutfort.Plants.Templates.PlantNumbers;

namespace Sproutfort.Plants.Templates;

/// <summary>The shooting plants, the torch and the mushrooms that puff at zombies.</summary>
public sealed class ShooterPlants(Template soil)
{
    /// <summary>
    /// The pea templates are made once and shared, so the torch's peaBullet is the very template
    /// that the pods fire.
    /// </summary>
    private readonly Template pea = ProjectileTemplates.Pea();
    private readonly Template snowPea = ProjectileTemplates.SnowPea();
    private readonly Template firePea = ProjectileTemplates.FirePea();

    /// <summary>
    /// Matches the exact name and builds a new template on each call; PlantCatalog keeps the
    /// result. Null tells the catalog to try the garden plants next.
    /// </summary>
    public Template? Create(string name) => name switch
    {
        "PeaPod" => Pod(name, PlantKit.PlantTag, ShooterLooks.PeaPod, pea),
        "TwinPod" => Pod(name, GatlingPeaGrow.RepeaterTag, ShooterLooks.TwinPod, pea, pea),
        "FrostPod" => Pod(name, PlantKit.PlantTag, ShooterLooks.FrostPod, snowPea),
        "GatlingPod" => Pod(name, PlantKit.PlantTag, ShooterLooks.GatlingPod, pea, pea, pea, pea),
        "SplitPod" => Split(name),
        "TripleThistle" => Thistle(name),
        "Starfruit" => StarFruit(name),
        "CabbageSling" => Sling(name),
        "PuffCap" => PuffCap(name),
        "FumeCap" => FumeCap(name),
        "GloomCap" => GloomCap(name),
        "ShyCap" => ShyCap(name),
        "TorchStump" => Torch(name),
        _ => null,
    };

    /// <summary>
    /// The volley's length is the number of bullets handed over: one for the pea pod, two for the
    /// twin pod, four for the gatling pod. Only the name "GatlingPod" turns on the upgrade rule.
    /// </summary>
    private Template Pod(string name, string tag, PlantLook look, params Template[] volley) =>
        Shooter<PlantShoot>(name, tag, look, ShotCooldown, LawnReach, s =>
        {
            // Each plant built gets its own list, so changing one plant's bullets leaves the
            // captured array and the other plants alone.
            s.bullets = volley.ToList();
            s.bulletOffset = PodMouth;
            s.interval = VolleyInterval;
        }, upgradesTwinPod: name == "GatlingPod");

    private Template Split(string name) => Shooter<SplitCorn>(name, PlantKit.PlantTag, ShooterLooks.SplitPod, ShotCooldown, LawnReach, s =>
    {
        // The same pea serves both sides; only the two offsets differ.
        s.bullet = pea;
        s.rightOffset = PodMouth;
        s.leftOffset = SplitBack;
    });

    private Template Thistle(string name)
    {
        // Made outside the arm action, so the plants built from this template share one needle
        // template.
        Template needle = ProjectileTemplates.Needle();
        return Shooter<Cactus>(name, PlantKit.PlantTag, ShooterLooks.TripleThistle, ShotCooldown, LawnReach, s =>
        {
            s.bullet = needle;
            s.bulletOffset = PodMouth;
        });
    }

    private Template StarFruit(string name)
    {
        Template star = ProjectileTemplates.Star();
        return Shooter<Starfruit>(name, PlantGrow.StarFruitTag, ShooterLooks.Starfruit, ShotCooldown, StarReach, s =>
        {
            s.bullet = star;
            s.bulletOffset = new Vector3(0, 0.45f, 0);
        });
    }

    private Template Sling(string name)
    {
        Template leaf = ProjectileTemplates.Cabbage();
        return Shooter<PlantShootAttack>(name, PlantKit.PlantTag, ShooterLooks.CabbageSling, CabbageCooldown, LawnReach, s =>
        {
            s.bullets = [leaf];
            s.bulletOffset = new Vector3(0.2f, 0.7f, 0);
            s.attackInterval = CabbageWindUp;
        });
    }

    private Template PuffCap(string name)
    {
        Template spore = ProjectileTemplates.Spore();
        return Shooter<PlantShootAttack>(name, PlantKit.PlantTag, ShooterLooks.PuffCap, ShotCooldown, PuffCapReach, s =>
        {
            s.bullets = [spore];
            s.bulletOffset = new Vector3(0.26f, 0.1f, 0);
            s.attackInterval = PuffWindUp;
        }, sleeps: true);
    }

    private Template FumeCap(string name)
    {
        Template fume = ProjectileTemplates.Fume();
        // The special tag is what the gloom cap looks for when it is planted, so the two must stay
        // the same.
        return Shooter<BigNightShroom>(name, PlantKit.FumeCapTag, ShooterLooks.FumeCap, ShotCooldown, FumeReach, s =>
        {
            s.bullet = fume;
            s.bulletOffset = FumeStart;
            s.attackTime = FumeTime;
        }, sleeps: true);
    }

    /// <summary>
    /// Built without Plant, which can only choose between PlantGrow and GatlingPeaGrow, while this
    /// one needs UpgradePlantGrow with a target tag. It carries the plain plant tag itself, so it
    /// is no target for another gloom cap.
    /// </summary>
    private Template GloomCap(string name)
    {
        Template gloom = ProjectileTemplates.Gloom();
        return new(name, () =>
        {
            var plant = PlantKit.Body(name, PlantKit.PlantTag, ShooterLooks.GloomCap);
            PlantKit.Grow<UpgradePlantGrow>(plant, soil, g => g.targetPlantTag = PlantKit.FumeCapTag);
            PlantKit.Health<PlantHealthy>(plant, Health);
            DemonShroom shoot = plant.AddComponent<DemonShroom>(s =>
            {
                SetShooter(s, GloomCooldown, GloomReach);
                s.bullet = gloom;
                s.bulletOffset = new Vector3(0, 0.3f, 0);
                s.attackTime = FumeTime;
            });
            // The shooting component has to exist first, because the sleep component is given a
            // reference to it.
            PlantKit.Sleeps(plant, shoot);
            return plant;
        });
    }

    private Template ShyCap(string name) => new(name, () =>
    {
        GameObject plant = Plant(name, PlantKit.PlantTag, ShooterLooks.ShyCap);
        PlantShoot shoot = plant.AddComponent<PlantShoot>(s =>
        {
            SetShooter(s, ShotCooldown, LawnReach);
            s.bullets = [ProjectileTemplates.Spore()];
            s.bulletOffset = new Vector3(0.36f, 0.6f, 0);
        });
        ShyShroom shy = plant.AddComponent<ShyShroom>(s =>
        {
            s.scaredRange = ShyScaredReach;
            s.recoverTime = ShyRecoverTime;
        });
        // Both components are listed, so the scare behaviour rests together with the shooting.
        PlantKit.Sleeps(plant, shoot, shy);
        return plant;
    });

    /// <summary>
    /// Has no Shooter component, and so no cool-down or shooting sound; its reach goes straight to
    /// Torchwood.
    /// </summary>
    private Template Torch(string name) => new(name, () =>
    {
        GameObject plant = Plant(name, PlantKit.PlantTag, ShooterLooks.TorchStump);
        plant.AddComponent<Torchwood>(t =>
        {
            t.peaBullet = pea;
            t.fireBullet = firePea;
            t.range = TorchReach;
        });
        return plant;
    });

    /// <summary>A plant whose shooting component <typeparamref name="T"/> fires at <paramref name="cooldown"/> within <paramref name="reach"/>, armed by <paramref name="arm"/>.</summary>
    private Template Shooter<T>(string name, string tag, PlantLook look, float cooldown, float reach, Action<T> arm, bool sleeps = false, bool upgradesTwinPod = false)
        where T : Shooter, new() => new(name, () =>
    {
        GameObject plant = Plant(name, tag, look, upgradesTwinPod);
        T shoot = plant.AddComponent<T>(s =>
        {
            // Shared settings come first so that arm, which runs after them, has the last word on
            // any field both of them set.
            SetShooter(s, cooldown, reach);
            arm(s);
        });
        if (sleeps) PlantKit.Sleeps(plant, shoot);
        return plant;
    });

    /// <summary>A plain or upgrading plant body with health; the gatling pod grows only on a twin pod.</summary>
    private GameObject Plant(string name, string tag, PlantLook look, bool upgradesTwinPod = false)
    {
        GameObject plant = PlantKit.Body(name, tag, look);
        // One of the two grow components is added, never both, and either receives the same soil
        // template.
        if (upgradesTwinPod) PlantKit.Grow<GatlingPeaGrow>(plant, soil);
        else PlantKit.Grow<PlantGrow>(plant, soil);
        PlantKit.Health<PlantHealthy>(plant, Health);
        return plant;
    }

    /// <summary>
    /// Sets what the shooters here have in common. The pea sound applies to the mushrooms too, as
    /// no arm action replaces it.
    /// </summary>
    private static void SetShooter(Shooter shooter, float cooldown, float reach)
    {
        shooter.cd = cooldown;
        shooter.range = reach;
        shooter.shootSound = GameSounds.PeaShoot;
    }
}
