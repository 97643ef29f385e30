using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants.Looks;
using Sproutfort.Plants.Shooters;

namespace Sproutfort.Plants.Projectiles;

/// <summary>
/// The projectile templates, built from <see cref="ProjectileStats"/>. Each is one picture under
/// plants/projectiles with the component that flies or acts, and a <see cref="SearchZombie"/>.
/// </summary>
public static class ProjectileTemplates
{
    public const string FireBulletTag = "FireBullet";

    /// <summary>The animated picture of every projectile; the gloom ring's is the one the mushroom orders by row.</summary>
    private const string BodyChild = GloomShroomBullet.PictureChild;
    private const string Untagged = "Untagged";

    // The plain pea plays no sound of its own: the zombie's own hit sound is the pea's splat.
    public static Template Pea() => Flying<Bullet>("Pea", ProjectileStats.Pea, Torchwood.PeaBulletTag);

    public static Template SnowPea() => Flying<SnowBullet>("SnowPea", ProjectileStats.SnowPea, Torchwood.SnowBulletTag, () => GameSounds.FrozenPeaHit, b =>
    {
        b.downRatio = ProjectileStats.SnowSlowRatio;
        b.effectiveTime = ProjectileStats.SnowSlowTime;
    });

    public static Template FirePea() => Flying<Bullet>("FirePea", ProjectileStats.FirePea, FireBulletTag, () => GameSounds.FirePeaHit);

    public static Template Spore() => Flying<Bullet>("Spore", ProjectileStats.Spore);

    public static Template Cabbage() => Flying<Bullet>("Cabbage", ProjectileStats.Cabbage);

    public static Template Needle() => Flying<Bullet>("Needle", ProjectileStats.Needle);

    public static Template Star() => Acting<StartBullet, ProjectileStat>("Star", ProjectileStats.Star.Look, ProjectileStats.Star);

    /// <summary>The fume mushroom's puff, centred on where it appears.</summary>
    public static Template Fume() => Acting<FumeShroomBullet, PuffStat>("Fume", ProjectileStats.Fume.Look, ProjectileStats.Fume);

    /// <summary>The gloom mushroom's ring; its picture is the child the mushroom orders by row.</summary>
    public static Template Gloom() => Acting<GloomShroomBullet, PuffStat>("Gloom", ProjectileStats.Gloom.Look, ProjectileStats.Gloom);

    private static Template Flying<T>(string name, ProjectileStat stat, string tag = Untagged, Func<AudioClip>? hitSound = null, Action<T>? more = null)
        where T : Bullet, new()
    {
        Template? splash = stat.Splash is { } picture ? new Template(name + "Splash", () => Splash(name + "Splash", picture)) : null;
        return Acting<T, ProjectileStat>(name, stat.Look, stat, b =>
        {
            b.effect = splash;
            b.hitSound = hitSound?.Invoke();
            more?.Invoke(b);
        }, tag);
    }

    /// <summary>A projectile: its picture, a zombie search and the component that flies or acts, which takes the stat's numbers.</summary>
    private static Template Acting<T, TStat>(string name, PlantLook look, TStat stat, Action<T>? more = null, string tag = Untagged)
        where T : Component, IUsesStat<TStat>, new() => new(name, () =>
    {
        GameObject projectile = Body(name, look);
        projectile.tag = tag;
        projectile.AddComponent<SearchZombie>();
        projectile.AddComponent<T>(b =>
        {
            b.Use(stat);
            more?.Invoke(b);
        });
        return projectile;
    });

    private static GameObject Body(string name, PlantLook look)
    {
        var obj = new GameObject(name);
        PlantBody.BuildBody(obj, look, BodyChild);
        return obj;
    }

    private static GameObject Splash(string name, string picture)
    {
        var obj = new GameObject(name);
        obj.AddComponent<SpriteRenderer>(r => r.sprite = ScenePictures.Sprite(picture, new Vector2(0.5f, 0.5f)));
        return obj;
    }
}
