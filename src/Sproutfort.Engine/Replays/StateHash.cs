using Sproutfort.Engine.Core;

namespace Sproutfort.Engine.Replays;

/// <summary>
/// A hash of the scene's objects in creation order: name, activation and, for objects in the world,
/// placement. Objects kept across scene loads are left out (they carry the history of the run, not
/// of the play), and so is where the interface lays itself out, which follows the host's font.
/// </summary>
internal static class StateHash
{
    public static ulong Of(IReadOnlyList<GameObject> objects)
    {
        var hash = new Fnv64();
        foreach (GameObject item in objects)
        {
            if (item.SurvivesSceneLoad || item.IsDestroyed) continue;
            hash.Add(item.name);
            hash.Add(item.activeSelf ? (byte)1 : (byte)0);
            if (item.transform is UI.RectTransform) continue;
            var position = item.transform.position;
            hash.Add(position.X);
            hash.Add(position.Y);
            var scale = item.transform.localScale;
            hash.Add(scale.X);
            hash.Add(scale.Y);
        }
        return hash.Value;
    }
}
