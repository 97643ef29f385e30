using Sproutfort.Frontend;

namespace Sproutfort.SaveLoop;

/// <summary>
/// Saves the progress file over and over until it is killed, for the test that kills it mid-save.
/// Save number n holds n in every stage entry, so a torn or mixed record cannot pass for a whole one.
/// usage: Sproutfort.SaveLoop DATA-FOLDER FIRST-NUMBER
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2 || !int.TryParse(args[1], out int number))
        {
            Console.Error.WriteLine("usage: Sproutfort.SaveLoop DATA-FOLDER FIRST-NUMBER");
            return 2;
        }
        string path = ProgressFile.PathIn(args[0]);
        var entries = new int[Settings.StageCount];
        ProgressFile.Write(path, Record(entries, number));
        // The parent times its kill from this line: from here on every moment is inside the loop.
        Console.WriteLine("saving");
        Console.Out.Flush();
        while (true) ProgressFile.Write(path, Record(entries, ++number));
    }

    private static int[] Record(int[] entries, int number)
    {
        Array.Fill(entries, number);
        return entries;
    }
}
