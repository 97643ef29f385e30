using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Projectiles;
using Sproutfort.Plants.Shooters;
using Sproutfort.Zombies;

namespace Sproutfort.Bench;

/// <summary>
/// A battle held at a fixed crowd so its frames can be timed: a full lawn, zombies standing and
/// biting where they were put, projectiles flying. Nothing dies, the stage sends no waves and the
/// shooters hold their fire; a projectile that hits or leaves the screen is replaced by a new one
/// between the shooters and the zombies, so the counts stay what was asked for.
/// </summary>
internal sealed class CrowdedBattle
{
    // Two columns of sun, five of shooters, two of walls: 45 plants.
    private static readonly string[] Lawn = ["SunBloom", "SunBloom", "PeaPod", "TwinPod", "FrostPod", "PeaPod", "TwinPod", "TreeNut", "TallNut"];

    // Not the vaulter nor the newspaper reader: their jump and their anger set them walking again.
    private static readonly ZombieType[] Kinds =
    [
        ZombieType.Zombie1, ZombieType.Zombie2, ZombieType.ConeheadZombie, ZombieType.BucketheadZombie, ZombieType.FlagZombie,
    ];

    // Enough health never to fall in a benchmark's minutes.
    private const int NeverFalls = 1_000_000_000;
    // Projectiles fly from the shooters' first column to where the zombies begin.
    private const int ShooterColumn = 2;
    private const int ZombieColumn = 4;
    private const float RightmostX = 6.0f;

    private readonly Battlefield field;
    private readonly Template[] shots = [ProjectileTemplates.Pea(), ProjectileTemplates.SnowPea(), ProjectileTemplates.FirePea()];
    private readonly List<(GameObject Projectile, int Row)> flying = new();
    private readonly Random random = new(7);
    private readonly List<GameObject> zombies = new();

    public CrowdedBattle(Battlefield field)
    {
        this.field = field;
        field.HoldWaves();
        foreach (GameObject plant in field.PlantColumns(Lawn))
        {
            Unkillable(plant.GetComponent<PlantHealthy>()!);
            foreach (Shooter shooter in plant.GetComponents<Shooter>()) shooter.enabled = false;
        }
    }

    public int Plants => Lawn.Length * StageMap.ROW_MAX;

    public int Zombies => zombies.Count;

    public int Projectiles => flying.Count;

    /// <summary>Adds zombies and projectiles until there are <paramref name="zombieCount"/> and <paramref name="projectileCount"/>.</summary>
    public void GrowTo(int zombieCount, int projectileCount)
    {
        while (zombies.Count < zombieCount) zombies.Add(StandingZombie(Kinds[zombies.Count % Kinds.Length]));
        while (flying.Count < projectileCount)
        {
            int row = random.Next(StageMap.ROW_MAX);
            flying.Add((Shoot(row), row));
        }
    }

    /// <summary>Replaces the projectiles that hit a zombie or left the screen; call it once a frame.</summary>
    public void Keep()
    {
        for (int i = 0; i < flying.Count; i++)
        {
            (GameObject projectile, int row) = flying[i];
            if (projectile.IsDestroyed) flying[i] = (Shoot(row), row);
        }
    }

    private GameObject StandingZombie(ZombieType kind)
    {
        GameObject zombie = field.Zombie(kind);
        zombie.transform.position = zombie.transform.position with { X = Between(ColumnX(ZombieColumn), RightmostX) };
        zombie.GetComponent<ZombieMove>()!.speed = 0;
        Unkillable(zombie.GetComponent<ZombieHealthy>()!);
        return zombie;
    }

    // The health bars show health against the full health, so both are raised.
    private static void Unkillable(PlantHealthy health) => health.hp = health.originalHP = NeverFalls;

    private static void Unkillable(ZombieHealthy health) => health.hp = health.originalHP = NeverFalls;

    private GameObject Shoot(int row) =>
        Battlefield.Projectile(shots[random.Next(shots.Length)], row, Between(ColumnX(ShooterColumn), ColumnX(ZombieColumn)));

    private static float ColumnX(int col) => StageMap.GetPlantPos(0, col).X;

    private float Between(float left, float right) => left + (float)random.NextDouble() * (right - left);
}
