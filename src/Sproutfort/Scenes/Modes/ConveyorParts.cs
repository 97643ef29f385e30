using System.Numerics;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend;
using Sproutfort.Frontend.Kit;
using Sproutfort.Plants.Dealers;

namespace Sproutfort.Scenes.Modes;

/// <summary>The card conveyor down the left edge: its belt panel and the panel its cards ride on.</summary>
public static class ConveyorParts
{
    /// <summary>A mode's four card sets, by plant name; a plant twice comes twice as often.</summary>
    public sealed record CardSets(string[] Set1, string[] Set3, string[] Set5, string[] Set7, float Period = 8f);

    public static readonly CardSets LittleZombie = new(
        ["PeaPod", "TwinPod", "PeaPod", "TreeNut", "SpudMine", "FumeCap", "TomatoBomb"],
        ["TwinPod", "PeaPod", "TreeNut", "FumeCap", "SpudMine", "TomatoBomb", "FrostPod"],
        ["TwinPod", "TwinPod", "FumeCap", "TallNut", "FrostPod", "TomatoBomb", "FireCarrot", "SnapFlower"],
        ["TwinPod", "TwinPod", "FumeCap", "TallNut", "FrostPod", "DoomPumpkin", "FireCarrot", "CabbageSling", "TomatoBomb"],
        // A card every 7 s and twin pods twice as often late on: the last levels' 67 and 76 zombies
        // outran the belt now and then.
        Period: 7f);

    public static readonly CardSets InvisibleZombie = new(
        ["TwinPod", "PeaPod", "TwinPod", "TreeNut", "SpudMine", "TomatoBomb"],
        ["TwinPod", "PeaPod", "TwinPod", "TreeNut", "SpudMine", "TomatoBomb"],
        ["TwinPod", "PeaPod", "TreeNut", "FrostPod", "TomatoBomb", "SpudMine"],
        ["TwinPod", "FrostPod", "TallNut", "TomatoBomb", "FireCarrot", "CabbageSling"],
        // A card every 6 s, twin pods and a bomb from the first level: the first stages' three huge
        // waves put three to six zombies on the lawn at once, more than pea pods every 8 s could hold.
        Period: 6f);

    public static readonly CardSets Bowling = new(
        [BallNames.Rolling, BallNames.Rolling, BallNames.Rolling, BallNames.Bomb],
        [BallNames.Rolling, BallNames.Rolling, BallNames.Rolling, BallNames.Bomb],
        [BallNames.Rolling, BallNames.Rolling, BallNames.Bomb],
        [BallNames.Rolling, BallNames.Rolling, BallNames.Bomb],
        // Every zombie must be bowled over: a ball every 8 s would leave the later schedules half standing.
        Period: 4f);

    public static RandomSendCards Build(GameObject controller, Transform canvas, CardSets sets, Func<string, Template> cardOf, Func<Settings, int> levelOf)
    {
        GameObject menu = UiObject.Create(RandomSendCards.PanelName, canvas);
        // The belt's slots are laid out from the screen's middle; this panel's origin is put there
        // from the left edge, so the belt touches the left edge at any width.
        menu.rectTransform.anchorMin = new Vector2(0, 0.5f);
        menu.rectTransform.anchorMax = new Vector2(0, 0.5f);
        menu.rectTransform.sizeDelta = Vector2.Zero;
        menu.AddComponent<ConveyorOrigin>(o =>
        {
            o.clearOfWorldX = LawnMowers.LeftEdge;
            o.battleCameraX = Battle.Control.GameController.BattleCameraX;
        });
        menu.transform.SetAsFirstSibling();
        GameObject belt = GardenUi.PictureObject("ConveyorPanel", menu.transform, "modes/conveyor", new Vector2(210, 1080));
        belt.GetComponent<Image>()!.preserveAspect = false;
        belt.SetActive(false);
        Template[] Set(string[] plants) => plants.Select(cardOf).ToArray();
        return controller.AddComponent<RandomSendCards>(r =>
        {
            r.cardPanel = belt;
            r.cards1 = Set(sets.Set1);
            r.cards3 = Set(sets.Set3);
            r.cards5 = Set(sets.Set5);
            r.cards7 = Set(sets.Set7);
            r.levelOf = levelOf;
            r.sendCardPeriod = sets.Period;
            r.enabled = false;
        });
    }

    /// <summary>The names of the two balls, as the conveyor sets list them.</summary>
    public static class BallNames
    {
        public const string Rolling = Plants.Templates.BowlingBalls.RollingBall;
        public const string Bomb = Plants.Templates.BowlingBalls.BombBall;
    }
}
