/*
 * Start walks the card list in order, reads each card through AllPlantCards.Read and hands the
 * pieces one at a time to WriteFile, which appends each with a line break. Nothing empties the
 * file first, so a second run adds another full set below the first.
 */
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Device;
using Sproutfort.Engine.Logging;

namespace Sproutfort.Plants.Cards;

/// <summary>A development tool: appends every card's three descriptions to a text file in the data folder.</summary>
public sealed class ExportDescription : Component
{
    public const string FileName = "PlantCardDescription.txt";

    private static readonly string Separator = new('-', 39);

    public static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    public void WriteFile(string data)
    {
        try
        {
            // AppendAllText creates a missing file but not a missing folder; a folder that already
            // exists is left as it is.
            Directory.CreateDirectory(Application.persistentDataPath);
            File.AppendAllText(FilePath, data + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write the card descriptions to {FilePath}: {e.Message}");
        }
    }

    protected override void Start()
    {
        AllPlantCards? all = AllPlantCards.control;
        if (all == null) return;
        for (int i = 0; i < all.allCards.Count; i++)
        {
            (string cn, string en, string tw) = all.Read(i, card =>
            {
                // A card without this component gives three empty strings, so its block still
                // appears in the file.
                CardDescription? text = card.GetComponent<CardDescription>();
                return (text?.description ?? "", text?.descriptionEN ?? "", text?.descriptionTW ?? "");
            });
            WriteFile(cn);
            WriteFile("");
            WriteFile(en);
            WriteFile("");
            WriteFile(tw);
            WriteFile(Separator);
        }
        Debug.Log($"Card descriptions written to {FilePath}");
    }
}
