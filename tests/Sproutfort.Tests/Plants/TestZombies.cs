using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Kits;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>Bare zombies for plant tests: a walker, health and status, standing in a row's list of the battle model.</summary>
public static class TestZombies
{
    /// <summary>A zombie of <paramref name="row"/> at <paramref name="x"/>, standing still unless given a speed; with a bite if asked.</summary>
    public static GameObject Standing(int row, float x, int hp = 270, float speed = 0f, bool bites = false, int lostHeadHp = 40)
    {
        GameObject zombie = new Template("TestZombie", () =>
        {
            var made = new GameObject("TestZombie") { tag = ZombieTemplates.ZombieTag };
            made.AddComponent<AbnormalState>();
            made.AddComponent<ZombieMove>(m =>
            {
                m.row = row;
                m.speed = speed;
            });
            made.AddComponent<ZombieHealthy>(h =>
            {
                h.hp = hp;
                h.lostHeadHp = lostHeadHp;
            });
            if (bites) made.AddComponent<ZombieAttack>();
            return made;
        }).Instantiate(new Vector3(x, StageMap.GetPlantPos(row, 0).Y, 0));
        GameModel.GetInstance().zombieList[row].Add(zombie);
        return zombie;
    }
}
