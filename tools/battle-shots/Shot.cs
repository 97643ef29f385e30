using System.Numerics;
using Sproutfort.AutoPlay;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Input;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Planting;
using Sproutfort.Plants.Templates;
using Sproutfort.Zombies;

namespace Sproutfort.BattleShots;

/// <summary>
/// A fresh battle of one stage, played up to its card selection dialog, and the ways to stage a
/// screen on it. Every staging but the dialog's confirms the cards first, with waves held back.
/// </summary>
public sealed class Shot
{
    private const double Frame = 1.0 / 60.0;

    private const double PlayFrame = 0.05;
    private const int FramesPerLook = 4;

    private readonly PointedHost host;
    private readonly BattleDriver battle;
    private readonly GameRuntime runtime;
    private readonly int stage;

    public Shot(GameRuntime runtime, PointedHost host, int stage)
    {
        this.host = host;
        this.runtime = runtime;
        this.stage = stage;
        battle = new BattleDriver(runtime, () => runtime.Frame(Frame));
        host.Pointer = null;
        BattleDriver.Open(stage);
        Wait(0.1);
        while (!battle.DialogOpen && !battle.Started) Wait(Frame);
        Wait(0.3);
    }

    private GameController Controller => battle.Controller!;

    private NewCardSelect Dialog => battle.Dialog!;

    public void Wait(double seconds)
    {
        for (double t = 0; t < seconds; t += Frame) battle.Step();
    }

    /// <summary>Takes the offered cards at <paramref name="indexes"/> in the dialog.</summary>
    public Shot Choose(params int[] indexes)
    {
        NewCardSelect dialog = Dialog;
        foreach (int i in indexes) dialog.clickCard(dialog.offeredCards[i]);
        Wait(0.3);
        return this;
    }

    /// <summary>Scrolls the dialog's list to its end.</summary>
    public void ScrollToEnd()
    {
        GameObject.Find(CardAction.DialogName)!.GetComponentInChildren<ScrollRect>()!.verticalNormalizedPosition = 0;
        Wait(0.3);
    }

    /// <summary>
    /// Confirms the chosen cards and, unless <paramref name="withCaption"/>, waits out the start
    /// caption; the waves wait until the pictures are taken.
    /// </summary>
    public Shot Fight(bool withCaption = false)
    {
        if (battle.Started) return this;
        Controller.readyTime = 1000;
        Dialog.Submit();
        while (!battle.Started) Wait(Frame);
        Wait(withCaption ? 0.2 : GameTips.StartStep * (BattleCaptions.Start.Length + 1) + 0.2);
        return this;
    }

    /// <summary>Every kind walking, spread over the rows.</summary>
    public void Crowd()
    {
        Fight();
        ZombieType[] kinds = Enum.GetValues<ZombieType>();
        for (int i = 0; i < kinds.Length; i++) Place(kinds[i], i % StageMap.ROW_MAX, 1.6f + i * 0.75f);
        Place(ZombieType.ConeheadZombie, 3, 6.4f);
        ShowProgress(0.45f);
        Wait(2.5);
    }

    /// <summary>Eating a plant, headless, dying, burnt, frozen and slowed.</summary>
    public void States()
    {
        Fight();
        ShowProgress(0.7f);
        Place(ZombieType.Zombie1, 2, 1.9f);
        Garden.Grow("TreeNut", 2, 2).GetComponent<PlantHealthy>()!.hp = 100000;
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

    /// <summary>Every plant kind on the lawn, a zombie in each row, shots in flight and the bombs on their fuse.</summary>
    public void FullLawn()
    {
        Fight();
        ShowProgress(0.3f);
        Garden.PlantEveryKind();
        ZombieType[] walkers = [ZombieType.ConeheadZombie, ZombieType.Zombie1, ZombieType.BucketheadZombie, ZombieType.NewspaperZombie, ZombieType.FlagZombie];
        for (int row = 0; row < StageMap.ROW_MAX; row++)
        {
            Place(walkers[row], row, 4.6f + 0.35f * row);
            Place(ZombieType.Zombie2, row, 6.1f);
        }
        // Caught halfway through the second volley, with the first one's peas landing.
        Wait(PlantNumbers.ShotCooldown + 0.2);
        foreach ((string plant, int row, int col) in Garden.Bombs) Garden.Grow(plant, row, col);
        Wait(0.3);
    }

    /// <summary>The night mushrooms asleep by day, one of them woken by a coffee bean.</summary>
    public void Sleepers()
    {
        Fight();
        string[] mushrooms = ["SunCap", "PuffCap", "FumeCap", "ShyCap", "FrostCap", "ToxicCap", "FumeCap"];
        for (int i = 0; i < mushrooms.Length; i++) Garden.Grow(mushrooms[i], 1 + i % 3, i);
        Garden.Grow("GloomCap", 1 + 6 % 3, 6);
        Garden.Grow("CoffeeBean", 2, 1);
        Place(ZombieType.Zombie1, 2, 4.8f);
        Wait(0.6);
    }

    /// <summary>Chosen cards on the bar: two cooling down after planting, the dear ones greyed for want of sun.</summary>
    public void CardBar()
    {
        Choose(0, 1, 2, 3, 4, 7).Fight();
        GameModel model = GameModel.GetInstance();
        model.sun = 1000;
        Wait(0.1);
        List<Card> cards = BarCards();
        cards[0].Select();
        cards[2].Select();
        model.sun = 75;
        Garden.Grow("SunBloom", 2, 0);
        Garden.Grow("TreeNut", 2, 4);
        Wait(1.5);
    }

    /// <summary>A pod card picked up: the pod under the pointer and its faint preview on the cell.</summary>
    public void Hand()
    {
        Choose(0, 1, 2, 3).Fight();
        GameModel.GetInstance().sun = 300;
        Garden.Grow("SunBloom", 1, 0);
        Garden.Grow("SunBloom", 2, 0);
        Garden.Grow("PeaPod", 1, 1);
        Place(ZombieType.Zombie1, 2, 5.4f);
        Wait(0.1);
        Controller.GetComponent<HandlerForPlant>()!.SetSelectedCard(BarCards()[1]);
        PointAt(PlantCentre(2, 2) + new Vector3(0.15f, 0.1f, 0));
        Wait(0.4);
    }

    /// <summary>A controller player's hand: the lawn cursor on a cell with a card picked by the shoulder.</summary>
    public void LawnCursor()
    {
        Choose(0, 1, 2, 3).Fight();
        GameModel.GetInstance().sun = 300;
        Garden.Grow("SunBloom", 1, 0);
        Garden.Grow("PeaPod", 2, 0);
        Place(ZombieType.Zombie1, 2, 5.4f);
        Wait(0.1);
        foreach (PadButton button in new[] { PadButton.RightShoulder, PadButton.RightShoulder, PadButton.DPadRight, PadButton.DPadRight })
        {
            host.PressPad(button);
            Wait(0.1);
        }
        Wait(0.3);
    }

    /// <summary>The shovel lifted from its slot and held over a plant, which shows it would be dug up.</summary>
    public void Shovel()
    {
        Choose(0, 1, 2).Fight();
        Garden.Grow("SunBloom", 1, 0);
        Garden.Grow("PeaPod", 1, 1);
        Garden.Grow("PeaPod", 2, 1);
        Garden.Grow("TreeNut", 2, 3);
        Place(ZombieType.ConeheadZombie, 2, 5.2f);
        Wait(0.2);
        GameObject slot = GameObject.Find("ShovelBg")!;
        Vector2 slotCentre = slot.GetComponent<BoxCollider2D>()!.offset;
        PointAt(slot.transform.position + new Vector3(slotCentre.X, slotCentre.Y, 0));
        Wait(0.1);
        host.Press();
        Wait(0.1);
        PointAt(PlantCentre(2, 1));
        Wait(0.4);
    }

    /// <summary>A bomb among zombies, caught in the middle of its blast.</summary>
    public void Blast(string bomb)
    {
        Fight();
        Garden.Grow("SunBloom", 0, 0);
        Garden.Grow("PeaPod", 1, 0);
        Garden.Grow("PeaPod", 3, 1);
        Garden.Grow("TreeNut", 2, 5);
        for (int row = 1; row <= 3; row++) Place(row == 2 ? ZombieType.BucketheadZombie : ZombieType.Zombie1, row, 4.2f + 0.3f * row);
        Place(ZombieType.ConeheadZombie, 2, 5.6f);
        Wait(0.3);
        Garden.Grow(bomb, 2, 4);
        Wait(PlantNumbers.FuseTime + 0.25);
    }

    /// <summary>The spud mine comes up, a zombie steps on it and it goes off.</summary>
    public void MineBlast()
    {
        Fight();
        Garden.Grow("SunBloom", 2, 0);
        Garden.Grow("SpudMine", 2, 4);
        Wait(PlantNumbers.MineArmTime + 0.5);
        Place(ZombieType.Zombie1, 2, StageMap.GetPlantPos(2, 4).X + 0.2f);
        Place(ZombieType.Zombie2, 1, 5.4f);
        Wait(0.35);
    }

    public void Caption(Action<GameTips> show)
    {
        Crowd();
        show(GameObject.Find("GameTips")!.GetComponent<GameTips>()!);
        Wait(0.5);
    }

    public Shot Press(string button)
    {
        Crowd();
        return PressNext(button);
    }

    /// <summary>Presses a button of what shows now, as the last staging left it.</summary>
    public Shot PressNext(string button)
    {
        battle.Press(SceneDriver.Named(button));
        Wait(0.4);
        return this;
    }

    /// <summary>The stage played to its end by the automated gardener, in long frames, so its statistics are a real battle's.</summary>
    public Shot Played()
    {
        var fast = new BattleDriver(runtime, () => runtime.Frame(PlayFrame))
        {
            LawnPress = world =>
            {
                PointAt(new Vector3(world, 0));
                host.Press();
            },
        };
        var gardener = new Gardener(stage);
        while (!fast.Ended && fast.Controller != null)
        {
            gardener.Act(fast);
            for (int i = 0; i < FramesPerLook; i++) fast.Step();
        }
        Wait(1.0);
        return this;
    }

    public void End(Action<GameController> end, bool clearLawn)
    {
        Crowd();
        if (clearLawn) Controller.RemoveAllZombies();
        end(Controller);
        Wait(1.0);
    }

    /// <summary>The win message under an interstitial, as the next stage is asked for.</summary>
    public void Advert()
    {
        End(c => c.WinGame(), clearLawn: true);
        Ads.AdSettings usual = Ads.AdSettings.Current;
        Ads.AdSettings.Current = usual with { InterstitialSpacingSeconds = 0, LoadSeconds = 0 };
        if (Ads.AdControl.control == null) new GameObject("AdControl").AddComponent<Ads.AdControl>();
        Wait(0.3);
        Ads.AdControl.control!.showGoogleAd();
        Wait(0.3);
        // The shots after this one would otherwise meet an interstitial at every level's start.
        Ads.AdSettings.Current = usual;
    }

    /// <summary>Closes an interstitial left open by <see cref="Advert"/>, as its close button does; it would cover every later shot.</summary>
    public static void CloseAdvert() =>
        GameObject.Find("Interstitial")?.GetComponentsInChildren<Button>().FirstOrDefault(b => b.gameObject.name == Ads.AdArt.CloseName)?.onClick.Invoke();

    private static List<Card> BarCards() =>
        GameObject.Find(NewCardSelect.CardBarName)!.GetComponentsInChildren<Card>(includeInactive: false);

    private static Vector3 PlantCentre(int row, int col) => StageMap.GetPlantPos(row, col) + new Vector3(0, 0.4f, 0);

    private void PointAt(Vector3 world)
    {
        Vector3 screen = Camera.main!.WorldToScreenPoint(world);
        host.Pointer = new Vector2(screen.X, screen.Y);
    }

    private void ShowProgress(float ratio)
    {
        GameController controller = Controller;
        controller.ShowProgressBar();
        controller.StopProgress();
        controller.progressBar!.GetComponent<ProgressBar>()!.SetProgress(ratio);
    }

    private GameObject Place(ZombieType type, int row, float x)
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
}
