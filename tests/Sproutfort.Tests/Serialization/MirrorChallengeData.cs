/*
 * Gives BinaryFormatter a serializable class whose field names and types are the ones expected in
 * a ChallengeData stream, with From and ToRecord converting each way.
 */
using Sproutfort.Puzzle;

namespace Sproutfort.Tests.Serialization;

/// <summary>The reference implementation's view of <c>ChallengeData</c>.</summary>
[Serializable]
internal class MirrorChallengeData
{
    public int[] levelBestSteps2 = [];
    public int[] levelStars2 = [];
    public int coins;
    public int israte;

    /// <summary>
    /// Passes the array references on without copying, so mirror and record share their arrays.
    /// </summary>
    public static MirrorChallengeData From(ChallengeData data) => new()
    {
        levelBestSteps2 = data.levelBestSteps2,
        levelStars2 = data.levelStars2,
        coins = data.coins,
        israte = data.israte,
    };

    public ChallengeData ToRecord() => new()
    {
        levelBestSteps2 = levelBestSteps2,
        levelStars2 = levelStars2,
        coins = coins,
        israte = israte,
    };
}
