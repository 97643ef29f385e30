using System.Collections;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Engine.Physics;
using Sproutfort.Engine.Rendering;
using Sproutfort.Engine.Timing;

namespace Sproutfort.Maze;

/// <summary>
/// The large pellet that frightens the chasers. It is tagged as a pellet, so the sprout can run over
/// it and the level needs it eaten to be cleared, but it pays no points.
/// </summary>
public sealed class Energizer : Component
{
    private static readonly Color Dim = new(0.776f, 0.776f, 0.776f, 1f);

    protected override void Start()
    {
        if (GameManager.control is null) Log.Info("Energizer did not find Game Manager!");
        StartCoroutine(Flash(), nameof(Flash));
    }

    private IEnumerator Flash()
    {
        SpriteRenderer? picture = GetComponentInChildren<SpriteRenderer>();
        if (picture is null) yield break;
        while (true)
        {
            picture.color = Dim;
            yield return new WaitForSeconds(0.3f);
            picture.color = Color.white;
            yield return new WaitForSeconds(0.3f);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != PlayerController.ObjectName || GameManager.control is not { } gm) return;
        gm.ScareGhosts();
        Pacdot.Eaten(gm, this, points: 0);
    }
}
