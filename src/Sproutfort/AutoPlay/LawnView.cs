using System.Globalization;
using System.Numerics;
using Sproutfort.Battle;
using Sproutfort.Battle.Control;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Rendering;
using Sproutfort.Kits;
using Sproutfort.Zombies;

namespace Sproutfort.AutoPlay;

/// <summary>
/// The battle as its screen shows it at one look, the only thing the automated players read: the
/// zombies drawn in view (their kind by their look, their place, their health where a health bar is
/// drawn, and otherwise the full health a kind of that look has), the plants standing on the lawn,
/// the sun counter, the progress bar with its huge-wave flags, and the lawn's day or night. A
/// zombie drawn fully transparent, or still beyond the right edge of the view, is not there.
/// </summary>
public sealed class LawnView
{
    // A zombie's figure reaches about this far left and right of its position.
    private const float HalfFigure = 0.4f;
    private const float Transparent = 0.01f;
    // A projectile's splash is named after it: "PeaSplash", "FrostPeaSplash".
    private const string SplashSuffix = "Splash";
    private static readonly string PolePart = ZombieRig.Pole[(ZombieRig.Pole.LastIndexOf('/') + 1)..];

    private readonly GameModel model;

    private LawnView(GameModel model, IReadOnlyList<SeenZombie> zombies, IReadOnlyList<Vector2> splashes, int sun, float? progress, IReadOnlyList<float> hugeWaves, bool inDay)
    {
        this.model = model;
        Zombies = zombies;
        Splashes = splashes;
        Sun = sun;
        Progress = progress;
        HugeWaves = hugeWaves;
        InDay = inDay;
    }

    /// <summary>The zombies in view, row by row.</summary>
    public IReadOnlyList<SeenZombie> Zombies { get; }

    /// <summary>Where projectiles are splashing now, on what they hit.</summary>
    public IReadOnlyList<Vector2> Splashes { get; }

    /// <summary>What the sun counter shows; 0 while it is hidden.</summary>
    public int Sun { get; }

    /// <summary>How far the progress bar has filled (0 to 1), or null while it is hidden.</summary>
    public float? Progress { get; }

    /// <summary>Where the flags of the huge waves stand on the progress bar (0 to 1).</summary>
    public IReadOnlyList<float> HugeWaves { get; }

    /// <summary>The lawn is the day's.</summary>
    public bool InDay { get; }

    /// <summary>The plant, upgrade or mark standing on a cell, or null.</summary>
    public GameObject? PlantAt(int row, int col) => model.map[row, col];

    public IEnumerable<SeenZombie> InRow(int row) => Zombies.Where(z => z.Row == row);

    /// <summary>The share of its health the bar over a plant shows; 1 while no bar is drawn.</summary>
    public float PlantHealth(int row, int col) => PlantAt(row, col) is { } plant ? DrawnShare(plant) : 1f;

    /// <summary>Looks at the battle now; <paramref name="everything"/> is every object of the scene.</summary>
    public static LawnView Of(GameModel model, IEnumerable<GameObject> everything)
    {
        float viewRight = Camera.main is { } camera ? camera.transform.position.X + camera.orthographicSize * camera.aspect : float.MaxValue;
        var zombies = new List<SeenZombie>();
        // The rows' lists only tell which drawn zombies still stand: one that left them is falling down dead on screen.
        foreach (List<GameObject> row in model.zombieList)
        {
            foreach (GameObject zombie in row)
            {
                if (zombie != null && zombie.transform.position.X - HalfFigure <= viewRight && IsDrawn(zombie) && Seen(zombie) is { } seen) zombies.Add(seen);
            }
        }
        var splashes = new List<Vector2>();
        foreach (GameObject thing in everything)
        {
            if (thing.name.EndsWith(SplashSuffix, StringComparison.Ordinal) && thing.activeInHierarchy) splashes.Add(new Vector2(thing.transform.position.X, thing.transform.position.Y));
        }
        (float? progress, IReadOnlyList<float> flags) = ReadProgressBar();
        return new LawnView(model, zombies, splashes, ReadSunCounter(), progress, flags, ReadDay());
    }

    private static SeenZombie? Seen(GameObject zombie)
    {
        ZombieKind? kind = KindOf(zombie.name);
        if (kind is null) return null;
        Vector3 at = zombie.transform.position;
        // Rows stand 1 apart, row 0's zombies at y 1.6.
        int row = Math.Clamp((int)MathF.Round(1.6f - at.Y), 0, StageMap.ROW_MAX - 1);
        float health = kind.Hp * DrawnShare(zombie);
        bool holdsPole = kind.Gear == ZombieGear.Pole && zombie.transform.FindDescendant(PolePart) is { } pole && pole.gameObject.activeInHierarchy;
        return new SeenZombie(row, at.X, kind.Type, health, holdsPole);
    }

    // The look's folder names the kind: "Day_cone", "Night_cone-night".
    private static ZombieKind? KindOf(string name)
    {
        int cut = name.IndexOf('_', StringComparison.Ordinal);
        string look = cut < 0 ? name : name[(cut + 1)..];
        return ZombieKinds.All.FirstOrDefault(k => k.Pictures == look || k.NightPictures == look);
    }

    // The share of its health the bar over a zombie or plant shows; one without a drawn bar shows none of its wear.
    private static float DrawnShare(GameObject holder)
    {
        Transform? bar = holder.transform.Find("hpBar");
        if (bar == null || !bar.gameObject.activeInHierarchy || !IsOpaque(bar.gameObject)) return 1f;
        Transform? value = bar.Find("hpBarValue");
        return value == null ? 1f : Math.Clamp(value.localScale.X, 0f, 1f);
    }

    private static bool IsDrawn(GameObject zombie)
    {
        Transform? body = zombie.transform.Find(ZombieSpriteDisplay.BodyChild);
        return body != null && body.gameObject.activeInHierarchy
            && body.gameObject.GetComponentsInChildren<SpriteRenderer>().Any(r => r.enabled && r.gameObject.activeInHierarchy && r.color.a > Transparent);
    }

    private static bool IsOpaque(GameObject holder) => holder.GetComponent<SpriteRenderer>() is { enabled: true } r && r.color.a > Transparent;

    private static int ReadSunCounter()
    {
        GameObject? counter = GameObject.Find("SunLabel");
        if (counter == null || !counter.activeInHierarchy) return 0;
        string? shown = counter.GetComponent<SunLabel>()?.text?.text;
        return int.TryParse(shown, NumberStyles.Integer, CultureInfo.InvariantCulture, out int sun) ? sun : 0;
    }

    private static (float? Progress, IReadOnlyList<float> Flags) ReadProgressBar()
    {
        ProgressBar? bar = GameObject.FindObjectOfType<ProgressBar>();
        if (bar == null || !bar.gameObject.activeInHierarchy) return (null, []);
        float? progress = bar.head is { } head ? AlongBar(head.transform.localPosition.X) : null;
        var flags = new List<float>();
        foreach (Transform child in bar.transform.Children)
        {
            if (child.gameObject.activeInHierarchy && child.gameObject.CompareTag(ProgressBar.FlagTag)) flags.Add(AlongBar(child.localPosition.X));
        }
        return (progress, flags);
    }

    // The bar fills from its right end to its left.
    private static float AlongBar(float x) => Math.Clamp((ProgressBar.rightX - x) / (ProgressBar.rightX - ProgressBar.leftX), 0f, 1f);

    private static bool ReadDay() =>
        GameObject.Find(GameController.BackgroundName)?.GetComponent<SpriteRenderer>()?.sprite?.name is not { } lawn
        || lawn == ScenePictures.Sprite(LawnPictures.Background(inDay: true)).name;
}
