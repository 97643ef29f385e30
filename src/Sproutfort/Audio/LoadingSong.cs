using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The loading screen: a gentle, hopeful morning in F major. Bells and a soft pad first; in the second half
/// a whistle sings a new line over a shaker and a light kick, and the last bar leans back into the first.
/// </summary>
public static class LoadingSong
{
    private const string ChordsA = "F3+A3+C4:4 E3+G3+C4 D3+F3+A3 D3+F3+Bb3 | F3+A3+C4 E3+A3+C4 D3+F3+Bb3 E3+G3+C4";
    private const string ChordsB = "D3+F3+A3:4 D3+F3+Bb3 F3+A3+C4 E3+G3+C4 | D3+G3+Bb3 D3+F3+Bb3 F3+G3+C4 E3+G3+C4";

    public static Song Compose()
    {
        var song = new Song(tempo: 90, bars: 16);

        TrackWriter.On(song, Instruments.Pad(), gain: 0.32f)
            .Play(0, ChordsA, velocity: 0.7f, hold: 1f)
            .Play(8, ChordsB, velocity: 0.7f, hold: 1f);

        TrackWriter.On(song, Instruments.Bass(), gain: 0.55f)
            .Bassline(0, "F2:4 E2 D2 Bb1 | F2 A1 Bb1 C2", "R...F.R.")
            .Bassline(8, "D2:4 Bb1 F2 C2 | G1 Bb1 C2 C2", "R..RF.O.");

        // The bells ring the chords an octave up: a slow rocking figure at first, quicker sparkle in the second half.
        TrackWriter.On(song, GameInstruments.Bell(), gain: 0.3f)
            .Arpeggio(0, "F4+A4+C5:4 E4+G4+C5 D4+F4+A4 D4+F4+Bb4 | F4+A4+C5 E4+A4+C5 D4+F4+Bb4 E4+G4+C5", 0.5f, "01213121", velocity: 0.6f)
            .Arpeggio(8, "D5+F5+A5:4 D5+F5+Bb5 F5+A5+C6 E5+G5+C6 | D5+G5+Bb5 D5+F5+Bb5 F5+G5+C6 E5+G5+C6", 1f, "0213", velocity: 0.5f);

        TrackWriter.On(song, GameInstruments.Whistle(), gain: 0.42f)
            .Play(0, "C5:1 F5 A5:1.5 G5:.5 | G5:1 E5 C5:2 | D5:1 F5 A5 C6 | Bb5:1.5 A5:.5 F5:2")
            .Play(4, "A5:1 G5:.5 F5 C5:1 F5 | E5:1.5 F5:.5 E5:1 C5 | D5:1 F5 Bb5 A5:.5 G5 | G5:3 r:1")
            .Play(8, "A4:.5 D5 F5:1 E5:.5 D5 A4:1 | Bb4:.5 D5 F5:1 G5 F5 | A5:1.5 G5:.5 F5:1 C5 | E5:1 D5:.5 C5 G5:2")
            .Play(12, "Bb5:1 A5:.5 G5 D5:1 G5 | F5:1 D5:.5 F5 Bb5:2 | C6:1.5 Bb5:.5 A5:1 G5 | E5:2 G5:1 r:1");

        TrackWriter.On(song, GameInstruments.Shaker(), gain: 0.22f).Beat(8, 16, "..x. ..x. ..x. .xx.");
        TrackWriter.On(song, Instruments.Kick(), gain: 0.4f).Beat(8, 16, "x... .... x... ....");
        return song;
    }
}
