using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The mini-games: playful and quick, G major at 140. A skipping tune on the pluck; a middle that rises in
/// sequences through B minor to a cheeky A7; then the tune comes back on the marimba with the whistle on top
/// and the drums doubled up.
/// </summary>
public static class MiniGameSong
{
    private const string Tune =
        "G5:.5 B5 D6 B5 G5 r D5:1 | E5:.5 G5 B5 G5 E5 r B4:1 | C5:.5 E5 G5 C6 B5 A5 G5 E5 | F#5:.5 A5 r F#5 D5:2 |" +
        " B5:.5 A5 G5 B5 D6:1 B5 | G5:.5 F#5 E5 G5 B5:1 G5 | E5:.5 G5 C6:1 D5:.5 F#5 A5:1 | G5:1 D5:.5 B4 G4:1 r";
    private const string Roots = "G1:4 E2 C2 D2 | G1 E2 C2:2 D2 G1:4";

    public static Song Compose()
    {
        var song = new Song(tempo: 140, bars: 24);

        TrackWriter.On(song, Instruments.Bass(), gain: 0.7f)
            .Bassline(0, Roots, "R.FO R.F.")
            .Bassline(8, "C2:4 D2 B1 E2 | C2 D2 A1 D2", "R.R. F.O.")
            .Bassline(16, Roots, "RRFO RRFO");

        TrackWriter.On(song, Instruments.Pluck(), gain: 0.5f)
            .Play(0, Tune, hold: 0.6f)
            .Play(8, "E5:1 E5:.5 F#5 G5:1 E5 | F#5:1 F#5:.5 G5 A5:1 F#5 | D5:.5 F#5 B5 A5 F#5:1 D5 | E5:.5 G5 B5 A5 G5:1 E5", hold: 0.6f)
            .Play(12, "C6:.5 B5 A5 G5 E5 G5 C6:1 | D6:.5 C6 B5 A5 F#5 A5 D6:1 | C#6:.5 A5 E5 G5 A5:1 r | D5:.5 E5 F#5 A5 C6 A5 F#5 D5", hold: 0.6f);

        TrackWriter.On(song, GameInstruments.Marimba(), gain: 0.45f)
            .Arpeggio(0, "G4+B4+D5:4 E4+G4+B4 C4+E4+G4 D4+F#4+A4 | G4+B4+D5 E4+G4+B4 C4+E4+G4:2 D4+F#4+A4 G4+B4+D5:4", 1f, "0212", velocity: 0.45f)
            .Play(16, Tune, velocity: 0.75f, transpose: -12);

        TrackWriter.On(song, Instruments.Pad(), gain: 0.18f)
            .Play(8, "C4+E4+G4:4 D4+F#4+A4 B3+D4+F#4 B3+E4+G4 | C4+E4+G4 D4+F#4+A4 C#4+E4+G4+A4 C4+D4+F#4+A4", velocity: 0.6f, hold: 1f);

        // A counter-line above the returning tune: long notes that climb while it skips.
        TrackWriter.On(song, GameInstruments.Whistle(), gain: 0.3f)
            .Play(16, "D6:4 | B5:4 | C6:2 E6 | D6:4 | D6:2 G6 | E6:2 B5 | C6:2 A5 | B5:3 r:1");

        TrackWriter.On(song, Instruments.Kick(), gain: 0.6f)
            .Beat(0, 16, "x... ..x. x... ....")
            .Beat(16, 24, "x..x ..x. x..x ..x.");
        TrackWriter.On(song, Instruments.Snare(), gain: 0.28f)
            .Beat(0, 7, ".... x... .... x...")
            .Beat(7, 8, ".... x... .... x.xx")
            .Beat(8, 15, ".... x... .... x...")
            .Beat(15, 16, "..x. .x.. x.x. xxXX")
            .Beat(16, 24, ".... x..x .... x...");
        TrackWriter.On(song, Instruments.HiHat(), gain: 0.15f)
            .Beat(0, 16, "x.x. x.x. x.x. x.x.")
            .Beat(16, 24, "xxxx xxxx xxxx xxxx");
        return song;
    }
}
