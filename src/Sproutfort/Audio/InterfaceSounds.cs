using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>The sounds of menus, seed cards and the slot machine.</summary>
internal static class InterfaceSounds
{
    /// <summary>A small wooden tick: a bright ping over a hollow knock.</summary>
    public static Sound ButtonClick() =>
        EffectPieces.Ring(Wave.Sine, 1500f, 0.035f)
            .Mix(EffectPieces.Ring(Wave.Triangle, 520f, 0.06f, curve: 4f), gain: 0.6f)
            .Mix(EffectPieces.Burst(0.012f, lowPass: 9000f, highPass: 2500f, seed: 1), gain: 0.5f);

    /// <summary>A seed packet flicked up: a papery flick and a little rising blip.</summary>
    public static Sound CardPick() =>
        EffectPieces.Burst(0.04f, lowPass: 7000f, highPass: 1500f, seed: 2)
            .Mix(EffectPieces.Drop(Wave.Triangle, 660f, 990f, 0.12f), gain: 1.6f, at: 0.01f)
            .Mix(EffectPieces.Ring(Wave.Sine, 1980f, 0.05f), gain: 0.5f, at: 0.02f);

    /// <summary>Not enough sun: a low, soft double buzz, the second one a step lower, like a polite "uh-uh".</summary>
    public static Sound CardDenied()
    {
        static Sound Buzz(float hz) =>
            Sound.Create().Tone(Wave.Square, hz, 0.09f).LowPass(1000f).LowPass(1000f).Envelope(0.004f, 0.02f, 0.8f, 0.03f);
        return Buzz(165f).Then(EffectPieces.Rest(0.045f)).Then(Buzz(147f));
    }

    /// <summary>
    /// The reels turning: sixteen ratchet ticks, evenly spaced, each dying out before the next, so the clip
    /// can loop for as long as the reels spin.
    /// </summary>
    public static Sound SlotSpin()
    {
        const int Ticks = 16;
        const float Spacing = 0.075f;
        Sound spin = EffectPieces.Rest(Ticks * Spacing);
        for (int i = 0; i < Ticks; i++)
        {
            float hz = i % 2 == 0 ? 2300f : 1900f;
            Sound tick = EffectPieces.Ring(Wave.Square, hz, 0.02f).LowPass(5000f)
                .Mix(EffectPieces.Burst(0.015f, lowPass: 6000f, highPass: 1500f, seed: 10 + i), gain: 0.8f)
                .Mix(EffectPieces.Ring(Wave.Triangle, 180f, 0.03f), gain: 0.5f);
            spin = spin.Mix(tick, at: i * Spacing);
        }
        return spin;
    }

    /// <summary>A win: bells climbing a C major chord to the top C, with a shimmer of high noise.</summary>
    public static Sound SlotWin()
    {
        Instrument bell = GameInstruments.Bell();
        Sound win = EffectPieces.Burst(0.5f, lowPass: 14000f, highPass: 7000f, seed: 3, attack: 0.2f, curve: 2f).Gain(0.15f);
        string[] notes = ["C6", "E6", "G6", "C7"];
        for (int i = 0; i < notes.Length; i++)
            win = win.Mix(bell.Play(Pitch.ToFrequency(notes[i]), 0.1f), gain: 0.6f + 0.1f * i, at: 0.09f * i);
        return win;
    }
}
