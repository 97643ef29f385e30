using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>The short pieces that play once: the win, the loss, and the battle's cues from the start to the final wave.</summary>
internal static class Jingles
{
    /// <summary>A bright brass flourish in C: a triplet run up, I-V-I, and a held chord under a sparkle of bells and a crash.</summary>
    public static Sound Victory()
    {
        var jingle = new Jingle(tempo: 132);
        jingle.AddTrack(GameInstruments.Brass(), gain: 0.6f).Play(0, "G4:.3333 C5 E5 G5:1 A5:.5 B5 C6:3", hold: 0.95f);
        jingle.AddTrack(GameInstruments.Brass(), gain: 0.3f).Play(0, "r:1 C4+E4+G4:1 B3+D4+G4 C4+E4+G4+C5:3", hold: 0.95f);
        jingle.AddTrack(Instruments.Bass(), gain: 0.6f).Play(0, "r:1 C2:1 G1 C2:3", hold: 0.95f);
        jingle.AddTrack(GameInstruments.Bell(), gain: 0.3f).Arpeggio(0, "r:3 C6+E6+G6:1.5", 0.25f, "012345");
        jingle.AddTrack(GameInstruments.Tom(), gain: 0.5f).Play(0, "G3:.3333 G3 G3 C3:1");
        jingle.AddTrack(Instruments.Kick(), gain: 0.6f).Play(0, "r:1 C4:1 C4 C4");
        jingle.AddTrack(GameInstruments.Crash(), gain: 0.4f).Play(0, "r:3 C4:1");
        return jingle.Render();
    }

    /// <summary>
    /// A comic sad trombone: three sagging "wah"s down by semitones and a last long one that wobbles and sinks,
    /// with a tuba an octave below.
    /// </summary>
    public static Sound Defeat()
    {
        Sound trombone = Sound.Create();
        Sound tuba = Sound.Create();
        (string Pitch, float Seconds)[] notes = [("G4", 0.42f), ("F#4", 0.42f), ("F4", 0.42f), ("E4", 1.25f)];
        for (int i = 0; i < notes.Length; i++)
        {
            var (pitch, seconds) = notes[i];
            bool last = i == notes.Length - 1;
            float hz = Pitch.ToFrequency(pitch);
            trombone = trombone.Then(Wah(hz, seconds, vibrato: last ? 0.45f : 0.08f, sag: last ? 0.93f : 0.98f));
            tuba = tuba.Then(Wah(hz / 2f, seconds, vibrato: last ? 0.3f : 0f, sag: last ? 0.93f : 0.98f).LowPass(500f));
        }
        return trombone.Mix(tuba, gain: 0.5f);
    }

    /// <summary>
    /// The huge-wave alarm, two seconds: a wailing siren over tense brass stabs and pounding toms, ending on a
    /// low hit.
    /// </summary>
    public static Sound HugeWave()
    {
        var jingle = new Jingle(tempo: 120);
        // A diminished chord: the most alarmed the lawn gets, resolved by a low D.
        jingle.AddTrack(GameInstruments.Brass(), gain: 0.55f).Play(0, "D4+F4+G#4+B4:.5 r D4+F4+G#4+B4:.5 r D4+F4+G#4+B4:.75 r:.25 D3+A3+D4:.5", hold: 0.8f);
        jingle.AddTrack(GameInstruments.Tom(), gain: 0.7f).Play(0, "D3:.5 D3 A2 D3 D3:.25 D3 D3 D3 D2:1");
        jingle.AddTrack(Instruments.Bass(), gain: 0.6f).Play(0, "D2:.5 r D2:.5 r D2:.75 r:.25 D1:1");
        jingle.AddTrack(GameInstruments.Crash(), gain: 0.35f).Play(0, "C4:1");
        Sound siren = EffectPieces.Warble(Wave.Saw, 880f, 880f, 1.5f, vibratoHz: 2f, vibratoSemitones: 4f)
            .LowPass(2500f)
            .Envelope(0.08f, 0.2f, 0.8f, 0.3f);
        return jingle.Render().Mix(siren, gain: 0.22f);
    }

    /// <summary>"Ready, set, plant!": two woody knocks and a bright chord that rings out as the battle opens.</summary>
    public static Sound Ready()
    {
        var jingle = new Jingle(tempo: 150);
        jingle.AddTrack(GameInstruments.Marimba(), gain: 0.7f).Play(0, "G4:1 G4 C5+E5+G5:2");
        jingle.AddTrack(GameInstruments.Bell(), gain: 0.35f).Play(0, "r:2 C6+G6:2");
        jingle.AddTrack(GameInstruments.Tom(), gain: 0.5f).Play(0, "G3:1 G3 C3:1");
        return jingle.Render();
    }

    /// <summary>The first zombies set off: a low brass groan that sags, over a slow tom, like something heavy waking up.</summary>
    public static Sound ZombiesComing()
    {
        Sound groan = Wah(Pitch.ToFrequency("A2"), 0.7f, vibrato: 0.1f, sag: 0.97f)
            .Then(Wah(Pitch.ToFrequency("G#2"), 1.2f, vibrato: 0.5f, sag: 0.9f));
        var jingle = new Jingle(tempo: 90);
        jingle.AddTrack(GameInstruments.Tom(), gain: 0.6f).Play(0, "A2:1 r:.5 A2:.5 E2:1");
        return jingle.Render().Mix(groan, gain: 0.8f);
    }

    /// <summary>
    /// The final wave: three rising brass stabs with a tom roll under them and a crash on the last, ending on a
    /// held minor chord: the last push, unlike the siren of an ordinary huge wave.
    /// </summary>
    public static Sound FinalWave()
    {
        var jingle = new Jingle(tempo: 132);
        jingle.AddTrack(GameInstruments.Brass(), gain: 0.55f).Play(0, "E4+G4+B4:.5 r F4+A4+C5:.5 r F#4+A4+D5:.5 r:.5 E4+G4+B4+E5:2", hold: 0.85f);
        jingle.AddTrack(GameInstruments.Tom(), gain: 0.6f).Play(0, "E3:.25 E3 E3 E3 F3 F3 F3 F3 F#3 F#3 F#3 F#3 E2:1");
        jingle.AddTrack(Instruments.Bass(), gain: 0.6f).Play(0, "E2:.5 r F2:.5 r F#2:.5 r:.5 E1:2");
        jingle.AddTrack(GameInstruments.Crash(), gain: 0.4f).Play(0, "r:3 C4:1");
        return jingle.Render();
    }

    /// <summary>
    /// The maze's opening, three seconds: a chip fanfare that runs up the E minor chord and lands on a held B
    /// over a bouncing bass, ready for the chase.
    /// </summary>
    public static Sound MazeIntro()
    {
        var jingle = new Jingle(tempo: 150);
        jingle.AddTrack(GameInstruments.ChipLead(), gain: 0.42f).Play(0, "E5:.5 G5 B5 E6 D6 B5 G5 A5 B5:1 D#6:.5 F#6 B5:2", hold: 0.85f);
        jingle.AddTrack(GameInstruments.ChipArp(), gain: 0.25f).Arpeggio(0, "E4+G4+B4:2 C4+E4+G4:1 D4+F#4+A4 B3+D#4+F#4:2", 0.25f, "0121", velocity: 0.5f);
        jingle.AddTrack(GameInstruments.ChipBass(), gain: 0.6f).Play(0, "E2:.5 E3 E2 E3 C2 C3 D2 D3 B1:2", hold: 0.7f);
        jingle.AddTrack(GameInstruments.ChipKick(), gain: 0.6f).Play(0, "C4:1 C4 C4 C4 C4:2");
        return jingle.Render();
    }

    // One muted trombone note: it swells in, sags flat as the player's breath runs out, and wavers.
    private static Sound Wah(float hz, float seconds, float vibrato, float sag) =>
        EffectPieces.Warble(Wave.Saw, hz, hz * sag, seconds, vibratoHz: 5.5f, vibratoSemitones: vibrato)
            .LowPass(1400f)
            .LowPass(1400f)
            .Envelope(0.06f, 0.12f, 0.75f, Math.Min(0.25f, seconds / 3f), curve: 2f);
}
