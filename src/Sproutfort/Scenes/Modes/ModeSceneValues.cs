using Sproutfort.Kits;

namespace Sproutfort.Scenes.Modes;

/// <summary>One mode's scene values, read from content/resources/mode-scenes.txt: its preparation time, starting sun and what the scene shows.</summary>
public sealed record ModeSceneValues(float ReadyTime, int InitSun, bool SkipCards, bool ShowSun)
{
    public const string ResourceName = "mode-scenes";

    private static readonly ContentTableCache<IReadOnlyDictionary<string, ModeSceneValues>> Cache = new(ResourceName, Read);

    public static IContentFile File => Cache;

    private static IReadOnlyDictionary<string, ModeSceneValues> Current => Cache.Value;

    /// <summary>The values of the mode called <paramref name="modeName"/>; a mode the file does not list is a fault of the file.</summary>
    public static ModeSceneValues For(string modeName) =>
        Current.TryGetValue(modeName, out ModeSceneValues? values) ? values : throw new ContentTableException($"resources/{ResourceName}.txt has no line for the mode {modeName}");

    private static IReadOnlyDictionary<string, ModeSceneValues> Read(ContentTable table)
    {
        var byMode = new Dictionary<string, ModeSceneValues>(StringComparer.Ordinal);
        foreach (ContentRow row in table.Rows)
        {
            row.Expect(4);
            var values = new ModeSceneValues(row.Float(1, 0, 600), row.Int(2, 0, 100_000), row.Choice(3, "dealt", "chosen"), row.Choice(4, "shown", "hidden"));
            if (!byMode.TryAdd(row.Word(0), values)) throw row.Fault($"the mode {row.Word(0)} is given again");
        }
        return byMode;
    }
}
