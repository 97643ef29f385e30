using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Battle;
using Sproutfort.Engine.Animation;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Hosting;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Rendering;
using Sproutfort.Frontend;
using Sproutfort.Kits;
using Sproutfort.Plants;
using Sproutfort.Scenes;
using Sproutfort.Zombies;

namespace Sproutfort.Tests.Plants;

/// <summary>
/// An empty lawn in a plain scene: test plants built from the framework's parts plus one kind component, and
/// bare zombies (walker, health, status, bite) standing in the battle model's rows.
/// </summary>
public sealed class Lawn : IDisposable
{
    public const double Frame = 0.05;
    public const string PlantPicture = "plant";

    private readonly string dataPath = Path.Combine(Path.GetTempPath(), "sproutfort-lawn-" + Guid.NewGuid().ToString("N"));

    public Lawn()
    {
        Log.WriteToConsole = false;
        Directory.CreateDirectory(dataPath);
        Harness = new GameHarness(new RuntimeOptions { DataPath = dataPath, Seed = 11 }, 1280, 720, Frame);
        GameBootstrap.Prepare(Harness.Runtime);
        Harness.Register("LawnTest", () => { });
        Harness.LoadScene("LawnTest");
        Model.inDay = false;
        Model.sun = 0;
    }

    public GameHarness Harness { get; }

    public GameModel Model => GameModel.GetInstance();

    public Settings Settings => Settings.control!;

    public void StepSeconds(double seconds) => Harness.StepSeconds(seconds);

    /// <summary>A plant of kind <typeparamref name="T"/> made from a template and grown on (<paramref name="row"/>, <paramref name="col"/>).</summary>
    public T Plant<T>(int row, int col, Action<T>? init = null, AnimatorController? machine = null, int hp = 300, Action<GameObject>? extra = null)
        where T : Component, new()
    {
        GameObject plant = Unplanted(init, machine, hp, extra).Instantiate(StageMap.GetPlantPos(row, col));
        plant.GetComponent<PlantGrow>()!.grow(row, col);
        return plant.GetComponent<T>()!;
    }

    /// <summary>The template of such a plant, as the planting hand holds it before it is put down.</summary>
    public static Template Unplanted<T>(Action<T>? init = null, AnimatorController? machine = null, int hp = 300, Action<GameObject>? extra = null)
        where T : Component, new() => new(typeof(T).Name, () =>
    {
        var plant = new GameObject(typeof(T).Name) { tag = "Plant" };
        var body = new GameObject(PlantSpriteDisplay.PlantChild);
        body.transform.SetParent(plant.transform, worldPositionStays: false);
        body.AddComponent<SpriteRenderer>(r => r.sortingOrder = 0);
        if (machine != null) body.AddComponent<Animator>(a => a.controller = machine);
        plant.AddComponent<PlantSpriteDisplay>();
        plant.AddComponent<PlantGrow>();
        plant.AddComponent<PlantHealthy>(h => h.hp = hp);
        plant.AddComponent<SearchZombie>();
        extra?.Invoke(plant);
        plant.AddComponent(init);
        return plant;
    });

    /// <summary>A zombie of <paramref name="row"/> at <paramref name="x"/> that bites; standing still unless given a speed.</summary>
    public ZombieHealthy Zombie(int row, float x, int hp = 270, float speed = 0f) =>
        TestZombies.Standing(row, x, hp, speed, bites: true, lostHeadHp: 0).GetComponent<ZombieHealthy>()!;

    /// <summary>The x of the plant position of a column.</summary>
    public static float ColumnX(int col) => StageMap.GetPlantPos(0, col).X;

    /// <summary>A template of one plain picture, for effects and suns.</summary>
    public static Template Picture(string name, Action<GameObject>? extra = null) => new(name, () =>
    {
        var obj = new GameObject(name);
        obj.AddComponent<SpriteRenderer>();
        extra?.Invoke(obj);
        return obj;
    });

    public IEnumerable<GameObject> Named(string name) => Harness.Runtime.AllObjects.Where(o => o.name == name && !o.IsDestroyed);

    public static AudioClip Clip(string name) => new(name, new float[8000], 8000);

    public static bool IsPlaying(AudioClip clip) => AudioManager.GetInstance().IsPlaying(clip);

    public void Dispose()
    {
        Harness.Dispose();
        if (Directory.Exists(dataPath)) Directory.Delete(dataPath, recursive: true);
    }
}
