using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.UI;
using Sproutfort.Kits;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Dealers;

namespace Sproutfort.Scenes.Modes;

/// <summary>The slot machine standing on the lawn's right end, its reels, and the panel its cards land on.</summary>
public static class SlotMachineParts
{
    private const string Pictures = "modes/";
    public const string MachineName = "SlotMachine";

    // Over columns 7 and 8 of the middle rows, inside the narrower view of a 4:3 screen.
    private static readonly Vector3 MachineAt = new(4.2f, -0.1f, 0);
    private const float MachineScale = 0.5f;
    private const int MachineOrder = 950;
    private static readonly Vector2 MachineSize = new(3.4f, 4.0f);
    private const float ReelScale = 0.78f;

    /// <summary>The four reel sets: the plants each picture pays, "Sun" for a sun; a picture twice comes up twice as often.</summary>
    public static readonly string[] Set1 = ["Sun", "Sun", "PeaPod", "TreeNut", "SpudMine", "FrostPod"];
    public static readonly string[] Set3 = ["Sun", "Sun", "TwinPod", "TreeNut", "SpudMine", "FrostPod", "TomatoBomb"];
    public static readonly string[] Set5 = ["Sun", "Sun", "TwinPod", "TallNut", "FrostPod", "TomatoBomb", "FireCarrot"];
    public static readonly string[] Set7 = ["Sun", "Sun", "TwinPod", "TallNut", "FrostPod", "TomatoBomb", "FireCarrot", "SnapFlower"];

    /// <summary>What a sun from the machine is worth: twice a falling sun, so the targets take minutes, not a quarter hour.</summary>
    public const int SunValue = 50;

    public const string SunEntry = "Sun";

    public static HandleForSlotMachine Build(GameObject controller, Transform canvas, Func<string, Template> cardOf, Template sun)
    {
        var machine = new GameObject(MachineName);
        machine.transform.position = MachineAt;
        machine.transform.localScale = new Vector3(MachineScale, MachineScale, 1);
        Sprite[] frames = Enumerable.Range(0, 4).Select(i => ScenePictures.Sprite(Pictures + "slot-machine-" + i)).ToArray();
        machine.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = frames[0];
            r.sortingOrder = MachineOrder;
        });
        machine.AddComponent<BoxCollider2D>(b => b.size = MachineSize);
        var reels = new SpriteRenderer[3];
        for (int i = 0; i < 3; i++)
        {
            var reel = new GameObject("Reel" + i);
            reel.transform.SetParent(machine.transform, worldPositionStays: false);
            reel.transform.localPosition = new Vector3(-0.95f + 0.82f * i, 0.02f, 0);
            reel.transform.localScale = new Vector3(ReelScale, ReelScale, 1);
            reels[i] = reel.AddComponent<SpriteRenderer>(r => r.sortingOrder = MachineOrder + 1);
        }
        machine.SetActive(false);

        // The dealt cards stand in a column where the card bar stands in the other battles, placed as the bar is.
        GameObject panel = UiObject.Create(HandleForSlotMachine.PanelName, canvas);
        panel.rectTransform.SetCenter(new Vector2(CardPosition.CardWidth, CardPosition.MostCards * CardPosition.CardHeight), Vector2.Zero);
        panel.AddComponent<CardPosition>(p =>
        {
            p.clearOfWorldX = LawnMowers.LeftEdge;
            p.battleCameraX = Battle.Control.GameController.BattleCameraX;
        });
        panel.AddComponent<CardRack>();
        panel.transform.SetAsFirstSibling();

        // One picture object per kind: a reel compares pictures, and both sun entries must be the same picture.
        var reelPictures = new Dictionary<string, Sprite>();
        Sprite Picture(string entry) => reelPictures.TryGetValue(entry, out Sprite? known) ? known : reelPictures[entry] = ScenePictures.Sprite(Pictures + "reel-" + entry);
        (Sprite[] pictures, Template[] pays) Set(string[] entries) => (
            entries.Select(Picture).ToArray(),
            entries.Select(e => e == SunEntry ? sun : cardOf(e)).ToArray());
        return controller.AddComponent<HandleForSlotMachine>(h =>
        {
            h.slotMachine = machine;
            h.handleSprites = frames;
            h.slots = reels;
            h.cardPanel = panel.transform;
            (h.slotSprites1, h.PlantCards1) = Set(Set1);
            (h.slotSprites3, h.PlantCards3) = Set(Set3);
            (h.slotSprites5, h.PlantCards5) = Set(Set5);
            (h.slotSprites7, h.PlantCards7) = Set(Set7);
            h.pullSound = GameSounds.SlotSpin;
            h.payoutSound = GameSounds.SlotWin;
            h.enabled = false;
        });
    }
}
