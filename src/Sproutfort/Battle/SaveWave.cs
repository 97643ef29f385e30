namespace Sproutfort.Battle;

/// <summary>A stage's whole zombie schedule, as stored in the stage files.</summary>
[Serializable]
public class SaveWave
{
    /// <summary>The waves, first wave first, in ascending <see cref="Wave.percentage"/>.</summary>
    public Wave[] waves = [];
}
