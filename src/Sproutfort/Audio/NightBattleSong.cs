using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The night battle: mysterious and softer, E minor at 100, with the raised seventh (D#) for a shiver.
/// Creeping pizzicato under a dark pad; the whistle's tune sinks lower in the middle; then the bass walks
/// down step by step while a bell calls high above.
/// </summary>
public static class NightBattleSong
{
    private const string ChordsA = "E3+G3+B3:4 C3+E3+G3+B3 A2+C3+E3 B2+D#3+F#3 | E3+G3+B3 D3+G3+B3 C3+E3+G3 B2+D#3+F#3";
    private const string ChordsB = "A2+C3+E3:4 B2+E3+G3 C3+E3+G3 B2+D#3+F#3 | A2+C3+E3 B2+E3+G3 A2+C3+F#3 B2+D#3+F#3";
    private const string ChordsC = "E3+G3+B3:4 D3+F#3+A3 C3+E3+G3 B2+D#3+F#3 | E3+G3+B3 D3+F#3+A3 C3+E3+G3:2 B2+D#3+F#3 B2+D#3+F#3:4";

    public static Song Compose()
    {
        var song = new Song(tempo: 100, bars: 24);

        TrackWriter.On(song, GameInstruments.DarkPad(), gain: 0.3f)
            .Play(0, ChordsA, velocity: 0.6f, hold: 1f, transpose: 12)
            .Play(8, ChordsB, velocity: 0.6f, hold: 1f, transpose: 12)
            .Play(16, ChordsC, velocity: 0.5f, hold: 1f, transpose: 12);

        TrackWriter.On(song, GameInstruments.Pizzicato(), gain: 0.34f)
            .Arpeggio(0, ChordsA, 0.5f, "02120212", velocity: 0.55f)
            .Arpeggio(8, ChordsB, 0.5f, "01210121", velocity: 0.55f)
            .Arpeggio(16, ChordsC, 0.5f, "0212", velocity: 0.45f);

        TrackWriter.On(song, Instruments.Bass(), gain: 0.55f)
            .Bassline(0, "E2:4 C2 A1 B1 | E2 G1 C2 B1", "R... ..F.")
            .Bassline(8, "A1:4 E2 C2 B1 | A1 E2 F#1 B1", "R... R.F.")
            // Walking down a step each bar: E, D, C, B.
            .Bassline(16, "E2:4 D2 C2 B1 | E2 D2 C2:2 B1 B1:4", "R..R ..R.");

        TrackWriter.On(song, GameInstruments.Whistle(), gain: 0.38f)
            .Play(0, "B4:1.5 E5:.5 G5:1 F#5 | E5:2 r:1 B4 | C5:1 E5 A5 G5:.5 E5 | F#5:2 D#5")
            .Play(4, "E5:1 G5 B5:1.5 A5:.5 | G5:1 F#5 D5:2 | E5:1 G5:.5 F#5 E5:1 C5 | B4:3 r:1")
            .Play(8, "A4:1 C5 E5:2 | B4:1 E5 G5:2 | G5:1 E5 C5 E5 | D#5:1.5 E5:.5 F#5:2")
            .Play(12, "A5:1.5 G5:.5 E5:1 C5 | B4:1 G5 F#5 E5 | C5:1 A4 F#4 A4 | B4:2 D#5:1 F#5");

        TrackWriter.On(song, GameInstruments.Bell(), gain: 0.26f)
            .Play(16, "G5:2 B5 | A5:2 F#5 | G5:2 E5 | F#5:2 D#5", velocity: 0.6f)
            .Play(20, "E6:1 B5 G5 E5 | F#5:1 A5 D6:2 | E6:2 D#6 | B5:2 F#5:1 D#5", velocity: 0.6f);

        TrackWriter.On(song, Instruments.Kick(), gain: 0.45f)
            .Beat(0, 16, "x... .... ..x. ....")
            .Beat(16, 24, "x... ..x. x... ..x.");
        TrackWriter.On(song, Instruments.Snare(), gain: 0.16f)
            .Beat(8, 24, ".... .... x... ....");
        TrackWriter.On(song, GameInstruments.Shaker(), gain: 0.16f)
            .Beat(0, 24, "..x. ..x. ..x. ..xx");
        return song;
    }
}
