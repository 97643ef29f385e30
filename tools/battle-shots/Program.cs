using System.Globalization;
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Raylib;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Plants;
using Sproutfort.Scenes;
using Sproutfort.Zombies;

namespace Sproutfort.BattleShots;

/// <summary>
/// Saves a picture of every battle screen in the window, so their look can be judged without
/// playing each one: the lawns with zombies in each state, the captions, the pause panel and the
/// end messages. Run under a virtual screen:
///   xvfb-run -a -s "-screen 0 1600x1200x24" dotnet run --project tools/battle-shots -- OUT_DIR [WxH] [LANG]
/// </summary>
public static class Program
{
    private const double Frame = 1.0 / 60.0;

    /// <summary>Each shot: its file name, the stage it plays and what is staged once the opening is over.</summary>
    private static readonly (string Name, int Stage, Action<Shot> Staging)[] Shots =
    [
        ("day-lawn", 5, s => s.Crowd()),
        ("night-lawn", 9, s => s.Crowd()),
        ("day-states", 5, s => s.States()),
        ("night-states", 9, s => s.States()),
        ("start-caption", 5, s => s.Wait(1.0)),
        ("huge-wave", 5, s => s.Caption(t => t.ShowApproachingTip())),
        ("final-wave", 9, s => s.Caption(t => t.ShowFinalTip())),
        ("paused", 5, s => s.Press("PauseButton")),
        ("won-card", 5, s => s.End(c => c.WinGame(), clearLawn: true)),
        ("won", 29, s => s.End(c => c.WinGame(), clearLawn: true)),
        ("lost", 9, s => s.End(c => c.LoseGame(), clearLawn: false)),
    ];

    public static int Main(string[] args)
    {
        string outDir = args.Length > 0 ? args[0] : "battle-shots";
        (int width, int height) = args.Length > 1 ? Size(args[1]) : (1280, 720);
        string language = args.Length > 2 ? args[2] : "en";
        string only = args.Length > 3 ? args[3] : "";
        Log.WriteToConsole = false;
        using var host = new RaylibHost(new RaylibHostOptions { Width = width, Height = height, Mute = true });
        string data = Directory.CreateTempSubdirectory("sproutfort-shots-").FullName;
        using var runtime = new GameRuntime(host, new RuntimeOptions { Seed = 4, DataPath = data, Device = Engine.Device.DeviceProfile.Desktop(language) });
        GameBootstrap.Prepare(runtime);
        foreach ((string name, int stage, Action<Shot> staging) in Shots)
        {
            if (only.Length > 0 && !name.Contains(only, StringComparison.Ordinal)) continue;
            var shot = new Shot(runtime, stage);
            staging(shot);
            string path = Path.Combine(outDir, $"{name}-{width}x{height}.png");
            if (host.SaveScreenshot(path)) Console.WriteLine(path);
        }
        Directory.Delete(data, recursive: true);
        return 0;
    }

    private static (int, int) Size(string text)
    {
        string[] parts = text.Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>A fresh battle of one stage, played up to its workflow, and the ways to stage a screen on it.</summary>
    private sealed class Shot
    {
        private readonly GameRuntime runtime;

        public Shot(GameRuntime runtime, int stage)
        {
            this.runtime = runtime;
            Settings.control!.Level = stage;
            SceneManager.LoadScene(SceneNames.Game);
            Wait(0.1);
            Controller.readyTime = 1000;
            while (Camera.main!.transform.position.X != GameController.BattleCameraX) Wait(Frame);
        }

        private static GameController Controller => GameObject.Find(GameController.ObjectName)!.GetComponent<GameController>()!;

        public void Wait(double seconds)
        {
            for (double t = 0; t < seconds; t += Frame) runtime.Frame(Frame);
        }

        /// <summary>Every kind walking, spread over the rows.</summary>
        public void Crowd()
        {
            ZombieType[] kinds = Enum.GetValues<ZombieType>();
            for (int i = 0; i < kinds.Length; i++) Place(kinds[i], i % StageMap.ROW_MAX, 1.6f + i * 0.75f);
            Place(ZombieType.ConeheadZombie, 3, 6.4f);
            ShowProgress(0.45f);
            Wait(2.5);
        }

        /// <summary>Eating a plant, headless, dying, burnt, frozen and slowed.</summary>
        public void States()
        {
            ShowProgress(0.7f);
            Place(ZombieType.Zombie1, 2, 1.9f);
            TestPlant(2, 2);
            Place(ZombieType.BucketheadZombie, 1, 5.5f).GetComponent<ZombieHealthy>()!.Damage(1);
            GameObject headless = Place(ZombieType.Zombie2, 1, 2.5f);
            GameObject dying = Place(ZombieType.NewspaperZombie, 2, 4.2f);
            GameObject burnt = Place(ZombieType.ConeheadZombie, 3, 2.2f);
            GameObject frozen = Place(ZombieType.FlagZombie, 4, 3.6f);
            GameObject slowed = Place(ZombieType.PoleVaultingZombie, 0, 5.0f);
            Place(ZombieType.ConeheadZombie, 4, 6.0f);
            Wait(0.6);
            ZombieHealthy health = headless.GetComponent<ZombieHealthy>()!;
            health.Damage(health.hp - health.lostHeadHp);
            burnt.GetComponent<ZombieHealthy>()!.BoomDie();
            frozen.GetComponent<AbnormalState>()!.FreezeUp(10);
            slowed.GetComponent<AbnormalState>()!.SpeedDown(10, 0.5f);
            Wait(0.4);
            dying.GetComponent<ZombieHealthy>()!.Damage(100000);
            Wait(0.5);
        }

        public void Caption(Action<GameTips> show)
        {
            Crowd();
            show(GameObject.Find("GameTips")!.GetComponent<GameTips>()!);
            Wait(0.5);
        }

        public void Press(string button)
        {
            Crowd();
            GameObject.Find(button)!.GetComponent<Button>()!.onClick.Invoke();
            Wait(0.3);
        }

        public void End(Action<GameController> end, bool clearLawn)
        {
            Crowd();
            if (clearLawn) Controller.RemoveAllZombies();
            end(Controller);
            Wait(1.0);
        }

        private static void ShowProgress(float ratio)
        {
            GameController controller = Controller;
            controller.ShowProgressBar();
            controller.StopCoroutine(nameof(GameController.UpdateProgress));
            controller.progressBar!.GetComponent<ProgressBar>()!.SetProgress(ratio);
        }

        private static GameObject Place(ZombieType type, int row, float x)
        {
            GameModel model = GameModel.GetInstance();
            GameObject zombie = Controller.CreateOneZombie(type)!;
            ZombieMove move = zombie.GetComponent<ZombieMove>()!;
            model.zombieList[move.row].Remove(zombie);
            move.row = row;
            model.zombieList[row].Add(zombie);
            zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(row);
            zombie.transform.position = new Vector3(x, StageMap.GetZombiePos(row).Y, 0);
            return zombie;
        }

        // The plants draw themselves later; a plain stand-in shows where one is bitten.
        private static void TestPlant(int row, int col)
        {
            var plant = new GameObject("TestPlant");
            plant.transform.position = StageMap.GetPlantPos(row, col);
            plant.AddComponent<SpriteRenderer>(r =>
            {
                r.sprite = ScenePictures.Sprite("loading/cap", new Vector2(0.5f, 0.1f));
                r.sortingOrder = 1000 * row + 1000;
            });
            plant.AddComponent<PlantHealthy>(h => h.hp = 100000);
            GameModel.GetInstance().map[row, col] = plant;
        }
    }
}
