using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Scenes;
using Sproutfort.Engine.UI;
using Sproutfort.Frontend.Kit;
using Sproutfort.Kits;
using Sproutfort.Kits.Actions;
using Sproutfort.Plants.Cards;
using Sproutfort.Plants.Planting;
using Sproutfort.Plants.Roster;
using Sproutfort.Plants.Templates;
using Sproutfort.Zombies;

namespace Sproutfort.Scenes;

/// <summary>
/// The battle scene "Game": the lawn, the edge displays that follow the camera, the controller with
/// the zombie and sun templates, and the interface (<see cref="BattleInterface"/>).
/// </summary>
public static class GameScene
{
    private const string Pictures = "battle/";

    // The opening pans 3.9 to the right and the battle then sits at x 1.1.
    private const float CameraStartX = -0.5f;
    private const float HudScale = 0.75f;
    // Right of the card column down the left edge, which covers the view's left 1.1 units.
    // The counter and the shovel sit in the hedge band above the lawn, clear of its top row.
    private const float HudY = 2.82f;
    private const float SunCounterX = -2.58f;
    private const float ShovelX = SunCounterX + 1.26f;
    private const float ShovelScale = 0.6f;
    private const float DisplayTopOffset = -0.19f;
    private static readonly Vector3 CounterSunOffset = new(-0.48f, DisplayTopOffset + 0.015f, 0);
    private const int HudOrder = 20000;
    // Over the plants and zombies, under the suns it collects.
    private const int LawnCursorOrder = 14000;
    private static readonly Color Dusk = Color.FromHex("#23351F");

    private const int AlmanacCanvasOrder = 40;

    public static SceneDefinition Definition() => new(SceneNames.Game, () => Build(modeScene: false));

    /// <summary>What a battle variant's scene adds its own pieces to.</summary>
    public sealed record Parts(GameController Controller, Transform Canvas, GameObject ProgressBar, Template Sun, Template Soil, Func<string, Template> CardOf);

    /// <summary>Builds the battle scene and hands back the pieces a variant builds on.</summary>
    public static Parts Build(bool modeScene)
    {
        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.transform.position = new Vector3(CameraStartX, 0, -1);
        cameraObject.AddComponent<Camera>(c =>
        {
            c.orthographicSize = 3f;
            c.backgroundColor = Dusk;
        });

        Sprite(GameController.BackgroundName, LawnPictures.Background(inDay: true), null, new Vector3(1.5f, 0, 0), 1f, -100);
        LawnMowers.Build();

        var hud = new GameObject("HUD");
        GameObject sunLabel = BuildSunLabel(hud.transform);
        GameObject shovel = BuildShovelSlot(hud.transform);
        GameObject progress = BuildProgressBar(hud.transform);
        hud.AddComponent<FollowWithCamera>(f =>
        {
            f.SunLabel = sunLabel;
            f.ShovelBg = shovel;
            f.ProgressBar = progress.transform.parent!.gameObject;
        });

        BattleInterface ui = BattleInterface.Build(modeScene);
        cameraObject.AddComponent<AudioControl>(a =>
        {
            a.musicToggle = ui.MusicToggle;
            a.soundToggle = ui.SoundToggle;
            a.musicSlider = ui.MusicSlider;
            a.soundSlider = ui.SoundSlider;
        });

        var controller = new GameObject(GameController.ObjectName);
        controller.AddComponent<SunPicker>();
        controller.AddComponent<StreetPreview>();
        HandlerForPlant plantHand = controller.AddComponent<HandlerForPlant>(h =>
        {
            h.seedLift = GameSounds.CardPick;
            h.seedCancel = GameSounds.CardDenied;
            h.plantGrow = GameSounds.PlantPlaced;
            h.enabled = false;
        });
        HandlerForShovel shovelHand = controller.AddComponent<HandlerForShovel>(h =>
        {
            h.shovelLift = GameSounds.ShovelDig;
            h.shovelCancel = GameSounds.CardDenied;
            h.shovelBg = shovel;
            h.enabled = false;
        });
        controller.AddComponent<LawnCursor>(c =>
        {
            c.plantHand = plantHand;
            c.picture = Sprite(LawnCursor.PictureName, Pictures + "lawn-cursor", null, Vector3.Zero, 1f, LawnCursorOrder);
            c.picture.SetActive(false);
        });
        Vector3 counter = CounterSun();
        Template sun = SunTemplate(counter);
        Template littleSun = SunTemplate(counter, "plants/SunCap/little-sun", PlantNumbers.LittleSunValue, 0.35f);
        var plants = new PlantCatalog(sun, littleSun);
        List<Template> cards = CardTemplates.All(plants.Create);
        BuildAlmanac(ui, plants);
        new GameObject(nameof(AllPlantCards)).AddComponent<AllPlantCards>(a => a.allCards = cards);
        Transform canvas = ui.Canvas;
        GameObject cardBar = CardInterface.BuildCardBar(canvas);
        GameObject dialog = CardInterface.BuildDialog(canvas, cardBar);
        // Under the messages and the pause panel, which are drawn last.
        GameObject hintBubble = FirstStageHints.BuildBubble(canvas, out Label hintText);
        hintBubble.transform.SetAsFirstSibling();
        dialog.transform.SetAsFirstSibling();
        cardBar.transform.SetAsFirstSibling();
        controller.AddComponent<FirstStageHints>(h =>
        {
            h.bubble = hintBubble;
            h.label = hintText;
            h.hand = plantHand;
        });
        GameController game = controller.AddComponent<GameController>(g =>
        {
            g.plantHandler = plantHand;
            g.shovelHandler = shovelHand;
            g.cardDialog = dialog;
            SetZombieTemplates(g);
            g.gameLabel = ui.Captions;
            g.progressBar = progress;
            g.sunLabel = sunLabel;
            g.shovelBg = shovel;
            g.sunTemplate = sun;
            g.sunInterval = 10f;
            g.bgmMusicDayLevel = GameMusic.DayBattle;
            g.bgmMusicNightLevel = GameMusic.NightBattle;
            g.bgmMusicMiniGame = GameMusic.MiniGame;
            g.winMusic = GameMusic.Victory;
            g.loseMusic = GameMusic.Defeat;
            g.hugeWaveSound = GameMusic.HugeWave;
            g.readySound = GameMusic.Ready;
            g.zombieComing = GameMusic.ZombiesComing;
            g.finalWaveSound = GameMusic.FinalWave;
            g.stageMissingMessage = ui.StageMissing;
        });
        Template soil = EffectTemplates.Soil();
        return new Parts(game, canvas, progress, sun, soil, name => cards.FirstOrDefault(c => c.Name == "Card" + name) ?? ExtraCard(name, plants, soil));
    }

    /// <summary>
    /// The almanac over the paused battle, opened from the pause panel and closed back to it: the
    /// battle stays exactly as it was, its time standing still, while only the book's pictures move.
    /// </summary>
    private static void BuildAlmanac(BattleInterface ui, PlantCatalog plants)
    {
        Canvas canvas = UiObject.CreateCanvas("AlmanacCanvas", sortingOrder: AlmanacCanvasOrder);
        GameObject book = UiObject.Create("Almanac", canvas.transform);
        book.rectTransform.SetStretch();
        GardenUi.Veil("Veil", book.transform);
        AlmanacLayout.Build(book.transform, AlmanacCanvasOrder, plants.Create, () =>
        {
            SoundEffects.Play(GameSounds.ButtonClick);
            book.SetActive(false);
            ui.PausePanelObject.SetActive(true);
        });
        book.SetActive(false);
        ui.OpenAlmanac = () =>
        {
            SoundEffects.Play(GameSounds.ButtonClick);
            ui.PausePanelObject.SetActive(false);
            book.SetActive(true);
        };
    }

    /// <summary>A card of a plant outside the roster (the bowling balls): free, without a cool-down.</summary>
    private static Template ExtraCard(string name, PlantCatalog plants, Template soil)
    {
        Template plant = BallTemplate(name, soil) ?? plants.Create(name);
        return CardTemplates.Create(new PlantCardEntry(name, 0, 0, BowlingBalls.NameOf(name), BowlingBalls.NameOf(name)), plant);
    }

    /// <summary>The bowling ball called <paramref name="name"/>, or null for any other name.</summary>
    public static Template? BallTemplate(string name, Template? soil = null) => name switch
    {
        BowlingBalls.RollingBall => BowlingBalls.Rolling(soil ?? EffectTemplates.Soil()),
        BowlingBalls.BombBall => BowlingBalls.Bomb(soil ?? EffectTemplates.Soil()),
        _ => null,
    };

    private static void SetZombieTemplates(GameController g)
    {
        var sounds = new ZombieClips
        {
            Groan = GameSounds.Groan1,
            Bite = GameSounds.ZombieBite,
            Hit = GameSounds.PeaHit,
            ConeHit = GameSounds.ConeHit,
            BucketHit = GameSounds.BucketHit,
            HeadOff = GameSounds.HeadFallsOff,
            Die = GameSounds.ZombieDies,
            Angry = GameSounds.Groan3,
        };
        // All the day looks first, then the night ones, each in the order of the kinds.
        foreach (ZombieType type in Enum.GetValues<ZombieType>()) g.zombieTemplates.SetDay(type, ZombieTemplates.Create(ZombieKinds.Of(type), night: false, sounds));
        foreach (ZombieType type in Enum.GetValues<ZombieType>()) g.zombieTemplates.SetNight(type, ZombieTemplates.Create(ZombieKinds.Of(type), night: true, sounds));
    }

    /// <summary>The sun counter with the card bar beside it; both show once the opening pan is over.</summary>
    private static GameObject BuildSunLabel(Transform hud)
    {
        var label = new GameObject(SunLabel.ObjectName);
        label.transform.SetParent(hud, worldPositionStays: false);
        label.transform.localPosition = new Vector3(SunCounterX, HudY, 0);
        Sprite("Counter", Pictures + "sun-counter", label.transform, new Vector3(0, DisplayTopOffset, 0), HudScale, HudOrder + 1);
        var text = new GameObject(SunLabel.TextChild);
        text.transform.SetParent(label.transform, worldPositionStays: false);
        text.transform.localPosition = new Vector3(0.26f, DisplayTopOffset + 0.015f, 0);
        text.AddComponent<TextMesh>(t =>
        {
            t.characterSize = 0.3f;
            // The counter picture's dark slot, right of the sun.
            t.FitBox = new Vector2(0.84f, 0.42f);
            t.color = Color.FromHex("#3B2A12");
            t.outline = 0f;
        });
        label.AddComponent<SunLabel>();
        // A tenth larger at the largest text size, its top and right edges kept, clear of the shovel beside it.
        TextRoom.Scale(label, 1.1f, new Vector2(SunCounterX - 0.08f, HudY - 0.015f));
        return label;
    }

    private static GameObject BuildShovelSlot(Transform hud)
    {
        var slot = new GameObject("ShovelBg");
        slot.transform.SetParent(hud, worldPositionStays: false);
        slot.transform.localPosition = new Vector3(ShovelX, HudY, 0);
        Sprite("Slot", Pictures + "shovel-slot", slot.transform, new Vector3(0, DisplayTopOffset, 0), ShovelScale, HudOrder);
        GameObject shovel = Sprite("Shovel", Pictures + "shovel", slot.transform, new Vector3(0, DisplayTopOffset + 0.02f, 0), ShovelScale, HudOrder + 1);
        slot.AddComponent<BoxCollider2D>(b =>
        {
            b.size = new Vector2(0.66f, 0.66f);
            b.offset = new Vector2(0, DisplayTopOffset);
        });
        slot.AddComponent<Shovel>(s => s.shovel = shovel);
        return slot;
    }

    /// <summary>The wave progress bar at the lower right: its fill grows from the right as the head travels left.</summary>
    private static GameObject BuildProgressBar(Transform hud)
    {
        const float pixelsPerUnit = 200f;
        // The camera fitting places the slot's height; the bar sits a little above it so the head stays on screen.
        // Its x keeps the head at the start of a battle inside the narrower view of a 4:3 screen.
        var slot = new GameObject("ProgressBarSlot");
        slot.transform.SetParent(hud, worldPositionStays: false);
        slot.transform.localPosition = new Vector3(3.05f, -2.8f, 0);
        var bar = new GameObject("ProgressBar");
        bar.transform.SetParent(slot.transform, worldPositionStays: false);
        bar.transform.localPosition = new Vector3(0, 0.12f, 0);
        bar.transform.localScale = new Vector3(1.6f, 1.6f, 1);
        Sprite("frame", Pictures + "progress-frame", bar.transform, Vector3.Zero, 1f, HudOrder, pixelsPerUnit: pixelsPerUnit);
        GameObject full = Sprite("full", Pictures + "progress-fill", bar.transform, Vector3.Zero, 1f, HudOrder + 1, pixelsPerUnit: pixelsPerUnit);
        SpriteRenderer fill = full.GetComponent<SpriteRenderer>()!;
        fill.flipX = true;
        fill.material.SetFloat(Material.Progress, 0f);
        Sprite("head", Pictures + "progress-head", bar.transform, new Vector3(ProgressBar.rightX, 0.03f, 0), 1f, HudOrder + 3, pixelsPerUnit: pixelsPerUnit);
        var flag = new Template("Flag", () =>
        {
            GameObject made = Sprite("Flag", Pictures + "progress-flag", null, Vector3.Zero, 1f, HudOrder + 2, new Vector2(0.5f, 0), pixelsPerUnit);
            made.tag = ProgressBar.FlagTag;
            return made;
        });
        bar.AddComponent<ProgressBar>(p => p.flagTemplate = flag);
        return bar;
    }

    private const float SunLifeSeconds = 12f;

    private const float SunFadeSeconds = 3f;

    /// <summary>The ordinary collectable sun of a battle.</summary>
    public static Template CollectableSun() => SunTemplate(CounterSun());

    // Where a collected sun flies: the sun drawn on the counter, once the opening pan is over.
    private static Vector3 CounterSun() => new Vector3(GameController.BattleCameraX + SunCounterX, HudY, 0) + CounterSunOffset;

    /// <summary>A collectable sun: the falling and plant-grown sun, or the sun mushroom's little one.</summary>
    private static Template SunTemplate(Vector3 counter, string picture = Pictures + "sun", int value = 25, float radius = 0.45f) => new("Sun", () =>
    {
        GameObject sun = Sprite("Sun", picture, null, Vector3.Zero, 1f, 15000);
        sun.AddComponent<CircleCollider2D>(c => c.radius = radius);
        // Added before the sun, which starts the fading for the last seconds of its life.
        sun.AddComponent<FadeOut>(f => f.time = SunFadeSeconds);
        sun.AddComponent<Sun>(s =>
        {
            s.disappearPos = counter;
            s.disappearTime = SunLifeSeconds;
            s.sound = GameSounds.SunCollected;
            s.value = value;
        });
        return sun;
    });

    private static GameObject Sprite(string name, string picture, Transform? parent, Vector3 at, float scale, int order, Vector2? pivot = null, float pixelsPerUnit = Engine.Rendering.Sprite.DefaultPixelsPerUnit)
    {
        var obj = new GameObject(name);
        if (parent is not null) obj.transform.SetParent(parent, worldPositionStays: false);
        obj.transform.localPosition = at;
        obj.transform.localScale = new Vector3(scale, scale, 1);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.sprite = ScenePictures.Sprite(picture, pivot, pixelsPerUnit);
            r.sortingOrder = order;
        });
        return obj;
    }
}
