using System.Text.RegularExpressions;

namespace Sproutfort.Tests.Architecture;

/// <summary>
/// The game's folders in layers, bottom first. A file may import the engine, anything in its own folder
/// and any folder on a lower layer; folders on one layer never import each other. A folder inside a
/// listed one belongs to it unless it has a line of its own. A folder is named exactly as its namespace. The README's map of the code shows the
/// same order.
/// </summary>
internal static partial class GameLayers
{
    public static readonly IReadOnlyList<(string Folder, int Layer)> Table =
    [
        ("Kits", 1),             // drawing kits, scene names, lawn geometry, motions, the camera fit
        ("Serialization", 1),    // MS-NRBF streams
        ("Wording", 2),          // texts and languages
        ("Audio", 2),            // music and sounds
        ("Frontend", 3),         // settings, saved progress, the list of game modes
        ("Wording/Labels", 4),   // labels that show a text in the chosen language
        ("Frontend/Bindings", 4), // the named actions, their bindings and how they are written
        ("Frontend/Kit", 5),     // the interface kit: panels, buttons, scene loading
        ("Ads", 6),              // adverts
        ("Frontend/Replays", 6), // recording plays to the data folder, the settings a replay starts with
        ("Frontend/Screens", 7), // the start screen's lists and buttons, the stage menu
        ("Battle", 8),           // the battle's model, stage schedules and contracts
        ("Puzzle", 8),           // beside the battle, never using it
        ("Maze", 8),             // beside the battle, never using it
        ("Plants", 9),           // plants meet zombies through the battle's contracts
        ("Zombies", 9),
        ("Battle/Control", 10),  // runs a stage: waves, the street preview, its menu
        ("Almanac", 10),         // the almanac's pages and the battle statistics panel
        ("Scenes", 11),          // scene builders
        ("AutoPlay", 12),        // automated players, over everything
    ];

    private const string Game = "Sproutfort";
    private const string Engine = "Sproutfort.Engine";

    /// <summary>What is wrong with one source file of the game, given by its path under src/Sproutfort.</summary>
    public static IEnumerable<string> Check(string relativePath, string source)
    {
        string path = relativePath.Replace('\\', '/');
        string folder = path.Contains('/') ? path[..path.LastIndexOf('/')] : "";
        var unit = UnitOf(folder);
        if (unit is null)
        {
            yield return folder.Length == 0
                ? $"{path} lies directly in src/Sproutfort: put it in a subsystem's folder"
                : $"{path} is in the folder {folder}/, which the layer table does not know: place {folder} in {nameof(GameLayers)}.{nameof(Table)} (and in the README's map of the code)";
            yield break;
        }
        string code = WithoutCommentsAndTexts(source);
        string expected = Game + "." + folder.Replace('/', '.');
        Match declared = NamespaceLine().Match(code);
        if (!declared.Success || !declared.Groups[1].Value.Equals(expected, StringComparison.Ordinal))
        {
            yield return $"{path} declares namespace {(declared.Success ? declared.Groups[1].Value : "(none)")}; its folder wants {expected}";
        }
        foreach (string import in Imports(code).Distinct())
        {
            if (import == Engine || import.StartsWith(Engine + ".", StringComparison.Ordinal)) continue;
            var target = UnitOf(import[(Game.Length + 1)..].Replace('.', '/'));
            if (target is null)
            {
                yield return $"{path} imports {import}, which is no folder of the game";
            }
            else if (target.Value.Folder != unit.Value.Folder && target.Value.Layer >= unit.Value.Layer)
            {
                string rule = target.Value.Layer == unit.Value.Layer ? "folders on one layer do not import each other" : "a folder imports only folders on lower layers";
                yield return $"{path} imports {import}: {unit.Value.Folder}/ (layer {unit.Value.Layer}) may not use {target.Value.Folder}/ (layer {target.Value.Layer}); {rule}";
            }
        }
    }

    /// <summary>
    /// Code in a namespace sees its parent namespaces' types without a using line, so a nested folder
    /// must stand above the folder it is in.
    /// </summary>
    public static IEnumerable<string> CheckTable()
    {
        foreach ((string folder, int layer) in Table)
        {
            if (Table.Count(e => e.Folder == folder) > 1) yield return $"{folder} has more than one line";
            if (folder.Contains('/') && UnitOf(folder[..folder.LastIndexOf('/')]) is { } parent && parent.Layer >= layer)
            {
                yield return $"{folder} (layer {layer}) must stand above {parent.Folder} (layer {parent.Layer}), whose types it sees without importing them";
            }
        }
    }

    private static (string Folder, int Layer)? UnitOf(string folder)
    {
        (string Folder, int Layer)? best = null;
        foreach (var entry in Table)
        {
            bool inside = folder.Equals(entry.Folder, StringComparison.Ordinal)
                || folder.StartsWith(entry.Folder + "/", StringComparison.Ordinal);
            if (inside && (best is null || entry.Folder.Length > best.Value.Folder.Length)) best = entry;
        }
        return best;
    }

    // using lines (plain, static, global, aliased) and names written out in full in the code. A name
    // written from a folder's namespace on (Battle.Control.Menu) is not read: it cannot be told from a
    // member's name by its text, so a name from another folder is written in full.
    private static IEnumerable<string> Imports(string code)
    {
        foreach (Match m in UsingLine().Matches(code)) yield return m.Groups[1].Value;
        foreach (Match m in FullName().Matches(code))
        {
            int lineStart = code.LastIndexOf('\n', m.Index) + 1;
            string line = code[lineStart..m.Index].TrimStart();
            if (line.StartsWith("namespace", StringComparison.Ordinal) || line.StartsWith("using", StringComparison.Ordinal) || line.StartsWith("global using", StringComparison.Ordinal)) continue;
            yield return m.Groups[1].Value;
        }
    }

    private static string WithoutCommentsAndTexts(string source) =>
        CommentOrText().Replace(source, m => m.Value.StartsWith('/') ? new string('\n', m.Value.Count(c => c == '\n')) : "\"\"");

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    // The namespace part of what a using line names: for a static or aliased type, up to its last namespace-like part.
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(Sproutfort(?:\.\w+)+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [GeneratedRegex(@"(?<![\w.])(Sproutfort(?:\.\w+)+)")]
    private static partial Regex FullName();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)'", RegexOptions.Singleline)]
    private static partial Regex CommentOrText();
}
