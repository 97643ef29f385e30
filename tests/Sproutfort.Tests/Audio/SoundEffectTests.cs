/*
 * Checks what effects need beyond the rules for all clips: short lengths, clean edges, and a place
 * in the mix below the music. Two tests rank loudness across the catalogues, so changing one
 * clip's level can fail a message that names another. The last test finds the ticks of the slot
 * machine's spin in its samples and measures their spacing around the loop.
 */
using Sproutfort.Audio;
using Sproutfort.Engine.Audio;
using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Tests.Audio;

public class SoundEffectTests
{
    public static TheoryData<string> Names => new(GameSounds.Clips.Select(clip => clip.Name));

    private static AudioClip Clip(string name) => GameSounds.Clips.Single(clip => clip.Name == name).Clip;

    private static float Loudest(AudioClip clip) => Loudness.Loudest(clip.Samples, clip.SampleRate);

    [Theory]
    [MemberData(nameof(Names))]
    public void An_effect_is_short_and_the_mower_lasts_about_a_second_and_a_half(string name)
    {
        float length = Clip(name).length;
        if (name == nameof(GameSounds.MowerStart)) Assert.InRange(length, 1.3f, 1.7f);
        else Assert.InRange(length, 0.03f, 2f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void An_effect_starts_at_rest_and_dies_away_so_it_never_clicks(string name)
    {
        ClipEdges.AssertStartsAtRest(Clip(name));
        ClipEdges.AssertDiesAway(Clip(name));
    }

    [Fact]
    public void No_effect_sounds_louder_than_the_loud_moments_of_the_quietest_music()
    {
        // The ceiling is the lowest of the pieces' loudest moments, jingles included, so turning
        // down one piece lowers it for all effects.
        float music = GameMusic.Clips.Min(piece => Loudest(piece.Clip));
        Assert.All(GameSounds.Clips, effect =>
            Assert.True(Loudest(effect.Clip) <= music, $"{effect.Name} reaches {Loudest(effect.Clip):0.0} dB, the music only {music:0.0} dB"));
    }

    [Fact]
    public void The_near_constant_pea_shots_and_pellets_are_the_quietest_effects()
    {
        string[] constant = [nameof(GameSounds.PeaShoot), nameof(GameSounds.MazePellet)];
        // The louder of the two is the bar, and each other effect must be strictly above it.
        float loudestConstant = constant.Max(name => Loudest(Clip(name)));
        Assert.All(GameSounds.Clips.Where(effect => !constant.Contains(effect.Name)), effect =>
            Assert.True(Loudest(effect.Clip) > loudestConstant, $"{effect.Name} is as quiet as a pea shot"));
    }

    [Fact]
    public void The_reel_ticks_keep_their_spacing_round_the_loop_so_it_can_repeat_while_the_reels_spin()
    {
        AudioClip spin = GameSounds.SlotSpin;
        // A tick starts where the sound rises out of a stretch of silence.
        int quietGap = spin.SampleRate / 100;
        var ticks = new List<int>();
        // Starting one gap before the clip lets a tick at sample 0 count: 0 - (-quietGap) is just
        // enough.
        int lastLoud = -quietGap;
        for (int i = 0; i < spin.Samples.Length; i++)
        {
            // Quiet samples leave lastLoud alone, so the zero crossings within a tick do not split
            // it. Only 10 ms without a loud sample makes the next one a new tick.
            if (Math.Abs(spin.Samples[i]) < 0.01f) continue;
            if (i - lastLoud >= quietGap) ticks.Add(i);
            lastLoud = i;
        }
        // The appended gap runs from the last tick over the loop point to the first. Ticks at 100,
        // 1100 and 2100 in 3000 samples give 1000, 1000 and 100 + 3000 - 2100 = 1000.
        var gaps = ticks.Zip(ticks.Skip(1), (from, to) => to - from).Append(ticks[0] + spin.Samples.Length - ticks[^1]).ToList();

        // With few ticks the even spacing below would prove little, so the detection itself is
        // checked first.
        Assert.True(ticks.Count >= 8, $"fixture: only {ticks.Count} ticks found");
        // One millisecond of difference is allowed between the widest and narrowest gap.
        Assert.True(gaps.Max() - gaps.Min() <= spin.SampleRate / 1000, $"tick gaps range from {gaps.Min()} to {gaps.Max()} samples");
    }
}
