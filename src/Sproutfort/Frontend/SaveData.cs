namespace Sproutfort.Frontend;

/// <summary>The record stored in the progress file.</summary>
[Serializable]
public class SaveData
{
    /// <summary>Entry i is 1 when stage i+1 has been won, else 0; the game keeps 40 entries.</summary>
    public int[] levelCompleted = [];
}
