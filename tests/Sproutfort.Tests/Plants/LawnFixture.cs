using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>
/// An empty scene with the battle's camera and a fresh battle model: plain zombies and small plants
/// are put on the lawn by hand, plants through the same template and grow path as the game's.
/// </summary>
public sealed class LawnFixture : IDisposable
{
    /// <summary>A body with every parameter the shooting plants touch: "shoot" squashes it.</summary>
    public static readonly AnimatorController Body = AnimatorController.Define("test-body")
        .Trigger("shoot")
        .Bool("isAttack")
        .Bool("isCrying")
        .Bool("isSleeping")
        .EmptyState("idle", 1f)
        .EmptyState("squash", 0.2f)
        .Transition("idle", "squash", t => t.WhenTriggered("shoot"))
        .Transition("squash", "idle", t => t.ExitTime(1f))
        .Build();

    private readonly HeadlessGame game;

    public LawnFixture(double frameSeconds = 0.02)
    {
        game = new HeadlessGame(frameSeconds);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = new Vector3(GameController.BattleCameraX, 0, -1);
        camera.AddComponent<Camera>(c => c.orthographicSize = 3f);
    }

    public GameModel Model => GameModel.GetInstance();

    public IReadOnlyList<string> LogLines => game.Harness.LogLines;

    /// <summary>Objects made from <see cref="Counting"/> templates, by name.</summary>
    public Dictionary<string, int> Made { get; } = new();

    public static float RowY(int row) => StageMap.GetPlantPos(row, 0).Y;

    public void Step(int frames = 1) => game.Step(frames);

    public void StepSeconds(double seconds) => game.Harness.StepSeconds(seconds);

    /// <summary>A standing zombie (speed 0 unless told) in a row's list.</summary>
    public GameObject Zombie(int row, float x, int hp = 270, float speed = 0f) => TestZombies.Standing(row, x, hp, speed);

    public static int Hp(GameObject zombie) => zombie.GetComponent<ZombieHealthy>()!.hp;

    /// <summary>
    /// A plant with <typeparamref name="T"/> (and whatever <paramref name="more"/> adds before it), grown
    /// on the cell unless it stays in the hand.
    /// </summary>
    public T Plant<T>(int row, int col, Action<T>? init = null, Action<GameObject>? more = null, bool inHand = false)
        where T : Component, new()
    {
        GameObject plant = new Template("TestPlant", () =>
        {
            var made = new GameObject("TestPlant");
            var body = new GameObject(PlantSpriteDisplay.PlantChild);
            body.transform.SetParent(made.transform, worldPositionStays: false);
            body.AddComponent<Animator>(a => a.controller = Body);
            made.AddComponent<PlantGrow>();
            made.AddComponent<SearchZombie>();
            more?.Invoke(made);
            made.AddComponent(init);
            return made;
        }).Instantiate(StageMap.GetPlantPos(row, col));
        if (!inHand) plant.GetComponent<PlantGrow>()!.grow(row, col);
        return plant.GetComponent<T>()!;
    }

    /// <summary>A template of a bare object that counts how often it is made.</summary>
    public Template Counting(string name) => new(name, () =>
    {
        Made[name] = Made.GetValueOrDefault(name) + 1;
        var made = new GameObject(name);
        made.AddComponent<SpriteRenderer>();
        return made;
    });

    public int Count(string name) => Made.GetValueOrDefault(name);

    public static Animator BodyOf(Component plant) => plant.transform.Find(PlantSpriteDisplay.PlantChild)!.gameObject.GetComponent<Animator>()!;

    public void Dispose() => game.Dispose();
}
