using Sproutfort.Engine.Audio.Synthesis;

namespace Sproutfort.Audio;

/// <summary>
/// The day battle: upbeat with a little tension, D minor at 120. A plucked riff over a driving bass; a
/// singing middle where the harmony climbs to a bright E major; then a stabbing, descending build with
/// running arpeggios that rolls back into the riff.
/// </summary>
public static class DayBattleSong
{
    private const string ChordsA = "D4+F4+A4:4 D4+F4+A4 D4+F4+Bb4 C4+E4+G4 | D4+F4+A4 D4+F4+A4 D4+G4+Bb4 C#4+E4+A4";
    private const string ChordsB = "C4+F4+A4:4 C4+E4+G4 D4+F4+Bb4 C4+F4+A4 | D4+G4+Bb4 D4+F4+A4 B3+E4+G#4 C#4+E4+A4";
    private const string ChordsC = "D4+F4+A4:4 C4+E4+G4 D4+F4+Bb4 C#4+E4+A4 | D4+F4+A4 C4+E4+G4 D4+F4+Bb4:2 C#4+E4+A4 C#4+E4+A4:4";

    public static Song Compose()
    {
        var song = new Song(tempo: 120, bars: 24);

        TrackWriter.On(song, Instruments.Bass(), gain: 0.75f)
            .Bassline(0, "D2:4 D2 Bb1 C2 | D2 D2 G1 A1", "RROR RFOR")
            .Bassline(8, "F1:4 C2 Bb1 F1 | G1 D2 E2 A1", "R..R .FO.")
            .Bassline(16, "D2:4 C2 Bb1 A1 | D2 C2 Bb1:2 A1 A1:4", "RRRR RRRO");

        TrackWriter.On(song, Instruments.Pad(), gain: 0.22f)
            .Play(8, ChordsB, velocity: 0.7f, hold: 1f)
            .Play(16, ChordsC, velocity: 0.5f, hold: 1f);

        // Quiet running chord tones under the riff; sixteenths in groups of five in the build, to unsettle it.
        TrackWriter.On(song, Instruments.Pluck(), gain: 0.22f)
            .Arpeggio(0, ChordsA, 0.5f, "0123", velocity: 0.5f)
            .Arpeggio(16, ChordsC, 0.25f, "01231", velocity: 0.45f);

        TrackWriter.On(song, Instruments.Pluck(), gain: 0.5f)
            .Play(0, "D5:.5 r A4 D5 F5 E5 D5 A4 | C5:.5 D5 r A4 F4:1 A4 | Bb4:.5 D5 F5 D5 G5:1 F5:.5 D5 | E5:.5 C5 G4 C5 E5:1 G5")
            .Play(4, "A5:.5 r F5 A5 D6 C6 A5 F5 | G5:.5 A5 r F5 D5:1 F5 | G5:.5 Bb5 A5 G5 D5:1 Bb4 | C#5:.5 E5 A5 G5 E5 C#5 A4:1")
            .Play(16, "A5:.75 A5 A5:.5 r:1 F5 | G5:.75 G5 G5:.5 r:1 E5 | F5:.75 F5 F5:.5 r:1 D5 | E5:.75 E5 E5:.5 C#5:1 E5")
            .Play(20, "A5:.75 A5 A5:.5 D6:1 C6 | Bb5:.75 A5 G5:.5 E5:1 G5 | F5:1 D5 E5 C#5 | E5:.5 F5 G5 A5 Bb5 A5 G5 E5");

        TrackWriter.On(song, GameInstruments.Whistle(), gain: 0.42f)
            .Play(8, "A5:1.5 G5:.5 F5:1 C5 | E5:1.5 D5:.5 C5:1 G4 | D5:1 F5 Bb5 A5:.5 G5 | A5:2 F5")
            .Play(12, "G5:1 Bb5 D6 C6:.5 Bb5 | A5:1.5 F5:.5 D5:2 | G#5:1 B5 E6 D6:.5 B5 | C#6:2 A5:1 E5");

        TrackWriter.On(song, GameInstruments.Marimba(), gain: 0.3f)
            .Arpeggio(8, ChordsB, 1f, "2101", velocity: 0.5f);

        TrackWriter.On(song, Instruments.Kick(), gain: 0.7f)
            .Beat(0, 8, "x... x... x... x...")
            .Beat(8, 16, "x... ...x ..x. ....")
            .Beat(16, 24, "x... x... x... x.x.");
        TrackWriter.On(song, Instruments.Snare(), gain: 0.32f)
            .Beat(0, 16, ".... x... .... x...")
            .Beat(16, 23, ".... x... .... x..x")
            .Beat(23, 24, "x.x. x.x. xxxx XXXX");
        TrackWriter.On(song, Instruments.HiHat(), gain: 0.16f)
            .Beat(0, 8, "..x. ..x. ..x. ..x.")
            .Beat(8, 16, "x.x. x.x. x.x. x.x.")
            .Beat(16, 24, "xxxx xxxx xxxx xxxx");
        return song;
    }
}
