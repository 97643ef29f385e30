using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The box puzzle: calm and thoughtful, a slow waltz in A minor at 84 with no drums, so it never hurries
/// the player. A harp-like pluck rolls the chords, a bell carries the tune, and the last section lets the
/// whistle take it while the bass steps down the scale.
/// </summary>
public static class PuzzleSong
{
    private const string ChordsA = "A2+C3+E3:3 F2+A2+C3 C3+E3+G3 G2+B2+D3 | A2+C3+E3 F2+A2+C3 D3+F3+A3 E2+G#2+B2";
    private const string ChordsB = "F2+A2+C3:3 G2+B2+D3 E2+G2+B2 A2+C3+E3 | D3+F3+A3 G2+B2+D3 C3+E3+G3 E2+G#2+B2";
    private const string ChordsC = "A2+C3+E3:3 G2+C3+E3 F2+A2+C3 E2+G#2+B2 | D3+F3+A3 A2+C3+E3 B2+D3+F3 E2+G#2+B2";

    public static Song Compose()
    {
        var song = new Song(tempo: 84, bars: 24, beatsPerBar: 3);

        TrackWriter.On(song, Instruments.Pluck(), gain: 0.36f)
            .Arpeggio(0, ChordsA, 0.5f, "012345", velocity: 0.5f)
            .Arpeggio(8, ChordsB, 0.5f, "012543", velocity: 0.5f)
            .Arpeggio(16, ChordsC, 0.5f, "021354", velocity: 0.45f);

        TrackWriter.On(song, Instruments.Pad(), gain: 0.18f)
            .Play(8, ChordsB, velocity: 0.5f, hold: 1f, transpose: 12)
            .Play(16, ChordsC, velocity: 0.6f, hold: 1f, transpose: 12);

        TrackWriter.On(song, Instruments.Bass(), gain: 0.5f)
            .Play(0, "A1:3 F1 C2 G1 | A1 F1 D2 E1", velocity: 0.7f, hold: 0.95f)
            .Bassline(8, "F1:3 G1 E1 A1 | D2 G1 C2 E1", "R.F")
            // A, G, F, E: the bass steps down beneath the held A minor.
            .Play(16, "A1:3 G1 F1 E1 | D2 A1 B1 E1", velocity: 0.7f, hold: 0.95f);

        TrackWriter.On(song, GameInstruments.Bell(), gain: 0.34f)
            .Play(0, "E5:1.5 D5:.5 C5:1 | A4:2 C5:1 | G5:1.5 F5:.5 E5:1 | D5:3 | E5:1 A5 G5 | F5:1.5 E5:.5 C5:1 | D5:1 F5 A5 | G#5:2 r:1", velocity: 0.7f)
            .Play(8, "A5:1.5 G5:.5 F5:1 | G5:1.5 F5:.5 D5:1 | E5:1 G5 B5 | A5:3 | F5:1.5 E5:.5 D5:1 | D5:1 B4 G4 | C5:1 E5 G5 | B4:2 G#4:1", velocity: 0.7f);

        TrackWriter.On(song, GameInstruments.Whistle(), gain: 0.34f)
            .Play(16, "C6:2 B5:1 | A5:2 E5:1 | F5:2 A5:1 | G#5:2 B5:1 | A5:1.5 F5:.5 D5:1 | E5:1.5 C5:.5 A4:1 | D5:1 F5 B4 | E5:2 r:1");

        TrackWriter.On(song, GameInstruments.Shaker(), gain: 0.1f).Beat(8, 16, "..x..x");
        return song;
    }
}
