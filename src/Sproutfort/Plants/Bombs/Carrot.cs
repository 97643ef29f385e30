using System.Numerics;
using Sproutfort.Audio;
using Sproutfort.Engine.Core;

namespace Sproutfort.Plants.Bombs;

/// <summary>The row bomb: its flame sweeps its whole row and burns every zombie in it, wherever it stands.</summary>
public sealed class Carrot : TimedBomb
{
    // The flame is drawn once across the row, centred on the lawn, not on the carrot.
    private const float FlameX = 1.8f;
    private const float FlameRise = 0.5f;
    private const float FlameLifetime = 1.2f;

    public Template? effect;

    protected override void Explode()
    {
        Blast.Show(effect, new Vector3(FlameX, transform.position.Y + FlameRise, 0), FlameLifetime, display);
        Blast.BoomDie(Blast.Row(model, Row), gameObject);
        SoundEffects.Play(explodeSound);
        End();
    }
}
