using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Raylib;
using Sproutfort.Engine.Raylib.Rendering;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Plants.Bowling;
using Sproutfort.Plants.Dealers;
using Sproutfort.Plants.Templates;
using Sproutfort.Scenes;
using Sproutfort.Zombies;

namespace Sproutfort.Bench;

/// <summary>
/// Frame times in the window of the two busiest mode screens, each beside a bare Raylib loop drawing
/// the same pictures: a bowling lawn with 20 balls rolling among 30 zombies, and a slot machine
/// spinning with 30 cards on its panel and 30 zombies on the lawn. The waves are held back; a ball
/// that leaves the screen is bowled again, and the zombies never fall.
/// </summary>
internal static class ModeFrames
{
    private const double SettleSeconds = 3;
    private const int NeverFalls = 1_000_000_000;
    private const int Zombies = 30;
    private static readonly ZombieType[] Kinds = [ZombieType.Zombie1, ZombieType.ConeheadZombie, ZombieType.BucketheadZombie, ZombieType.Zombie2];

    public static void Run(GameRuntime runtime, RaylibHost host)
    {
        var random = new Random(3);
        GameController bowling = Open("Bowling", 8, runtime.Frame);
        Template ball = GameScene.BallTemplate(BowlingBalls.RollingBall)!;
        StandingZombies(bowling, random);
        var balls = new List<GameObject>();
        void Bowl()
        {
            balls.RemoveAll(b => b.IsDestroyed);
            while (balls.Count < 20)
            {
                int row = random.Next(StageMap.ROW_MAX);
                GameObject made = ball.Instantiate(StageMap.GetPlantPos(row, random.Next(3)) + new Vector3((float)random.NextDouble() * 5, 0, 0));
                BallLaunch.Launch(made, row);
                balls.Add(made);
            }
        }
        Measure(runtime, host, "bowling level 8: 20 balls rolling, 30 zombies", Bowl);

        GameController slot = Open("SlotMachine", 7, runtime.Frame);
        HandleForSlotMachine machine = slot.GetComponent<HandleForSlotMachine>()!;
        machine.enabled = true;
        runtime.Frame();
        for (int i = 0; i < 30; i++) machine.CreateCard(2 + i % (machine.PlantCards.Length - 2));
        StandingZombies(slot, random);
        // Keeps the reels turning, as a player pulling again and again.
        void Spin()
        {
            foreach (SpriteRenderer? reel in machine.slots)
            {
                if (reel != null) reel.sprite = machine.getAnotherSprite(reel);
            }
        }
        Measure(runtime, host, "slot machine level 7: 30 cards on the panel, 30 zombies, the reels turning", Spin);
    }

    private static GameController Open(string modeName, int level, Action step)
    {
        GameMode mode = GameModes.Find(modeName)!;
        Settings.control!.miniGame = modeName;
        mode.SetLevel(Settings.control, level);
        SceneManager.LoadScene(mode.SceneName);
        // The scene changes at the end of the frame: the old one's camera stands where the new one's will.
        step();
        step();
        for (int i = 0; i < 2000 && Camera.main?.transform.position.X != GameController.BattleCameraX; i++) step();
        GameController controller = GameObject.Find(GameController.ObjectName)!.GetComponent<GameController>()!;
        controller.StopWorkflow();
        return controller;
    }

    private static void StandingZombies(GameController controller, Random random)
    {
        for (int i = 0; i < Zombies; i++)
        {
            GameObject zombie = controller.CreateOneZombie(Kinds[i % Kinds.Length])!;
            zombie.transform.position = zombie.transform.position with { X = 1.5f + (float)random.NextDouble() * 4.5f };
            zombie.GetComponent<ZombieMove>()!.speed = 0;
            ZombieHealthy health = zombie.GetComponent<ZombieHealthy>()!;
            health.hp = health.originalHP = NeverFalls;
        }
    }

    private static void Measure(GameRuntime runtime, RaylibHost host, string name, Action keep)
    {
        void Frame()
        {
            runtime.Frame();
            keep();
        }
        var settle = System.Diagnostics.Stopwatch.StartNew();
        while (settle.Elapsed.TotalSeconds < SettleSeconds && !host.CloseRequested) Frame();
        BareReplay bare = host.CaptureBareReplay();
        FrameTiming.Print($"window 1280x720, {name} ({bare.Count} pictures a frame):", FrameTiming.Medians(host, Frame, bare));
    }
}
