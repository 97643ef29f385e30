/*
 * Opens one level of a battle mode in its scene and brings it, frame by frame, to the moment a
 * picture is wanted. The constructor writes the mode and level into the shared settings and loads
 * the scene; Goal stops in the opening, while Play and End go through Fight first. The static
 * stagings keep no instance: they act on the battle now loaded, so they belong inside Play, as its
 * extra step. Simulated time passes only through Wait.
 */
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Battle.Modes;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Plants.Bowling;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Dealers;
using Sproutfort.Plants.Templates;
using Sproutfort.Scenes;
using Sproutfort.Zombies;

namespace Sproutfort.BattleShots;

/// <summary>A fresh level of a battle mode, opened in its own scene, and the ways to stage its screens.</summary>
public sealed class ModeShot
{
    private const double Frame = 1.0 / 60.0;

    private readonly GameRuntime runtime;

    /// <summary>
    /// The mode and level go into the settings before the scene loads, so the scene starts with
    /// them already set. The mode must be a name GameModes.Find knows.
    /// </summary>
    public ModeShot(GameRuntime runtime, string mode, int level)
    {
        this.runtime = runtime;
        GameMode found = GameModes.Find(mode)!;
        Settings.control!.miniGame = mode;
        found.SetLevel(Settings.control, level);
        SceneManager.LoadScene(found.SceneName);
        Wait(0.1);
    }

    private static GameController Controller => GameObject.Find(GameController.ObjectName)!.GetComponent<GameController>()!;

    /// <summary>
    /// An exact comparison, so a camera still on its way does not count as arrived.
    /// </summary>
    private static bool Fighting => Camera.main!.transform.position.X == GameController.BattleCameraX;

    /// <summary>
    /// Rounds up to whole frames: 0.02 seconds runs two, and zero or less runs none.
    /// </summary>
    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds; t += Frame) runtime.Frame(Frame);
    }

    /// <summary>The goal message as it shows during the opening.</summary>
    public void Goal() => Wait(1.2);

    /// <summary>Past the opening (and the card selection, with the cards it has), the waves held back.</summary>
    public ModeShot Fight()
    {
        Controller.readyTime = 1000;
        // At most 400 turns of 0.1 seconds, about 40 simulated seconds; after that the staging
        // goes on even if the camera never arrived. A mode that shows no dialog just waits here.
        for (int i = 0; i < 400 && !Fighting; i++)
        {
            GameObject? dialog = GameObject.Find(CardAction.DialogName);
            if (dialog != null && dialog.activeInHierarchy)
            {
                NewCardSelect select = dialog.GetComponent<NewCardSelect>()!;
                // ToList walks a copy, so clicking cannot disturb the loop; fewer than nine
                // offered cards are all taken.
                foreach (GameObject card in select.offeredCards.Take(9).ToList()) select.clickCard(card);
                select.Submit();
            }
            Wait(0.1);
        }
        Wait(3.5);
        return this;
    }

    /// <summary>A lawn in play: a few plants, zombies walking in, the mode's own pieces busy.</summary>
    public void Play(string[] plants, Action? extra = null, float zombiesFrom = 3.2f)
    {
        Fight();
        Controller.ShowProgressBar();
        // Fills column 1 row by row, then column 2, leaving column 0 free: with five rows, plant 7
        // stands in row 2, column 2.
        for (int i = 0; i < plants.Length; i++) Garden.Grow(plants[i], i % StageMap.ROW_MAX, i / StageMap.ROW_MAX + 1);
        ZombieType[] walkers = [ZombieType.ConeheadZombie, ZombieType.Zombie1, ZombieType.BucketheadZombie, ZombieType.Zombie2, ZombieType.FlagZombie];
        for (int row = 0; row < StageMap.ROW_MAX; row++) Place(walkers[row], row, zombiesFrom + 0.55f * row);
        // Runs with the zombies already walking, so an extra that waits also lets them advance.
        extra?.Invoke();
        Wait(1.5);
    }

    public static void SlotMachine()
    {
        HandleForSlotMachine machine = Controller.GetComponent<HandleForSlotMachine>()!;
        foreach (int index in new[] { 2, 3, 4, 2, 5 }) machine.CreateCard(index);
        machine.CreateCard(0);
        machine.CreateCard(1);
        // Set after the cards are made, so the picture shows this amount whatever making them did
        // to it.
        GameModel.GetInstance().sun = 650;
    }

    /// <summary>More cards dealt than the column holds at their full spacing.</summary>
    public static void SlotMachineFull()
    {
        HandleForSlotMachine machine = Controller.GetComponent<HandleForSlotMachine>()!;
        for (int i = 0; i < 14; i++) machine.CreateCard(2 + i % 4);
        GameModel.GetInstance().sun = 650;
    }

    public static void Stars()
    {
        SeeingStarControl stars = SeeingStarControl.control!;
        for (int i = 0; i < 3; i++) Garden.Grow("Starfruit", stars.StarMarkPositionRow[i], stars.StarMarkPositionCol[i]);
    }

    public static void Balls()
    {
        Template[] balls = [GameScene.BallTemplate(BowlingBalls.RollingBall)!, GameScene.BallTemplate(BowlingBalls.BombBall)!];
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            // Row 2 gets the bomb ball. Each row starts 0.9 further right on top of its column, so
            // the balls are staggered.
            GameObject ball = balls[row == 2 ? 1 : 0].Instantiate(StageMap.GetPlantPos(row, row % 3) + new Vector3(0.9f * row, 0, 0));
            BallLaunch.Launch(ball, row);
        }
    }

    /// <summary>The word a card dropped where the mode takes none goes back with.</summary>
    public static void Hint(Wording.WordingEntry hint) => GameObject.Find(GameTips.ObjectName)!.GetComponent<GameTips>()!.ShowHint(hint);

    /// <summary>The conveyor filled for a while.</summary>
    public static void Belt(ModeShot shot) => shot.Wait(12);

    public void End(bool won)
    {
        Fight();
        if (won) Controller.WinMiniGame();
        else Controller.LoseGame();
        Wait(1.0);
    }

    private static GameObject Place(ZombieType type, int row, float x)
    {
        GameModel model = GameModel.GetInstance();
        GameObject zombie = Controller.CreateOneZombie(type)!;
        ZombieMove move = zombie.GetComponent<ZombieMove>()!;
        // Taken out of the old row's list before move.row changes, as that field tells which list
        // holds it; otherwise the zombie would stay listed in two rows.
        model.zombieList[move.row].Remove(zombie);
        move.row = row;
        model.zombieList[row].Add(zombie);
        zombie.GetComponent<ZombieSpriteDisplay>()!.SetOrderByRow(row);
        zombie.transform.position = new Vector3(x, StageMap.GetZombiePos(row).Y, 0);
        return zombie;
    }
}
