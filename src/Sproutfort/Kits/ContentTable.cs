using System.Globalization;
using Sproutfort.Engine;
using Sproutfort.Engine.Content;

namespace Sproutfort.Kits;

/// <summary>
/// A table of numbers in a text resource under content/resources: one row a line, its words split by
/// spaces, "#" to the end of a line a comment, blank lines ignored. Each reader names its rows by
/// their first words; a faulty row is reported by file and line (<see cref="ContentTableException"/>).
/// </summary>
public sealed class ContentTable
{
    /// <summary>Far more rows than any table holds; a longer file is refused as damaged.</summary>
    public const int MaxRows = 4096;

    private ContentTable(string file, IReadOnlyList<ContentRow> rows)
    {
        File = file;
        Rows = rows;
    }

    /// <summary>Where the table comes from, as the error messages name it ("resources/plants.txt").</summary>
    public string File { get; }

    public IReadOnlyList<ContentRow> Rows { get; }

    /// <summary>
    /// The resource <paramref name="name"/> of the running game's content, or of the content beside
    /// the program when no game runs (read within the content store's bound).
    /// </summary>
    public static ContentTable Load(string name)
    {
        string file = "resources/" + name + ".txt";
        ContentStore store = GameRuntime.Current?.Content ?? new ContentStore(ContentStore.DefaultRoot);
        string text = store.LoadText(name) ?? throw new ContentTableException($"{file} is missing or cannot be read");
        return Parse(file, text);
    }

    public static ContentTable Parse(string file, string text)
    {
        var rows = new List<ContentRow>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            int comment = line.IndexOf('#', StringComparison.Ordinal);
            if (comment >= 0) line = line[..comment];
            string[] words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            if (rows.Count == MaxRows) throw new ContentTableException($"{file} line {i + 1}: more than {MaxRows} rows; the file is damaged");
            rows.Add(new ContentRow(file, i + 1, words));
        }
        return new ContentTable(file, rows);
    }

    /// <summary>The rows whose first word is <paramref name="kind"/>, in file order.</summary>
    public IEnumerable<ContentRow> RowsOf(string kind) => Rows.Where(row => row.Word(0) == kind);

    /// <summary>The one row whose first word is <paramref name="kind"/>; a missing or repeated one is a fault.</summary>
    public ContentRow Row(string kind)
    {
        ContentRow[] found = [.. RowsOf(kind)];
        if (found.Length == 0) throw new ContentTableException($"{File} has no line \"{kind}\"");
        if (found.Length > 1) throw found[1].Fault($"\"{kind}\" is given again (first on line {found[0].Line})");
        return found[0];
    }

    /// <summary>Fails on the first row whose first word is not one of <paramref name="kinds"/>: a misspelt name would be lost silently.</summary>
    public void AllowOnly(IEnumerable<string> kinds)
    {
        var known = kinds.ToHashSet(StringComparer.Ordinal);
        foreach (ContentRow row in Rows)
        {
            if (!known.Contains(row.Word(0))) throw row.Fault($"\"{row.Word(0)}\" is not a name this file knows");
        }
    }
}

/// <summary>One line of a <see cref="ContentTable"/>: its words and where it stands.</summary>
public sealed class ContentRow(string file, int line, IReadOnlyList<string> words)
{
    public string File => file;

    public int Line => line;

    public int Count => words.Count;

    public string Word(int index)
    {
        if (index >= words.Count) throw Fault($"too few values: {words.Count - 1} given, at least {index} wanted");
        return words[index];
    }

    /// <summary>Fails unless the row holds exactly <paramref name="values"/> values after its name.</summary>
    public ContentRow Expect(int values)
    {
        if (words.Count - 1 != values) throw Fault($"{words.Count - 1} values given, {values} wanted");
        return this;
    }

    public int Int(int index, int min = int.MinValue, int max = int.MaxValue)
    {
        string word = Word(index);
        if (!int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)) throw Fault($"\"{word}\" is not a whole number");
        if (value < min || value > max) throw Fault($"{value} is outside {min} to {max}");
        return value;
    }

    public float Float(int index, float min = float.MinValue, float max = float.MaxValue)
    {
        string word = Word(index);
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value)) throw Fault($"\"{word}\" is not a number");
        if (value < min || value > max) throw Fault($"{word} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
        return value;
    }

    /// <summary>A word that must be <paramref name="yes"/> (true) or <paramref name="no"/> (false).</summary>
    public bool Choice(int index, string yes, string no)
    {
        string word = Word(index);
        if (word == yes) return true;
        if (word == no) return false;
        throw Fault($"\"{word}\" is neither {yes} nor {no}");
    }

    /// <summary>The values from <paramref name="from"/> to the end as whole numbers.</summary>
    public int[] Ints(int from, int min = int.MinValue, int max = int.MaxValue) =>
        [.. Enumerable.Range(from, Math.Max(0, words.Count - from)).Select(i => Int(i, min, max))];

    public ContentTableException Fault(string why) => new($"{file} line {line}: {why}");
}

/// <summary>A content table that cannot be used; the message names the file and, where it can, the line.</summary>
public sealed class ContentTableException(string message) : Exception(message);
