using Sproutfort.Engine.Animation;
using static Sproutfort.Plants.Looks.Motion;

namespace Sproutfort.Plants.Looks;

/// <summary>The clips of the bombs' effects: each plays once from its creation and ends faded out, before the effect is removed.</summary>
internal static class EffectMotions
{
    private static AnimatorController Single(string name, AnimationClip clip) => AnimatorController.Define(name).State("play", clip).Build();

    /// <summary>A white flash, a fireball and a ring rushing out, then a cloud of smoke that lingers and thins.</summary>
    public static AnimatorController Explosion() => Single("PumpkinExplosion", Once("pumpkin-explosion", 1.5f)
        .Scale("core", (0f, 0.3f), (0.25f, 1.3f))
        .Alpha("core", (0f, 1f), (0.15f, 1f), (0.45f, 0f))
        .Scale("fire", (0f, 0.3f), (0.3f, 1f, S), (1.2f, 1.1f))
        .Alpha("fire", (0f, 1f), (0.7f, 1f), (1.2f, 0f))
        .Scale("smoke", (0f, 0.5f), (0.5f, 1f, S), (1.5f, 1.15f))
        .Alpha("smoke", (0f, 0f), (0.2f, 0.9f), (1f, 0.8f), (1.5f, 0f))
        .Scale("ring", (0f, 0.2f), (0.5f, 1.2f))
        .Alpha("ring", (0f, 1f), (0.5f, 0f))
        .Build());

    /// <summary>Flames leap up along the row from its left end to its right, flicker and die down.</summary>
    public static AnimatorController CarrotFire()
    {
        AnimationClipBuilder clip = Once("carrot-fire", 1.2f);
        string[] flames = ["flames_a", "flames_b", "flames_c"];
        for (int i = 0; i < flames.Length; i++)
        {
            float t = i * 0.1f;
            clip.ScaleY(flames[i], (0f, 0f), (t, 0f), (t + 0.15f, 1.1f, S), (t + 0.3f, 0.9f, S), (t + 0.45f, 1.05f, S), (t + 0.6f, 0.95f), (1.2f, 0.3f))
                .Alpha(flames[i], (0f, 1f), (0.8f, 1f), (1.2f, 0f));
        }
        return Single("CarrotFire", clip.Build());
    }

    /// <summary>An icy flash: a snowflake bursts out and turns as a frosty ring spreads and a pale mist fades.</summary>
    public static AnimatorController FrostBurst() => Single("FrostBurst", Once("frost-burst", 1.5f)
        .Alpha("mist", (0f, 0f), (0.1f, 1f), (1f, 0.8f), (1.5f, 0f))
        .Scale("mist", (0f, 0.6f), (1.5f, 1.1f))
        .Scale("flake", (0f, 0.2f), (0.25f, 1.05f, S), (0.4f, 1f))
        .Angle("flake", (0f, -20f), (1.5f, 15f))
        .Alpha("flake", (0f, 1f), (1f, 1f), (1.5f, 0f))
        .Scale("ring", (0f, 0.3f), (0.6f, 1.2f))
        .Alpha("ring", (0f, 1f), (0.6f, 0f))
        .Build());

    /// <summary>A comic burst pops out, and its word leaps out of it a moment later.</summary>
    public static AnimatorController Blast(string name, float length) => Single(name, Once(name, length)
        .Scale("burst", (0f, 0.2f), (0.12f, 1.15f, S), (0.25f, 1f), (length, 1.05f))
        .Swing("burst", 0f, 6f, length)
        .Alpha("burst", (0f, 1f), (length * 0.7f, 1f), (length, 0f))
        .Scale("word", (0f, 0f), (0.08f, 0f), (0.22f, 1.3f, S), (0.35f, 1f), (length, 1.05f))
        .Angle("word", (0f, -10f), (0.35f, -4f, S), (length, -6f))
        .Alpha("word", (0f, 1f), (length * 0.7f, 1f), (length, 0f))
        .Build());

    /// <summary>Soil thrown up where a plant lands, spreading and settling.</summary>
    public static AnimatorController SoilPuff() => Single("SoilPuff", Once("soil-puff", 0.5f)
        .Scale("puff", (0f, 0.4f), (0.25f, 1f, S), (0.5f, 1.15f))
        .Alpha("puff", (0f, 1f), (0.2f, 1f), (0.5f, 0f))
        .Build());
}
