using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Bombs;

/// <summary>The lawn bomb: burns every zombie on the lawn and leaves a crater on its cell for a while.</summary>
public sealed class PumpkinBomb : TimedBomb
{
    private const float BlastLifetime = 1.5f;

    /// <summary>The plant that takes the cell after the blast.</summary>
    public Template? crater;

    public Template? effect;

    public Vector3 effectOffset;

    protected override void Explode()
    {
        Blast.Show(effect, transform.position + effectOffset, BlastLifetime, display);
        Blast.BoomDie(Blast.Lawn(model), gameObject);
        int row = Row;
        int col = grow?.col ?? -1;
        End();
        SoundEffects.Play(explodeSound);
        if (crater is null || grow == null) return;
        GameObject hole = crater.Instantiate(transform.position);
        hole.GetComponent<PlantGrow>()?.grow(row, col);
    }
}
